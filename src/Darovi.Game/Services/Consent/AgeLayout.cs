/*
 * Builds the age screen's node tree and wires its parts to `NeutralAgeScreenController`. The drum,
 * confirming button and prompt are made first, because the controller must hold the same instances
 * that are placed in the tree. The controller then shows either `confirm` or `prompt`, depending
 * on whether a year is chosen.
 */
namespace Darovi.Game;

/// <summary>Where things lie on the age screen.</summary>
static class AgeLayout
{
    /// <summary>
    /// The arrows sit 0.85 above and below `DrumY`, at -0.1 and -1.8, so they move with the drum.
    /// </summary>
    const float DrumX = -0.5f, DrumY = -0.95f, ArrowX = 1.45f, ConfirmY = -3.85f, ConfirmWidth = 260;

    public static Node Build()
    {
        var drum = new PickerDrum("YearWheel");
        // One parent holds button and pointer, so the controller switches both together.
        var confirm = new Node
        {
            Ui.PopIn(0, Words.Button(NeutralAgeScreenController.ConfirmButton, Icons.Check, ConsentText.AgeConfirm, Leaf, ConfirmWidth, 72)),
            Ui.PopIn(1.5f, Pointing.Tap()).At(1.05f, 0.05f),
        };
        var prompt = Pointing.Slide(new(0, 0.8f));
        return new Node("AgeScreen")
        {
            new NeutralAgeScreenController(drum, confirm, prompt),
            Ui.Page(Sky),
            Vignettes.Greeting().Scaled(0.72f).At(0, 3.35f),
            Ui.Panel(490, 660, Sky).ToNode().At(0, -1.4f),
            Words.Title(ConsentText.AgeTitle, Berry, 290).At(0, 1.9f),
            Words.Label(ConsentText.AgeQuestion, Ui.Print(27, 430, 70)).At(0, 1.15f),
            drum.Node.At(DrumX, DrumY),
            Ui.Button(NeutralAgeScreenController.UpButton, Icons.Up, Orange, 42).At(ArrowX, DrumY + 0.85f),
            Ui.Button(NeutralAgeScreenController.DownButton, Icons.Down, Orange, 42).At(ArrowX, DrumY - 0.85f),
            Words.Label(ConsentText.AgeNote, Ui.Print(17, 420, 48)).At(0, -3.02f),
            Words.Button("", Icons.Check, ConsentText.AgeConfirm, Steel, ConfirmWidth, 72).At(0, ConfirmY).Scaled(0.96f),
            confirm.At(0, ConfirmY),
            new Node { prompt }.At(DrumX + 0.85f, DrumY),
        }.Hidden();
    }
}
