namespace Darovi.Engine;

// Where a node is. Space is left-handed: x right, y up, z away from the camera.
public sealed partial class Node
{
    Vector3 position, scale = Vector3.One;
    Quaternion rotation = Quaternion.Identity;
    Matrix4x4 world;
    bool moved = true;

    /// <summary>Relative to its parent.</summary>
    public Vector3 Position { get => position; set => Change(ref position, value); }

    /// <summary>Relative to its parent.</summary>
    public Quaternion Rotation { get => rotation; set => Change(ref rotation, value); }

    /// <summary>Relative to its parent; 1 on each axis is as made.</summary>
    public Vector3 Scale { get => scale; set => Change(ref scale, value); }

    /// <summary>Its place across, relative to its parent.</summary>
    public float X { get => position.X; set => Position = position with { X = value }; }

    /// <summary>Its place up, relative to its parent.</summary>
    public float Y { get => position.Y; set => Position = position with { Y = value }; }

    /// <summary>Its depth, relative to its parent: more is further from the camera.</summary>
    public float Z { get => position.Z; set => Position = position with { Z = value }; }

    /// <summary>Its place in the screen's plane, relative to its parent; setting it keeps its depth.</summary>
    public Vector2 XY { get => position.AsVector2(); set => Position = new(value, position.Z); }

    /// <summary>Its turn in the screen's plane, in degrees anticlockwise from -180 to 180.</summary>
    public float Roll
    {
        get => float.RadiansToDegrees(float.Ieee754Remainder(2 * MathF.Atan2(rotation.Z, rotation.W), MathF.Tau));
        set => Rotation = Maths.Euler(0, 0, value);
    }

    /// <summary>Its scale is only for show, as in a pop-in: rays meet its branch where it stands at full size.</summary>
    public bool ScaleForShow { get; set; }

    /// <summary>From its own space to the world's.</summary>
    public Matrix4x4 World
    {
        get
        {
            if (!moved) return world;
            var local = Maths.Place(position, rotation, scale);
            moved = false;
            return world = Parent is null ? local : local * Parent.World;
        }
    }

    /// <summary>From the world as it is to the world as it would be with this node at full size; null if it is squashed flat.</summary>
    internal Matrix4x4? ToFullSize()
    {
        var full = Maths.Place(position, rotation, Vector3.One) * (Parent?.World ?? Matrix4x4.Identity);
        return Matrix4x4.Invert(World, out var inverse) ? inverse * full : null;
    }

    /// <summary>Its place in the world; setting it moves it there whatever its parents.</summary>
    public Vector3 WorldPosition
    {
        get => World.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>A point in its own space, in the world's.</summary>
    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, World);

    /// <summary>A point in the world, in its own space; the origin if it is squashed flat.</summary>
    public Vector3 ToLocal(Vector3 point) => Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>Moves it to a place relative to its parent, and returns the node.</summary>
    public Node At(float x, float y, float z = 0) => At(new(x, y, z));

    /// <summary>Moves it to a place relative to its parent, and returns the node.</summary>
    public Node At(Vector3 place)
    {
        Position = place;
        return this;
    }

    /// <summary>Scales it evenly, and returns the node.</summary>
    public Node Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>Scales it on each axis, and returns the node.</summary>
    public Node Scaled(float x, float y, float z = 1)
    {
        Scale = new(x, y, z);
        return this;
    }

    /// <summary>Turned by Euler angles in degrees: about z, then x, then y.</summary>
    public Node Turned(float x, float y, float z)
    {
        Rotation = Maths.Euler(x, y, z);
        return this;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Moved();
    }

    void Moved()
    {
        if (moved) return;
        moved = true;
        foreach (var child in children) child.Moved();
    }
}
