namespace Darovi.Game;

/// <summary>The one press-and-release reader: a click is a press and a release over the same thing, which is squashed meanwhile.</summary>
public sealed class Presses
{
    long pressedFrame;

    /// <summary>Only presses on this node or below it count; null takes any.</summary>
    public Node? Scope { get; set; }

    /// <summary>A press held for this many seconds or longer is no click.</summary>
    public float TimeLimit { get; set; } = float.MaxValue;

    /// <summary>What the pointer went down on, until it comes up.</summary>
    public Node? Held { get; private set; }

    /// <summary>Call once a frame. Gives the name of what was clicked in it, if anything was.</summary>
    public string? Click(Input input, Camera camera)
    {
        if (input.Pressed) Press(input, camera);
        return input.Released ? Release(input, camera) : null;
    }

    /// <summary>Takes the press of this frame.</summary>
    public Node? Press(Input input, Camera camera)
    {
        Cancel();
        var hit = RaycastFunct(input, camera);
        (Held, pressedFrame) = (InScope(hit) ? hit : null, camera.Node.Stage!.Time.Frame);
        AnimacijaDugmeta(pressed: true);
        return Held;
    }

    /// <summary>Takes the release of this frame, and gives the name of what was clicked, if anything was.</summary>
    public string? Release(Input input, Camera camera)
    {
        string? name = Held?.Name;
        Cancel();
        bool inTime = (camera.Node.Stage!.Time.Frame - pressedFrame) * GameTime.FrameLength < TimeLimit;
        return name is not null && inTime && RaycastFunct(input, camera)?.Name == name ? name : null;
    }

    /// <summary>Lets go of the button without a click.</summary>
    public void Cancel()
    {
        AnimacijaDugmeta(pressed: false);
        Held = null;
    }

    static Node? RaycastFunct(Input input, Camera camera) => camera.Pick(input.Pointer)?.Node;

    void AnimacijaDugmeta(bool pressed) => Held?.Get<Animator>()?.Set(ButtonAnimator.Pressed, pressed);

    bool InScope(Node? node) => Scope is null || node is not null && (node == Scope || InScope(node.Parent));
}
