namespace Darovi.Game;

/// <summary>Switches that can be set from outside the game.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Gets the values, from the cache if that is younger than <paramref name="cacheLife"/>.</summary>
    Task<FetchStatus> Fetch(TimeSpan cacheLife);

    /// <summary>Makes the fetched values the ones that <see cref="Get"/> reads.</summary>
    Task Activate();

    /// <summary>The switch's active value: fetched, or else the one that the game was set up with, or else the usual one.</summary>
    bool Get(string key, bool usual);
}

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus { Success, Failure, Throttled, Pending }
