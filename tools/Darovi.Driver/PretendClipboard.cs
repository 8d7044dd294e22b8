namespace Darovi.Driver;

/// <summary>A clipboard that only remembers.</summary>
public sealed class PretendClipboard : IClipboard
{
    /// <summary>The latest copy; null until something is copied.</summary>
    public (byte[] Png, string Text)? Held { get; private set; }

    /// <summary>Remembers the picture and the text.</summary>
    public bool Copy(byte[] png, string text)
    {
        Held = (png, text);
        return true;
    }
}
