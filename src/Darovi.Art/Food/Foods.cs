using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>Everything on the kitchen's menu. Each food is 150 dots square and rests on <see cref="BaseLine"/>.</summary>
public static partial class Foods
{
    /// <summary>How far below a food's centre it touches the plate, in dots.</summary>
    public const float BaseLine = 60;

    /// <summary>How many foods each group of the menu holds.</summary>
    public const int PerGroup = 8;

    const int China = 0xFBFAFF, Glass = 0xE4F5FF, Crust = 0xF2A94E, Dough = 0xFFE3A3, Cheese = 0xFFD23F, Tomato = 0xF5463F,
        Lettuce = 0x7ED957, Stalk = 0x4DB85A, Chocolate = 0x8A5236, Icing = 0xFF9CC0, Whip = 0xFFF8EC;

    static readonly Drawing[] Cupcakes = [Cupcake(0xFFB3D0), Cupcake(0x9CF0CE), Cupcake(0xFFE98A), Cupcake(0xCDB0FF)];
    static readonly Drawing[] Doughnuts = [Doughnut(0xFF86B4), Doughnut(Chocolate), Doughnut(0x7FCBFF), Doughnut(0xB48CF5)];

    /// <summary>Eight each of drinks, fast food, fruits, meals, sweets and vegetables, in that order.</summary>
    public static IReadOnlyList<Item<Drawing>> All { get; } = [.. Drinks(), .. FastFood(), .. Fruits(), .. Meals(), .. Sweets(), .. Vegetables()];

    /// <summary>The four potions at the size of a food and on its base line.</summary>
    public static IReadOnlyList<Drawing> Potions { get; } = [.. Emblems.Potions.Select(potion => new Drawing(150, 150, p => p.Place(potion, 0, -1, 1.1f)))];

    /// <summary>A plate seen from the table's edge; a food's centre belongs 52 dots above the plate's.</summary>
    public static readonly Drawing Plate = new(180, 80, p =>
    {
        p.Shadow(Oval(0, 6, 78, 22), 4, 3);
        p.Solid(Oval(0, 4, 82, 25), 0xD9D2F2);
        p.Rimmed(Oval(0, -1, 84, 25), Brush.Down(0xF4F0FF, White), 0xB3A6DA, 1);
        p.Stroke(Oval(0, -1, 77, 21.5f), Sky.Lighter(0.2f), 2.5f);
        p.Fill(Oval(0, 1, 62, 16), Brush.Down(0xDAD2F0, 0xF6F3FF));
        p.Fill(Oval(2, 5, 40, 7), Brush.Soft(Slate.Alpha(0.28f), 4));
    });

    /// <summary>The food at a place within one of the six groups.</summary>
    public static Drawing Of(int group, int index) => All[group * PerGroup + index].Art;

    /// <summary>Every look of a food: the iced cakes come in four flavours, and the rest only as they are.</summary>
    public static IReadOnlyList<Drawing> LooksOf(Drawing food) => food == Cupcakes[0] ? Cupcakes : food == Doughnuts[0] ? Doughnuts : [food];

    static Item<Drawing> Food(string name, Action<Painter> paint) => new(name, new(150, 150, paint));

    /// <summary>A leaf that grows straight up from the given place before it is turned.</summary>
    static void Foliage(Painter p, float x, float y, float length, float turn)
    {
        using var placed = p.At(x, y, 1, turn);
        p.Solid(((Figure)"M0 0 C-36 -26 -28 -72 0 -100 C28 -72 36 -26 0 0Z").At(0, 0, length / 100), Leaf,
            () => p.Stroke(Line(0, 0, 0, -length * 0.7f), 0x37A04E, length * 0.04f));
    }

    static void Straw(Painter p, Figure line, Colour stripe) => p.Tube(line, China, 8, () =>
    {
        for (int y = -90; y < 30; y += 14) p.Stroke(Line(-70, y + 22, 70, y - 22), stripe, 6);
    });

    static void Steam(Painter p, float x, float y)
    {
        for (int i = -1; i <= 1; i++)
            p.Stroke(((Figure)"M0 0 C-9 -9 9 -16 0 -26").At(x + i * 19, y - (i == 0 ? 5 : 0)), Brush.Down(White.Alpha(0.3f), White.Alpha(0.9f)), 5);
    }

    /// <summary>A swirl of cream, 70 dots wide and 50 high at full scale, standing on the given place.</summary>
    static void Swirl(Painter p, float x, float y, float scale, Colour colour)
    {
        using var placed = p.At(x, y, scale);
        p.Solid("M-30 -18 C-42 -8 -34 3 0 3 C34 3 42 -8 30 -18Z", colour);
        p.Solid("M-21 -32 C-34 -24 -30 -10 -6 -12 C24 -14 34 -22 21 -33Z", colour);
        p.Solid("M-2 -50 C-2 -42 -22 -40 -18 -30 C-14 -22 20 -27 18 -36 C16 -44 6 -49 -2 -50Z", colour);
    }

    static void GlaceCherry(Painter p, float x, float y)
    {
        p.Stroke(((Figure)"M0 -6 Q1 -15 8 -18").At(x, y), 0x3E8E4A, 2.5f);
        p.Ball(x, y, 10, 0xF52D4E);
    }

    static void Sprinkles(Painter p, float x, float y, float radiusX, float radiusY, int count) =>
        p.Sprinkle(x, y, radiusX, radiusY, count, i => p.Stroke("M-2.5 0 H2.5", (i % 4) switch { 0 => White, 1 => Sky, 2 => Sun, _ => DeepFur }, 3.2f));

    static void CitrusSlice(Painter p, float x, float y, float radius, Colour colour)
    {
        using var placed = p.At(x, y);
        p.Solid(Circle(0, 0, radius), colour);
        p.Rimmed(Circle(0, 0, radius * 0.74f), Brush.Radial(colour.Lighter(0.4f), colour), Whip, radius * 0.1f);
        for (int i = 0; i < 4; i++) p.Stroke(Line(-radius * 0.76f, 0, radius * 0.76f, 0).At(0, 0, 1, i * 45 + 10), Whip, 1.5f);
    }

    /// <summary>The inside of a cup or bowl, with something in it.</summary>
    static void Brim(Painter p, Figure opening, Colour ware, Colour filling)
    {
        p.Rimmed(opening.Thick(6) + opening, ware.Lighter(0.55f), ware.Deeper().Darker(0.28f), 1.2f);
        p.Fill(opening, ware.Deeper());
        p.Fill(opening & opening.At(0, 4), Brush.Down(filling.Deeper(), filling, filling.Lighter(0.15f)));
    }
}
