using System.Globalization;
using System.Xml.Linq;

namespace Darovi.Game;

/// <summary>A text, and how large it is set: 1 is normal.</summary>
public sealed record TextEntry(string Text, float Scale = 1);

/// <summary>Reads the XML text tables, each one once. Whatever a language lacks comes from English.</summary>
public sealed class TextTables(Preferences prefs, ILogger log)
{
    /// <summary>The key of the player's language.</summary>
    public const string LanguageKey = "jezik";

    /// <summary>Where the localizers look for the language. It follows <see cref="LanguageKey"/>.</summary>
    public const string LocalizerKey = "language";

    /// <summary>Stands in a text for something that is filled in later.</summary>
    public const string Gap = "###";

    /// <summary>The one table that goes by the device's language code, since it is read before the player has a language.</summary>
    public const string ConsentFolder = "GdprLocalizations";

    const string EnglishCode = "en";

    readonly Dictionary<string, TextEntry[]> tables = [];

    /// <summary>The name of the player's language.</summary>
    public string Language
    {
        get => prefs.GetText(LanguageKey, Game.Language.English);
        set
        {
            prefs.SetText(LanguageKey, value);
            prefs.SetText(LocalizerKey, value);
            Preview = null;
        }
    }

    /// <summary>A language that is shown in place of the player's without being stored.</summary>
    public string? Preview { get; set; }

    /// <summary>The language in which texts are given.</summary>
    public string Shown => Preview ?? Language;

    /// <summary>The shown language is read from the right.</summary>
    public bool RightToLeft => Game.Language.Named(Shown)?.RightToLeft ?? false;

    /// <summary>The language of the consent table.</summary>
    public string DeviceCode { get; set; } = EnglishCode;

    /// <summary>The language in which an entry is given.</summary>
    public string LanguageOf(TextKey key) => key.Folder == ConsentFolder ? DeviceCode : Shown;

    /// <summary>The entry's text in its language.</summary>
    public string this[TextKey key] => Entry(key).Text;

    /// <summary>A text with something in its gap.</summary>
    public string this[TextKey key, object filling] => this[key].Replace(Gap, Convert.ToString(filling, CultureInfo.InvariantCulture));

    /// <summary>The entries of the table at a resource path; none if there is no such table.</summary>
    public static TextEntry[] Read(string path)
    {
        using var stream = typeof(TextTables).Assembly.GetManifestResourceStream(path);
        static float ScaleOf(XElement entry) => float.TryParse(entry.FirstAttribute?.Value, CultureInfo.InvariantCulture, out float scale) ? scale : 1;
        return stream is null ? [] : [.. XElement.Load(stream).Elements().Select(entry => new TextEntry(entry.Value, ScaleOf(entry)))];
    }

    /// <summary>The entry in a language, the current one unless named; what the language lacks comes from English.</summary>
    public TextEntry Entry(TextKey key, string? language = null)
    {
        language ??= LanguageOf(key);
        var (root, english) = key.Folder == ConsentFolder ? ("", EnglishCode) : ("Lokalizacija/", Game.Language.English);
        var table = Table($"{root}{key.Folder}/{language}");
        if ((uint)key.Index < table.Length) return table[key.Index];
        log.LogWarning("{Folder} has no entry {Index} in {Language}", key.Folder, key.Index, language);
        return language == english ? new("") : Entry(key, english);
    }

    /// <summary>The table at the path, read the first time that it is asked for.</summary>
    public TextEntry[] Table(string path) => tables.GetValueOrDefault(path) ?? (tables[path] = Read(path));
}
