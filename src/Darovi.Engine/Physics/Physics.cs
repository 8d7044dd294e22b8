/*
 * Steps flat physics by hand. Each frame Advance snapshots the colliders with the bodies that own
 * them, glides the bodies and pushes them out of walls, and runs the fixed steps that fall due. A
 * step reports new overlaps before it adds gravity, so handlers see the velocity the body arrived
 * with. Handlers run in the middle of this, so a collider is checked again before use.
 */
using Moment = Darovi.Engine.Behaviour.Moment;

namespace Darovi.Engine;

/// <summary>
/// Gravity, velocity, overlap entry and stopping at walls, in the plane. Forces and overlaps are worked out
/// fifty times a second; in between, bodies glide on, so that they look smooth at sixty frames.
/// </summary>
public sealed class Physics
{
    /// <summary>The length of a step in seconds.</summary>
    public const float StepLength = 0.02f;

    readonly List<(Collider Shape, Body? Body)> colliders = [];
    readonly List<(Body Body, Collider Own, Collider Other)> entered = [];
    readonly List<(Collider Own, Collider Other)> touched = [];
    /// <summary>
    /// Seconds to the next step, carried from frame to frame; above 0 and at most StepLength.
    /// </summary>
    float untilStep = StepLength;

    /// <summary>The pull on every body, in world units a second per second.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    internal List<Body> Bodies { get; } = [];

    internal static void Tell(Node node, Moment moment, object subject)
    {
        // Counts afresh each turn, since a told behaviour may change the list.
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Behaviour { Active: true } behaviour) behaviour.Tell(moment, subject);
    }

    internal void Advance(Stage stage)
    {
        colliders.Clear();
        if (Bodies.Count > 0) Gather(stage.Root, null);

        float left = stage.Time.Delta;
        // A frame of 0.03 s with 0.01 left to the step glides 0.01, steps, then glides 0.02 and
        // steps again.
        for (; left >= untilStep; untilStep = StepLength)
        {
            Glide(untilStep);
            left -= untilStep;
            ReportOverlaps();
            stage.TellAll(Moment.PhysicsStep);
            foreach (var body in Bodies)
                if (!body.Kinematic) body.Velocity += Gravity * body.GravityScale * StepLength;
        }
        Glide(left);
        untilStep -= left;
    }

    static bool InPlay(Collider collider) => collider.Enabled && collider.Node.Shown;

    /// <summary>
    /// A collider belongs to the nearest active body on or above its node; with none, the body is
    /// null and it stands as scenery.
    /// </summary>
    void Gather(Node node, Body? body)
    {
        if (!node.On) return;
        if (node.Get<Body>() is { Active: true } own) body = own;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Collider collider and not MeshCollider) colliders.Add((collider, body));
        for (int i = 0; i < node.Children.Count; i++) Gather(node.Children[i], body);
    }

    void Glide(float seconds)
    {
        foreach (var body in Bodies)
            if (!body.Kinematic) body.Node.WorldPosition += new Vector3(body.Velocity * seconds, 0);

        foreach (var (wall, wallBody) in colliders)
        {
            // Bounds are read anew for each pair, so an earlier push counts. Balls meet walls as
            // squares here.
            if (!wall.Solid || !InPlay(wall)) continue;
            foreach (var (own, body) in colliders)
                if (body is { Kinematic: false } && body != wallBody && InPlay(own) && own.Bounds.Overlaps(wall.Bounds)) PushOut(body, own.Bounds, wall.Bounds);
        }
    }

    static void PushOut(Body body, Area own, Area wall)
    {
        // The body is left a hair inside the wall, so that the contact counts as an overlap.
        const float Hair = 0.002f;
        var depth = own.Within(wall).Size;
        // The shallower overlap is the way out: 0.5 wide and 0.1 high moves the body 0.098 along
        // y.
        var axis = depth.X < depth.Y ? Vector2.UnitX : Vector2.UnitY;
        var outward = axis * Math.Sign(Vector2.Dot(own.Centre - wall.Centre, axis));
        body.Node.WorldPosition += new Vector3(outward * Math.Max(0, Vector2.Dot(depth, axis) - Hair), 0);
        // Takes away only the speed into the wall: (3, -5) on a floor becomes (3, 0), so sliding
        // goes on.
        body.Velocity -= outward * Math.Min(0, Vector2.Dot(body.Velocity, outward));
    }

    void ReportOverlaps()
    {
        entered.Clear();
        // Finds everything before telling anyone, as a handler may switch bodies on or off and so
        // change Bodies.
        foreach (var body in Bodies) FindOverlaps(body);
        foreach (var (body, own, other) in entered)
        {
            if (!InPlay(own) || !InPlay(other)) continue;
            Tell(own.Node, Moment.Overlap, other);
            if (body.Node != own.Node) Tell(body.Node, Moment.Overlap, other);
            Tell(other.Node, Moment.Overlap, own);
            if (BodyOf(other) is { } otherBody && otherBody.Node != other.Node) Tell(otherBody.Node, Moment.Overlap, own);
        }
    }

    void FindOverlaps(Body body)
    {
        touched.Clear();
        foreach (var (own, owner) in colliders)
        {
            if (owner != body || !InPlay(own)) continue;
            foreach (var (other, otherOwner) in colliders)
            {
                if (otherOwner == body || !InPlay(other) || !own.Overlaps(other)) continue;
                touched.Add((own, other));
                // Two bodies that meet each find the pair; the second finds it mirrored and keeps
                // quiet.
                bool toldAlready = otherOwner is not null && entered.Contains((otherOwner, other, own));
                if (!toldAlready && !body.Touching.Contains((own, other))) entered.Add((body, own, other));
            }
        }
        // Replaced only now, because the last step's pairs decide above what is new. A pair that
        // parts for a step is reported again.
        body.Touching.Clear();
        body.Touching.AddRange(touched);
    }

    Body? BodyOf(Collider collider)
    {
        foreach (var (shape, body) in colliders)
            if (shape == collider) return body;
        return null;
    }
}
