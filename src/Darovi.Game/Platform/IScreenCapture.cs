namespace Darovi.Game;

/// <summary>Takes pictures of the game.</summary>
public interface IScreenCapture
{
    /// <summary>
    /// The scene at the window's size, as the next frame draws it, without what the shell lays over it. It is there by the
    /// step after the next at the latest, also where no frame is drawn.
    /// </summary>
    Task<Bitmap> Capture();
}
