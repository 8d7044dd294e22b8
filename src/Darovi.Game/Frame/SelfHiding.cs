namespace Darovi.Game;

/// <summary>Switches its node off a while after each time that it is switched on.</summary>
public class UgasiGameObjekatNaVreme(float vreme = 1) : Behaviour
{
    /// <summary>Switches it off now.</summary>
    public void UgasiOdmah() => Node.On = false;

    /// <summary>Starts the countdown to switching off.</summary>
    protected override void OnSwitchOn() => Run(Ugasi());

    IEnumerable<Wait> Ugasi()
    {
        yield return Wait.Seconds(vreme);
        UgasiOdmah();
    }
}

/// <summary>The same, for short effects.</summary>
public sealed class UgasiSe(float vreme = 0.7f) : UgasiGameObjekatNaVreme(vreme);

/// <summary>A bubble slot that is never shown.</summary>
public sealed class NativeBubble : Behaviour
{
    /// <summary>Switches the slot off as soon as it comes on.</summary>
    protected override void OnSwitchOn() => Node.On = false;
}
