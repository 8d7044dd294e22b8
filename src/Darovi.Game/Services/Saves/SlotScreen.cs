namespace Darovi.Game;

/// <summary>What the save and the load screen share: a scrolling list of up to ten slots, and a question before a filled one is used.</summary>
public abstract class SlotScreen(SlotList slots) : TouchPanel
{
    public const string CloseButton = "xAboutDugme";

    const float LongestClick = 0.15f;

    /// <summary>The slot that was last touched.</summary>
    protected int kojiSlot { get; private set; }

    protected SaveGame Saves => One<SaveGame>();

    protected SlotList Slots => slots;

    /// <summary>Shows the slots as the store has them now.</summary>
    public void OsveziEkran()
    {
        int count = Prefs.GetInt(SlotSummary.CountKey);
        Log.LogDebug("Broj Slotova je {Count}", count);
        slots.Show(Prefs, count);
    }

    /// <summary>Saves into the touched slot, or loads it.</summary>
    public abstract void UseSlot();

    protected override void OnSwitchOn()
    {
        Presses.TimeLimit = LongestClick;
        Hub.ProveriBrojSnimljenihFajlova();
    }

    protected override void OnClick(string name)
    {
        if (name == CloseButton)
        {
            Play(Sfx.Click);
            Flow.UpaliSettings();
        }
        else if (SlotList.SlotOf(name) is var (slot, filled))
        {
            kojiSlot = slot;
            if (filled) Node.Within<SlotQuestion>()!.Node.On = true;
            else UseSlot();
        }
    }
}

/// <summary>The screen that saves into a slot.</summary>
public sealed class SaveGameEkran(SlotList slots) : SlotScreen(slots)
{
    public const string NodeName = "14SaveGameEkran";

    /// <summary>A moment as a slot shows it: "March 3rd, 2026 @ 18:05:09".</summary>
    public static string VratiFormatiranoVreme(DateTimeOffset moment)
    {
        string suffix = moment.Day switch { 1 or 21 or 31 => "st", 2 or 22 => "nd", 3 or 23 => "rd", _ => "th" };
        return FormattableString.Invariant($"{moment:MMMM} {moment.Day}{suffix}, {moment.Year} @ {moment:HH:mm:ss}");
    }

    public override void UseSlot()
    {
        Saves.vremeCuvanja = VratiFormatiranoVreme(Time.Wall);
        if (!Saves.Save(kojiSlot)) return;
        OsveziEkran();
        Slots.Highlight(kojiSlot);
        Mixer.Play(UiSounds.Applied);
    }
}

/// <summary>The screen that loads a slot.</summary>
public sealed class LoadGameEkran(SlotList slots) : SlotScreen(slots)
{
    public const string NodeName = "13LoadGameEkran";

    public override void UseSlot() => Saves.Load(kojiSlot);
}

/// <summary>Asks before a slot screen uses a filled slot.</summary>
public abstract class SlotQuestion(SlotScreen screen) : Dialog
{
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name is "xDugme" or "NoDugme" or "YesDugme") Node.On = false;
        if (name == "YesDugme") screen.UseSlot();
    }
}

/// <summary>Asks before a slot is overwritten.</summary>
public sealed class OverWriteDijalog(SaveGameEkran screen) : SlotQuestion(screen)
{
    protected override void OnBack() => Node.On = false;
}

/// <summary>Asks before a slot is loaded. Only its buttons close it.</summary>
public sealed class AreYouSureToLoad(LoadGameEkran screen) : SlotQuestion(screen)
{
    protected override void OnBack() { }
}
