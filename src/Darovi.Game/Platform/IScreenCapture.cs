namespace Darovi.Game;

/// <summary>Takes pictures of the game.</summary>
public interface IScreenCapture
{
    /// <summary>The scene as it stands at this moment, at the window's size.</summary>
    Bitmap Capture();
}
