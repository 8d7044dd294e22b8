namespace Darovi.Game.Jump;

/// <summary>Swings a platform from edge to edge, starting from where it was put.</summary>
/// <param name="speed">A share of the usual speed; its sign is the way that it sets out from the middle.</param>
public sealed class Sweeping(float speed) : Behaviour
{
    const float Reach = 2.35f, RadiansPerSecond = 0.75f;

    float phase, heading;

    /// <summary>Speeds the swing up.</summary>
    public void Quicken(float gain) => speed += MathF.CopySign(gain, speed);

    /// <summary>Starts the swing from where the platform was put.</summary>
    protected override void OnSwitchOn()
    {
        phase = MathF.Asin(Math.Clamp(Node.X / Reach, -1, 1));
        heading = Math.Sign(Node.X == 0 ? speed : Node.X);
    }

    /// <summary>Swings the platform.</summary>
    protected override void OnFrame()
    {
        phase += heading * Math.Abs(speed) * RadiansPerSecond * Time.Delta;
        Node.X = Reach * MathF.Sin(phase);
    }
}

/// <summary>Lifts and lowers a platform about where it was put; those to the left and to the right of the middle take turns.</summary>
public sealed class Bobbing : Animator
{
    const float Reach = 0.6f, PerSecond = 0.3f, PhasePerUnit = 0.2f;

    float level;

    /// <summary>Bobs about where the platform was put.</summary>
    protected override void OnSwitchOn()
    {
        level = Node.Y;
        base.OnSwitchOn();
    }

    /// <inheritdoc/>
    protected override void Animate(float seconds) => Node.Y = level + Reach * Maths.Wave(Clock, PerSecond, Node.X * PhasePerUnit);
}
