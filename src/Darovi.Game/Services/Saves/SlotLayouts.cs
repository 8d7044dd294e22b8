/*
 * Builds the node trees of the save and the load screen, each a slot list, a screen and a
 * yes-or-no question. The list goes into the screen and the screen into the question, whose Yes
 * calls back to it.
 */
namespace Darovi.Game;

/// <summary>What the save and the load screen look like.</summary>
static class SlotLayouts
{
    public static Node Save()
    {
        var slots = new SlotList(offersFreeSlot: true);
        var screen = new SaveGameEkran(slots);
        var question = Question(UiText.SaveSlotTitle, UiText.OverwriteQuestion, Icons.Save).Build("OverWriteDijalog", new OverWriteDijalog(screen));
        return ScreenFrame.Build(SaveGameEkran.NodeName, screen, UiText.SaveSlotTitle, Mint, SlotScreen.CloseButton, slots.Node, question);
    }

    public static Node Load()
    {
        // With no slot in use this list has 0 cards to show, so the nothing-saved picture appears;
        // the save screen's list would still offer slot 1.
        var slots = new SlotList(offersFreeSlot: false);
        var screen = new LoadGameEkran(slots);
        var question = Question(UiText.LoadSlotTitle, UiText.LoadQuestion, Icons.Load).Build("AreYouSureToLoad", new AreYouSureToLoad(screen));
        return ScreenFrame.Build(LoadGameEkran.NodeName, screen, UiText.LoadSlotTitle, Sky, SlotScreen.CloseButton, slots.Node, question);
    }

    /// <summary>
    /// SlotQuestion matches these three button names as text, so they must change together.
    /// </summary>
    static DialogFrame Question(UiText title, UiText question, Figure icon) => new(title)
    {
        Colour = Ocean,
        Close = "xDugme",
        Picture = Ui.Disc(Ocean, 70, icon).ToNode(),
        Message = question,
        Buttons = [Words.Button("YesDugme", Icons.Check, UiText.Yes, Leaf), Words.Button("NoDugme", Icons.Close, UiText.No, Coral)],
    };
}
