namespace Darovi.Game;

/// <summary>What lies over what on the HUD.</summary>
public static class Layers
{
    /// <summary>The layers, from the shared HUD at the bottom to the loading screen on top.</summary>
    public const int SharedHud = 10, Dragged = 50, Screen = 100, Dialog = 200, Transition = 300, Loading = 400;
}
