namespace Darovi.Shell;

/// <summary>The shell's only way onto the network. Nothing is set up until an address is asked for, and no redirect is followed.</summary>
/// <param name="consent">Nothing is sent unless it is given.</param>
public sealed class Web(TimeProvider clock, IConsent? consent = null) : IFormPost
{
    /// <summary>How long a request may take, answer and all.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(15);

    const int LongestAnswer = 1 << 20;

    /// <summary>Always without a consent service; with one, only once the player has agreed.</summary>
    public bool IsAllowed => consent?.IsGiven ?? true;

    /// <summary>Posts a form; true if the server took it.</summary>
    public async Task<bool> Post(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, IReadOnlyList<KeyValuePair<string, string>> headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) };
        foreach (var (name, value) in headers) request.Headers.TryAddWithoutValidation(name, value);
        return await Send(request).ConfigureAwait(false) is not null;
    }

    /// <summary>The document at an address, or null on an error or when the server takes too long.</summary>
    public async Task<byte[]?> Get(Uri address)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        return await Send(request).ConfigureAwait(false);
    }

    async Task<byte[]?> Send(HttpRequestMessage request)
    {
        if (!IsAllowed) return null;
        using var limit = new CancellationTokenSource(TimeLimit, clock);
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { MaxResponseContentBufferSize = LongestAnswer };
        try
        {
            using var response = await client.SendAsync(request, limit.Token).ConfigureAwait(false);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false) : null;
        }
        catch (Exception trouble) when (trouble is HttpRequestException or OperationCanceledException or IOException)
        {
            return null;
        }
    }
}
