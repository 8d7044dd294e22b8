namespace Darovi.Game;

/// <summary>One finger drags the pet, and two also scale and turn it. So does the wheel: plainly it scales, with Shift it turns.</summary>
/// <param name="Avatar">Is moved and turned.</param>
/// <param name="AvatarDete">Its child, which is scaled.</param>
public sealed class PoseGestures(Node Avatar, Node AvatarDete) : GameBehaviour
{
    /// <summary>The name of the pet's shape, which the fingers grip.</summary>
    public const string PetShape = "3DModel";

    const float SmallestScale = 0.6f, LargestScale = 2.5f, GrowthPerNotch = 1.1f, DegreesPerNotch = 10;

    // Fingers closer than this many pixels tell neither a distance nor a direction.
    const float LeastSpan = 12;

    /// <summary>From the first finger to the pet, while it is held.</summary>
    Vector3? grip;
    Pinch? pinch;
    int leadingFinger;

    /// <summary>Forgets the fingers.</summary>
    protected override void OnSwitchOff() => (grip, pinch) = (null, null);

    /// <summary>Moves the pet with one finger, and sizes and turns it with two or with the wheel.</summary>
    protected override void OnFrame()
    {
        if (Input.Wheel != 0 && !OverHud(Input.Pointer)) Wheel(Input.Wheel);
        if (Input.Touches is not [var first, .. var others])
        {
            (grip, pinch) = (null, null);
            return;
        }

        if (first.Phase == TouchPhase.Began && Input.Pressed) Grip(!OverHud(first.Position) && MainCamera.Pick(first.Position)?.Node.Name == PetShape, first);
        else if (first.Finger != leadingFinger) Grip(grip is not null, first);
        if (grip is not { } offset || !new Area(default, Screen.Size).Holds(first.Position)) return;

        Avatar.WorldPosition = WorldPoint(first) + offset;
        if (others is [var second, ..]) Spread(second.Position - first.Position);
        else pinch = null;
    }

    bool OverHud(Vector2 point) => HudCamera.Pick(point) is not null;

    /// <summary>The point under a finger at the pet's own depth, so that the pet stays under it.</summary>
    Vector3 WorldPoint(Touch touch) => MainCamera.ScreenToWorld(touch.Position, MainCamera.Node.ToLocal(Avatar.WorldPosition).Z);

    void Grip(bool holds, Touch touch)
    {
        (grip, pinch, leadingFinger) = (null, null, touch.Finger);
        if (!holds) return;
        Vector3 PozicijaPrviTouch = WorldPoint(touch), PocetnaPozicijaAvatara = Avatar.WorldPosition;
        grip = PocetnaPozicijaAvatara - PozicijaPrviTouch;
        Log.LogDebug("PrviDole");
        Log.LogDebug("poztouch: {Finger}", PozicijaPrviTouch);
        Log.LogDebug("poz: {Pet}", PocetnaPozicijaAvatara);
    }

    void Spread(Vector2 between)
    {
        float span = between.Length(), angle = float.RadiansToDegrees(MathF.Atan2(between.Y, between.X));
        if (span < LeastSpan) return;
        if (pinch is null) Log.LogDebug("DrugiDole");
        pinch ??= new(span, angle, AvatarDete.Scale.X, Avatar.Roll);
        Resize(pinch.Value.PocetniScale * span / pinch.Value.PocetnoRastojanje);
        Avatar.Roll = pinch.Value.PocetnaRotacija + angle - pinch.Value.PocetniUgao;
    }

    void Wheel(float notches)
    {
        if (Input.IsHeld(Key.Shift)) Avatar.Roll += notches * DegreesPerNotch;
        else Resize(AvatarDete.Scale.X * MathF.Pow(GrowthPerNotch, notches));
    }

    void Resize(float scale) => AvatarDete.Scaled(Math.Clamp(scale, SmallestScale, LargestScale));

    /// <summary>How things stood when the second finger came: the fingers' distance and direction, the pet's scale and turn.</summary>
    readonly record struct Pinch(float PocetnoRastojanje, float PocetniUgao, float PocetniScale, float PocetnaRotacija);
}
