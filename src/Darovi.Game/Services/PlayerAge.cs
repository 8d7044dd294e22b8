namespace Darovi.Game;

/// <summary>The player's stored age, and the one rule for who is under age.</summary>
public static class PlayerAge
{
    public const string Key = "userAgePrefsKey";

    const int age_gate = 13, Assumed = 19;

    public static int UserAge(this Preferences prefs) => prefs.GetInt(Key, Assumed);

    public static bool IsUserUnderAge(this Preferences prefs) => prefs.UserAge() < age_gate;
}

/// <summary>Hides its node from an under-age player, each time that it is switched on.</summary>
public sealed class DisableIfChild : GameBehaviour
{
    protected override void OnSwitchOn()
    {
        if (Prefs.IsUserUnderAge()) Node.On = false;
    }
}

/// <summary>Moves its node sideways for an under-age player, into the gap that a hidden one leaves.</summary>
public sealed class MoveIfChild(float xPosition) : GameBehaviour
{
    protected override void OnSwitchOn()
    {
        if (Prefs.IsUserUnderAge()) Node.X = xPosition;
    }
}
