/*
 * Puts a question with optional confirm and decline handlers on a sheet, along with a button for
 * later. ShowDialog builds the frame and gives it a Rules of its own, which routes clicks to that
 * question's handlers and ticks it every second. The field keeps the newest sheet so that
 * HideDialog can switch it off.
 */
namespace Darovi.Shell;

/// <summary>The two-button dialog, as a sheet.</summary>
public sealed class CustomDialogBridge(Sheets sheets) : INativeDialog
{
    const string ConfirmButton = "DialogConfirmDugme", DeclineButton = "DialogDeclineDugme", LaterButton = "NotNowDugme";
    const float ButtonWidth = 340;

    Node? sheet;

    /// <summary>Shows the question in place of any earlier one, with a button for each handler and one for later.</summary>
    public void ShowDialog(NativeQuestion question)
    {
        // A missing handler leaves a null here, which OfType drops below, so a question with only
        // ConfirmClicked gets two buttons: later and confirm.
        Node?[] buttons =
        [
            Words.Button(LaterButton, Icons.Play, UiText.NotNow, Leaf, ButtonWidth),
            question.ConfirmClicked is null ? null : Words.Button(ConfirmButton, Icons.Gear, question.Confirm, Ocean, ButtonWidth),
            question.DeclineClicked is null ? null : Words.Button(DeclineButton, Icons.Door, question.Decline, Coral, ButtonWidth),
        ];
        var frame = new DialogFrame(UiText.OhNo)
        {
            Colour = Ocean,
            Picture = Ui.Disc(Ocean, 70, Icons.Warning).ToNode(),
            Message = question.Title,
            Stacked = true,
            Buttons = [.. buttons.OfType<Node>()],
        };
        // Hiding comes before the field is overwritten; afterwards the earlier sheet could no
        // longer be reached from here.
        HideDialog();
        sheets.Show(sheet = frame.Build("DialogSheet", new Rules(question)));
    }

    /// <summary>Takes the dialog down, if it is up.</summary>
    public void HideDialog() => sheet?.On = false;

    sealed class Rules(NativeQuestion question) : Sheet
    {
        protected override void OnStart() => Every(1, () => question.EverySecond?.Invoke());

        protected override void OnClick(string name)
        {
            // Only the later button closes the sheet by itself. Confirm and decline just run their
            // handler, and the sheet stays up until something takes it down.
            var handler = name switch { ConfirmButton => question.ConfirmClicked, DeclineButton => question.DeclineClicked, LaterButton => Close, _ => null };
            if (handler is null) return;
            Log.LogDebug("The dialog was answered with {Button}", name);
            Play(Sfx.Click);
            handler();
        }
    }
}
