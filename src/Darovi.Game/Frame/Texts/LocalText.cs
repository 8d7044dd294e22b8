namespace Darovi.Game;

/// <summary>Keeps the label on its node in the player's language.</summary>
public sealed class LocalText(TextKey key, object? filling = null) : GameBehaviour
{
    string? shownLanguage;

    /// <summary>The entry that the label shows.</summary>
    public TextKey Key => key;

    /// <summary>Line breaks in the entry are shown as blanks.</summary>
    public bool OneLine { get; set; }

    /// <summary>Shows another entry, with something in its gap.</summary>
    public void Show(TextKey newKey, object? newFilling = null)
    {
        (key, filling) = (newKey, newFilling);
        if (Active) Refresh();
    }

    /// <summary>Shows the entry in the current language.</summary>
    protected override void OnSwitchOn() => Refresh();

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        if (shownLanguage != Texts.LanguageOf(key)) Refresh();
    }

    /// <summary>The picture that the label would show for another entry, so that it can be made ahead.</summary>
    public TextPicture PictureFor(TextKey other, object? otherFilling = null) => Node.Get<Label>()!.PictureOf(TextOf(other, otherFilling), Texts.Entry(other).Scale);

    void Refresh()
    {
        var label = Node.Get<Label>()!;
        (shownLanguage, label.Scale) = (Texts.LanguageOf(key), Texts.Entry(key).Scale);
        label.Text = TextOf(key, filling);
    }

    string TextOf(TextKey entry, object? gap)
    {
        string text = gap is null ? Texts[entry] : Texts[entry, gap is TextKey other ? Texts[other] : gap];
        return OneLine ? text.ReplaceLineEndings(" ") : text;
    }
}
