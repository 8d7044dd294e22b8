using Darovi.Game.WatchOut;

namespace Darovi.Tests;

/// <summary>Plays WatchOut with the pointer.</summary>
sealed class WatchOutBot(GameDriver game)
{
    readonly KontrolaWatchOut control = game.One<KontrolaWatchOut>();

    float SecondsToMeeting => Math.Abs(control.Small.Node.X) / control.Brzina;

    /// <summary>Makes the zoz, the elephant or both jump so long before they meet, and waits until every jump has been judged.</summary>
    public void Pass(float lead, bool zoz = true, bool elephant = false)
    {
        game.Until(() => control.Small is { Figure.Jumped: false } && SecondsToMeeting <= lead);
        bool zozOnTheLeft = control.Small.Node.X < 0;
        if (zoz) Jump(left: zozOnTheLeft);
        if (elephant) Jump(left: !zozOnTheLeft);
        game.Wait(KontrolaWatchOut.CheckDelay);
    }

    void Jump(bool left) => game.Click(Screen.Size * new Vector2(left ? 0.25f : 0.75f, 0.1f));
}
