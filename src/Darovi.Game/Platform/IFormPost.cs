namespace Darovi.Game;

/// <summary>Sends forms over HTTP.</summary>
public interface IFormPost
{
    /// <summary>Posts the fields URL-encoded, in order. Ends with false on an error or when the server takes too long; it never throws.</summary>
    Task<bool> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, IReadOnlyList<KeyValuePair<string, string>> headers);
}
