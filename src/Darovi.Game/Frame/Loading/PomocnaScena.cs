namespace Darovi.Game;

/// <summary>The intermediate scene: it goes straight on to the scene that a loader has named.</summary>
public sealed class PomocnaScena : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnStart() => App.Scenes.Load(App.Scenes.kojuScenuDaUcita, () => Log.LogDebug("Loading complete"));
}
