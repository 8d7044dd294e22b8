namespace Darovi.Driver;

/// <summary>The store of an adult who has played before.</summary>
static class ReturningPlayer
{
    /// <summary>The markers of the tutorial and of every one-time hint.</summary>
    static readonly string[] Seen =
    [
        "TutorialShown", "prosaoTutorijalNekad", "PrikazaoReward", "PrikazaoMikrofonDijalog", "NotifDijalogPrikazan",
        "SminkanjeDijalog", "PokazaoPrst", "TutSlikanjeKamerom", "LogujSeJednom", GPlaySkripta.SignedInKey,
        "Tutorijal", "TapMove", "tutWatch",
    ];

    public static void Store(Preferences prefs, DateTimeOffset now)
    {
        var chosen = prefs.All.ToArray();
        Komunikacija.StoreDefaults(prefs, now);
        Permissions.GrantAll(prefs);
        Consent.Give(prefs);
        prefs.SetInt(PlayerAge.Key, 30);
        foreach (string marker in Seen) prefs.SetText(marker, "aaa");

        // Whatever a script has set before holds.
        foreach (var (key, value) in chosen) Script.Set(prefs, key, value);
    }
}
