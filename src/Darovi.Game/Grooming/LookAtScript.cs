namespace Darovi.Game;

/// <summary>While <see cref="watch"/> is set, the eyes of a groomed pet follow a node.</summary>
public sealed class LookAtScript(Zoz pet, Node objectToLook) : Behaviour
{
    const float GazePerUnit = 20, Droop = 0.2f;

    /// <summary>Whether the eyes follow the node.</summary>
    public bool watch { get; set; }

    /// <summary>Turns the pet's gaze towards the node.</summary>
    protected override void OnFrame()
    {
        if (!watch) return;
        var gaze = (objectToLook.WorldPosition - pet.Face.WorldPosition) * GazePerUnit;
        pet.Animator.Set(GroomedZoz.GazeAcross, gaze.X);
        pet.Animator.Set(GroomedZoz.GazeUp, gaze.Y - Droop);
    }
}
