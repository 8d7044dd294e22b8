namespace Darovi.Game;

/// <summary>The makeup menu: four categories, the camera and the way out.</summary>
/// <param name="vrsteSminke">Holds one group for each category.</param>
/// <param name="aktivnoObelezi">The marker of each category's tab.</param>
public sealed class KontrolaMenijaSminkanje(Node vrsteSminke, IReadOnlyList<Node> aktivnoObelezi) : TouchPanel
{
    /// <summary>The names of the cross and of the photo button.</summary>
    public const string CloseButton = "xDugme", PhotoButton = "ScreenshotDugme";

    const int Powder = 3;

    /// <summary>The tabs, by category.</summary>
    public static readonly string[] Tabs = ["SenkaDugme", "RumeniloDugme", "RuzDugme", "PuderDugme"];

    /// <inheritdoc/>
    protected override bool TakesBack => !One<MakeupDijalog>().IsUp && One<PhotoTaker>().mozeSlika;

    /// <summary>Shows one category and marks its tab.</summary>
    public void UpaliVrstu(int vrsta)
    {
        vrsteSminke.ShowOnly(vrsta);
        foreach (var (i, marker) in aktivnoObelezi.Index()) marker.On = i == vrsta;
    }

    /// <inheritdoc/>
    protected override void OnStart() => UpaliVrstu(Powder);

    /// <inheritdoc/>
    protected override void OnBack() => One<SlikarSminke>().SacuvajNaKraju();

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == CloseButton) OnBack();
        else if (name == PhotoButton) One<PhotoTaker>().Slikaj();
        else if (Array.IndexOf(Tabs, name) is >= 0 and var tab) UpaliVrstu(tab);
    }
}
