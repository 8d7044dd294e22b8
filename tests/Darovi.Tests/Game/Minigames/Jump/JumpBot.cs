/*
 * Reads platforms, monsters and the zoz's speed from the scene and answers with key presses. Play
 * repeats Steer until the caller's condition holds; Steer works out where to go and hands a key to
 * Hold, which keeps at most one key down.
 */
using Darovi.Game.Jump;

namespace Darovi.Tests;

/// <summary>
/// Plays Jump with the arrow keys: it heads for the highest platform that it can come down on, and gives monsters a wide berth on the way up.
/// </summary>
sealed class JumpBot(GameDriver game)
{
    const float Berth = 0.95f;

    readonly Node[] pools = [.. game.App.Stage.Scene.Branch().Where(node => node.Get<Pool>() is not null)];
    Key? held;

    public Node Zoz { get; } = game.One<Skakac>().Node;

    public void Play(Func<bool> done, float seconds = 120)
    {
        // Steer returns true once the zoz is dead, so this also ends without the goal; callers
        // have to check for themselves that the run is still going.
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
        var things = pools.SelectMany(pool => pool.Children).Where(node => node.On).ToList();
        var monsters = things.FindAll(node => node.Name == "Monster");
        // Tuples compare their first item first and true ranks above false, so a low platform
        // without a monster overhead beats a higher one with one.
        var target = things.Where(node => node.Get<Ledge>() is { Holds: true } && InReach(node, velocity.Y))
            .MaxBy(node => (!monsters.Exists(monster => Math.Abs(monster.X - node.X) < Berth && monster.Y - node.Y is > 0 and < 3.5f), node.Y));
        float goal = target?.X ?? Zoz.X, apex = Zoz.Y + velocity.Y * velocity.Y / (2 * Skakac.Gravity);
        foreach (var monster in monsters.Where(node => velocity.Y > 0 && node.Y > Zoz.Y - 1 && node.Y < apex + 1))
        {
            // Near an edge the bot passes on the inner side; elsewhere it keeps to the side where
            // it already is.
            float side = Math.Abs(monster.X) > 1.2f ? -Math.Sign(monster.X) : Math.Sign(Zoz.X - monster.X);
            if ((goal - monster.X) * side < Berth) goal = monster.X + side * Berth;
        }

        float gap = goal - Zoz.X - velocity.X * 0.06f;
        Hold(Math.Abs(gap) < 0.15f ? null : gap < 0 ? Key.Left : Key.Right);
        return game.One<Skakac>().Mrtav;
    }

    bool InReach(Node ledge, float climb)
    {
        // This is the squared speed left at 0.6 above the ledge, and the seconds run until the zoz
        // comes down through that height. A ledge too high gives a negative value, whose root is
        // NaN, but the test for more than 8 already rules it out.
        float spare = climb * climb - 2 * Skakac.Gravity * (ledge.Y + 0.6f - Zoz.Y), seconds = (climb + MathF.Sqrt(spare)) / Skakac.Gravity;
        return spare > 8 && seconds > 0 && Math.Abs(ledge.X - Zoz.X) < 0.5f + seconds * Skakac.SteeringSpeed * KeyTilt.FullLean * 0.85f;
    }
}
