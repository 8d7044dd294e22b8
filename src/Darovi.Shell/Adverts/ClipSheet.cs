namespace Darovi.Shell;

/// <summary>Five seconds of the zoz clowning on a little stage. It can be closed early.</summary>
/// <param name="ended">Hears whether it was watched to its end.</param>
sealed class ClipSheet(Action<bool> ended) : Sheet
{
    const float Seconds = 5;
    const string CloseButton = "CloseClipDugme";

    public static Node Build(Chance chance, bool rewarded, Action<bool> ended)
    {
        var bar = new Sprite(ServiceArt.BarFill);
        return new("ClipSheet")
        {
            new ClipSheet(ended),
            new Motion((_, t) => bar.Reveal = new(default, new(Ease.Linear(t / Seconds), 1))),
            Ui.Page(Palette.Berry),
            Ui.Bobbing(FlatZoz.Cheering.ToNode()),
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
        yield return Wait.Seconds(Seconds);
        End(watched: true);
    }

    void End(bool watched)
    {
        Close();
        ended(watched);
    }
}
