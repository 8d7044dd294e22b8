namespace Darovi.Shell;

/// <summary>The desktop's clipboard.</summary>
public interface IClipboard
{
    /// <summary>Offers a picture, and a text to programs that take no pictures. False if the desktop refuses.</summary>
    bool Copy(byte[] png, string text);
}
