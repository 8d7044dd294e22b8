namespace Darovi.Game;

/// <summary>What the player sees while a scene loads.</summary>
public static class LoadingScreen
{
    /// <summary>The game's name is the same in every language.</summary>
    public const string GameName = "Darovi";

    /// <summary>A hidden loading screen for the HUD; switching it on starts its loader.</summary>
    public static Node For<T>() where T : SceneLoader, new()
    {
        var loader = new T();
        return Splash.Loading(loader.loader_bar, Splash.Logo(GameName)).Named(typeof(T).Name).OnLayer(Layers.Loading).Hidden().With(loader);
    }

    /// <summary>The same picture with no bar and no loader.</summary>
    public static Node Still() => Splash.Loading(null, Splash.Logo(GameName));

    /// <summary>What covers a change of room; it hides itself again.</summary>
    public static Node BetweenRooms() => Splash.Transition().With(new UgasiSe(Splash.TransitionSeconds)).OnLayer(Layers.Transition).Hidden();
}
