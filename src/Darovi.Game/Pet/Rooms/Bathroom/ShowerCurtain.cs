namespace Darovi.Game;

/// <summary>The curtain before the toilet. It can be pulled down by hand, and then springs back.</summary>
public sealed class ShowerCurtain(Node zavesa) : GameBehaviour
{
    const float LoweringSpeed = 1, RisingSpeed = 2, PointerDepth = 2, LongestPull = 1;

    static readonly Vector3 krajnjaPozZavesa = new(0, -0.94f, -0.238f);

    bool spustiZavesu;

    /// <summary>Whether the player holds the curtain.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The player takes the curtain.</summary>
    public void Take() => IsHeld = true;

    /// <summary>The player lets go of the curtain, which rustles.</summary>
    public void LetGo()
    {
        IsHeld = false;
        Play(Sfx.ShowerCurtain);
    }

    /// <summary>Lowers or raises it with no hand on it.</summary>
    public void Draw(bool down)
    {
        spustiZavesu = down;
        Play(Sfx.ToiletCurtain);
    }

    /// <summary>Opens with the curtain in place.</summary>
    protected override void OnSwitchOn() => zavesa.Position = Vector3.Zero;

    /// <summary>Moves the curtain with the player, or lets it down.</summary>
    protected override void OnFrame() => zavesa.Position =
        IsHeld ? Vector3.UnitY * Math.Clamp(MainCamera.ScreenToWorld(Input.Pointer, PointerDepth).Y, -LongestPull, 0)
        : spustiZavesu ? Maths.MoveTowards(zavesa.Position, krajnjaPozZavesa, LoweringSpeed * Time.Delta)
        : Maths.MoveTowards(zavesa.Position, Vector3.Zero, RisingSpeed * Time.Delta);

    /// <summary>Puts the curtain back.</summary>
    protected override void OnSwitchOff() => (IsHeld, spustiZavesu, zavesa.Position) = (false, false, Vector3.Zero);
}
