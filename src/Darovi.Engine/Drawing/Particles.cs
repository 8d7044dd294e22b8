using System.Runtime.InteropServices;

namespace Darovi.Engine;

/// <summary>Throws out little pictures that fly, shrink and fade. Sizes and speeds follow its node's scale; pairs are the least and the most.</summary>
public sealed class Particles(Picture picture) : Behaviour, IView
{
    const int Most = 400;

    readonly List<Particle> flying = [];
    readonly Chance looks = new(11);
    float owed;

    /// <summary>What each particle shows.</summary>
    public Picture Picture { get; set; } = picture;

    /// <summary>Particles a second while it is switched on.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, each time that it is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds that one flies.</summary>
    public (float, float) Life { get; init; } = (0.6f, 1);

    /// <summary>World units a second at the start.</summary>
    public (float, float) Speed { get; init; } = (1, 2);

    /// <summary>Width in world units at the start.</summary>
    public (float, float) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>Degrees anticlockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>Degrees to either side of <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>They start anywhere in a box of this size.</summary>
    public Vector3 Source { get; init; }

    /// <summary>Downward pull; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them: 0 never does.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that one turns.</summary>
    public float Spin { get; init; }

    /// <summary>Its size at the end of its life, as a share of its first.</summary>
    public float EndSize { get; init; } = 0.6f;

    /// <summary>Each particle takes one of these at random.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>Flies on while the time scale is 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>A particle that enters a collider in this branch, seen from the front, ends there; see <see cref="Behaviour.OnParticleHit"/>.</summary>
    public Node? Targets { get; set; }

    /// <summary>Throws particles from its node, up to the most that it keeps flying.</summary>
    public void Emit(int count) => Emit(count, Node.WorldPosition);

    /// <summary>Throws particles from another point of the world.</summary>
    public void Emit(int count, Vector3 from)
    {
        float scale = Vector3.TransformNormal(Vector3.UnitY, Node.World).Length();
        for (int i = Math.Min(count, Most - flying.Count); i > 0; i--)
        {
            var (sin, cos) = float.SinCosPi((Direction + looks.Spread(Spread)) / 180);
            flying.Add(new()
            {
                Position = from + Source * scale * new Vector3(looks.Spread(0.5f), looks.Spread(0.5f), looks.Spread(0.5f)),
                Velocity = Vector3.TransformNormal(new Vector3(-sin, cos, 0) * Within(Speed), Node.World),
                Life = Within(Life),
                Size = Within(Size) * scale,
                Pull = Gravity * scale,
                Spin = float.DegreesToRadians(looks.Spread(Spin)),
                Colour = looks.Pick(Colours),
            });
        }
    }

    /// <summary>Adds every flying particle, growing in at its start and fading at its end.</summary>
    public void Draw(Pass pass)
    {
        foreach (var particle in flying)
        {
            float age = particle.Age / particle.Life, size = particle.Size * float.Lerp(1, EndSize, age) * Math.Min(1, 0.4f + age * 8);
            var place = Matrix4x4.CreateScale(size, size * Picture.Size.Y / Picture.Size.X, 1) * Matrix4x4.CreateRotationZ(particle.Spin * particle.Age);
            place.Translation = particle.Position;
            pass.AddPicture(Picture, place, particle.Colour.Alpha(particle.Colour.A * Math.Min(1, 3 * (1 - age))), Area.Unit);
        }
    }

    /// <summary>Throws its burst.</summary>
    protected override void OnSwitchOn() => Emit(Burst);

    /// <summary>Drops every flying particle.</summary>
    protected override void OnSwitchOff() => flying.Clear();

    /// <summary>Moves every particle on by this frame and throws those that are owed.</summary>
    protected override void OnLateFrame() => Step(Unscaled ? GameTime.FrameLength : Time.Delta);

    /// <summary>Plays some seconds at once, frame by frame, as if they had gone by: for a still that should show what is flying.</summary>
    public void Warm(float seconds)
    {
        for (float played = 0; played < seconds; played += GameTime.FrameLength) Step(GameTime.FrameLength);
    }

    void Step(float seconds)
    {
        owed += Rate * seconds;
        if (owed >= 1) Emit((int)owed);
        owed %= 1;

        foreach (ref var particle in CollectionsMarshal.AsSpan(flying))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * particle.Pull * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        for (int i = flying.Count - 1; i >= 0; i = Math.Min(i, flying.Count) - 1)
        {
            var hit = Targets is { Shown: true } ? Picking.Under(Targets, flying[i].Position.AsVector2()) : null;
            if (hit is null && flying[i].Age < flying[i].Life) continue;
            flying.RemoveAt(i);
            if (hit is null) continue;
            Physics.Tell(hit.Node, Moment.ParticleHit, Node);
            Physics.Tell(Node, Moment.ParticleHit, hit.Node);
        }
    }

    float Within((float Least, float Most) range) => looks.Between(range.Least, range.Most);

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Pull, Spin;
        public Colour Colour;
    }
}
