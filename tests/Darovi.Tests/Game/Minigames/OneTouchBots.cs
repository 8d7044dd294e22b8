using Darovi.Game.Spikes;

namespace Darovi.Tests;

/// <summary>Players for Flappy and Spikes. They look at the scene and tap; nothing else.</summary>
static class OneTouchBots
{
    /// <summary>A point clear of every button.</summary>
    public static readonly Vector2 Anywhere = new(540, 200);

    /// <summary>Flaps whenever the bird sinks below the next gap's middle.</summary>
    public static GameDriver FlyTo(this GameDriver game, int score)
    {
        var bird = game.Find("Ptica")!;
        var poles = game.App.Stage.Scene.Children.Where(node => node.Name == "Pole").ToArray();
        return game.PlayTo(score, () => bird.Y < poles.Where(pole => pole.X > bird.X - 0.8f).MinBy(pole => pole.X)!.Y - 0.4f);
    }

    /// <summary>Keeps the fish level with the safest stretch of the wall ahead.</summary>
    public static GameDriver SwimTo(this GameDriver game, int score)
    {
        var fish = game.Find("SveRibe")!;
        var spikes = game.Find("Prepreke")!.Children.Where(node => node.Name == KontrolaRibe.WallSpike).ToArray();
        float Clearance(float y) => spikes.Where(spike => Math.Abs(spike.X) < 2.6f).Select(spike => Math.Abs(spike.Y - y)).Append(1.3f).Min();
        return game.PlayTo(score, () => fish.Y < Enumerable.Range(-6, 19).Select(i => i * 0.2f).MaxBy(y => Clearance(y) - 0.01f * Math.Abs(y - 0.6f)) - 0.45f);
    }

    static GameDriver PlayTo(this GameDriver game, int score, Func<bool> wantsLift)
    {
        var arcade = game.One<Arcade>();
        game.Click(Anywhere);
        while (arcade.Score < score)
        {
            Assert.True(arcade.InPlay, $"The bot crashed at {arcade.Score}.");
            if (wantsLift()) game.Click(Anywhere);
            else game.Frames(1);
        }
        return game;
    }
}
