namespace Darovi.Game;

/// <summary>The one scrolling list: its content follows a drag or the wheel up and down between two limits, and coasts a little.</summary>
public sealed class ScrollList(Node sliderHolder, float granicaDole, float granicaGore) : GameBehaviour
{
    const float WheelStep = 0.7f, Friction = 6;

    float? grabbedAt;
    float pocetnaSlider, speed;

    /// <summary>The highest that the content goes.</summary>
    public float Limit { get; set; } = granicaGore;

    /// <summary>A window of this size (in world units) onto content that hangs down from the window's top edge by <paramref name="length"/>.</summary>
    public static Node Build(float width, float height, float length, Node content)
    {
        var holder = new Node("sliderHolder") { content.At(0, height / 2) };
        return new("List") { new Window(width, height), new ScrollList(holder, 0, Math.Max(0, length - height)), holder };
    }

    /// <summary>Opens at the top, standing still.</summary>
    protected override void OnSwitchOn() => (sliderHolder.Y, grabbedAt, speed) = (granicaDole, null, 0);

    /// <summary>Drags the list with the pointer and lets it glide to a stop within its bounds.</summary>
    protected override void OnFrame()
    {
        var pointer = HudCamera.ScreenToWorld(Input.Pointer).AsVector2();
        if (Input.Pressed && Node.Get<Window>()?.Area.Holds(pointer) != false) (grabbedAt, pocetnaSlider) = (pointer.Y, sliderHolder.Y);
        if (!Input.Held) grabbedAt = null;

        float y;
        if (grabbedAt is { } from)
        {
            y = pocetnaSlider + pointer.Y - from;
            speed = (y - sliderHolder.Y) / GameTime.FrameLength;
        }
        else
        {
            speed = Maths.Approach(speed, 0, Friction, GameTime.FrameLength) - Input.Wheel * WheelStep * Friction;
            y = sliderHolder.Y + speed * GameTime.FrameLength;
        }
        sliderHolder.Y = Math.Clamp(y, granicaDole, Limit);
    }
}
