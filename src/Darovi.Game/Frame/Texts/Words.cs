namespace Darovi.Game;

/// <summary>Widgets with words from the text tables on them.</summary>
public static class Words
{
    /// <summary>A label that shows an entry in the player's language, with a value filled in.</summary>
    public static Node Label(TextKey key, Lettering lettering, object? filling = null) => Label(new LocalText(key, filling), lettering);

    /// <summary>A label whose entry can be changed through <paramref name="text"/>.</summary>
    public static Node Label(LocalText text, Lettering lettering) => new() { new Label("", lettering), text };

    /// <summary>A title on a ribbon.</summary>
    public static Node Title(TextKey key, Colour colour, float width = 340) =>
        new() { new Sprite(Ui.Ribbon(colour, width)), Label(key, Ui.Letters(29, width - 36)) };

    /// <summary>A long button with an icon and a word or two.</summary>
    public static Node Button(string name, Figure icon, TextKey key, Colour colour, float width = 190, float height = 62) =>
        Ui.Pill(name, colour, width, height,
            Ui.Icon(icon, height * 0.29f).ToNode().At((height * 0.56f - width / 2) / Picture.DotsPerUnit, 0),
            Label(key, Ui.Letters(23, width - height * 1.25f)).At(height * 0.34f / Picture.DotsPerUnit, 0)).InReadingOrder();

    /// <summary>A white card with an emblem and a sentence beside it.</summary>
    public static Node Note(Drawing emblem, TextKey key, float width, float height) => new Node
    {
        Ui.Well(width, height).ToNode(),
        emblem.ToNode().At((68 - width / 2) / Picture.DotsPerUnit, 0).Scaled(0.85f),
        Label(key, Ui.Print(22, width - 150, height - 16) with { Align = Align.Start }).At(0.58f, 0),
    }.InReadingOrder();
}
