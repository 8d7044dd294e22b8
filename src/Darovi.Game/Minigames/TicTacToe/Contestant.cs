using Darovi.Art.TicTacToe;

namespace Darovi.Game.TicTacToe;

/// <summary>A player beside the scoreboard, who breathes, rocks while it thinks, jumps for joy and sags.</summary>
public sealed class Contestant(IReadOnlyList<Drawing> looks) : Behaviour
{
    const float JumpHeight = 0.26f, JumpsPerSecond = 2.2f;

    readonly Sprite sprite = new(looks[0]) { Pivot = new(0.5f, 0.5f - Players.Feet / looks[0].Size.Y) };
    Spring stretch = new(3.5f, 0.3f);

    /// <summary>Who it is: a drawing for each temper.</summary>
    public IReadOnlyList<Drawing> Looks { get; set => Change(ref field, value); } = looks;

    /// <summary>How the player feels, which its pose shows.</summary>
    public Temper Temper { get; set => Change(ref field, value); }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(sprite);

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        float clock = (float)Time.Now;
        float tall = 1 + stretch.Chase(Temper == Temper.Lost ? -0.05f : 0, Time.Delta) + 0.014f * Maths.Wave(clock, 0.6f);
        sprite.Picture = Looks[(int)Temper];
        Node.Scale = new(1 / tall, tall, 1);
        Node.Y = Temper == Temper.Won ? JumpHeight * Ease.Hop(clock * JumpsPerSecond % 1) : 0;
        Node.Roll = Temper == Temper.Thinking ? 3 * Maths.Wave(clock, 0.9f) : 0;
    }

    void Change<T>(ref T now, T next)
    {
        if (!Equals(now, next)) stretch.Velocity = -3;
        now = next;
    }
}
