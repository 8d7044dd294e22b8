namespace Darovi.Game;

/// <summary>One run of the game.</summary>
public sealed partial class App;
