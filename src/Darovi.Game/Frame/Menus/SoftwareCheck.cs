namespace Darovi.Game;

/// <summary>The notice that an update is ready. Nothing checks for updates yet, so it waits above the screen.</summary>
public sealed class SoftwareCheck(Animator dijalogSlideAnim) : TouchPanel
{
    const string Lowered = "DijalogSpusten";

    /// <inheritdoc/>
    protected override bool TakesBack => false;

    /// <summary>Builds the update notice, above the screen.</summary>
    public static Node Build()
    {
        var notice = new Node("UpdateNotice")
        {
            Ui.Panel(490, 190).ToNode().With(new BoxCollider(4.9f, 1.9f)),
            Emblems.Gift.ToNode().At(-1.65f, 0),
            Words.Label(UiText.UpdateReady, Ui.Print(23, 290, 64)).At(0.5f, 0.42f),
            Words.Button("DugmeUpdateGame", Icons.CloudDown, UiText.Update, Leaf, 230).At(0.5f, -0.35f),
            Ui.CloseButton("xDugmeUpdate").At(2.36f, 0.85f),
        };
        var slide = new SlideAnimator(notice.At(0, 3.6f), Lowered, rise: 2.8f) { Unscaled = true };
        return new("SoftwareCheck") { new SoftwareCheck(slide), slide, notice };
    }

    /// <summary>Slides the notice in.</summary>
    public void ImaUpdate() => dijalogSlideAnim.Set(Lowered, true);

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name is "xDugmeUpdate" or "DugmeUpdateGame") dijalogSlideAnim.Set(Lowered, false);
    }
}
