/*
 * Plays a clown routine beside a filling bar and reports whether it ran to its end. Build joins
 * the sheet, stage and bar in one node tree, and switching the sheet on starts the timed run in
 * Playing. That run and an early close both finish in End, which closes the sheet before it tells
 * the listener.
 */
namespace Darovi.Shell;

/// <summary>Five seconds of the zoz clowning on a little stage. It can be closed early.</summary>
/// <param name="ended">Hears whether it was watched to its end.</param>
sealed class ClipSheet(Action<bool> ended) : Sheet
{
    const string CloseButton = "CloseClipDugme";

    public static Node Build(ClownRoutine routine, bool rewarded, Action<bool> ended)
    {
        var bar = new Sprite(ServiceArt.BarFill);
        return new("ClipSheet")
        {
            new ClipSheet(ended),
            new Motion((_, t) => bar.Reveal = new(default, new(Ease.Linear(t / ClownRoutine.Seconds), 1))),
            new ClownStage(routine).Node.At(-House.HudX, 0),
            new Node { new Sprite(ServiceArt.BarTrack), bar }.At(0, -4.4f).Scaled(1.8f),
            new Node { Ui.Bobbing(Emblems.Gift.ToNode().Scaled(0.7f)) }.At(1.9f, -4.3f).ShownIf(rewarded),
            Ui.CloseButton(CloseButton).At(2.36f, 4.45f),
        };
    }

    protected override void OnSwitchOn() => Run(Playing());

    protected override void OnClick(string name)
    {
        if (name == CloseButton) OnBack();
    }

    protected override void OnBack() => End(watched: false);

    IEnumerable<Wait> Playing()
    {
        yield return Wait.Seconds(ClownRoutine.Finale);
        Node.Add(Party.Confetti());
        // The two waits add up to ClownRoutine.Seconds, the span over which the bar fills, so the
        // bar is full when the clip counts as watched.
        yield return Wait.Seconds(ClownRoutine.Seconds - ClownRoutine.Finale);
        End(watched: true);
    }

    void End(bool watched)
    {
        Close();
        ended(watched);
    }
}
