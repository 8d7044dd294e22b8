using Darovi.Game.WatchOut;

namespace Darovi.Tests;

/// <summary>Plays WatchOut with the pointer.</summary>
sealed class WatchOutBot(GameDriver game)
{
    readonly KontrolaWatchOut control = game.One<KontrolaWatchOut>();

    float SecondsToMeeting => Math.Abs(control.Small.Node.X) / control.Brzina;

    /// <summary>Makes the zoz, or else the elephant, jump so long before they meet, and waits until the jump has been judged.</summary>
    public void Pass(float lead, bool zoz = true)
    {
        game.Until(() => control.Small is { Figure.Jumped: false } && SecondsToMeeting <= lead);
        game.Click(Screen.Size * new Vector2(control.Small.Node.X < 0 == zoz ? 0.25f : 0.75f, 0.1f)).Wait(KontrolaWatchOut.CheckDelay);
    }
}
