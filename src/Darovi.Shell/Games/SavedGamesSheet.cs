/*
 * Builds the screen of saved games and turns its clicks into one answer for the caller. Build
 * makes the nodes and hands the changing ones to an instance, which Refresh fills from the shelf
 * at switch-on, after a page turn and after a deletion. Clicks arrive as button names; a card's
 * buttons end in its number in the list, so the cards and the list must come from the same
 * Refresh. The callback gets a listed game, one with an empty name for a new save, or null if the
 * player backs out.
 */
namespace Darovi.Shell;

/// <summary>Lets the player pick a saved game, or throw one away. It shows so many at a time, newest first, with arrows to the rest.</summary>
sealed class SavedGamesSheet(SavedGameShelf shelf, int mostShown, Node cards, Node nothingSaved, Node question, Action<SavedGame?> chosen) : Sheet
{
    /// <summary>
    /// OnClick ignores names without "Dugme", so each button needs it. The stems are matched from
    /// the start of the name, and neither begins with the other.
    /// </summary>
    const string NewButton = "NewSavedGameDugme", PickStem = "SavedGameDugme", DeleteStem = "DeleteSavedGameDugme";
    const string NewerButton = "NewerSavedGamesDugme", OlderButton = "OlderSavedGamesDugme";
    const float CardHeight = 1.42f;

    static readonly Drawing Card = Ui.Lozenge(Cream, 490, 118, 28), Clock = Ui.Icon(Icons.Clock, 11, Slate);

    IReadOnlyList<SavedGame> games = [];
    SavedGame? doomed;
    /// <summary>
    /// Index in the whole list of the page's first card; Refresh keeps it a multiple of mostShown.
    /// </summary>
    int first;

    public static Node Build(SavedGameShelf shelf, bool forSaving, int mostShown, Action<SavedGame?> chosen)
    {
        var cards = new Node().At(0, forSaving ? 1.9f : -0.4f);
        var nothingSaved = new Node
        {
            new Node { Ui.Bobbing(ServiceArt.Saved.ToNode().Scaled(1.3f)) }.At(0, 1.5f).ShownIf(forSaving),
            Words.Label(UiText.NothingSaved, Ui.Letters(30, 440, 110)).At(0, forSaving ? -0.9f : 0),
        }.At(0, -0.4f);
        var question = new DialogFrame(UiText.DeleteSaveTitle)
        {
            Colour = Coral,
            Picture = Ui.Disc(Coral, 70, Icons.Bin).ToNode(),
            Message = UiText.DeleteSaveQuestion,
            Buttons = [Words.Button("YesDugme", Icons.Bin, UiText.Yes, Coral), Words.Button("NoDugme", Icons.Back, UiText.No, Leaf)],
        }.Build("DeleteQuestion");
        var top = forSaving
            ? Words.Button(NewButton, Icons.Plus, UiText.NewSave, Leaf, 380, 76).At(0, 3.25f)
            : new Node { Ui.Bobbing(ServiceArt.Saved.ToNode().Scaled(1.3f)) }.At(0, 2.1f);
        var title = forSaving ? UiText.SaveGameProgress : UiText.SelectSavedGame;
        var rules = new SavedGamesSheet(shelf, mostShown, cards, nothingSaved, question, chosen);
        return ScreenFrame.Build("SavedGamesSheet", rules, title, Sky, ListSheet.CloseButton, top, cards, nothingSaved, question);
    }

    protected override void OnSwitchOn() => Refresh();

    protected override void OnClick(string name)
    {
        if (!name.Contains("Dugme")) return;
        Play(Sfx.Click);
        if (name is ListSheet.CloseButton or "NoDugme") OnBack();
        else if (name == NewButton) Answer(new(""));
        else if (name.StartsWith(PickStem)) Answer(GameOf(name[PickStem.Length..]));
        else if (name.StartsWith(DeleteStem)) (doomed, question.On) = (GameOf(name[DeleteStem.Length..]), true);
        else
        {
            // Whatever reaches this branch and is neither Yes nor the older button turns back a
            // page. Refresh then corrects an index out of range.
            if (name == "YesDugme") shelf.Delete(doomed!.Name);
            else first += name == OlderButton ? mostShown : -mostShown;
            Refresh();
        }
    }

    protected override void OnBack()
    {
        // With the question open, going back only dismisses it; the sheet stays.
        if (question.On) question.On = false;
        else Answer(null);
    }

    static Node CardOf(SavedGame game, int number) => new()
    {
        Ui.Pressable(PickStem + number, 490, 118,
            Card.ToNode(),
            Emblems.Cloud.ToNode().Scaled(0.7f).At(-1.92f, 0),
            Ui.Text(new(game.Description is "" ? game.Name : game.Description, Ui.Print(21, 300, 62) with { Align = Align.Start })).At(0.1f, 0.17f),
            Clock.ToNode().At(-1.28f, -0.33f),
            Ui.Text(new(Hours(game.PlayedTime), Ui.Print(19, 140) with { Align = Align.Start, Fill = Slate })).At(-0.38f, -0.33f)),
        Ui.Button(DeleteStem + number, Icons.Bin, Coral, 24).At(2.02f, 0).OnLayer(1),
    };

    /// <summary>
    /// Total hours don't wrap at a day: 27 h 5 min 9 s gives 27:05:09.
    /// </summary>
    static string Hours(TimeSpan time) => $"{(long)time.TotalHours}:{time:mm\\:ss}";

    SavedGame GameOf(string number) => games[int.Parse(number) - 1];

    void Answer(SavedGame? game)
    {
        Close();
        chosen(game);
    }

    /// <summary>
    /// A folder that can't be reached counts as an empty list. The question is closed here too,
    /// which ends it after a Yes.
    /// </summary>
    void Refresh()
    {
        (games, question.On) = (shelf.List() ?? [], false);
        nothingSaved.On = games.Count == 0;
        // With 7 games, 3 to a page, the last page starts at 6 / 3 * 3 = 6. Deleting the seventh
        // lowers that to 5 / 3 * 3 = 3, so the player lands on the page before.
        first = Math.Clamp(first, 0, Math.Max(games.Count - 1, 0) / mostShown * mostShown);
        foreach (var old in cards.Children) old.Destroy();
        // Indexing comes before Skip, so numbers count through the whole list, as GameOf expects.
        cards.Add(games.Index().Skip(first).Take(mostShown)
            .Select(game => new Node { Ui.PopIn(0, CardOf(game.Item, game.Index + 1)) }.At(0, (first - game.Index) * CardHeight)));
        if (games.Count <= mostShown) return;
        cards.Add(new Node
        {
            Ui.Button(NewerButton, Icons.Left, DeepFur).At(-1.3f, 0).ShownIf(first > 0),
            Ui.Text(new($"{first / mostShown + 1} / {(games.Count - 1) / mostShown + 1}", Ui.Letters(28, 150))),
            Ui.Button(OlderButton, Icons.Right, DeepFur).At(1.3f, 0).ShownIf(first + mostShown < games.Count),
        }.At(0, -mostShown * CardHeight));
    }
}
