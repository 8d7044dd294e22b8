namespace Darovi.Game;

/// <summary>Asks the store for a review, and opens the game's page there if the store showed nothing.</summary>
public sealed class GPlayAppReview : GameBehaviour
{
    /// <summary>A prompt that is over sooner than this was never shown.</summary>
    const float ShortestReview = 1.5f;

    Routine reviewing;

    /// <summary>Asks the store for a review; if its prompt goes by too quickly to have shown, opens the game's page instead.</summary>
    public void CallAppRate(bool calledFromSettings) => Restart(ref reviewing, CallAppRateCor(calledFromSettings));

    /// <summary>Opens the game's page in the store, if it has one.</summary>
    public void RateFunct()
    {
        if (App.Settings.StoreLink is { } page) App.Platform.Device.Open(page);
    }

    IEnumerable<Wait> CallAppRateCor(bool calledFromSettings)
    {
        Log.LogDebug("CallAppRateCor called");
        double rateTime = Time.Real;
        var store = App.Services.Review;
        (string, Func<Task<string?>>)[] steps = [("requestFlowOperation", store.Request), ("launchFlowOperation", store.Launch)];
        foreach (var (name, begin) in steps)
        {
            var step = begin();
            yield return Wait.Until(() => step.IsCompleted);
            if (step.Result is not { } error) continue;
            Log.LogDebug("{Step} error : {Error}", name, error);
            yield break;
        }
        Log.LogDebug("CallAppRateCor finished : {FromSettings} : {Seconds}", calledFromSettings, Time.Real - rateTime);
        if (Time.Real - rateTime < ShortestReview) RateFunct();
    }
}
