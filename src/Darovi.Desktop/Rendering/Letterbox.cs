namespace Darovi.Desktop;

/// <summary>Where the 9:16 picture lies in a window of any shape: centred, with bars around it.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public static readonly Colour Bars = 0x2C2456;

    public int Height => Math.Max(1, Math.Min(WindowHeight, (int)MathF.Round(WindowWidth / Screen.Aspect)));

    public int Width => Math.Max(1, Math.Min(WindowWidth, (int)MathF.Round(Height * Screen.Aspect)));

    public int Left => (WindowWidth - Width) / 2;

    public int Top => (WindowHeight - Height) / 2;

    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The game's screen point under a place in the window, given as fractions from its top left.</summary>
    public Vector2 ToScreen(Vector2 fraction) =>
        new Vector2((fraction.X * WindowWidth - Left) / Width, 1 - (fraction.Y * WindowHeight - Top) / Height) * Screen.Size;

    public Vector2 ToFraction(Vector2 point) =>
        new((Left + point.X / Screen.Width * Width) / WindowWidth, (Top + (1 - point.Y / Screen.Height) * Height) / WindowHeight);
}
