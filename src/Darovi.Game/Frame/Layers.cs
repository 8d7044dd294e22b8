namespace Darovi.Game;

/// <summary>What lies over what on the HUD.</summary>
public static class Layers
{
    public const int SharedHud = 10, Dragged = 50, Screen = 100, Dialog = 200, Transition = 300, Loading = 400;
}
