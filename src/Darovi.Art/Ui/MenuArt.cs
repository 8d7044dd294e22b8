using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>The switches and marks of the menus.</summary>
public static class MenuArt
{
    /// <summary>An empty tick box.</summary>
    public static readonly Drawing TickBox = new(48, 48, p => p.Rimmed(Rect(0, 0, 32, 32, 9), Cream, Fur, 3));

    /// <summary>The tick that lies in a ticked box.</summary>
    public static readonly Drawing Tick =
        new(64, 64, p => p.Rimmed(Icons.Check.At(3, -3, 0.8f), Brush.Down(Leaf.Lighter(0.2f), Leaf.Darker(0.1f)), White, 2.5f));

    /// <summary>The two states of a switch; the one that is on hides the other.</summary>
    public static readonly Drawing SwitchOff = Switch(Steel, -1, Icons.Close), SwitchOn = Switch(Leaf, 1, Icons.Check);

    static Drawing Switch(Colour colour, int side, Figure mark) => new(112, 66, p =>
    {
        p.Rimmed(Rect(0, 0, 92, 46, 23), Brush.Down(colour.Darker(0.14f), colour.Lighter(0.15f)), colour.Darker(0.2f), 2);
        p.Shadow(Circle(side * 23, 0, 19), 2, 1.5f);
        p.Fill(Circle(side * 23, 0, 19), Brush.Down(White, 0xEFE8FA));
        p.Fill(mark.At(side * -19, 0, 0.46f), White);
    });
}
