using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>Tic-tac-toe against the bot. The player is X, and a win pays coins.</summary>
public sealed class Manager(Sandpit pit, Node bar, LevelTabs tabovi) : Match(pit, bar)
{
    const float ThinkSeconds = 0.5f, BotOpens = 0.3f;
    const int Reward = 2, ExpertReward = 5, GamesPerAdvert = 2;

    /// <summary>The games that have been closed with OK.</summary>
    int brojIgara;

    /// <summary>The level that the bot plays at.</summary>
    public Tezina Tezina { get; private set; }

    /// <summary>It is the player's turn.</summary>
    public bool mozeDaIgra { get; private set; }

    /// <summary>The bot won the last game, and so opens the next.</summary>
    bool BotPobedio { get; set; }

    /// <inheritdoc/>
    protected override Statistics Rezultati => Statistics.Total(Prefs);

    /// <summary>Starts a new game against another bot.</summary>
    public void Challenge(Tezina level)
    {
        if (level == Tezina) return;
        Seat(level);
        Mixer.Play(BeachSounds.Greetings[level - Tezina.Easy]);
        Resetuj();
    }

    /// <inheritdoc/>
    public override void Continue()
    {
        base.Continue();
        if (++brojIgara % GamesPerAdvert == 0) Hub.Reklame("KrajMiniIgriceIksOks");
    }

    /// <summary>Reads every level's statistics, and begins at the easiest.</summary>
    protected override void OnSwitchOn()
    {
        foreach (var level in Enum.GetValues<Tezina>()) Statistics.Against(Prefs, level).UcitajStatistiku();
        Seat(Tezina.Easy);
        base.OnSwitchOn();
    }

    /// <inheritdoc/>
    protected override void Choose(int cell)
    {
        if (mozeDaIgra) Place(cell, Mark.X);
    }

    /// <inheritdoc/>
    protected override void NextTurn(Mark justPlaced)
    {
        bool botMoves = justPlaced == Mark.Empty ? Chance.Odds(BotOpens) || BotPobedio : justPlaced == Mark.X;
        (mozeDaIgra, BotPobedio) = (!botMoves, false);
        Pit.ShowTurn(botMoves ? Mark.O : Mark.X);
        if (botMoves) Run(BotsTurn());
    }

    /// <inheritdoc/>
    protected override void Conclude(Mark winner)
    {
        (mozeDaIgra, BotPobedio) = (false, winner == Mark.O);
        Statistics.Against(Prefs, Tezina).SacuvajStatistiku(winner);
        Mixer.Play(winner switch { Mark.X => BeachSounds.Won, Mark.O => BeachSounds.Lost, _ => BeachSounds.Draw });
        if (winner != Mark.X) return;
        int coins = Tezina == Tezina.Expert ? ExpertReward : Reward;
        App.Coins.Add(coins);
        Pit.Celebrate(coins);
    }

    IEnumerable<Wait> BotsTurn()
    {
        yield return Wait.Seconds(ThinkSeconds);
        Place(Bot.Choose(Grid, Tezina, Chance), Mark.O);
    }

    void Seat(Tezina level)
    {
        Tezina = level;
        tabovi.Highlight(level);
        Pit.Rival.Looks = Players.Robots[level - Tezina.Easy];
    }
}
