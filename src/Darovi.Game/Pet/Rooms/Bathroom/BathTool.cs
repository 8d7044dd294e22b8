namespace Darovi.Game;

/// <summary>Something that follows the pointer while it is held, and hurries back to its place when it is let go.</summary>
public abstract class BathTool(Node tool) : GameBehaviour
{
    const float CatchUpRate = 26, ReturnSpeed = 4, TurnPerFrame = 0.1f;

    readonly Vector3 rest = tool.Position;

    /// <summary>Whether the player holds it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The tool's node.</summary>
    protected Node Tool => tool;

    /// <summary>The player takes it.</summary>
    public virtual void Take() => IsHeld = true;

    /// <summary>The player lets go of it.</summary>
    public virtual void LetGo() => IsHeld = false;

    /// <summary>Called every frame while it is held.</summary>
    protected abstract void Drag();

    /// <summary>Lets the tool catch up with the goal.</summary>
    protected void MoveTowards(Vector3 goal) => tool.Position = Vector3.Lerp(goal, tool.Position, MathF.Exp(-CatchUpRate * Time.Delta));

    /// <summary>Turns the tool a little towards the goal.</summary>
    protected void TurnTowards(Quaternion goal) => tool.Rotation = Quaternion.Lerp(tool.Rotation, goal, TurnPerFrame);

    /// <summary>Follows the player while held, and else goes back to rest upright.</summary>
    protected override void OnFrame()
    {
        if (IsHeld) Drag();
        else (tool.Position, tool.Rotation) = (Maths.MoveTowards(tool.Position, rest, ReturnSpeed * Time.Delta), Quaternion.Identity);
    }

    /// <summary>Lets go, and puts the tool back at rest.</summary>
    protected override void OnSwitchOff()
    {
        if (IsHeld) LetGo();
        (tool.Position, tool.Rotation) = (rest, Quaternion.Identity);
    }
}
