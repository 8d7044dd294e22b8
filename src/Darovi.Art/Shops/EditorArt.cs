using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The pieces of the wardrobe's and the decor editors' controls.</summary>
public static class EditorArt
{
    /// <summary>The cushion under the tabs; its lower part lies off the screen.</summary>
    public static readonly Drawing Tray = Ui.Panel(610, 156);

    /// <summary>A pool of light on the tray, under the selected tab.</summary>
    public static readonly Drawing TabGlow = new(130, 130, p => p.Fill(Circle(0, 0, 64), Brush.Radial(Sun, Sun, Sun.Alpha(0.8f), Sun.Alpha(0))));

    /// <summary>Marks the item that is chosen. It is a prize, not a button.</summary>
    public static readonly Drawing Rosette = new(130, 120, p =>
    {
        p.Mirrored(() => p.Rimmed(((Figure)"M-12 0 H12 V50 L0 41 L-12 50Z").Rounded(2).At(10, 4, 1, -34), Brush.Down(Berry.Darker(), Berry), White, 2.5f));
        var frill = Star(0, -3, 44, 14, 0.82f).Rounded(4);
        p.Shadow(frill, 4, 3);
        p.Rimmed(frill, Brush.Down(Sun.Lighter(), Sun, Orange), White, 3);
        p.Fill(Circle(0, -3, 29), White);
        p.Fill(Icons.Check.At(0, -3, 0.8f), Leaf.Darker(0.1f));
    });

    /// <summary>Points out a new item; <paramref name="stretch"/> widens it for a longer word.</summary>
    public static Drawing NewBurst(float stretch) => new(110 * stretch, 110, p =>
    {
        Vector2 Corner(int i) => (i % 2 == 0 ? 46 : 35) * new Vector2(stretch * float.SinPi(i / 12f), float.CosPi(i / 12f));
        var burst = Through(Enumerable.Range(0, 24).Select(Corner)).Rounded(3);
        p.Shadow(burst, 3, 3);
        p.Rimmed(burst, Brush.Down(Coral, Cherry), White, 3);
    });

    /// <summary>A padlock that shakes each time that it is shown.</summary>
    public static Node RattlingPadlock() =>
        new() { Emblems.Padlock.ToNode().Scaled(0.62f).Moving((node, t) => node.Roll = 22 * Maths.Wave(t, 7) * (1 - Ease.Linear(t / 0.45f))) };
}
