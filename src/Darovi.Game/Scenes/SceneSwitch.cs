namespace Darovi.Game;

/// <summary>Loads scenes, and knows which one is loaded.</summary>
public sealed class SceneSwitch(App app)
{
    // Building a scene takes no time to speak of; this is how long a loader's bar is given to run.
    const int FramesToLoad = 12;

    /// <summary>The scene that is loaded.</summary>
    public SceneId Current { get; private set; } = SceneId.Consent;

    /// <summary>The scene that the intermediate scene goes on to.</summary>
    public SceneId kojuScenuDaUcita { get; set; } = SceneId.Makeup;

    /// <summary>Raised when the old scene is gone and before the new one wakes.</summary>
    public event Action<SceneId>? Loaded;

    /// <summary>Changes the scene at the end of this frame.</summary>
    public void Load(SceneId scene, Action? loaded = null) => app.Stage.ChangeScene(() =>
    {
        Current = scene;
        loaded?.Invoke();
        Loaded?.Invoke(scene);
        return SceneTable.Build(scene, app);
    });

    /// <summary>Steps that report progress from 0 to 1 and then change the scene.</summary>
    public IEnumerable<Wait> LoadSlowly(SceneId scene, Action<float> progress, Action loaded)
    {
        for (int frame = 0; frame <= FramesToLoad; frame++)
        {
            progress((float)frame / FramesToLoad);
            yield return Wait.NextFrame;
        }
        Load(scene, loaded);
    }
}
