namespace Darovi.Game;

/// <summary>What is seen and heard on the HUD where a brush touches the face.</summary>
public sealed class BrushTrail : Behaviour
{
    const int FramesPerGlint = 6, FramesPerPuff = 2;

    /// <summary>The cursor's look while painting, and while stamping decals.</summary>
    public static readonly Drawing cursorPaint = BrushArt.Cursor, cursorDecal = Motifs.Daisy;

    readonly Particles parPuder = GroomingSets.Powder(), glints = Bursts.Sparkles();
    readonly Speaker swish = new(GroomingSounds.Swish) { Loops = true };

    /// <summary>Marks the place where the colour lands.</summary>
    public Sprite brushCursor { get; } = new(cursorPaint);

    /// <summary>The trail's node: its sounds, its cursor, the powder and the glints.</summary>
    public Node Build() => new() { this, swish, new Node("brushCursor") { brushCursor }.OnLayer(-2).Hidden(), parPuder, glints };

    /// <summary>The tip is on the face in this frame.</summary>
    public void Touch(Vector3 tip, bool powders, bool glitters)
    {
        (brushCursor.Node.WorldPosition, brushCursor.Node.On) = (tip, !powders);
        if (!swish.IsPlaying) swish.Play();
        if (powders && Time.Frame % FramesPerPuff == 0) parPuder.Emit(1, tip);
        if (glitters && Time.Frame % FramesPerGlint == 0) glints.Emit(1, tip);
    }

    /// <summary>The tip is off the face.</summary>
    public void Lift()
    {
        brushCursor.Node.On = false;
        swish.Stop();
    }
}
