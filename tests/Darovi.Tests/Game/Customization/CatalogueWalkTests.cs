/*
 * Walks through the catalogue of each editor by clicking its tabs, as a player would, and checks
 * what each item costs, stores and draws. Walk does the clicking and hands the open rack to a
 * callback after each click, so the tests differ in what they do per item: one buys or applies it
 * and later restarts the game, the other compares the art drawn. A last test needs no clicks and
 * compares the catalogue's names and counts with those of the art.
 */
namespace Darovi.Tests;

/// <summary>Every item of every category, through the pointer.</summary>
public class CatalogueWalkTests
{
    const int Fortune = 100_000;

    public static TheoryData<Editor> Editors => [.. Enum.GetValues<Editor>()];

    [Theory]
    [MemberData(nameof(Editors))]
    public void Every_item_can_be_reached_had_applied_and_found_again_after_a_restart(Editor editor)
    {
        using var game = EditorDriving.AtHome(Fortune, LevelTable.maksimalniLevel, stage: 5).Enter(editor);
        int bill = 0;
        foreach (var category in Catalogue.Of(editor))
        {
            Walk(game, category, rack =>
            {
                // The price is added before the click, because buying changes the state it depends
                // on. An item that is already applied needs no click, which also covers items that
                // come up twice.
                if (rack.State == ItemState.Buyable) bill += rack.Price!.Value;
                if (rack.State != ItemState.Applied) Click(game, rack.State == ItemState.Buyable ? EditorPanel.Buy : EditorPanel.Apply);
                Assert.Equal((rack.Previewed, rack.Previewed), (game.Prefs.GetInt(category.SelectionKey), game.Showing(category)));
                Assert.True(game.IsShown(EditorPanel.Applied));
            });
            Assert.Equal(0, game.BadgeOn(category.Button));
        }
        // Holds the item applied last in each category, to be compared after the restart.
        int[] chosen = [.. Catalogue.Of(editor).Select(category => game.Showing(category))];
        Assert.True(bill > 0);

        game.Quit().Home();
        Assert.Equal(Fortune - bill, game.App.Coins.brojKoina);
        Assert.Equal(chosen, Catalogue.Of(editor).Select(category => game.Showing(category)));
        game.Enter(editor);
        // Relies on the order of ItemState: after the restart no item may be in a state beyond
        // Available, such as one that has to be bought again.
        foreach (var category in Catalogue.Of(editor)) Walk(game, category, rack => Assert.True(rack.State <= ItemState.Available));
    }

    [Theory]
    [MemberData(nameof(Editors))]
    public void Each_item_shows_art_of_its_own_and_no_step_shows_art_that_was_not_asked_for_ahead(Editor editor)
    {
        using var game = EditorDriving.AtHome(coins: 0, level: 30).Enter(editor);
        var list = new DrawList();
        // Everything must run first, because showing the session is what fills the list and its
        // wishes.
        var ready = Everything().ToHashSet();
        ready.UnionWith(list.Wishes);
        foreach (var category in Catalogue.Of(editor))
        {
            Dictionary<int, HashSet<object>> looks = [];
            Walk(game, category, rack =>
            {
                // Copied into an array at once, since Art shows the session again into the same
                // list.
                object[] drawn = [.. Everything()];
                Assert.True(drawn.All(ready.Contains), $"{category.SelectionKey} {rack.Previewed} would pause the game for {string.Join(", ", drawn.Where(art => !ready.Contains(art)).Select(art => art is Picture picture ? $"{art} {picture.Size}" : $"{art}"))}");
                // The set is replaced, not added to: art must have been drawn or wished for at the
                // step just before, and a wish from two steps ago doesn't count.
                ready = [.. drawn, .. list.Wishes];
                looks[rack.Previewed] = [.. Art(), .. list[0].Draws.Select(draw => draw.Picture).OfType<object>()];
            });
            // Comparing the keys with < leaves out an item paired with itself and reports each
            // pair once.
            var alike = looks.SelectMany(a => looks.Where(b => a.Key < b.Key && a.Value.SetEquals(b.Value)).Select(b => $"{a.Key} and {b.Key}"));
            Assert.True(!alike.Any(), $"{category.SelectionKey}: {string.Join(", ", alike)} look the same");
        }

        IEnumerable<object> Art()
        {
            game.Session.Show(list);
            // Takes the meshes and material layers of the first pass alone, so that the panel's
            // texts can't make two equal items look different. OfType drops the empty layers.
            return list[0].Draws.Where(draw => draw.Mesh is not null).SelectMany(draw => (object?[])[draw.Mesh, .. draw.Material!.Layers]).OfType<object>();
        }

        // All that a frame draws, the panel's texts and buttons as well as the models; pictures of pixels are sent, not made.
        IEnumerable<object> Everything()
        {
            game.Session.Show(list);
            return Enumerable.Range(0, list.Count).SelectMany(pass => list[pass].Draws)
                .SelectMany(draw => (object?[])[draw.Mesh, draw.Picture, .. draw.Material?.Layers ?? []]).OfType<object>().Where(art => art is not Bitmap);
        }
    }

    [Fact]
    public void The_English_names_are_those_of_the_art()
    {
        using var game = GameDriver.AtHome();
        var looks = game.One<PozicijeRuzodPoSobama>();
        var worn = Catalogue.Of(Editor.Wardrobe).SelectMany(category => category.Names.Select((entry, index) => new Unlock(category, index, entry)));

        // The counts are compared first, as an item missing on either side would shift the names
        // or go unnoticed.
        Assert.All(Catalogue.All, category => Assert.Equal(category.Count, looks.SlotOf(category).Count));
        Assert.All(worn.Concat(LevelItem.All.SelectMany(level => (Unlock[])[level.First, level.Second])), item =>
            Assert.Equal(looks.SlotOf(item.Category).NameOf(item.Index), game.App.Texts[TextKey.Item(item.NameEntry)], ignoreCase: true));
    }

    /// <summary>Clicks a tab until each of its choices has come up.</summary>
    static void Walk(GameDriver game, Category category, Action<Rack> visit)
    {
        // The range ends at Count - 1 and begins at Usual: a Usual of 0 with a Count of 8 gives 0
        // to 7, and a Usual of -1 gives one choice more, -1 to 7.
        var unvisited = Enumerable.Range(category.Usual, category.Count - category.Usual).ToHashSet();
        // The limit allows about two rounds, since new items come first and some choices are met
        // twice. An item that never comes up then fails the check below instead of looping
        // forever.
        for (int clicks = 0; clicks < 2 * category.Count + 2 && unvisited.Count > 0; clicks++)
        {
            Click(game, category.Button);
            unvisited.Remove(game.Rack().Previewed);
            visit(game.Rack());
        }
        Assert.Empty(unvisited);
    }

    /// <summary>
    /// One frame with the button down and one after its release, so that the click has been handled
    /// when the caller reads the rack.
    /// </summary>
    static void Click(GameDriver game, string button) => game.Press(button).Frames(1).Release().Frames(1);
}
