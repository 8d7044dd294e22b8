namespace Darovi.Game.Snake;

/// <summary>A direction on the board: right, left, up, down.</summary>
public enum SmerKretanja { Desno, Levo, Gore, Dole }

/// <summary>The geometry of the four directions, and which of them a gesture asks for.</summary>
public static class Steering
{
    /// <summary>Whether the direction is left or right.</summary>
    public static bool IsAcross(this SmerKretanja direction) => direction is SmerKretanja.Desno or SmerKretanja.Levo;

    /// <summary>One cell in this direction, with y up.</summary>
    public static (int X, int Y) Offset(this SmerKretanja direction) => direction switch
    {
        SmerKretanja.Desno => (1, 0),
        SmerKretanja.Levo => (-1, 0),
        SmerKretanja.Gore => (0, 1),
        _ => (0, -1),
    };

    /// <summary>A swipe goes along its longer axis, unless that would turn the snake back on itself: then along the other.</summary>
    public static SmerKretanja ProveriSvajp(Vector2 swipe, SmerKretanja last)
    {
        var across = swipe.X >= 0 ? SmerKretanja.Desno : SmerKretanja.Levo;
        var upright = swipe.Y >= 0 ? SmerKretanja.Gore : SmerKretanja.Dole;
        var (longer, shorter) = Math.Abs(swipe.X) > Math.Abs(swipe.Y) ? (across, upright) : (upright, across);
        bool reverses = longer != last && longer.IsAcross() == last.IsAcross();
        return reverses ? shorter : longer;
    }

    /// <summary>A tap turns the snake a quarter, towards the side of its head that was tapped.</summary>
    public static SmerKretanja ByTap(Vector2 fromHead, SmerKretanja last) =>
        last.IsAcross()
            ? fromHead.Y > 0 ? SmerKretanja.Gore : SmerKretanja.Dole
            : fromHead.X > 0 ? SmerKretanja.Desno : SmerKretanja.Levo;
}
