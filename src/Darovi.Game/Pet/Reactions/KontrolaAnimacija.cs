namespace Darovi.Game;

/// <summary>The pet's reaction controller.</summary>
public sealed class KontrolaAnimacija : HouseBehaviour
{
    public void PustiIdle(string odakle) { }

    public void PustiObicanIdle() { }

    public void ZaustaviCekanje(int arg) { }

    public void UgasiSlushanje() { }

    public void UgasiSveBubbles() { }
}
