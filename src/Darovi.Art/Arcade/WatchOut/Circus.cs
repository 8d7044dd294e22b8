namespace Darovi.Art;

/// <summary>Sets the big top up in its layers, sweeps the lights and makes the audience cheer.</summary>
public sealed class Circus : Animator
{
    /// <summary>The height of the performers' feet.</summary>
    public const float Floor = -1.5f;

    const float CheerSeconds = 1;

    readonly Sprite belo = new(CircusArt.Tent) { Tint = CircusArt.Tints[0] };
    readonly Node[] rows = [.. CircusArt.Crowd.Select(row => row.ToNode())];
    readonly Node mat = CircusArt.Mat.ToNode().At(0, Floor);
    float cheeredAt = -CheerSeconds;

    /// <summary>The colour that the tent fades to.</summary>
    public Colour Tint { get; set; } = CircusArt.Tints[0];

    /// <summary>How far the mat reaches to either side of the middle.</summary>
    public float MatReach { get; set; } = 1.5f;

    /// <summary>The crowd jumps for joy.</summary>
    public void Cheer() => cheeredAt = Clock;

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(
        new Node { belo }.At(0, 1.8f), Spotlight(-1), Spotlight(1), rows[0], rows[1],
        CircusArt.Ring.ToNode().At(0, Floor - 1.2f), mat,
        CircusArt.Drapes.ToNode().At(0, 3));

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        belo.Tint = belo.Tint.Mix(Tint, 4 * seconds);
        mat.Scaled(Maths.Approach(mat.Scale.X, MatReach / 1.44f, 6, seconds), 1);
        float joy = Ease.Hop((Clock - cheeredAt) / CheerSeconds);
        for (int i = 0; i < rows.Length; i++)
            rows[i].Y = 0.62f - 0.5f * i + 0.025f * Maths.Wave(Clock, 1, i * 0.5f) + 0.2f * joy * Math.Abs(Maths.Wave(Clock, 1.8f, i * 0.25f));
    }

    static Node Spotlight(int side) => new Node
    {
        new Sprite(CircusArt.Spotlight) { Size = new(2, 5), Pivot = new(0.5f, 1), Glows = true },
        new Motion((node, t) => node.Roll = side * (-22 + 13 * Maths.Wave(t, 0.17f, side * 0.1f))),
    }.At(side * 2.1f, 4.6f);
}
