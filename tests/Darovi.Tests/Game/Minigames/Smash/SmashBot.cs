using Darovi.Game.Smash;

namespace Darovi.Tests;

/// <summary>Plays Smash with one pointer, no faster than a hand on a mouse: always the jelly that would land first.</summary>
sealed class SmashBot(GameDriver game, float tapsPerSecond = 2.5f)
{
    /// <summary>The jellies that can be seen.</summary>
    public IEnumerable<kretanjeZombija> Falling =>
        game.Find("holderZombija")?.Children.Where(node => node is { On: true, WorldPosition.Y: < 3.6f }).Select(node => node.Get<kretanjeZombija>()!) ?? [];

    public void Play(Func<bool> done)
    {
        while (!done() && game.One<Arcade>().InPlay)
        {
            var urgent = Falling.Where(jelly => jelly.MustBeCaught).MinBy(SecondsLeft);
            if ((urgent ?? Falling.FirstOrDefault(jelly => jelly.Novcic > 0)) is { } target) Tap(target).Wait(1 / tapsPerSecond - 3 * GameTime.FrameLength);
            else game.Frames(1);
        }
    }

    public GameDriver Tap(kretanjeZombija jelly) => game.Click(GameDriver.ScreenPoint(jelly.Node));

    static float SecondsLeft(kretanjeZombija jelly) => (kretanjeZombija.BlokadaDole - jelly.Node.WorldPosition.Y) / jelly.Velocity.Y;
}
