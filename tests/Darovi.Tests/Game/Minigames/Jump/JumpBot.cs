using Darovi.Game.Jump;

namespace Darovi.Tests;

/// <summary>Plays Jump with the arrow keys: it heads for the highest platform that it can come down on, and keeps off those with monsters.</summary>
sealed class JumpBot(GameDriver game)
{
    Key? held;

    public Node Zoz { get; } = game.One<Skakac>().Node;

    public void Play(Func<bool> done, float seconds = 120)
    {
        game.Until(() => done() || Steer(), seconds);
        Hold(null);
    }

    public void Hold(Key? key)
    {
        if (key == held) return;
        if (held is { } before) game.App.Stage.Input.SendKey(before, down: false);
        if ((held = key) is { } now) game.App.Stage.Input.SendKey(now, down: true);
    }

    bool Steer()
    {
        var velocity = Zoz.Get<Body>()!.Velocity;
        var things = game.App.Stage.Scene.Children.Take(2).SelectMany(group => group.Children).SelectMany(pool => pool.Children).Where(node => node.On).ToList();
        var monsters = things.FindAll(node => node.Name == "Monster");
        var target = things.Where(node => node.Get<Ledge>() is { Holds: true } && InReach(node, velocity.Y))
            .MaxBy(node => node.Y - (monsters.Exists(monster => Math.Abs(monster.X - node.X) < 0.8f && monster.Y > Zoz.Y && monster.Y < Zoz.Y + 6) ? 10 : 0));
        float gap = (target?.X ?? Zoz.X) - Zoz.X - velocity.X * 0.06f;
        Hold(Math.Abs(gap) < 0.15f ? null : gap < 0 ? Key.Left : Key.Right);
        return game.One<Skakac>().Mrtav;
    }

    bool InReach(Node ledge, float climb)
    {
        float spare = climb * climb - 2 * Skakac.Gravity * (ledge.Y + 0.6f - Zoz.Y), seconds = (climb + MathF.Sqrt(spare)) / Skakac.Gravity;
        return spare > 8 && seconds > 0 && Math.Abs(ledge.X - Zoz.X) < 0.5f + seconds * Skakac.SteeringSpeed * 0.6f;
    }
}
