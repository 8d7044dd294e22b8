using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pictures of saved games, boards and lists.</summary>
public static class ServiceArt
{
    static readonly Colour[] MedalColours = [Sun, 0xC3CBE6, 0xE09A62];

    /// <summary>The zoz peeping over a cloud, with how things stand.</summary>
    public static readonly Drawing
        Saved = OnACloud(FlatMood.Cheering, Leaf, Icons.Check),
        Broken = OnACloud(FlatMood.Sad, Cherry, Icons.Warning),
        Unreachable = OnACloud(FlatMood.Surprised, Orange, Icons.Question);

    /// <summary>The two halves of a progress bar, 200 dots long.</summary>
    public static readonly Drawing
        BarTrack = new(210, 26, p => p.Rimmed(Rect(0, 0, 200, 18, 9), Slate.Lighter(0.2f), White, 2)),
        BarFill = new(200, 18, p => p.Toy(Rect(0, 0, 200, 18, 9), Leaf, rim: 0));

    /// <summary>What a place on a board is written on: three medals, and a plain bead for the rest.</summary>
    public static IReadOnlyList<Drawing> Places { get; } = [.. MedalColours.Select(Medal), new(60, 60, p => p.Toy(Circle(0, 0, 19), Fur, rim: 1))];

    static Drawing Medal(Colour colour) => new(60, 70, p =>
    {
        p.Mirrored(() => p.Fill(Through([new(2, 8), new(15, 8), new(21, 29), new(13, 25), new(7, 31)]), Berry));
        p.Toy(Star(0, 0, 25, tips: 12, waist: 0.84f), colour, rim: 1);
    });

    static Drawing OnACloud(FlatMood mood, Colour colour, Figure sign) => new(270, 210, p =>
    {
        var cloud = (Circle(84, 10, 27) + Circle(50, -4, 31) + Circle(0, 4, 34) + Rect(40, 20, 90, 34)).Mirrored().At(0, 60);
        p.Place(FlatZoz.Head(mood), 0, -2, 0.62f);
        p.Shadow(cloud, 3, 3);
        p.Rimmed(cloud, Brush.Down(White, 0xD5ECFF), Sky.Alpha(0.6f), 2);
        p.Place(Ui.Disc(colour, 27, sign), 88, 54);
    });
}
