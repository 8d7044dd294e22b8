namespace Darovi.Driver;

/// <summary>A clipboard that only remembers.</summary>
public sealed class PretendClipboard : IClipboard
{
    public (byte[] Png, string Text)? Held { get; private set; }

    public bool Copy(byte[] png, string text)
    {
        Held = (png, text);
        return true;
    }
}
