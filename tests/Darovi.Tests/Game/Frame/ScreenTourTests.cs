namespace Darovi.Tests;

/// <summary>Walks all that the main scene lists, so a new screen or dialog is covered as soon as it is wired in.</summary>
public class ScreenTourTests
{
    const float LongestCelebration = 10;

    /// <summary>Only their buttons close these.</summary>
    static readonly Enum[] WithoutBackKey =
    [
        ScreenId.LevelUp, ScreenId.LevelUpPastMaximum, ScreenId.LevelUpGrowing, ScreenId.SaveGame, ScreenId.LoadGame,
        DialogId.Saved, DialogId.SaveFailed, DialogId.CheckConnection,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_screen_and_dialog_opens_and_can_be_left(bool byBackKey)
    {
        // The screen that celebrates growing needs a pet that has grown.
        using var game = GameDriver.AtHome(prefs => prefs.SetInt("trenutnaVelicina", 1));
        var flow = game.One<KontrolaProtokaKrozEkrane>();
        List<string> faults = [];

        foreach (var (id, screen) in game.One<KontrolaFullScreenEkrana>().All) Visit(id, screen, () => flow.Open(id));
        foreach (var (id, dialog) in game.One<KontrolaDijaloga>().All) Visit(id, dialog, () => flow.Open(id));

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Visit(Enum id, Node panel, Action open)
        {
            if (byBackKey && WithoutBackKey.Contains(id)) return;
            open();
            game.Wait(LongestCelebration);
            var buttons = game.Tappable().Select(button => button.Name).ToList();
            Check(panel.Shown, "doesn't open");
            Check(buttons.All(button => panel.Find(button) is not null), "lets touches through");

            if (byBackKey) game.Key(Key.Escape);
            else game.Tap(WayOut(buttons));
            game.Wait(1);
            Check(!panel.Shown, $"can't be left; it has {string.Join(' ', buttons)}");
            Check(!game.App.Flow.aktivanDijalog && game.App.Stage.Time.Scale == 1, "leaves the game blocked");

            game.One<KontrolaDijaloga>().UgasiDijaloge();
            flow.UpaliSobuDnevnu();
            game.Wait(1);

            void Check(bool holds, string fault)
            {
                if (!holds) faults.Add($"{id} {fault}");
            }
        }
    }

    /// <summary>The cross, or else an OK button, or else the backdrop.</summary>
    static string WayOut(List<string> buttons) =>
        buttons.Find(button => button[0] == 'x') ?? buttons.Find(button => button.StartsWith("ok", StringComparison.OrdinalIgnoreCase)) ?? buttons[0];
}
