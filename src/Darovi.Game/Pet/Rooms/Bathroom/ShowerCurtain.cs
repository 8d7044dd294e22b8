namespace Darovi.Game;

/// <summary>The curtain before the toilet. It can be pulled down by hand, and then springs back.</summary>
public sealed class ShowerCurtain(Node zavesa) : GameBehaviour
{
    const float LoweringSpeed = 1, RisingSpeed = 2, PointerDepth = 2, LongestPull = 1;

    static readonly Vector3 krajnjaPozZavesa = new(0, -0.94f, -0.238f);

    bool spustiZavesu;

    public bool IsHeld { get; private set; }

    public void Take() => IsHeld = true;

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

    protected override void OnSwitchOn() => zavesa.Position = Vector3.Zero;

    protected override void OnFrame() => zavesa.Position =
        IsHeld ? Vector3.UnitY * Math.Clamp(MainCamera.ScreenToWorld(Input.Pointer, PointerDepth).Y, -LongestPull, 0)
        : spustiZavesu ? Maths.MoveTowards(zavesa.Position, krajnjaPozZavesa, LoweringSpeed * Time.Delta)
        : Maths.MoveTowards(zavesa.Position, Vector3.Zero, RisingSpeed * Time.Delta);

    protected override void OnSwitchOff() => (IsHeld, spustiZavesu, zavesa.Position) = (false, false, Vector3.Zero);
}
