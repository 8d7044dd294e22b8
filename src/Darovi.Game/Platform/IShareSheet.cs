namespace Darovi.Game;

/// <summary>How a visit to the share sheet ended.</summary>
public enum ShareResult { NotShared, Shared }

/// <summary>Hands a picture file to the world outside the game.</summary>
public interface IShareSheet
{
    /// <summary>Offers the PNG file at a full path with a text. <paramref name="done"/> hears how it ended and where the picture went.</summary>
    void Share(string path, string text, Action<ShareResult, string> done);
}
