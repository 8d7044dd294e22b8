/*
 * Routes each click by the button's name: cells go to the match in play, difficulty names to the
 * single-player match, and the rest through ActionOf, where an unknown name does nothing.
 */
namespace Darovi.Game.TicTacToe;

/// <summary>The buttons of the tic-tac-toe scene, and which of its two matches is being played.</summary>
public sealed class GamePlay(Manager single, Manager2P multi, Node loader) : TouchPanel
{
    /// <summary>The stem of the cells' names.</summary>
    public const string CellStem = "Polje";

    Match Match => multi.Active ? multi : single;

    /// <inheritdoc/>
    protected override void OnStart() => Play(single);

    /// <inheritdoc/>
    protected override void OnBack() => loader.On = true;

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        // The last character is the cell's number, so "Polje7" taps 7; a two-digit number would
        // lose its first digit.
        if (name.StartsWith(CellStem, StringComparison.Ordinal)) Match.Tap(name[^1] - '0');
        else if (Enum.TryParse(name, out Tezina level)) single.Challenge(level);
        else if (ActionOf(name) is { } action)
        {
            Mixer.Play(UiSounds.Click);
            action();
        }
    }

    Action? ActionOf(string button) => button switch
    {
        "OkDugme" => Match.Continue,
        "1PL" => () => Play(single),
        "2PL" => () => Play(multi),
        "Stats" => () => One<GlavnaSve>().UkljuciEkran(BeachScreen.Statistics),
        "NazadDugme" => () => One<GlavnaSve>().UkljuciEkran(BeachScreen.Game),
        "ExitDugme" => OnBack,
        _ => null,
    };

    void Play(Match match)
    {
        // Match follows whichever node is active, so the old one must go off before the new one
        // comes on.
        Match.Node.On = false;
        match.Node.On = true;
    }
}
