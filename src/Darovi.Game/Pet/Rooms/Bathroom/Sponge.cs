namespace Darovi.Game;

/// <summary>The soapy sponge: rubbed over the pet, it leaves foam.</summary>
public sealed class Sponge(Node tool, Zoz zoz, Foam foam) : BathTool(tool)
{
    const int FramesPerPiece = 5, LastFoamyFrame = 999;
    const float Depth = -0.66f, LeastSpeed = 0.0001f;

    static readonly Area Reach = new(new(-0.35f, -0.9f), new(0.35f, 0));
    static readonly Quaternion Carried = Maths.Euler(-15, 0, 0), RubbingLeft = Maths.Euler(-25, 15, 28), RubbingRight = Maths.Euler(-25, -15, -28);

    Voice? scrubbing;

    /// <summary>The frames that it has spent on the pet since it was last taken.</summary>
    public int brojacPena { get; private set; }

    /// <summary>It has left a piece of foam.</summary>
    public event Action? Lathered;

    /// <inheritdoc/>
    public override void Take()
    {
        base.Take();
        brojacPena = 0;
    }

    /// <inheritdoc/>
    public override void LetGo()
    {
        base.LetGo();
        Hush();
    }

    /// <inheritdoc/>
    protected override void Drag()
    {
        var before = Tool.Position;
        MoveTowards(new(Reach.Nearest(MainCamera.ScreenToPlane(Input.Pointer, Depth).AsVector2()), Depth));
        if (SkinBehind() is not { } skin)
        {
            TurnTowards(Carried);
            Hush();
            return;
        }

        TurnTowards(Tool.X < before.X ? RubbingLeft : RubbingRight);
        if (++brojacPena % FramesPerPiece != 0) return;
        if (brojacPena <= LastFoamyFrame && Vector3.Distance(before, Tool.Position) > LeastSpeed) Lather(skin);
        else Hush();
    }

    // The ears stay dry: they stand higher than the shower's lowest place.
    Hit? SkinBehind() =>
        Picking.Cast(zoz.Node, MainCamera.RayThrough(MainCamera.WorldToScreen(Tool.WorldPosition)), Camera.Range) is { Node.Name: not Zoz.EarCollider } hit
            ? hit
            : null;

    void Lather(Hit skin)
    {
        scrubbing ??= Mixer.Play(HouseSounds.Scrub, loops: true);
        foam.Stick(skin.Node, skin.Point, zoz.Rig.Build.Head);
        Lathered?.Invoke();
    }

    void Hush()
    {
        scrubbing?.Stop();
        scrubbing = null;
    }
}
