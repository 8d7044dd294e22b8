namespace Darovi.Game;

/// <summary>The pet's reactions on the tour: the house's, but by the tour's own flags and with no need bubbles, as the guide does the asking.</summary>
public sealed class KontrolaAnimacijaTut(Zoz zoz, Node objekatZaSlushanje) : KontrolaAnimacija(zoz, objekatZaSlushanje)
{
    public override NeedFlags Needs => App.Kept<TourMemory>().Flags;

    protected override bool ListensWhenHungry => true;

    protected override int PlainRefusalPercent => 30;

    public override void UgasiSveBubbles() { }

    protected override void ShowBubble(Wish wish) => Log.LogDebug("bubble {Wish}", wish);
}
