namespace Darovi.Engine;

/// <summary>Tells when a rectangle around its node comes into a flat camera's view, and when it leaves it again.</summary>
public sealed class Visibility(Camera camera, float width, float height) : Behaviour
{
    public Action? Entered { get; init; }

    public Action? Left { get; init; }

    public bool InView { get; private set; }

    protected override void OnSwitchOff() => InView = false;

    protected override void OnLateFrame()
    {
        if (InView == Area.Covering(new(width, height), Node.World).Overlaps(camera.View)) return;
        InView = !InView;
        (InView ? Entered : Left)?.Invoke();
    }
}
