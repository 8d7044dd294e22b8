namespace Darovi.Shell;

/// <summary>The game inside its shell.</summary>
public sealed class Session;
