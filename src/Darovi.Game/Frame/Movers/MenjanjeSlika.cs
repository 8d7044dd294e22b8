namespace Darovi.Game;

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

    /// <inheritdoc/>
    protected override void OnCreate() => start = Node.Position;

    /// <summary>Eases the picture towards its goal.</summary>
    protected override void OnFrame()
    {
        if (goal is { } x) Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, new(x, 0, 0), Ease.Linear(Time.Delta * brzina));
    }

    /// <summary>Puts the picture back where it started.</summary>
    protected override void OnSwitchOff()
    {
        IdleStanje();
        Node.Position = start;
    }
}
