namespace Darovi.Game;

/// <summary>Tells how a save ended. Only its buttons close it.</summary>
public abstract class SaveResultDialog() : Notice("xDugme", "OKDugme")
{
    /// <inheritdoc/>
    protected override void OnBack() { }
}

/// <summary>The game was saved.</summary>
public sealed class SuccsefulSave : SaveResultDialog;

/// <summary>Saving failed.</summary>
public sealed class ErrorSavingGame : SaveResultDialog;

/// <summary>The saved games can't be reached.</summary>
public sealed class CheckInternetConncetion : SaveResultDialog;
