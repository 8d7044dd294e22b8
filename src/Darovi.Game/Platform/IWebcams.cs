namespace Darovi.Game;

/// <summary>The device's cameras.</summary>
public interface IWebcams
{
    /// <summary>How many are plugged in now.</summary>
    int Count { get; }

    /// <summary>Starts one of them.</summary>
    /// <exception cref="IOException">It is missing, busy or forbidden.</exception>
    IWebcamStream Open(int index);
}

/// <summary>A running camera; disposing it switches the camera off.</summary>
public interface IWebcamStream : IDisposable
{
    /// <summary>It looks at the player, who expects a mirror.</summary>
    bool FacesFront { get; }

    /// <summary>The degrees (0, 90, 180 or 270) by which its pictures must be turned clockwise to stand upright.</summary>
    int Rotation { get; }

    /// <summary>The newest picture, in a bitmap that is used again; null until the first has come.</summary>
    Bitmap? Read();
}
