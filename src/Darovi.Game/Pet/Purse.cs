namespace Darovi.Game;

/// <summary>The coin balance. It lives in the store, so every change is kept the moment it is made.</summary>
public sealed class Purse(Preferences prefs)
{
    /// <summary>The key of the balance.</summary>
    public const string Key = "brojKoina";

    const int Usual = 500;

    /// <summary>The balance.</summary>
    public int brojKoina
    {
        get => Math.Max(0, prefs.GetInt(Key, Usual));
        set
        {
            // Coins are earned and spent rarely, and a crash must neither take a reward back nor give a purchase back.
            prefs.SetInt(Key, value);
            prefs.SaveAtOnce();
        }
    }

    /// <summary>Adds coins, or takes them for a negative count; the balance stays between 0 and the most an int holds.</summary>
    public void Add(int coins) => brojKoina = (int)Math.Clamp((long)brojKoina + coins, 0, int.MaxValue);
}
