/*
 * Builds the statistics page as a new node tree: a heading row of result pictures, a row for each
 * bot level and a last row for two players. The counts are turned into text while the rows are
 * made, so the page shows later results only once it is built again. Headings and counts both walk
 * Statistics.Results, which keeps each number under its picture.
 */
using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>The statistics screen: wins, draws and losses against each bot, and between two players.</summary>
static class StatisticsLayout
{
    const float FirstRow = 1.9f, RowSpacing = 1.28f, FirstColumn = 0.1f, ColumnSpacing = 0.9f;

    public static Node Build(Preferences store) => new Node("Statistika")
    {
        Ui.Page(Sky),
        Ui.PopIn(0,
        [
            Ui.Panel(526, 790).ToNode().At(0, -0.3f),
            .. Statistics.Results.Select((winner, i) => Polje.PictureOf(winner).ToNode().Scaled(0.52f).At(ColumnX(i), 2.95f)),
            .. Enum.GetValues<Tezina>().Select((level, i) => Row(i, Players.Portraits[i].ToNode(), LevelTabs.NameOf(level), Statistics.Against(store, level))),
            Row(Players.Portraits.Count, Players.Friend[0].ToNode().Scaled(0.42f), UiText.TwoPlayers, Statistics.TwoPlayers(store)),
        ]),
        Words.Title(UiText.Statistics, DeepFur, 310).At(0, 4.4f),
        Ui.CloseButton("NazadDugme").At(2.36f, 4.45f),
    }.OnLayer(Layers.Screen);

    /// <summary>
    /// Columns 0, 1 and 2 fall at 0.1, 1.0 and 1.9.
    /// </summary>
    static float ColumnX(int column) => FirstColumn + column * ColumnSpacing;

    /// <summary>
    /// Rows count down from 0, so row 2 lies at 1.9 - 2 * 1.28 = -0.66.
    /// </summary>
    static Node Row(int row, Node portrait, TextKey name, Statistics counts) => new Node
    {
        new Sprite(Ui.Well(474, 110)),
        portrait.At(-1.92f, 0),
        Words.Label(name, Ui.Print(23, 116, 80)).At(-0.93f, 0),
        Statistics.Results.Select((winner, i) => Ui.Text(new($"{counts[winner]}", Ui.Print(36, 80))).At(ColumnX(i), 0)),
    }.At(0, FirstRow - row * RowSpacing);
}
