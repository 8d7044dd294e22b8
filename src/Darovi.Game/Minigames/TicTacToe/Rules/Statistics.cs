namespace Darovi.Game.TicTacToe;

/// <summary>The stored counts of X's wins, O's wins and draws in one kind of game.</summary>
public sealed class Statistics(Preferences store, string suffix)
{
    /// <summary>The three ways a game ends, in the order in which they are shown: X wins, nobody does, O wins.</summary>
    public static IReadOnlyList<Mark> Results { get; } = [Mark.X, Mark.Empty, Mark.O];

    /// <summary>How many games a mark has won; the empty mark counts the draws.</summary>
    public int this[Mark winner] => store.GetInt(Key(winner));

    /// <summary>All games against the bot.</summary>
    public static Statistics Total(Preferences store) => new(store, "");

    /// <summary>The statistics against the bot at a level.</summary>
    public static Statistics Against(Preferences store, Tezina level) => new(store, level.ToString());

    /// <summary>The statistics of two players.</summary>
    public static Statistics TwoPlayers(Preferences store) => new(store, "Multi");

    /// <summary>Stores a zero for each count that isn't there yet.</summary>
    public void UcitajStatistiku()
    {
        foreach (var winner in Results) store.SetInt(Key(winner), this[winner]);
    }

    /// <summary>Stores one more result.</summary>
    public void SacuvajStatistiku(Mark winner) => store.SetInt(Key(winner), this[winner] + 1);

    string Key(Mark winner) => winner switch { Mark.X => "brojPobedaX", Mark.O => "brojPobedaO", _ => "brojNereseno" } + suffix;
}
