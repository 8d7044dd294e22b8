namespace Darovi.Game;

/// <summary>The cards of a slot screen: the slots up to the last filled one, then on the save screen the next. Five fit without scrolling.</summary>
public sealed class SlotList
{
    /// <summary>How many slots there are.</summary>
    public const int MostSlots = 10;

    const string FilledStem = "Dugme", EmptyStem = "EmptyDugme";
    const int SlotsInView = 5;
    const float CardWidth = 490, CardHeight = 144, RowHeight = 1.72f, WindowHeight = 8.7f;

    static readonly Drawing Card = Ui.Lozenge(Cream, CardWidth, CardHeight, 30), FreeCard = Ui.Lozenge(Leaf, CardWidth, CardHeight, 30);
    static readonly Drawing Damaged = Ui.Disc(Cherry, 25, Icons.Warning);
    static readonly Drawing Vacancy = new(CardWidth, CardHeight, p =>
    {
        p.Fill(Figure.Rect(0, 0, CardWidth, CardHeight, 30), White.Alpha(0.4f));
        p.Stitches(Figure.Rect(0, 0, CardWidth - 20, CardHeight - 20, 22), White, 3);
        p.Fill(Icons.Save.At(0, 0, 1.3f), White);
    });

    readonly Node rows = new(), nothingSaved;
    readonly bool offersFreeSlot;

    /// <summary>Builds the cards; a save screen also offers the first free slot.</summary>
    public SlotList(bool offersFreeSlot)
    {
        this.offersFreeSlot = offersFreeSlot;
        nothingSaved = new Node
        {
            new Node { Ui.Bobbing(ServiceArt.Unreachable.ToNode().Scaled(1.3f)) }.At(0, 1.9f),
            Words.Label(UiText.NothingSaved, Ui.Letters(30, 440, 110)).At(0, -0.4f),
        }.At(0, -5);
        Node = ScrollList.Build(2 * Ui.Edge, WindowHeight, 0, new() { rows, nothingSaved }).At(0, WindowHeight / 2 - Ui.Top);
    }

    /// <summary>The cards' node, which scrolls.</summary>
    public Node Node { get; }

    /// <summary>The slot that a button's name stands for, if any.</summary>
    public static (int Slot, bool Filled)? SlotOf(string button) =>
        button.Split(FilledStem) is ["" or "Empty", var number] && int.TryParse(number, out int slot) ? (slot, !button.StartsWith(EmptyStem)) : null;

    /// <summary>Shows the cards of the slots up to the last one in use, with their summaries from the store.</summary>
    /// <param name="saved">Whether a slot has a file. One that has none, before the last, is free.</param>
    public void Show(Preferences prefs, int count, Func<int, bool> saved)
    {
        count = Math.Clamp(count, 0, MostSlots);
        int shown = offersFreeSlot ? Math.Min(count + 1, MostSlots) : count;
        foreach (var old in rows.Children) old.Hidden().Destroy();
        for (int slot = 1; slot <= shown; slot++)
            rows.Add(CardOf(slot, slot <= count && saved(slot), prefs).At(0, RowHeight * (0.5f - slot)));
        for (int slot = shown + 1; shown > 0 && slot <= SlotsInView; slot++) rows.Add(Vacancy.ToNode().At(0, RowHeight * (0.5f - slot)));
        nothingSaved.On = shown == 0;
        Node.Get<ScrollList>()!.Limit = Math.Max(0, shown * RowHeight - WindowHeight);
    }

    /// <summary>Makes a slot's card bounce, to show that something has gone into it.</summary>
    public void Highlight(int slot) =>
        rows.Find(FilledStem + slot, shownOnly: true)?.Add(new Motion((card, t) => card.Scaled(1 + 0.08f * Ease.Wobble(t / 0.7f))));

    Node CardOf(int slot, bool filled, Preferences prefs) =>
        filled ? Filled(slot, SlotSummary.Stored(prefs, slot)) : offersFreeSlot ? Free(slot) : Vacancy.ToNode();

    static Node Filled(int slot, SlotSummary summary) => Ui.Pressable(FilledStem + slot, CardWidth, CardHeight,
    [
        Card.ToNode(),
        FlatZoz.Head(summary.IsReadable ? FlatMood.Happy : FlatMood.Sad).ToNode().Scaled(0.4f).At(-1.78f, -0.04f),
        .. summary.IsReadable ? Details(summary) : [Damaged.ToNode().At(-0.8f, 0.3f)],
        Ui.Text(new($"{slot}", Ui.Print(24, 40) with { Fill = Fur })).At(2.13f, 0.42f),
    ]);

    static Node[] Details(SlotSummary summary) =>
    [
        Ui.Disc(Ocean, 25).ToNode().At(-0.8f, 0.3f),
        Ui.Text(new(summary.Level, Ui.Letters(25, 46))).At(-0.8f, 0.3f),
        Emblems.Coin.ToNode().Scaled(0.46f).At(0.05f, 0.3f),
        Ui.Text(new(summary.Coins, Ui.Print(29, 150) with { Align = Align.Start })).At(1.13f, 0.3f),
        Ui.Text(new(summary.Time, Ui.Print(19, 335) with { Align = Align.Start })).At(0.6f, -0.2f),
        Ui.Text(new(summary.Device, Ui.Print(17, 335) with { Align = Align.Start, Fill = Slate })).At(0.6f, -0.47f),
    ];

    static Node Free(int slot) => Ui.Pressable(EmptyStem + slot, CardWidth, CardHeight,
        FreeCard.ToNode(),
        Ui.Icon(Icons.Plus, 36).ToNode().At(-1.75f, 0),
        Words.Label(UiText.SaveHere, Ui.Letters(34, 330, 110)).At(0.5f, 0));
}
