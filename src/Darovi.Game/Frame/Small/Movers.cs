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
    /// <summary>How far from the middle a picture waits, out of sight.</summary>
    public const float Aside = 7.5f;

    const float Middle = House.HudX, Left = Middle - Aside, Right = Middle + Aside;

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

    protected override void OnSwitchOff()
    {
        IdleStanje();
        Node.Position = start;
    }
}

/// <summary>While <see cref="watch"/> is set, the eyes of a groomed pet follow a node.</summary>
public sealed class LookAtScript(Zoz pet, Node objectToLook) : Behaviour
{
    const float GazePerUnit = 20, Droop = 0.2f;

    public bool watch { get; set; }

    protected override void OnFrame()
    {
        if (!watch) return;
        var gaze = (objectToLook.WorldPosition - pet.Face.WorldPosition) * GazePerUnit;
        pet.Animator.Set(GroomedZoz.GazeAcross, gaze.X);
        pet.Animator.Set(GroomedZoz.GazeUp, gaze.Y - Droop);
    }
}

/// <summary>Trails another node smoothly along x, keeping <paramref name="pomeraj"/> to its left.</summary>
public sealed class SmoothFollowCTaraba(Node targetTransform, float smoothTime = 0.3f, float pomeraj = 2) : Behaviour
{
    float velocity;

    protected override void OnFrame() =>
        Node.X = Maths.Damp(Node.X, Node.Parent!.ToLocal(targetTransform.WorldPosition).X - pomeraj, ref velocity, smoothTime, Time.Delta);
}
