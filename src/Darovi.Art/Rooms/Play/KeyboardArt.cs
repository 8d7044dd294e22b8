using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The flat keyboard of the piano room. Each white key has a colour of the rainbow, so that a child can be told a tune.</summary>
public static class KeyboardArt
{
    /// <summary>The size of a white key and of a black one, in dots.</summary>
    public static readonly Vector2 WhiteSize = new(67, 200), BlackSize = new(44, 108);

    /// <summary>What the keys lie in; their tops are 100 dots above its middle.</summary>
    public static readonly Drawing Case = new(570, 290, p =>
    {
        var body = Rect(0, 20, 558, 300, 26);
        p.Shadow(body, -3, 5);
        p.Rimmed(body, Brush.Down(Coral.Lighter(0.2f), Cherry, Cherry.Darker(0.2f)), White, 3);
        p.Streak(Line(-250, -122, 250, -122), 3);
        p.Fill(Rect(0, 0, 543, 207, 12), Night);
        for (int i = -3; i <= 3; i++) p.Fill(Star(i * 67, -113, 7), Sun.Lighter(0.3f));
    });

    static readonly Colour[] Hues = [Cherry, Orange, Sun, Leaf, Teal, Sky, DeepFur, Berry];

    /// <summary>The key so many white keys from the left; halfway between two it is a black one.</summary>
    public static Drawing Key(float place, bool down)
    {
        var hue = Hues[(int)place];
        return float.IsInteger(place) ? WhiteKey(hue, down) : BlackKey(down ? hue : Ink, down);
    }

    /// <summary>Coloured notes that float up, leaning by so many degrees.</summary>
    public static Particles Notes(float lean) => new(Specks.Note)
    {
        Direction = lean,
        Spread = 12,
        Speed = (3, 4.2f),
        Drag = 0.6f,
        Life = (1.5f, 2),
        Size = (0.6f, 0.85f),
        Spin = 30,
        EndSize = 1,
        Colours = Hues,
    };

    static Drawing WhiteKey(Colour hue, bool down) => new(WhiteSize.X, WhiteSize.Y, p =>
    {
        float lip = down ? 4 : 13;
        p.Fill(Rect(0, 0, 63, 198, 11), down ? hue.Darker(0.15f) : 0xD9CBEA);
        p.Fill(Rect(0, -lip / 2, 63, 198 - lip, 11), down ? Brush.Down(hue, hue.Lighter(0.55f)) : Brush.Down(0xEFE4F5, White, White, 0xFFFAF0));
        p.Solid(Icons.Paw.At(0, 65 - lip, 0.75f), down ? White : hue);
    });

    static Drawing BlackKey(Colour colour, bool down) => new(BlackSize.X + 20, BlackSize.Y + 24, p =>
    {
        float lip = down ? 5 : 14;
        p.Shadow(Rect(0, 2, 42, 102, 9), lip / 3, 3, 0.45f);
        p.Fill(Rect(0, 0, 42, 108, 9), colour.Darker(0.35f));
        p.Fill(Rect(0, -lip / 2, 35, 106 - lip, 8), Brush.Down(colour, colour.Lighter(0.25f)));
        p.Stroke(Line(-9, -42, -9, 16), Brush.Down(White.Alpha(0.5f), White.Alpha(0.05f)), 4);
    });
}
