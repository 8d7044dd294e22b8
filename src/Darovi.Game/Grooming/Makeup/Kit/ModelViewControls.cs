/*
 * Turns held arrow keys into a wanted yaw and pitch, and eases its node towards them around the
 * target in each late frame.
 */
namespace Darovi.Game;

/// <summary>Orbits its node around another by the arrow keys. No scene holds it.</summary>
public sealed class ModelViewControls(Node targetObject) : Behaviour
{
    const float Sensitivity = 1.25f, Easing = 0.05f, Distance = 9, SteepestPitch = 80;

    float yaw, pitch = 15;

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        yaw += Sensitivity * Axis(Key.Left, Key.Right);
        pitch = Math.Clamp(pitch + Sensitivity * Axis(Key.Down, Key.Up), 0, SteepestPitch);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Maths.Euler(pitch, yaw, 0), Easing);
        // Uses the eased rotation, not the wanted angles, so the node's Z axis points at the
        // target throughout the turn.
        Node.WorldPosition = targetObject.WorldPosition - Vector3.Transform(Vector3.UnitZ, Node.Rotation) * Distance;
    }

    int Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
