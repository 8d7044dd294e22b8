namespace Darovi.Game.Flappy;

/// <summary>The line across a gap: crossing it scores, once, and eats the sweet.</summary>
public sealed class CollTrigger(Node dete, Particles sparkles) : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        if (!dete.On || !One<Kontrola>().PovecajBroj()) return;
        Log.LogDebug("PROSAO JE: {Name}", other.Node.Name);
        dete.On = false;
        sparkles.Emit(14, dete.WorldPosition);
    }
}

/// <summary>Something deadly: a pole or the ground.</summary>
public sealed class Impact : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        Log.LogDebug("kraj igre");
        One<Kontrola>().KrajIgre();
    }
}

/// <summary>Tilts the bird's picture with its climb or fall.</summary>
public sealed class KriviSe(Body bird) : Behaviour
{
    const float DegreesPerSpeed = 3, Steepest = 45;

    /// <inheritdoc/>
    protected override void OnLateFrame() => Node.Roll = Math.Clamp(bird.Velocity.Y * DegreesPerSpeed, -Steepest, Steepest);
}
