namespace Darovi.Engine;

/// <summary>The game's screen, whatever the window's size: positions are in these pixels, from the bottom left.</summary>
public static class Screen
{
    /// <summary>Its size in its own pixels, and width over height.</summary>
    public const float Width = 1080, Height = 1920, Aspect = Width / Height;

    /// <summary>Width and height together.</summary>
    public static Vector2 Size => new(Width, Height);
}
