namespace Darovi.Tests;

/// <summary>Short ways for the tests of the wardrobe, the decor editors and the shops.</summary>
static class EditorDriving
{
    static readonly string[] RoomButtons = ["DnevnaSobaDugme", "KuhinjaSobaDugme", "KupatiloSobaDugme", "SpavacaSobaDugme"];

    public static GameDriver AtHome(int coins, int level = 1, int stage = 0) => GameDriver.AtHome(prefs =>
    {
        prefs.SetInt(Purse.Key, coins);
        prefs.SetInt(LevelKontroler.LevelKey, level);
        prefs.SetInt(PetLook.StageKey, stage);
    });

    /// <summary>Goes from any room into an editor.</summary>
    public static GameDriver Enter(this GameDriver game, Editor editor) =>
        (editor == Editor.Wardrobe ? game.Tap("DressUpDugme") : game.Tap(RoomButtons[editor - Editor.LivingRoom]).Wait(0.5f).Tap("DecorDugme")).Wait(0.5f);

    /// <summary>The selected tab of the editor that is open.</summary>
    public static Rack Rack(this GameDriver game) =>
        game.App.Stage.Root.Branch().Where(node => node.Shown).Select(node => node.Get<CatalogueEditor>()).OfType<CatalogueEditor>().Single().Selected;

    /// <summary>Steps to the right until an item is being tried.</summary>
    public static GameDriver Try(this GameDriver game, Category category, int item)
    {
        for (int taps = 0; game.Rack() is var rack && (rack.Category != category || rack.Previewed != item); taps++)
        {
            Assert.True(taps < 2 * category.Count, $"{category.SelectionKey} never reaches {item}");
            game.Tap(category.Button);
        }
        return game;
    }

    /// <summary>The number on the badge of a button; 0 while it is hidden.</summary>
    public static int BadgeOn(this GameDriver game, string button) =>
        game.App.Stage.Root.Find(button, shownOnly: true)!.Find("Badge", shownOnly: true) is { } badge ? int.Parse(badge.Within<Label>()!.Text) : 0;

    public static int Showing(this GameDriver game, Category category) => game.One<PozicijeRuzodPoSobama>().SlotOf(category).Current;
}
