namespace Darovi.Art;

/// <summary>What the submarine leaves in the water: bubbles from its tail, a splash at each wall, and stars when it is wrecked.</summary>
public sealed class Wake : Behaviour
{
    const float TrailStep = 0.1f;

    /// <summary>The bubbles of a trail, each bigger than the last.</summary>
    readonly Particles[] mehurici = [Bubble(0.13f), Bubble(0.2f), Bubble(0.26f)];

    readonly Particles splash = new(SpikesArt.Bubble) { Speed = (2, 5), Drag = 5, Gravity = -3, Life = (0.4f, 0.8f), Size = (0.1f, 0.3f) };
    readonly Particles stars = Bursts.Stars();
    Routine trail;

    /// <summary>A new trail may start.</summary>
    bool emituj => !trail.IsRunning;

    /// <summary>Sends bubbles from the tail, unless a trail is already going.</summary>
    public void Trail(Node tail)
    {
        if (emituj) trail = Run(Bubbles(tail));
    }

    /// <summary>A splash at a wall.</summary>
    public void Splash(Vector3 place) => splash.Emit(10, place);

    /// <summary>A big splash and stars where it is wrecked.</summary>
    public void Wreck(Vector3 place)
    {
        splash.Emit(24, place);
        stars.Emit(8, place);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With([.. mehurici, splash, stars]);

    static Particles Bubble(float size) =>
        new(SpikesArt.Bubble) { Speed = (0.1f, 0.5f), Gravity = -2, Life = (0.4f, 0.6f), Size = (size, size), EndSize = 1.6f };

    IEnumerable<Wait> Bubbles(Node tail)
    {
        foreach (var bubble in mehurici)
        {
            bubble.Emit(1, tail.WorldPosition);
            yield return Wait.Seconds(TrailStep);
        }
    }
}
