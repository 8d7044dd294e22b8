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

    void Refresh()
    {
        var label = Node.Get<Label>()!;
        (shownLanguage, label.Scale) = (Texts.LanguageOf(key), Texts.Entry(key).Scale);
        string text = filling is null ? Texts[key] : Texts[key, filling is TextKey other ? Texts[other] : filling];
        label.Text = OneLine ? text.ReplaceLineEndings(" ") : text;
    }
}
