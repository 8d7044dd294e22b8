namespace Darovi.Game;

/// <summary>The store's note of whether the pet was asleep when the player left.</summary>
public static class LeftAsleep
{
    /// <summary>The key that says whether the pet was left asleep.</summary>
    public const string Key = "OstavljenDaSpava";

    const string Yes = "da", No = "ne";

    /// <summary>Whether the player left the pet asleep.</summary>
    public static bool WasLeftAsleep(this Preferences prefs) => prefs.GetText(Key) == Yes;

    /// <summary>Also true of a store that has no note yet.</summary>
    public static bool WasLeftAwake(this Preferences prefs) => prefs.GetText(Key, No) == No;

    /// <summary>Notes whether the pet is being left asleep.</summary>
    public static void SetLeftAsleep(this Preferences prefs, bool asleep) => prefs.SetText(Key, asleep ? Yes : No);
}
