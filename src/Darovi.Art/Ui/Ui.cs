using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The widgets that every screen is made of. Sizes of pictures are in dots, places of nodes in world units.</summary>
public static class Ui
{
    /// <summary>The HUD reaches this far to each side of its centre, and <see cref="Top"/> up and down.</summary>
    public const float Edge = 5 * Screen.Aspect, Top = 5;

    const float Rim = 4, ShadowRoom = 13;

    /// <summary>The tint of a button that can't be used yet.</summary>
    public static readonly Colour Unusable = White.Alpha(0.45f);

    static readonly Pattern PawPrints = new(Colour.Clear, p => Pattern.Grid(p, 2, 2, (column, row) =>
        p.Fill((column == row ? Icons.Paw : Icons.Star).At(0, 0, column == row ? 0.42f : 0.22f, row * 40 - 20), White.Alpha(0.16f))), 190);

    /// <summary>The flat camera, named "HudCamera", that sees ten units of height around its parent.</summary>
    public static Node Camera(Colour? background = null) => new Node("HudCamera") { new Camera { Order = 1, Background = background } }.At(0, 0, -10);

    /// <summary>A shape that takes every touch on the screen.</summary>
    public static BoxCollider WholeScreen() => new(2 * Edge, 2 * Top);

    /// <summary>Round white lettering, outlined in ink: for anything on a colour or a picture.</summary>
    public static Lettering Letters(float size, float width, float height = 0) => new(size, width, Math.Max(height, size * 1.4f)) { Outline = Ink };

    /// <summary>Plain ink, for sentences on a panel.</summary>
    public static Lettering Print(float size, float width, float height = 0) => new(size, width, Math.Max(height, size * 1.4f)) { Fill = Ink };

    /// <summary>A label for a number or a name. Words come from the text tables.</summary>
    public static Node Text(Label label) => new() { label };

    /// <summary>A round button with an icon.</summary>
    public static Node Button(string name, Figure icon, Colour colour, float radius = 34) =>
        Pressable(name, new BallCollider((radius + Rim) / Picture.DotsPerUnit), Disc(colour, radius, icon).ToNode());

    /// <summary>The red cross that closes things.</summary>
    public static Node CloseButton(string name) => Button(name, Icons.Close, Cherry, 28);

    /// <summary>A long button with anything on it.</summary>
    public static Node Pill(string name, Colour colour, float width, float height, params Node[] content) =>
        Pressable(name, width, height, [Lozenge(colour, width, height).ToNode(), .. content]);

    /// <summary>Makes a button, so many dots in size, of any art.</summary>
    public static Node Pressable(string name, float width, float height, params Node[] face) =>
        Pressable(name, new BoxCollider(width / Picture.DotsPerUnit, height / Picture.DotsPerUnit), face);

    /// <summary>The node of a button that holds its art, and squashes when it is held.</summary>
    public const string FaceName = "Face";

    /// <summary>Makes a button of any art, with its own collider.</summary>
    public static Node Pressable(string name, Collider shape, params Node[] face)
    {
        var squashed = new Node(FaceName).With(face);
        return new(name) { shape, new ButtonAnimator(squashed) { Unscaled = true }, squashed };
    }

    /// <summary>An icon alone, white with a soft edge.</summary>
    public static Drawing Icon(Figure icon, float radius = 26, Colour? colour = null) =>
        new(radius * 2.5f, radius * 2.5f, p => PaintIcon(p, icon, radius / 26, colour));

    /// <summary>The picture of a round button.</summary>
    public static Drawing Disc(Colour colour, float radius, Figure? icon = null) => new(2 * (radius + Rim + ShadowRoom), 2 * (radius + Rim + ShadowRoom), p =>
    {
        PaintGlossy(p, colour, 2 * radius, 2 * radius, radius);
        if (icon is not null) PaintIcon(p, icon, radius / 39);
    });

    /// <summary>The picture of a long button, or with a smaller <paramref name="round"/> of a tile.</summary>
    public static Drawing Lozenge(Colour colour, float width, float height, float round = 999) =>
        new(width + 2 * (Rim + ShadowRoom), height + 2 * (Rim + ShadowRoom), p =>
            PaintGlossy(p, colour, width, height, Math.Min(round, Math.Min(width, height) / 2)));

    /// <summary>A cream cushion with a stitched seam, for text and pictures to lie on.</summary>
    public static Drawing Panel(float width, float height, Colour? seam = null) => new(width + 60, height + 60, p =>
    {
        var cushion = Rect(0, 0, width, height, 38);
        p.Shadow(Rect(0, 0, width + 10, height + 10, 42), 8, 7, 0.4f);
        p.Rimmed(cushion, Brush.Down(0xFFFAF0, Cream, 0xFFE6CF), White, 5);
        p.Stitches(Rect(0, 0, width - 24, height - 24, 28), (seam ?? Fur).Alpha(0.6f), 3);
    });

    /// <summary>A shallow white well that sets one thing off on a panel.</summary>
    public static Drawing Well(float width, float height, Colour? colour = null) => new(width + 8, height + 8, p =>
        p.Rimmed(Rect(0, 0, width, height, Math.Min(22, height / 2)), colour ?? White, (colour ?? Fur).Darker(0.1f).Alpha(0.45f), 2));

    /// <summary>A banner with folded tails, for a title.</summary>
    public static Drawing Ribbon(Colour colour, float width = 340) => new(width + 90, 110, p =>
    {
        p.Mirrored(() =>
        {
            var tail = Through([new(-40, -16), new(36, -16), new(22, 11), new(36, 38), new(-40, 38)]).Rounded(5).At(width / 2, 0);
            p.Shadow(tail);
            p.Rimmed(tail, Brush.Down(colour.Darker(0.15f), colour.Darker(0.3f)), White, 3);
        });
        PaintGlossy(p, colour, width, 62, 18);
    });

    /// <summary>The backdrop of a whole screen: a colour that lightens downwards, with drifting paw prints. It takes every touch.</summary>
    public static Node Page(Colour colour)
    {
        var size = new Vector2(Edge, Top) * 2;
        var prints = new Sprite(PawPrints) { Size = size, Tiling = size / 1.9f };
        var fade = new Drawing(4, 256, p => p.Fill(Rect(0, 0, 8, 258), Brush.Down(colour, colour.Lighter(0.55f))));
        return new("Page")
        {
            new Sprite(fade) { Size = size },
            prints,
            WholeScreen(),
            new Motion((_, t) => prints.Offset = new Vector2(0.03f, 0.04f) * t) { Unscaled = true },
        };
    }

    /// <summary>Dims all that lies behind it and takes every touch.</summary>
    public static Node Veil(string name = "IspredGlavneKamere", float strength = 0.62f)
    {
        var dim = new Sprite { Size = new Vector2(Edge, Top) * 2.1f };
        return new(name)
        {
            dim, new BoxCollider(dim.Size.X, dim.Size.Y), new Motion((_, t) => dim.Tint = Night.Alpha(strength * Ease.Out(t / 0.2f))) { Unscaled = true },
        };
    }

    /// <summary>A holder whose content pops in with an overshoot each time that it is shown. A press meets its buttons where they are going.</summary>
    public static Node PopIn(float delay, params Node[] content) =>
        new Node { ScaleForShow = true }.With(new Motion((node, t) => node.Scaled(float.Lerp(0.01f, 1, Ease.Pop((t - delay) / 0.3f)))) { Unscaled = true }).With(content);

    /// <summary>A holder whose content bobs and sways gently.</summary>
    public static Node Bobbing(params Node[] content) =>
        new Node { new Motion((node, t) => node.At(0, 0.05f * Maths.Wave(t, 0.6f)).Roll = 2.5f * Maths.Wave(t, 0.37f)) { Unscaled = true } }.With(content);

    /// <summary>A red dot with a count on it.</summary>
    public static Node Badge(Label count) => new("Badge") { Disc(Cherry, 12).ToNode(), Text(count) };

    static void PaintIcon(Painter p, Figure icon, float scale, Colour? colour = null)
    {
        using (p.At(0, 0, scale)) p.Rimmed(icon, colour ?? White, Ink.Alpha(colour is null ? 0.33f : 0), 2.8f);
    }

    static void PaintGlossy(Painter p, Colour colour, float width, float height, float round)
    {
        float gloss = Math.Min(height * 0.42f, 40);
        p.Shadow(Rect(0, 0, width + 2 * Rim, height + 2 * Rim, round + Rim), 4, 3.2f);
        p.Rimmed(Rect(0, 0, width, height, round), Brush.Down(colour.Lighter(0.36f), colour, colour.Darker(0.1f)), White, Rim);
        p.Fill(Rect(0, (gloss - height) / 2 + height * 0.05f, width - round * 0.7f, gloss, round * 0.7f), Brush.Down(White.Alpha(0.5f), White.Alpha(0)));
    }
}
