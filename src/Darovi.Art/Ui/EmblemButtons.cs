namespace Darovi.Art;

/// <summary>The buttons of the rooms that carry a picture.</summary>
public static class EmblemButtons
{
    const float ButtonRadius = 29;

    /// <summary>A round button that carries an emblem instead of an icon.</summary>
    public static Node Round(string name, Picture emblem, Colour colour, params Node[] extras) =>
        Ui.Pressable(name, new BallCollider(0.33f), [Ui.Disc(colour, ButtonRadius).ToNode(), emblem.ToNode().Scaled(0.5f), .. extras]);

    /// <summary>A treasure chest that pops in and bobs on a golden disc.</summary>
    public static Node Chest(string name)
    {
        var disc = Ui.Disc(Sun, 36).ToNode().Moving((node, t) => node.Scaled(1 + 0.04f * Maths.Wave(t, 0.7f)));
        var twinkles = new Particles(Specks.Sparkle) { Rate = 3, Speed = (0.1f, 0.4f), Size = (0.2f, 0.32f), Source = new(0.8f, 0.7f, 0) };
        return Ui.Pressable(name, 80, 76, Ui.PopIn(0, disc, Ui.Bobbing(Emblems.Chest.ToNode().Scaled(0.62f)), new() { twinkles }));
    }
}
