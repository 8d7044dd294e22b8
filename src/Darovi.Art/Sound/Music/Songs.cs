namespace Darovi.Art;

/// <summary>A song of the music room. The tempo is in beats a minute, and the first beat falls on its first sample.</summary>
public sealed record Song(Sound Sound, float Tempo)
{
    internal static Song Of(float tempo, Passage[] passages, int beats = 4, float swing = 0) =>
        new(Synth.Music(tempo, passages, beats, swing, loops: false, loudness: 1.15f), tempo);
}

/// <summary>The playlist of the music room.</summary>
public static class Songs
{
    /// <summary>Sunny pop, disco, calypso, swing and a hoedown.</summary>
    public static readonly IReadOnlyList<Song> All =
        [SunnyHop.Compose(), DiscoPaws.Compose(), CoconutBay.Compose(), TiptoeSwing.Compose(), BarnDance.Compose()];
}
