namespace Darovi.Game.Jump;

/// <summary>The rainbow steps. Each but the first appears when the one before is landed on.</summary>
public sealed class HolderPojavljivanjePlatforme : Pool
{
    /// <summary>The step to place next.</summary>
    int pomDeca;

    /// <inheritdoc/>
    public override void NamestiNaPoziciji(Vector2 place, int code)
    {
        var step = Show(pomDeca, place).ShownIf(code == PickupCode.ShownAtOnce);
        pomDeca = IndexAfter(step);
    }

    /// <summary>Swaps the step that was landed on for the next.</summary>
    public void SkocioNa(Node step)
    {
        Log.LogDebug("Skocio na: {Index}", IndexOf(step));
        step.On = false;
        var next = Node.Children[IndexAfter(step)].ShownIf(true);
        Mixer.Play(JumpSounds.Chime);
        One<JumpEffects>().Sparkles.Emit(10, next.WorldPosition);
    }
}

/// <summary>One rainbow step.</summary>
public sealed class PojavljivanjePlatforma : Ledge
{
    /// <inheritdoc/>
    public override int Points => 52;

    /// <inheritdoc/>
    public override void SkocioNaMene() => One<HolderPojavljivanjePlatforme>().SkocioNa(Node);
}
