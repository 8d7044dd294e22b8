namespace Darovi.Game;

/// <summary>Sees to the language of the texts below its node, in a scene with or without a <see cref="Spisak_Tekstova"/>.</summary>
public abstract class Localizer : GameBehaviour
{
    /// <summary>The game's languages before Farsi, then six that it has no tables for.</summary>
    static readonly string[] languages =
    [
        .. Language.All.Select(language => language.Name).TakeWhile(name => name != "Farsi"),
        "Svedski", "Japanski", "Ceski", "Koreanski", "Madjarski", "Rumunski",
    ];

    /// <summary>Shows the player's language.</summary>
    public void RefreshLanguage()
    {
        Log.LogDebug("zapamceni jezik je : {Language}", Texts.Language);

        // Before the hub has chosen a language there is none to store: English would take the place of the device's.
        if (Prefs.Has(TextTables.LanguageKey)) ChangeLanguage(Texts.Language);
    }

    /// <summary>Makes a language the player's.</summary>
    public void ChangeLanguage(string language)
    {
        Log.LogDebug("Jezik je : {Language}", language);
        Texts.Language = language;
    }

    /// <summary>Chooses a language by its place in the list, and keeps the choice.</summary>
    public void ChangeLanguageByIndex(int index)
    {
        Prefs.SetInt(Spisak_Tekstova.IndexKey, index);
        ChangeLanguage(languages[index]);
    }

    /// <summary>The scale of an interface text.</summary>
    public float VratiVelicinu(int index) => Texts.Entry((UiText)index).Scale;

    /// <summary>Puts the texts in the current language.</summary>
    protected override void OnSwitchOn() => RefreshLanguage();
}

/// <summary>The localizer of a screen. It keeps the captions of the settings on one line.</summary>
public class uniqueLocalization : Localizer
{
    const int FirstOneLiner = 104, LastOneLiner = 111;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (var node in Node.Branch())
            if (node.Get<LocalText>() is { Key: { Folder: "Interfejs", Index: >= FirstOneLiner and <= LastOneLiner } } text) text.OneLine = true;
    }
}

/// <summary>The localizer of a form that is typed into.</summary>
public sealed class uniqueLocalizationUI : uniqueLocalization;

/// <summary>Holds the texts of the start scene, which the hub switches on once it has settled the language.</summary>
public sealed class xmlParserPrvaScena : Localizer;

/// <summary>The consent text, with the game's name in it.</summary>
public sealed class LocalizeAllow : Localizer
{
    /// <summary>The consent line, with the game's name in it.</summary>
    public static Node Build(Lettering lettering) => Words.Label(UiText.ConsentText, lettering, (TextKey)UiText.GameName).With(new LocalizeAllow());
}
