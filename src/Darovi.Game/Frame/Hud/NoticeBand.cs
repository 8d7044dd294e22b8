namespace Darovi.Game;

/// <summary>
/// Where notices over the game may lie without covering anything: the band that the screen in front leaves clear.
/// A screen that leaves none, as a celebration does, holds them back until it has gone.
/// </summary>
public sealed class NoticeBands
{
    /// <summary>Under the house's two top rows of buttons, and clear of the listening sign between them.</summary>
    public const float UnderTheTopBar = 2.66f;

    readonly List<NoticeBand> shown = [];

    /// <summary>The height of the band's middle on the HUD, or null while the screen in front leaves no room.</summary>
    public float? Y => shown.Count == 0 ? UnderTheTopBar : shown[^1].Y;

    internal void Add(NoticeBand band) => shown.Add(band);

    internal void Remove(NoticeBand band) => shown.Remove(band);
}

/// <summary>While its node is shown, notices lie at another height, or with null wait for it to go.</summary>
public sealed class NoticeBand(float? y) : GameBehaviour
{
    /// <summary>The height of the band's middle on the HUD; null for none.</summary>
    public float? Y => y;

    /// <inheritdoc/>
    protected override void OnSwitchOn() => App.Kept<NoticeBands>().Add(this);

    /// <inheritdoc/>
    protected override void OnSwitchOff() => App.Kept<NoticeBands>().Remove(this);
}
