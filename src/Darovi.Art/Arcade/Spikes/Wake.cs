namespace Darovi.Art;

/// <summary>What the submarine leaves in the water: bubbles from its tail, a splash at each wall, and stars when it is wrecked.</summary>
public sealed class Wake : Behaviour
{
    const int TrailLength = 3;
    const float TrailStep = 0.1f;

    readonly Particles bubbles = new(SpikesArt.Bubble) { Speed = (0.1f, 0.5f), Gravity = -2, Life = (0.4f, 0.6f), Size = (0.14f, 0.24f), EndSize = 1.6f };
    readonly Particles splash = new(SpikesArt.Bubble) { Speed = (2, 5), Drag = 5, Gravity = -3, Life = (0.4f, 0.8f), Size = (0.1f, 0.3f) };
    readonly Particles stars = Bursts.Stars();
    Routine trail;

    public void Trail(Node tail)
    {
        if (!trail.IsRunning) trail = Run(Bubbles(tail));
    }

    public void Splash(Vector3 place) => splash.Emit(10, place);

    public void Wreck(Vector3 place)
    {
        splash.Emit(24, place);
        stars.Emit(8, place);
    }

    protected override void OnCreate() => Node.With(bubbles, splash, stars);

    IEnumerable<Wait> Bubbles(Node tail)
    {
        for (int i = 0; i < TrailLength; i++)
        {
            bubbles.Emit(1, tail.WorldPosition);
            yield return Wait.Seconds(TrailStep);
        }
    }
}
