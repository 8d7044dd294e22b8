using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The achievements' rosettes, 110 dots square. In a graded series the rim grows finer and gains a star with each rank.</summary>
public static class Badges
{
    const float Window = 35;

    static readonly Colour[] Rims = [0xE09A62, 0xC3CBE6, Sun, Berry, 0x6FE3F0];

    /// <summary>The rosettes for taking a selfie, wearing eye shadow, and choosing the backyard or the courtroom for the living room.</summary>
    public static readonly Drawing
        Selfie = Badge(Mint, p =>
        {
            p.Place(FlatZoz.Head(FlatMood.Cheering), -7, -1, 0.22f, -10);
            p.Toy(Rect(17, 17, 30, 22, 6), Berry);
            p.Rimmed(Circle(17, 17, 5), Ocean, White, 2.5f);
        }),
        EyeShadow = Badge(Cream, p =>
        {
            p.Fill(Oval(0, -3, 27, 20), Brush.Down(Sky, DeepFur));
            p.Rimmed("M-25 7 Q0 -14 25 7 Q0 26 -25 7Z", White, Ink, 2);
            p.Fill(Circle(0, 7, 9), Teal);
            p.Fill(Circle(0, 7, 5), Ink);
            p.Fill(Circle(-3, 4, 2.4f), White);
            p.Mirrored(() => p.Stroke("M22 4 L30 -2 M15 0 L20 -8", Ink, 2.5f));
        }),
        Backyard = Badge(Sky, p =>
        {
            p.Fill(Circle(-16, -17, 9), Sun);
            p.Toy(Circle(16, -10, 17), Leaf);
            for (int x = -30; x <= 30; x += 12) p.Rimmed(((Figure)"M-4 30 V0 L0 -5 L4 0 V30Z").At(x, 4), Cream, Cocoa, 1);
            p.Fill(Oval(0, 38, 50, 16), Leaf);
        }),
        Courtroom = Badge(Cream, p =>
        {
            p.Toy(Rect(-10, 22, 34, 9, 4), Cocoa);
            using var raised = p.At(-4, -6, 1, -50);
            p.Toy(Rect(0, 18, 7, 38, 3), Wood);
            p.Toy(Rect(0, -4, 36, 19, 5), Cocoa);
            p.Fill(Rect(0, -4, 8, 19), Sun);
        });

    /// <summary>A view into a mini-game's card.</summary>
    public static Drawing MiniGame(Drawing card) => Badge(Sky, p => p.Place(card, 0, 10, 0.54f));

    /// <summary>A rosette for eating or drinking a food many times.</summary>
    public static Drawing Food(Drawing food) => Badge(Cream, p => p.Place(food, 0, -3, 0.46f));

    /// <summary>A rosette for wearing a lipstick of the given shade.</summary>
    public static Drawing Lipstick(Colour shade) => Badge(Cream, p =>
    {
        using var tilted = p.At(0, 0, 1, 20);
        p.Toy(((Figure)"M-8 0 V-20 L8 -30 V0Z").Rounded(4), shade);
        p.Toy(Rect(0, 2, 20, 12, 2), Sun);
        p.Toy(Rect(0, 18, 24, 22, 4), DeepFur);
    });

    /// <summary>The zoz against a height chart, at one of its six sizes.</summary>
    public static Drawing Size(int stage) => Badge(Mint.Lighter(0.4f), p =>
    {
        for (int y = -27; y <= 27; y += 9) p.Stroke(Line(-36, y, 36, y), Teal.Alpha(0.35f), 1.5f);
        float scale = 0.105f + 0.018f * stage;
        p.Place(FlatZoz.Cheering, 0, 31 + stage - FlatZoz.Soles * scale, scale);
    });

    /// <summary>A rosette for drinking potions of one kind, at the given rank.</summary>
    public static Drawing Potion(int kind, int rank) => Badge(Night.Lighter(0.15f), p => p.Place(Emblems.Potions[kind], 0, -3, 0.5f), rank);

    /// <summary>A rosette for bathing, at the given rank.</summary>
    public static Drawing Bath(int rank) => Badge(Sky.Lighter(0.4f), p => p.Place(Emblems.Sponge, 0, -2, 0.54f), rank);

    /// <summary>A rosette for playing the piano, at the given rank.</summary>
    public static Drawing Piano(int rank) => Badge(Pink, p =>
    {
        for (int x = -26; x <= 26; x += 13) p.Rimmed(Rect(x, 20, 12, 36, 2), White, Ink, 0.8f);
        foreach (float x in (float[])[-19.5f, -6.5f, 19.5f]) p.Fill(Rect(x, 10, 8, 17, 2), Ink);
        p.Rimmed(Icons.Note.At(0, -17, 0.5f), White, Ink.Alpha(0.5f), 1.5f);
    }, rank);

    static Drawing Badge(Colour ground, Action<Painter> motif, int? rank = null) => new(110, 110, p =>
    {
        var rosette = Star(0, 0, 51, tips: 14, waist: 0.85f);
        using var raised = p.At(0, -2);
        p.Shadow(rosette, 3, 2);
        p.Toy(rosette, rank is { } grade ? Rims[grade] : Sun, rim: 1.2f);
        p.Rimmed(Circle(0, 0, Window), Brush.Down(ground.Lighter(0.2f), ground), White, 3);
        using (p.Clip(Circle(0, 0, Window))) motif(p);
        for (int star = 0; star <= rank; star++)
        {
            var place = Towards(180 + 24 * (star - rank.Value / 2f)) * 40;
            p.Rimmed(Star(place.X, place.Y, 9), Brush.Down(White, Sun), Ink.Alpha(0.6f), 1.2f);
        }
    });
}
