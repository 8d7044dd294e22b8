namespace Darovi.Game;

/// <summary>Keeps the pet's mesh colliders in its pose, ten times a second.</summary>
public sealed class MenjajColl(params MeshCollider[] colliders) : Behaviour
{
    const float brzinaPromene = 0.1f;

    /// <inheritdoc/>
    protected override void OnStart() => Every(brzinaPromene, UpdateCollider);

    void UpdateCollider()
    {
        foreach (var collider in colliders) collider.Bake();
    }
}
