namespace Darovi.Game.Smash;

/// <summary>Destroys its node after so many seconds.</summary>
public sealed class UnistiSe(float vreme) : Behaviour
{
    /// <inheritdoc/>
    protected override void OnStart() => After(vreme, Node.Destroy);
}
