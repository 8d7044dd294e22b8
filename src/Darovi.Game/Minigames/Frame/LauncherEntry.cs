namespace Darovi.Game;

/// <summary>A game on the list.</summary>
/// <param name="Scene">Null for rock-paper-scissors, which is played in the house.</param>
/// <param name="Name">What the analytics events call it.</param>
/// <param name="Achievement">The achievement step that a launch is worth.</param>
sealed record LauncherEntry(SceneId? Scene, string Name, ArcadeText Title, Drawing Tile, Action<AchCounter>? Achievement = null)
{
    public const string ButtonStem = "Igra";

    /// <summary>Entries 1 to 9.</summary>
    public static readonly LauncherEntry[] Games =
    [
        new(SceneId.IksOks, "Iks Oks", ArcadeText.TicTacToe, GameTiles.TicTacToe),
        new(SceneId.Smash, "Smash", ArcadeText.Smash, GameTiles.Smash),
        new(SceneId.Majmuni, "Majmuni", ArcadeText.Monkeys, GameTiles.Monkeys, counter => counter.PovecajBanana()),
        new(SceneId.Jump, "Jumping", ArcadeText.Jump, GameTiles.Jump, counter => counter.PovecajJump()),
        new(SceneId.Spikes, "Spikes", ArcadeText.Spikes, GameTiles.Spikes, counter => counter.PovecajSpikes()),
        new(SceneId.Flappy, "Flappy", ArcadeText.Flappy, GameTiles.Flappy, counter => counter.PovecajWatchOut()),
        new(SceneId.WatchOut, "Watch Out", ArcadeText.WatchOut, GameTiles.WatchOut),
        new(SceneId.Snake, "Snake", ArcadeText.Snake, GameTiles.Snake, counter => counter.PovecajSnake()),
        new(null, "Papir Kamen Makaze", ArcadeText.RockPaperScissors, GameTiles.RockPaperScissors),
    ];

    /// <summary>The maker's other apps, by their code, which is also their entry number.</summary>
    public static readonly (string Code, string Name)[] Siblings =
        [("10", "Nimsy"), ("11", "Plimbo"), ("12", "Tobrel"), ("13", "Skivva"), ("14", "Dorpy"), ("15", "Kravvo")];
}
