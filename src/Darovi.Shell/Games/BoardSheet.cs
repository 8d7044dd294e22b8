/*
 * Lists the mini-games' boards and builds the page of one board's best scores. LocalGames finds a
 * Board by its identifier and passes it to BoardSheet.Build, which asks the profile for the scores
 * under that same identifier. Changing an identifier would therefore cut a board off from the
 * scores already stored.
 */
namespace Darovi.Shell;

/// <summary>The board of one mini-game. Profiles store its identifier.</summary>
sealed record Board(string Id, ArcadeText Name, Drawing Badge)
{
    /// <summary>By mini-game number.</summary>
    public static IReadOnlyList<Board> All { get; } =
    [
        new("smash", ArcadeText.Smash, Badges.MiniGame(GameTiles.Smash)),
        new("flappy", ArcadeText.Flappy, Badges.MiniGame(GameTiles.Flappy)),
        new("spikes", ArcadeText.Spikes, Badges.MiniGame(GameTiles.Spikes)),
        new("snake", ArcadeText.Snake, Badges.MiniGame(GameTiles.Snake)),
        new("watch-out", ArcadeText.WatchOut, Badges.MiniGame(GameTiles.WatchOut)),
        new("jump", ArcadeText.Jump, Badges.MiniGame(GameTiles.Jump)),
        new("monkeys", ArcadeText.Monkeys, Badges.MiniGame(GameTiles.Monkeys)),
    ];
}

/// <summary>A mini-game's best scores, with the days on which they were set.</summary>
static class BoardSheet
{
    /// <summary>
    /// Place 0 sits at 1.45 and each later place 0.78 lower, so place 2 is at -0.11.
    /// </summary>
    const float FirstRow = 1.45f, RowHeight = 0.78f;

    static readonly Drawing Filled = Ui.Well(440, 66), Empty = Ui.Well(440, 66, Cream);

    public static Node Build(Board board, PlayerProfile profile)
    {
        var scores = profile.ScoresOf(board.Id);
        // The page has ScoresKept rows however few scores there are: with two scores, places 0 and
        // 1 are filled and the rest get null. Scores keep the order in which the profile returns
        // them, as nothing sorts them here.
        var rows = Enumerable.Range(0, PlayerProfile.ScoresKept)
            .Select(place => new Node { Ui.PopIn(0.04f * place, Row(place, place < scores.Count ? scores[place] : null)) }.At(0, FirstRow - place * RowHeight));
        return ScreenFrame.Build("BoardSheet", new ListSheet(), UiText.BestScores, Teal, ListSheet.CloseButton,
        [
            Ui.Panel(500, 680, Teal).ToNode().At(0, -1.28f),
            new Node { Ui.Bobbing(board.Badge.ToNode().Scaled(1.55f)) }.At(-1.3f, 3.02f),
            Words.Label(board.Name, Ui.Letters(42, 270, 120)).At(1, 3.02f),
            .. rows,
        ]);
    }

    /// <summary>
    /// A null line formats its score and date as empty text, leaving just the numbered place on the
    /// paler well. Places beyond the last drawing in ServiceArt.Places reuse that last one.
    /// </summary>
    static Node Row(int place, BestScore? line) => new()
    {
        new Sprite(line is null ? Empty : Filled),
        ServiceArt.Places[Math.Min(place, ServiceArt.Places.Count - 1)].ToNode().At(-1.78f, 0),
        Ui.Text(new($"{place + 1}", Ui.Letters(21, 36))).At(-1.78f, 0),
        Ui.Text(new($"{line?.Score}", Ui.Print(32, 180) with { Align = Align.Start })).At(-0.4f, 0),
        Ui.Text(new($"{line?.Date:yyyy-MM-dd}", Ui.Print(19, 140) with { Fill = Slate })).At(1.35f, 0),
    };
}
