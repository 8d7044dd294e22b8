namespace Darovi.Game;

/// <summary>The player's stored age, and the one rule for who is under age.</summary>
public static class PlayerAge
{
    /// <summary>The key of the age that the player gave.</summary>
    public const string Key = "userAgePrefsKey";

    const int age_gate = 13, Assumed = 19;

    /// <summary>The age that the player gave; grown-up until they have.</summary>
    public static int UserAge(this Preferences prefs) => prefs.GetInt(Key, Assumed);

    /// <summary>Whether the player is under thirteen.</summary>
    public static bool IsUserUnderAge(this Preferences prefs) => prefs.UserAge() < age_gate;
}

/// <summary>Hides its node from an under-age player, each time that it is switched on.</summary>
public sealed class DisableIfChild : GameBehaviour
{
    /// <summary>Hides the node if the player is under age.</summary>
    protected override void OnSwitchOn()
    {
        if (Prefs.IsUserUnderAge()) Node.On = false;
    }
}

/// <summary>Moves its node sideways for an under-age player, into the gap that a hidden one leaves.</summary>
public sealed class MoveIfChild(float xPosition) : GameBehaviour
{
    /// <summary>Moves the node if the player is under age.</summary>
    protected override void OnSwitchOn()
    {
        if (Prefs.IsUserUnderAge()) Node.X = xPosition;
    }
}
