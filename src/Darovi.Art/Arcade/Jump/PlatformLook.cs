namespace Darovi.Art;

/// <summary>Makes a platform give under the zoz's feet, snap in two, or melt away.</summary>
public sealed class PlatformLook : Animator
{
    /// <summary>How long melting away takes.</summary>
    public const float VanishSeconds = 0.5f;

    readonly Node[] pieces;
    Spring dip = new(3.2f, 0.3f);
    float? snapped, vanishing;

    PlatformLook(Node[] pieces) => this.pieces = pieces;

    /// <summary>A platform of one piece, or of two halves.</summary>
    public static Node Build(bool winged, params Drawing[] pictures)
    {
        Node[] pieces = [.. pictures.Select(picture => picture.ToNode())];
        if (winged) pieces[0].Add(Wing(-1));
        if (winged) pieces[^1].Add(Wing(1));
        return new() { new PlatformLook(pieces), pieces };
    }

    /// <summary>Gives under the zoz's feet and springs back.</summary>
    public void Dip() => dip.Velocity = -4.5f;

    /// <summary>Its halves tumble down.</summary>
    public void Pukni() => snapped ??= Clock;

    /// <summary>It swells and fades.</summary>
    public void UgasiSe() => vanishing ??= Clock;

    /// <summary>Comes back whole and still, ready to be used again.</summary>
    protected override void OnSwitchOff() => (snapped, vanishing, dip.Value, dip.Velocity) = (null, null, 0, 0);

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        float fall = Clock - snapped ?? 0, gone = Ease.Linear((Clock - vanishing) / VanishSeconds ?? 0);
        Node.At(0, dip.Chase(0, seconds)).Scaled(Ease.Pop(0.4f + Clock * 3) + 0.35f * gone).Tint = White.Alpha(1 - gone);
        for (int i = 0; i < pieces.Length; i++)
        {
            int side = i * 2 - 1;
            pieces[i].At(side * fall * 0.7f, -fall * (2 + 8 * fall)).Roll = side * 130 * fall;
        }
    }

    static Node Wing(int side) => new Node
    {
        new Sprite(JumpPlatformArt.Wing),
        new Motion((node, t) => node.Roll = side * 22 * Maths.Wave(t, 3.5f)),
    }.At(side * 0.42f, 0).Scaled(side, 1).OnLayer(-1);
}
