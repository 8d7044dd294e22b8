namespace Darovi.Tests;

/// <summary>Short ways into the house and around it.</summary>
static class HouseDriving
{
    /// <summary>No care that a test gives completes this level, so no level-up screen gets in its way.</summary>
    const int LongLevel = 90;

    /// <summary>In the living room, with these needs and no level-up in sight.</summary>
    public static GameDriver AtHome(Action<Preferences>? prepare = null, params (Need Need, int Value)[] needs) => GameDriver.AtHome(prefs =>
    {
        prefs.SetInt(LevelKontroler.LevelKey, LongLevel);
        foreach (var (need, value) in needs) prefs.SetInt(Vitals.KeyOf(need), value);
        prepare?.Invoke(prefs);
    });

    /// <summary>The same, in the room that a button leads to.</summary>
    public static GameDriver In(string roomButton, Action<Preferences>? prepare, params (Need Need, int Value)[] needs) =>
        AtHome(prepare, needs).Tap(roomButton).Wait(0.5f);

    public static GameDriver Open(this GameDriver game, ScreenId screen)
    {
        game.One<KontrolaProtokaKrozEkrane>().Open(screen);
        return game.Wait(0.5f);
    }

    public static GameDriver Open(this GameDriver game, DialogId dialog)
    {
        game.One<KontrolaProtokaKrozEkrane>().Open(dialog);
        return game.Wait(0.5f);
    }

    /// <summary>How well a need is met.</summary>
    public static int Level(this GameDriver game, Need need) => game.One<KontrolaEnergija>()[need];
}
