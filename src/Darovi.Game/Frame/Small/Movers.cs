namespace Darovi.Game;

/// <summary>A flying star: it heads for a point of the world, and is gone after a while.</summary>
public sealed class KretanjeZvezdica(Vector3 target, float speed, float unistisepoosle = 0.8f) : Behaviour
{
    protected override void OnSwitchOn() => After(unistisepoosle, Node.Destroy);

    protected override void OnFrame() => Node.WorldPosition = Maths.MoveTowards(Node.WorldPosition, target, speed * Time.Delta);
}

/// <summary>Slides a picture on the HUD between the middle and either side.</summary>
public sealed class MenjanjeSlika(float brzina = 3) : Behaviour
{
    const float Left = 92.5f, Middle = House.HudX, Right = 107.5f;

    Vector3 start;
    float? goal;

    /// <summary>Stays where it is.</summary>
    public void IdleStanje() => goal = null;

    /// <summary>From the middle to the left.</summary>
    public void ODSredineNaLevo() => goal = Left;

    /// <summary>From the middle to the right.</summary>
    public void ODSredineNaDesno() => goal = Right;

    /// <summary>From the left to the middle.</summary>
    public void ODLevoNaSredinu() => (Node.WorldPosition, goal) = (new(Left, 0, 0), Middle);

    /// <summary>From the right to the middle.</summary>
    public void ODDesnoNaSredinu() => (Node.WorldPosition, goal) = (new(Right, 0, 0), Middle);

    protected override void OnCreate() => start = Node.Position;

    protected override void OnFrame()
    {
        if (goal is { } x) Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, new(x, 0, 0), Ease.Linear(Time.Delta * brzina));
    }

    protected override void OnSwitchOff() => (goal, Node.Position) = (null, start);
}

/// <summary>While <see cref="watch"/> is set, turns its node after another.</summary>
public sealed class LookAtScript(Node objectToLook) : Behaviour
{
    public bool watch { get; set; }

    protected override void OnFrame()
    {
        if (watch) Node.LookAt(new(-objectToLook.WorldPosition.AsVector2(), 0.75f), -Vector3.UnitY);
    }
}

/// <summary>Trails another node smoothly along x.</summary>
public sealed class SmoothFollowCTaraba(Node targetTransform, float smoothTime = 0.3f, float pomeraj = 2) : Behaviour
{
    float velocity;

    protected override void OnFrame() => Node.X = Maths.Damp(Node.X, targetTransform.WorldPosition.X - pomeraj, ref velocity, smoothTime, Time.Delta);
}
