namespace Darovi.Shell;

/// <summary>
/// Remote configuration: the values in settings.json, overlaid with those at the address that it names, if any.
/// The cache names the address without any user or password in it.
/// </summary>
public sealed class RemoteSwitches(Settings settings, DataFolder folder, Web web, TimeProvider clock) : IRemoteConfiguration
{
    const string CacheFile = "remote-configuration.json";

    // The values in the settings hold until fetched ones are laid over them, also when no fetch ever succeeds.
    IReadOnlyDictionary<string, bool> fetched = settings.RemoteValues, active = settings.RemoteValues;

    /// <summary>Overlays the values at the remote address, from a cache younger than <paramref name="cacheLife"/> if there is one.</summary>
    public async Task<FetchStatus> Fetch(TimeSpan cacheLife)
    {
        if (settings.RemoteAddress is not { } address || !web.IsAllowed) return FetchStatus.Success;

        var now = clock.GetUtcNow();
        var cache = ShellJson.Parse(folder.Read(CacheFile), ShellJson.Default.Cache);
        if (cache is not null && cache.Address.UserInfo != "") Keep(cache = cache with { Address = WithoutUser(cache.Address) });
        if (cache is null || cache.Address != WithoutUser(address) || cache.Fetched > now || now - cache.Fetched >= cacheLife)
        {
            var values = ShellJson.Parse(await web.Get(address).ConfigureAwait(false), ShellJson.Default.DictionaryStringBoolean);
            if (values is null) return FetchStatus.Failure;
            Keep(cache = new(WithoutUser(address), now, values));
        }
        fetched = settings.RemoteValues.SetItems(cache.Values);
        return FetchStatus.Success;
    }

    /// <summary>Makes the fetched values those that <see cref="Get"/> reads.</summary>
    public Task Activate()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>An activated value, or the settings' own before activation, or <paramref name="usual"/> for a key that neither has.</summary>
    public bool Get(string key, bool usual) => active.GetValueOrDefault(key, usual);

    static Uri WithoutUser(Uri address) => address.UserInfo == "" ? address : new UriBuilder(address) { UserName = "", Password = "" }.Uri;

    void Keep(Cache cache) => folder.Replace(CacheFile, ShellJson.Bytes(cache, ShellJson.Default.Cache));

    internal sealed record Cache(Uri Address, DateTimeOffset Fetched, Dictionary<string, bool> Values);
}
