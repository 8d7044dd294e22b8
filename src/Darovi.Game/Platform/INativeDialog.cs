namespace Darovi.Game;

/// <summary>What the platform's two-button dialog says and does. A button that has no handler is left out, and neither closes the dialog.</summary>
public sealed record NativeQuestion(TextKey Title, TextKey Confirm, TextKey Decline)
{
    /// <summary>Called when the confirming button is clicked.</summary>
    public Action? ConfirmClicked { get; init; }

    /// <summary>Called when the declining button is clicked.</summary>
    public Action? DeclineClicked { get; init; }

    /// <summary>Called while the dialog is up, when the game's own timers stand still.</summary>
    public Action? EverySecond { get; init; }
}

/// <summary>The platform's own two-button dialog. The player can always put it aside.</summary>
public interface INativeDialog
{
    /// <summary>Puts the dialog up over the game.</summary>
    void ShowDialog(NativeQuestion question);

    /// <summary>Takes the dialog down, if it is up.</summary>
    void HideDialog();
}
