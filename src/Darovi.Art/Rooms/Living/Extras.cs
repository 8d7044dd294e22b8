namespace Darovi.Art;

/// <summary>Arranges the things that come with a living-room wall. The origin is on the floor, in the middle of the room.</summary>
static class Extras
{
    /// <summary>Behind the consoles, for tall things.</summary>
    public static readonly Vector3 BackLeft = new(-0.5f, 0, 0.82f), BackRight = new(0.5f, 0, 0.82f);

    /// <summary>Beside the rug, for things low enough not to hide the consoles.</summary>
    public static readonly Vector3 FrontLeft = new(-0.365f, 0, 0.02f), FrontRight = new(0.365f, 0, 0.02f);

    /// <summary>One mesh of all the things; those that stand on the floor get a shadow.</summary>
    public static Func<Node> Arranged(params (Shape Shape, Vector3 Place)[] things)
    {
        var mesh = Shape.Of(things.Select(thing => thing.Shape.At(thing.Place))).ToMesh();
        return () => mesh.ToNode().With(things.Where(thing => thing.Place.Y == 0).Select(thing => new Node { Props.Shadow(0.25f, 0.25f) }.At(thing.Place)));
    }

    /// <summary>Hanging on the wall.</summary>
    public static Vector3 OnWall(float x, float height) => new(x, height, RoomSet.WallZ - 0.015f);
}
