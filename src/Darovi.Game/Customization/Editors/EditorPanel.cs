namespace Darovi.Game;

/// <summary>An editor's controls. They keep to the bottom of the screen and say all that they have to say in pictures and numbers.</summary>
public sealed class EditorPanel
{
    /// <summary>The names of the arrows, the cross and the coin counter.</summary>
    public const string Left = "StrelicaLevoDuggme", Right = "StrelicaDesnoDuggme", Close = "CloseDuggme", Coins = "CoinsHolderDuggme";
    /// <summary>The names of the buttons for each state of the previewed item.</summary>
    public const string Apply = "UpaljenoDuggme", Buy = "OtkljucanoDuggme", Locked = "ZakljucanoDuggme", Applied = "Chosen";

    const int StarsForAChoice = 26;
    const float GlowSeconds = 0.08f;
    const float TabsY = -4.5f, ActionY = -3.48f, TopY = 4.5f, ArrowX = 2.25f, TabsWidth = 5.4f, WidestTab = 0.98f, ActionWidth = 210, ActionHeight = 72;

    /// <summary>The "new" burst sits on the button's corner, clear of the arrow beside it even at its widest.</summary>
    static readonly Vector3 NewStuffPlace = new(1.12f, ActionY + 0.28f, 0);

    readonly Dictionary<Category, (Node Button, Node Highlight, Badge Badge)> tabs = [];
    readonly Label unlocksAtText = new("", Ui.Letters(26, 48)), cenaItemaText = new("", Ui.Letters(38, 116));
    readonly Node DugmiciSelect, NewStuff, selectedPlace = new(), padlock = EditorArt.RattlingPadlock();
    readonly Particles stars = Bursts.Stardust();

    /// <summary>Builds the controls of an editor: a tab for each category, the arrows, the buttons and the coins.</summary>
    public EditorPanel(Editor editor)
    {
        Categories = [.. Catalogue.Of(editor)];
        float step = Math.Min(WidestTab, TabsWidth / Categories.Count);
        NewStuff = Ui.PopIn(0, Party.Swaying(PodesiNewItem.Build().Scaled(0.8f), 8)).Named("NewStuff");
        DugmiciSelect = new("DugmiciSelect")
        {
            Ui.PopIn(0, EditorArt.Rosette.ToNode(Applied)),
            Action(Apply, Leaf, Ui.Icon(Icons.Check, 28).ToNode()),
            Action(Buy, Orange, Emblems.Coin.ToNode().Scaled(0.56f).At(-0.64f, 0), Ui.Text(cenaItemaText).At(0.3f, 0)),
            Action(Locked, Slate, padlock.At(-0.44f, 0.03f), Ui.Disc(Ocean, 25).ToNode().With(Ui.Text(unlocksAtText)).At(0.44f, 0)),
        };
        Node = new()
        {
            Ahead,
            EditorArt.Tray.ToNode().At(0, TabsY - 0.25f),
            selectedPlace,
            EditorArt.TabGlow.ToNode().With(new SmoothFollowCTaraba(selectedPlace, GlowSeconds, pomeraj: 0)).At(0, TabsY),
            Categories.Select((category, i) => Tab(category, radius: step * 34 + 3).At((i - (Categories.Count - 1) / 2f) * step, TabsY)).ToArray(),
            Ui.Button(Left, Icons.Left, Sky, 43).At(-ArrowX, ActionY),
            Ui.Button(Right, Icons.Right, Sky, 43).At(ArrowX, ActionY),
            new Node { stars }.At(0, ActionY),
            DugmiciSelect.At(0, ActionY),
            NewStuff.At(NewStuffPlace).OnLayer(1),
            CoinsHolderDugme.Build(Coins).At(-2.36f, TopY),
            Ui.CloseButton(Close).At(2.36f, TopY),
        };
    }

    /// <summary>The panel's node.</summary>
    public Node Node { get; }

    /// <summary>The editor's categories, one for each tab.</summary>
    public IReadOnlyList<Category> Categories { get; }

    /// <summary>Keeps the items that the next click may show ready.</summary>
    public Preload Ahead { get; } = new() { Urgent = true };

    /// <summary>The badge on a category's tab.</summary>
    public Badge BadgeOf(Category category) => tabs[category].Badge;

    /// <summary>Marks the selected tab.</summary>
    public void Highlight(Category selected)
    {
        selectedPlace.X = tabs[selected].Button.X;
        foreach (var (category, (button, highlight, _)) in tabs)
        {
            highlight.On = category == selected;
            button.Get<Animator>()!.Set(ButtonAnimator.Blinking, highlight.On);
        }
    }

    /// <summary>Shows the button of an item's state.</summary>
    public void PromeniDugme(ItemState state, int? level, int? price, bool isNew)
    {
        DugmiciSelect.ShowOnly((int)state);
        (unlocksAtText.Text, cenaItemaText.Text, NewStuff.On) = ($"{level}", $"{price}", isNew);
    }

    /// <summary>What the panel would show for an item of a category, level and price, to be made ahead: the tab lit, each button, and its texts.</summary>
    public IEnumerable<object> ArtFor(Category category, int? level, int? price) =>
        new[] { (unlocksAtText, $"{level}"), (cenaItemaText, $"{price}") }.Where(text => text.Item2 != "")
            .Select(object (text) => text.Item1.PictureOf(text.Item2, text.Item1.Scale)).Concat(DugmiciSelect.Children).Append(NewStuff).Append(tabs[category].Highlight)
            .Concat(NewStuff.Branch().Select(node => node.Get<LocalText>()).OfType<LocalText>().Select(word => word.PictureFor(word.Key)));

    /// <summary>Stars fly up from the button.</summary>
    public void Celebrate() => stars.Emit(StarsForAChoice);

    /// <summary>The padlock shakes its head.</summary>
    public void Rattle() => padlock.Replay();

    static Node Action(string name, Colour colour, params Node[] face) => Ui.Pill(name, colour, ActionWidth, ActionHeight, face);

    Node Tab(Category category, float radius)
    {
        var (icon, badge) = (TabLooks.Of(category).Icon, new Badge());
        var highlight = Ui.Disc(Sun.Mix(Orange, 0.35f), radius, icon).ToNode("Highlight");
        var button = Ui.Pressable(category.Button, new BallCollider(radius / 100 + 0.05f), Ui.Disc(DeepFur, radius, icon).ToNode(), highlight);
        tabs[category] = (button, highlight, badge);
        return button.With(badge.Node.OnLayer(1));
    }
}
