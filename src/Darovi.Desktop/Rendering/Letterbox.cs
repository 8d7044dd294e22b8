namespace Darovi.Desktop;

/// <summary>Where the 9:16 picture lies in a window of any shape: centred, with bars around it.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    /// <summary>The colour of the bars.</summary>
    public static readonly Colour Bars = 0x2C2456;

    /// <summary>The picture's height in pixels: all of the window's, unless the window is too narrow.</summary>
    public int Height => Math.Max(1, Math.Min(WindowHeight, (int)MathF.Round(WindowWidth / Screen.Aspect)));

    /// <summary>The picture's width in pixels.</summary>
    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)MathF.Round(Height * Screen.Aspect)));

    /// <summary>Pixels from the window's left edge to the picture's.</summary>
    public int Left => (WindowWidth - Width) / 2;

    /// <summary>Pixels from the window's top edge to the picture's.</summary>
    public int Top => (WindowHeight - Height) / 2;

    /// <summary>The picture leaves some of the window to the bars.</summary>
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The game's screen point under a place in the window, given as fractions from its top left.</summary>
    public Vector2 ToScreen(Vector2 fraction) =>
        new Vector2((fraction.X * WindowWidth - Left) / Width, 1 - (fraction.Y * WindowHeight - Top) / Height) * Screen.Size;

    /// <summary>Where a point of the game's screen lies in the window, as fractions from its top left.</summary>
    public Vector2 ToFraction(Vector2 point) =>
        new((Left + point.X / Screen.Width * Width) / WindowWidth, (Top + (1 - point.Y / Screen.Height) * Height) / WindowHeight);
}
