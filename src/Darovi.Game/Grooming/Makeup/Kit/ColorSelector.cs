namespace Darovi.Game;

/// <summary>A colour wheel: the ring picks the hue, and the triangle within mixes it with white and black. No scene holds it.</summary>
public sealed class ColorSelector(Camera camera, Sprite preview, Material cetkaMaterial, Material ruzMaterial) : Behaviour
{
    const float RingFrom = 0.22f;

    static readonly Colour[] Hues = [0xFF0000, 0xFFFF00, 0x00FF00, 0x00FFFF, 0x0000FF, 0xFF00FF, 0xFF0000];

    // The triangle's corners are the pure hue, straight up, then white on the left and black on the right.
    static readonly Vector2 TowardsHue = Vector2.UnitY, TowardsWhite = new(-MathF.Sqrt(3) / 2, -0.5f);

    float hue, ofHue = 1, ofWhite;

    /// <summary>The colour picked: the hue mixed with white and black.</summary>
    public Colour GetColor()
    {
        var pure = Colour.Along(Hues, hue);
        return new(pure.R * ofHue + ofWhite, pure.G * ofHue + ofWhite, pure.B * ofHue + ofWhite);
    }

    /// <summary>Picks at a point of the wheel's own space.</summary>
    public void Pick(Vector2 point)
    {
        if (point.Length() > RingFrom) hue = (float.Atan2Pi(point.Y, point.X) / 2 + 1) % 1;
        else
        {
            float Share(Vector2 corner) => Math.Max(0, (1 + 2 * Vector2.Dot(point, corner) / RingFrom) / 3);
            float all = Share(TowardsHue) + Share(TowardsWhite) + Share(-TowardsHue - TowardsWhite);
            (ofHue, ofWhite) = (Share(TowardsHue) / all, Share(TowardsWhite) / all);
        }
        preview.Tint = cetkaMaterial.Tint = ruzMaterial.Tint = GetColor();
    }

    /// <summary>Picks the colour under the held pointer.</summary>
    protected override void OnFrame()
    {
        if (Input.Held && camera.Pick(Input.Pointer) is { } hit && hit.Node == Node) Pick(Node.ToLocal(hit.Point).AsVector2());
    }
}
