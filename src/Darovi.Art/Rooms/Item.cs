namespace Darovi.Art;

/// <summary>One entry of a catalogue: what a child would call it, in English, and how it looks.</summary>
public sealed record Item<T>(string Name, T Art);
