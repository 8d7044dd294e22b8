namespace Darovi.Game;

/// <summary>Something that follows the pointer while it is held, and hurries back to its place when it is let go.</summary>
public abstract class BathTool(Node tool) : GameBehaviour
{
    const float CatchUpRate = 26, ReturnSpeed = 4, TurnPerFrame = 0.1f;

    readonly Vector3 rest = tool.Position;

    public bool IsHeld { get; private set; }

    protected Node Tool => tool;

    public virtual void Take() => IsHeld = true;

    public virtual void LetGo() => IsHeld = false;

    /// <summary>Called every frame while it is held.</summary>
    protected abstract void Drag();

    protected void MoveTowards(Vector3 goal) => tool.Position = Vector3.Lerp(goal, tool.Position, MathF.Exp(-CatchUpRate * Time.Delta));

    protected void TurnTowards(Quaternion goal) => tool.Rotation = Quaternion.Lerp(tool.Rotation, goal, TurnPerFrame);

    protected override void OnFrame()
    {
        if (IsHeld) Drag();
        else (tool.Position, tool.Rotation) = (Maths.MoveTowards(tool.Position, rest, ReturnSpeed * Time.Delta), Quaternion.Identity);
    }

    protected override void OnSwitchOff()
    {
        if (IsHeld) LetGo();
        (tool.Position, tool.Rotation) = (rest, Quaternion.Identity);
    }
}
