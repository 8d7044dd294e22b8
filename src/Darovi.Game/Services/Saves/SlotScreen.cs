namespace Darovi.Game;

/// <summary>What the save and the load screen share: a scrolling list of up to ten slots, and a question before a filled one is used.</summary>
public abstract class SlotScreen(SlotList slots) : TouchPanel
{
    /// <summary>The name of the close button.</summary>
    public const string CloseButton = "xAboutDugme";

    const float LongestClick = 0.15f;

    /// <summary>The slot that was last asked about.</summary>
    protected int kojiSlot { get; private set; }

    /// <summary>Saves and loads the games.</summary>
    protected SaveGame Saves => One<SaveGame>();

    /// <summary>The cards of the slots.</summary>
    protected SlotList Slots => slots;

    /// <summary>Shows the slots as the store has them now.</summary>
    public void OsveziEkran()
    {
        int count = Prefs.GetInt(SlotSummary.CountKey);
        Log.LogDebug("Broj Slotova je {Count}", count);
        slots.Show(Prefs, count, slot => App.Platform.Folder.Exists(SaveGame.FileOf(slot)));
    }

    /// <summary>The player clicked a slot's card.</summary>
    protected abstract void OnSlot(int slot, bool filled);

    /// <summary>Chooses a slot, and asks whether it is really to be used.</summary>
    protected void AskAbout(int slot) => (kojiSlot, Node.Within<SlotQuestion>()!.Node.On) = (slot, true);

    /// <summary>Counts the saved games as the screen opens.</summary>
    protected override void OnSwitchOn()
    {
        Presses.TimeLimit = LongestClick;
        Hub.ProveriBrojSnimljenihFajlova();
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == CloseButton)
        {
            Play(Sfx.Click);
            Flow.UpaliSettings();
        }
        else if (SlotList.SlotOf(name) is var (slot, filled)) OnSlot(slot, filled);
    }
}

/// <summary>The screen that saves into a slot.</summary>
public sealed class SaveGameEkran(SlotList slots) : SlotScreen(slots)
{
    /// <summary>The name of the screen's node.</summary>
    public const string NodeName = "14SaveGameEkran";

    /// <summary>A moment as a slot shows it: "March 3rd, 2026 @ 18:05:09".</summary>
    public static string VratiFormatiranoVreme(DateTimeOffset moment)
    {
        string suffix = moment.Day switch { 1 or 21 or 31 => "st", 2 or 22 => "nd", 3 or 23 => "rd", _ => "th" };
        return FormattableString.Invariant($"{moment:MMMM} {moment.Day}{suffix}, {moment.Year} @ {moment:HH:mm:ss}");
    }

    /// <summary>Saves into a slot.</summary>
    public void SnimiProgress(int n)
    {
        Saves.vremeCuvanja = VratiFormatiranoVreme(Time.Wall);
        if (!Saves.Save(n)) return;
        OsveziEkran();
        Slots.Highlight(n);
        Mixer.Play(UiSounds.Applied);
    }

    /// <summary>Asks whether to save over a filled slot.</summary>
    public void OverWriteProgress(int n) => AskAbout(n);

    /// <summary>Saves over the slot that was asked about.</summary>
    public void OverWrajtuj() => SnimiProgress(kojiSlot);

    /// <inheritdoc/>
    protected override void OnSlot(int slot, bool filled)
    {
        if (filled) OverWriteProgress(slot);
        else SnimiProgress(slot);
    }
}

/// <summary>The screen that loads a slot.</summary>
public sealed class LoadGameEkran(SlotList slots) : SlotScreen(slots)
{
    /// <summary>The name of the screen's node.</summary>
    public const string NodeName = "13LoadGameEkran";

    /// <summary>Loads the slot that was asked about.</summary>
    public void UcitajProgress() => Saves.Load(kojiSlot);

    /// <inheritdoc/>
    protected override void OnSlot(int slot, bool filled) => AskAbout(slot);
}
