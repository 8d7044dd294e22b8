namespace Darovi.Game;

/// <summary>The HUD sets of the wardrobe and of the decor editors.</summary>
public static class EditorLayouts
{
    /// <summary>A room's decor editor: its rules over a panel of the editor's categories.</summary>
    public static Node Decor(string name, Editor editor, Func<EditorPanel, DecorEditor> rules)
    {
        var panel = new EditorPanel(editor);
        return new(name) { rules(panel), panel.Node };
    }

    /// <summary>The wardrobe, with one editor for the small pet and one for the big one.</summary>
    public static Node Wardrobe()
    {
        Node small = Wardrobe("8ChangeDressUpSoba2dMala", maliAvatar: true), big = Wardrobe("8ChangeDressUpSoba2dVelika", maliAvatar: false);
        return new("8ChangeDressUpSoba2d") { new DressUpUkljucivanje(small, big), small, big };
    }

    static Node Wardrobe(string name, bool maliAvatar)
    {
        var panel = new EditorPanel(Editor.Wardrobe);
        var itemName = new LocalText(TextKey.Item(Catalogue.NoItemName)) { OneLine = true };
        return new Node(name)
        {
            new DressUpSoba(panel, itemName, maliAvatar),
            Words.Label(itemName, Ui.Letters(27, 320)).At(0, -2.62f),
            panel.Node,
            Ui.Button(DressUpSoba.MakeupButton, Icons.Lipstick, Berry, RoomHud.SmallButton).At(2.36f, 3.72f),
        }.Hidden();
    }
}
