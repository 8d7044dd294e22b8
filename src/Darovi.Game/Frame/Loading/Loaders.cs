namespace Darovi.Game;

/// <summary>When its node is switched on, loads a scene and stretches a bar meanwhile.</summary>
public abstract class SceneLoader : GameBehaviour
{
    const float FullBar = 4;

    /// <summary>Its horizontal scale shows the progress.</summary>
    public Node loader_bar { get; } = new("loader_bar");

    /// <summary>Hidden when the load starts.</summary>
    public Node? Ugasi { get; set; }

    /// <summary>Says which scene to load, and prepares for it.</summary>
    protected abstract SceneId Begin();

    bool begun;

    /// <summary>Most loaders load once, at their first switching on; the way home loads every time.</summary>
    protected virtual bool EveryTime => false;

    /// <summary>The scene has loaded.</summary>
    protected virtual void OnLoaded() => Log.LogDebug("Loading complete");

    /// <summary>Shows how far the load has come.</summary>
    protected virtual void Show(float procenat) => loader_bar.Scale = loader_bar.Scale with { X = procenat };

    /// <summary>The way to a heavy scene leads through the intermediate one.</summary>
    protected SceneId ByWayOfIntermediate(SceneId target)
    {
        App.Scenes.kojuScenuDaUcita = target;
        return SceneId.Intermediate;
    }

    /// <summary>Starts loading, the first time only unless it loads every time.</summary>
    protected override void OnSwitchOn()
    {
        if (begun && !EveryTime) return;
        begun = true;
        Ugasi?.On = false;
        Run(App.Scenes.LoadSlowly(Begin(), progress => Show(progress * FullBar), OnLoaded));
    }
}

/// <summary>The first loader: to the tutorial on the very first run, else to the house.</summary>
public sealed class Loader : SceneLoader
{
    /// <summary>The key whose presence means that this is not the very first run.</summary>
    public const string PlayedBeforeKey = "TutorialShown";

    /// <inheritdoc/>
    protected override SceneId Begin()
    {
        bool firstRun = !Prefs.Has(PlayedBeforeKey);
        Prefs.SetText(PlayedBeforeKey, "aaa");
        return ByWayOfIntermediate(firstRun ? SceneId.Tutorial : SceneId.Main);
    }
}

/// <summary>Back to the house, also after a saved game was restored.</summary>
public sealed class LoaderGlavna : SceneLoader
{
    /// <inheritdoc/>
    protected override bool EveryTime => true;

    /// <inheritdoc/>
    protected override SceneId Begin() => SceneId.Main;

    /// <inheritdoc/>
    protected override void Show(float procenat)
    {
        base.Show(procenat);
        Log.LogDebug("{Percent} %", procenat);
    }

    /// <inheritdoc/>
    protected override void OnLoaded()
    {
        base.OnLoaded();
        App.mozeDisable = true;
    }
}

/// <summary>To the intro.</summary>
public sealed class LoaderIntro : SceneLoader
{
    /// <inheritdoc/>
    protected override SceneId Begin() => SceneId.Intro;
}

/// <summary>To teeth brushing.</summary>
public sealed class LoaderKaPranje : SceneLoader
{
    /// <inheritdoc/>
    protected override SceneId Begin() => ByWayOfIntermediate(SceneId.Teeth);

    /// <inheritdoc/>
    protected override void OnLoaded() { }
}

/// <summary>To the makeup scene.</summary>
public sealed class LoaderKaSminkanje : SceneLoader
{
    /// <inheritdoc/>
    protected override SceneId Begin() => ByWayOfIntermediate(SceneId.Makeup);
}

/// <summary>To the tutorial.</summary>
public sealed class LoaderTut : SceneLoader
{
    /// <inheritdoc/>
    protected override SceneId Begin() => SceneId.Tutorial;
}
