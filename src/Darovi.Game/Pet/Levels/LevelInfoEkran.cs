namespace Darovi.Game;

/// <summary>The level-information screen: the level, what the next one unlocks, and the pet with its size and its name, which can be changed here.</summary>
public sealed class LevelInfoEkran : TouchPanel
{
    const string CloseButton = "xDugmeLevelInfo", NameButton = "IzaberiImeDugme", AchievementsButton = "AchievementDugme";

    readonly Node facts = new("Facts");
    readonly TextField nameField;

    LevelInfoEkran(TextField field)
    {
        nameField = field;
        nameField.Changed += Rename;
        nameField.Entered += ShowName;
    }

    /// <summary>Builds the screen about the pet and the player's level, with the pet's name to edit.</summary>
    public static Node Build()
    {
        var name = LevelInfoLayout.NameField(NameButton, out var field);
        var screen = new LevelInfoEkran(field);
        return ScreenFrame.Build(
            "3LevelInfoEkran", screen, UiText.LevelInfoTitle, Sky, CloseButton, screen.facts, name, LevelInfoLayout.Achievements(AchievementsButton));
    }

    /// <summary>Fills in the facts and the pet's name.</summary>
    protected override void OnSwitchOn()
    {
        Slot.Fill(facts, LevelInfoLayout.Facts(new(App), One<LevelKontroler>().Progress));
        ShowName();
        if (App.Level >= LevelTable.maksimalniLevel) Log.LogDebug("Podesi za velike Nivoe");
    }

    /// <summary>Clears the facts, and writes the pet's stored name back to the store.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Slot.Fill(facts, null);
        if (App.mozeDisable && Prefs.Has(PetName.Key)) Rename(PetName.Of(Prefs));
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name is CloseButton or NameButton or AchievementsButton) Play(Sfx.Click);
        if (name == NameButton) UpaliTastaturu();
        else UgasiTastaturu();
        if (name == CloseButton) OnBack();
        else if (name == AchievementsButton) Find<GPlaySkripta>("GooglePlay")?.PrikaziAchivmente();
    }

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliPrethodnuSobu();

    void UpaliTastaturu() => nameField.BeginTyping();

    void UgasiTastaturu()
    {
        nameField.EndTyping();
        ShowName();
    }

    void Rename(string name)
    {
        if (name != "") Prefs.SetText(PetName.Key, name);
    }

    void ShowName() => nameField.Text = PetName.Of(Prefs);
}
