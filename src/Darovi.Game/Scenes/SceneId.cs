namespace Darovi.Game;

/// <summary>The scenes, by their build index. The consent scene comes ahead of them all.</summary>
public enum SceneId
{
    /// <summary>The age and consent questions, before anything else.</summary>
    Consent = -1,
    Start, Main,
    Smash, Flappy, IksOks, Spikes, Snake, WatchOut, Jump, Majmuni,
    Makeup, Intro, Tutorial, Intermediate, Teeth,
}
