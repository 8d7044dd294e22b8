/*
 * Assembles the scene's node tree and hands its shared nodes to the objects that drive them. Both
 * matches draw on the same Sandpit, so only one should be switched on at a time; both start
 * hidden, as do their bars, which each match shows and hides as it is switched on and off.
 */
using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>Where everything is in tic-tac-toe.</summary>
static class TicTacToeLayout
{
    /// <summary>
    /// Sandpit puts the result panel at this height too, over the tabs or turn signs.
    /// </summary>
    public const float BottomRow = -4.24f;

    /// <summary>
    /// The statistics button sits midway between ModeX and Side, at 1.56, which spaces the three
    /// buttons 0.8 apart.
    /// </summary>
    const float TopRow = 4.52f, Side = 2.36f, ModeX = 0.76f;

    public static Node Build()
    {
        // Made before the sandpit, which needs it as the target of flying coins.
        var purse = CoinsHolderDugme.On(new("coinsDugme", opensShop: false)).At(-Side, TopRow);
        var pit = new Sandpit(purse);
        var tabs = new LevelTabs();
        // Manager2P picks a child by the number of the mark to move, so X's sign (0) must come
        // before O's (1).
        var turnSigns = new Node { TurnSign("TurnZnakX", Marks.X, -1), TurnSign("TurnZnakY", Marks.O, 1) }.At(0, BottomRow);
        var singleBar = new Node("GornjiSingle") { Ui.Button("2PL", Icons.People, Leaf, 29).At(ModeX, TopRow), tabs.Node.At(0, BottomRow) }.Hidden();
        var multiBar = new Node("GornjiMulti") { Ui.Button("1PL", Icons.Robot, Leaf, 29).At(ModeX, TopRow), turnSigns }.Hidden();
        var single = new Manager(pit, singleBar, tabs);
        var multi = new Manager2P(pit, multiBar, turnSigns);
        var loader = LoadingScreen.For<LoaderGlavna>();

        return new("GLAVNI")
        {
            new GlavnaSve(),
            new GamePlay(single, multi, loader),
            new Speaker(BeachSounds.Tune) { Loops = true, PlaysAtOnce = true },
            Ui.Camera(),
            CoinsKontroler.Build(),
            Beach.Build(),
            pit.Node,
            purse,
            singleBar,
            multiBar,
            Ui.Button("Stats", Icons.Chart, DeepFur, 29).At((ModeX + Side) / 2, TopRow),
            Ui.Button("ExitDugme", Icons.Home, Coral, 29).At(Side, TopRow),
            new Node("Singleplayer") { single }.Hidden(),
            new Node("Multiplayer") { multi }.Hidden(),
            loader,
        };
    }

    /// <summary>The player who is to move, with its mark, on its own side of the screen.</summary>
    static Node TurnSign(string name, Drawing mark, int side) => Ui.PopIn(0, Ui.Bobbing(
        Ui.Lozenge(Cream, 190, 104, 40).ToNode(),
        mark.ToNode().Scaled(0.72f).At(-0.38f * side, 0),
        (side < 0 ? Players.Zoz : Players.Friend)[(int)Temper.Thinking].ToNode().Scaled(0.44f).At(0.48f * side, 0.02f))).Named(name).At(1.2f * side, 0);
}
