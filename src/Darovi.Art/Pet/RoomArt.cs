namespace Darovi.Art;

/// <summary>The flat things that lie over the rooms: buttons with a picture, and the little bursts that answer care.</summary>
public static class RoomArt
{
    const float ButtonRadius = 29;

    /// <summary>A round button that carries an emblem instead of an icon.</summary>
    public static Node Button(string name, Picture emblem, Colour colour, params Node[] extras) =>
        Ui.Pressable(name, new BallCollider(0.33f), [Ui.Disc(colour, ButtonRadius).ToNode(), emblem.ToNode().Scaled(0.5f), .. extras]);

    /// <summary>A treasure chest that pops in and bobs on a golden disc.</summary>
    public static Node Chest(string name)
    {
        var disc = Ui.Disc(Sun, 36).ToNode().Moving((node, t) => node.Scaled(1 + 0.04f * Maths.Wave(t, 0.7f)));
        var twinkles = new Particles(Specks.Sparkle) { Rate = 3, Speed = (0.1f, 0.4f), Size = (0.2f, 0.32f), Source = new(0.8f, 0.7f, 0) };
        return Ui.Pressable(name, 80, 76, Ui.PopIn(0, disc, Ui.Bobbing(Emblems.Chest.ToNode().Scaled(0.62f)), new() { twinkles }));
    }

    /// <summary>They float up from a stroking finger.</summary>
    public static Particles Hearts() => new(Specks.Heart)
    {
        Colours = [Berry, Pink, Cherry],
        Speed = (1.4f, 2.6f),
        Size = (0.24f, 0.42f),
        Life = (0.9f, 1.3f),
        Spread = 75,
        Drag = 1.5f,
        Gravity = -1.4f,
        Spin = 40,
    };

    /// <summary>They fall from a munching mouth.</summary>
    public static Particles Crumbs() => new(Specks.Puff)
    {
        Colours = [Sun, Orange, Wood, Coral],
        Speed = (1.4f, 3.2f),
        Size = (0.1f, 0.2f),
        Life = (0.5f, 0.85f),
        Spread = 100,
        Gravity = 9,
        Spin = 400,
        Source = new(0.3f, 0.1f, 0),
    };
}
