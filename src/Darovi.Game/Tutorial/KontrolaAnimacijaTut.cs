/*
 * Adapts the pet's reactions to the guided tour by overriding what the base class reads and shows.
 * The flags come from the kept TourMemory, so both the base's choices and the log lines here
 * follow the tour's state. Bubbles are reduced to a debug line, and removing them does nothing.
 * Reactions are logged through the Started event, idles after the base has started them.
 */
namespace Darovi.Game;

/// <summary>The pet's reactions on the tour: the house's, but by the tour's own flags and with no need bubbles, as the guide does the asking.</summary>
public sealed class KontrolaAnimacijaTut(Zoz zoz, Node objekatZaSlushanje) : KontrolaAnimacija(zoz, objekatZaSlushanje)
{
    /// <inheritdoc/>
    public override NeedFlags Needs => App.Kept<TourMemory>().Flags;

    /// <inheritdoc/>
    protected override bool ListensWhenHungry => true;

    /// <inheritdoc/>
    protected override int PlainRefusalPercent => 30;

    /// <inheritdoc/>
    public override void UgasiSveBubbles() { }

    /// <inheritdoc/>
    public override void PustiIdle(string odakle)
    {
        // The base goes first, so the counters in the line below are read as it leaves them. A
        // null line logs nothing.
        base.PustiIdle(odakle);
        if ((Needs.trenutnoJeUSpavacoj ? BedroomIdleLine() : OtherIdleLine(odakle)) is { } line) Log.LogDebug("{Idle}", line);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Started += LogReaction;

    /// <inheritdoc/>
    protected override void ShowBubble(Wish wish) => Log.LogDebug("bubble {Wish}", wish switch
    {
        Wish.Medicine => "bolestan",
        Wish.Toilet => "piski mu se",
        Wish.Food => "gladan je",
        Wish.Toothbrush => "prljavi zubi",
        Wish.Bath => "prljav je",
        _ => "Smoren",
    });

    /// <summary>
    /// Runs for each reaction that raises Started, and only logs.
    /// </summary>
    void LogReaction(Act reaction)
    {
        if (reaction == Act.StrokedLong) Log.LogDebug("Mazenje Extended");
        Log.LogDebug("Pustam animaciju  {Number}", (int)reaction);
        Log.LogDebug("pusta animaciju: {BlocksTaps}", zabranaKlika);
        // The pattern fails both for a reaction without a record and for one whose vraca_se_u_idle
        // is false, so neither logs a wait.
        if (RecordOf(reaction) is not { vraca_se_u_idle: true } record) return;
        Log.LogDebug("animacija {Number} zove cekaj", (int)reaction);
        Log.LogDebug("*********** ceka ******  {Seconds}", record.duzina_animacije);
    }

    /// <summary>
    /// The first matching flag wins, so the order is a ranking: a pet both ill and hungry gives the
    /// ill line. Sleep comes before all needs and silences the log.
    /// </summary>
    string? BedroomIdleLine() => Needs switch
    {
        { spavaAvatar: true } => null,
        { bolestanJe: true } => "Bolestan je Idle spavaca",
        { pishkiMuSe: true } => "piski mu se Idle spavaca",
        { gladanJe: true } => "gladan je Idle spavaca",
        { prljaviZubi: true } => "prljavi zubi Idle spavaca",
        { prljavJe: true } => "prljav je Idle spavaca",
        { umoranJe: true } => "umoran je Idle spavaca",
        { smorenJe: true } => "smoren je Idle spavaca",
        _ => null,
    };

    /// <summary>
    /// Ranks the needs as the bedroom does, but has no case for sleep, and a full bladder returns
    /// null, which hides any lower need too. The caller's odakle counts only when no listed flag is
    /// set: "promenaSobe" with gladanJe set still gives the hungry line.
    /// </summary>
    string? OtherIdleLine(string odakle) => Needs switch
    {
        { bolestanJe: true } => "Bolestan je Idle ",
        { pishkiMuSe: true } => null,
        { gladanJe: true } => $"zove idle gladan {brojIdleGladan}",
        { prljaviZubi: true } => $"zove idle prljavi zubi {brojIdlePrljaviZubi}",
        { prljavJe: true } => $"zove idle prljav {brojIdlePrljav}",
        { umoranJe: true } => $"zove idle umoran {brojIdleUmoran}",
        { smorenJe: true } => $"zove idle smoren {brojIdleSlusanje}",
        _ when odakle == "promenaSobe" => "zove idle ako je energija puna pri promene sobe",
        _ => $"zove idle obican {brojIdleStandardan}",
    };
}
