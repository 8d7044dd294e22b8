namespace Darovi.Engine;

/// <summary>A flat picture, centred on its node. With no picture it is a plain rectangle of its tint.</summary>
public sealed class Sprite(Picture? picture = null) : Component, IView
{
    Vector2? size;

    /// <summary>What it shows; null is a plain rectangle.</summary>
    public Picture? Picture { get; set; } = picture;

    /// <summary>In world units; the picture's own size unless set.</summary>
    public Vector2 Size { get => size ?? Picture?.Size / Picture.DotsPerUnit ?? Vector2.One; set => size = value; }

    /// <summary>The point of the picture that lies on the node, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Multiplies the picture's colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Only this part is drawn, where it lies in the whole: for bars and meters.</summary>
    public Area Reveal { get; set; } = Area.Unit;

    /// <summary>How often a tiling picture repeats across the sprite.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Scrolls a tiling picture, in tiles.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Glows { get; set; }

    /// <summary>Adds the revealed part of the picture, at its node.</summary>
    public void Draw(Pass pass)
    {
        var place = Maths.Place(new((Reveal.Centre - Pivot) * Size, 0), Quaternion.Identity, new(Reveal.Size * Size, 1));
        pass.AddPicture(Picture, place * Node.World, Tint, new(Reveal.Min * Tiling + Offset, Reveal.Max * Tiling + Offset), Glows);
    }
}
