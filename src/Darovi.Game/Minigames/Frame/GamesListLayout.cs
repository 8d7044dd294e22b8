/*
 * Builds the node tree of the games list from the settings: cards in three columns inside a scroll
 * list, with the title bar over it. The cards carry only a name made of the stem and a number;
 * MiniGamesEkran, on the root, parses that number to choose what to start.
 */
namespace Darovi.Game;

/// <summary>The list of games: a fairground booth with all nine cards in view, and below them any sibling apps that the settings name.</summary>
static class GamesListLayout
{
    const int Columns = 3;
    const float ColumnPitch = 1.78f, RowPitch = 2.6f, SiblingPitch = 1.16f, Height = 9, Margin = 0.62f, PopStep = 0.03f;

    public static Node Build(Settings settings)
    {
        var siblings = LauncherEntry.Siblings.Where(app => settings.SiblingApps.ContainsKey(app.Code)).ToArray();
        // Nine games fill three rows, so this is 0.62 + 3 * 2.6 = 8.42, where the siblings' grid
        // starts.
        float gamesEnd = Margin + Rows(LauncherEntry.Games.Length) * RowPitch;
        var cards = new Node
        {
            LauncherEntry.Games.Select((entry, i) => Ui.PopIn(i * PopStep, Card(entry, i + 1)).At(Cell(i, Margin, RowPitch))),
            siblings.Select((app, i) => Sibling(app.Code, app.Name).At(Cell(i, gamesEnd, SiblingPitch))),
        }.InReadingOrder();
        return new("4MiniGamesEkran")
        {
            new MiniGamesEkran(),
            ArcadeArt.Booth.ToNode().With(Ui.WholeScreen()),
            ScrollList.Build(2 * Ui.Edge, Height, gamesEnd + Rows(siblings.Length) * SiblingPitch + 0.2f, cards).At(0, Height / 2 - Ui.Top),
            ArcadeArt.Awning.ToNode().At(0, 4.15f),
            Ui.Pill("Title", Berry, 190, 54, Words.Label(ArcadeText.Games, Ui.Letters(29, 160))).At(0.5f, 4.47f),
            CoinsHolderDugme.Build().At(-2.36f, 4.47f),
            Ui.CloseButton("xMiniDugme").At(2.36f, 4.47f),
        };
    }

    /// <summary>
    /// Rounds up, so that a part-filled row counts: 4 cards give 2 rows, and 0 give 0.
    /// </summary>
    static int Rows(int cards) => (cards + Columns - 1) / Columns;

    /// <summary>
    /// The centre of a card: index 4 is column 1 of row 1, so x is 0 and y is -top - 1.5 * pitch.
    /// </summary>
    static Vector3 Cell(int index, float top, float pitch) => new((index % Columns - 1) * ColumnPitch, -top - (index / Columns + 0.5f) * pitch, 0);

    static Node Card(LauncherEntry entry, int number) => Ui.Pressable($"{LauncherEntry.ButtonStem}{number}", GameTiles.Width, GameTiles.Height,
        entry.Tile.ToNode(), Words.Label(entry.Title, Ui.Letters(21, GameTiles.Width - 24, 40)).At(0, -GameTiles.NameY / Picture.DotsPerUnit));

    /// <summary>
    /// The code must parse as a number above the count of games, or the tap would start a game
    /// instead.
    /// </summary>
    static Node Sibling(string code, string name) => Ui.Pressable(LauncherEntry.ButtonStem + code, GameTiles.Width, 100,
        GameTiles.Sibling.ToNode(), Ui.Text(new(name, Ui.Letters(21, GameTiles.Width - 24))).At(0, -0.26f));
}
