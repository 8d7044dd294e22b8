namespace Darovi.Game;

/// <summary>The naming screen. The name is stored as it is typed; an empty field stands for the usual one.</summary>
public sealed class NameYourPat(TextField nameField, Node RewardDijalog, Node loader) : TouchPanel
{
    /// <summary>The names of the OK, close and edit buttons.</summary>
    public const string OkButton = "OkDugme", CloseButton = "xDugme", EditButton = "EditDugme";

    const string RewardedKey = "PrikazaoReward";
    const float SecondsAfterClick = 0.1f;

    Routine confirming;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        nameField.Changed += Rename;
        nameField.Entered += () => OnClick(OkButton);
    }

    /// <inheritdoc/>
    protected override void OnStart() => UpaliTastaturu();

    /// <summary>The back key leaves as the close button does: a tour that was skipped earns no reward.</summary>
    protected override void OnBack() => OnClick(CloseButton);

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name == EditButton) UpaliTastaturu();
        else if (name is OkButton or CloseButton && !confirming.IsRunning) confirming = Run(Confirm());
    }

    void UpaliTastaturu()
    {
        (nameField.Placeholder, nameField.Text) = (PetName.Usual(Prefs), PetName.Of(Prefs));
        Rename(nameField.Text);
        nameField.BeginTyping();
    }

    void Rename(string typed) => Prefs.SetText(PetName.Key, string.IsNullOrWhiteSpace(typed) ? PetName.Usual(Prefs) : typed);

    IEnumerable<Wait> Confirm()
    {
        yield return Wait.Seconds(SecondsAfterClick);
        bool earned = !Prefs.Has(RewardedKey) && !App.Kept<TourMemory>().skipovaoTut;
        Log.LogDebug("{Outcome}", earned ? "pri put presao tut" : "prelazio pre tut");
        Hub.LogujFlurryDogadjaj(earned ? "ZavrsioTutorijal" : "Skip Tutorial");
        Leave(earned);
    }

    void Leave(bool rewarded)
    {
        if (rewarded) Prefs.SetText(RewardedKey, "sadsa");
        Node.On = false;
        (rewarded ? RewardDijalog : loader).On = true;
    }
}
