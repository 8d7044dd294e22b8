namespace Darovi.Game;

/// <summary>A spell of stroking, during which hearts rise from the finger. It hangs on the HUD, and ends when it is switched off.</summary>
public sealed class Stroking : GameBehaviour
{
    readonly Particles hearts = Bursts.RisingHearts();
    Routine rising;

    /// <summary>Stroking has begun (true) or ended (false).</summary>
    public event Action<bool>? Changed;

    /// <summary>Stroking is in progress.</summary>
    public bool PoceoStomak { get; private set; }

    /// <summary>The player begins to stroke the pet's belly.</summary>
    public void Begin()
    {
        if (PoceoStomak) return;
        PoceoStomak = true;
        rising = Run(Rise());
        Changed?.Invoke(true);
    }

    /// <summary>Ends it, and says whether it was in progress.</summary>
    public bool End()
    {
        if (!PoceoStomak) return false;
        PoceoStomak = false;
        rising.Stop();
        Changed?.Invoke(false);
        return true;
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(new Node("Hearts") { hearts }.OnLayer(1));

    /// <summary>Stops the stroking.</summary>
    protected override void OnSwitchOff() => End();

    IEnumerable<Wait> Rise()
    {
        while (true)
        {
            hearts.Emit(1, HudCamera.ScreenToPlane(Input.Pointer, 0));
            yield return Wait.Seconds(0.16f);
        }
    }
}
