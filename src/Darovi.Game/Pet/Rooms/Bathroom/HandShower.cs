namespace Darovi.Game;

/// <summary>The hand shower: held, it stays above the pet and rains on it, which wears the foam away.</summary>
public sealed class HandShower : BathTool
{
    const float Depth = -0.6f, Sideways = 0.275f, LowestForSmall = -0.16f, LowestForBig = 0.06f, granicaTusYGornja = 0.36f;

    readonly Zoz zoz;
    readonly Foam foam;
    readonly Particles vodaTus = BathArt.Water();

    /// <summary>The shower in the hand, whose water rinses the foam off the pet.</summary>
    public HandShower(Node tool, Zoz zoz, Foam foam) : base(tool)
    {
        (this.zoz, this.foam, vodaTus.Targets) = (zoz, foam, foam.drzacPene);
        var splash = BathArt.Splash();
        tool.Add(new Node("vodaTus") { vodaTus, new proveraKolzije(splash), new Node { splash } });
    }

    /// <inheritdoc/>
    public override void Take()
    {
        base.Take();
        foam.BurstBubbles();
    }

    /// <inheritdoc/>
    public override void LetGo()
    {
        base.LetGo();
        vodaTus.Rate = 0;
    }

    /// <inheritdoc/>
    protected override void Drag()
    {
        float granicaTusYDonja = zoz.Stage < Build.SmallStages ? LowestForSmall : LowestForBig;
        var reach = new Area(new(-Sideways, granicaTusYDonja), new(Sideways, granicaTusYGornja));
        MoveTowards(new(reach.Nearest(MainCamera.ScreenToPlane(Input.Pointer, Depth).AsVector2()), Depth));
        vodaTus.Rate = BathArt.DropsPerSecond;
    }
}

/// <summary>Makes a splash wherever the water hits something.</summary>
sealed class proveraKolzije(Particles splash) : Behaviour
{
    protected override void OnParticleHit(Node other)
    {
        // Every drop that lands says so, hundreds a second: that is for tracing, or it would push all else out of the log.
        if (Log.IsEnabled(LogLevel.Trace)) Log.LogTrace(" pena {Other}", other.Name);
        splash.Emit(1, other.WorldPosition with { Z = Node.WorldPosition.Z });
    }
}
