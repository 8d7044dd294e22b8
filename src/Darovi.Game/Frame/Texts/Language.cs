namespace Darovi.Game;

/// <summary>One of the game's languages.</summary>
/// <param name="Name">Its Serbian name, under which it is stored and its tables are found.</param>
/// <param name="DisplayName">What the settings screen calls it.</param>
/// <param name="Codes">The locale codes that mean it.</param>
public sealed record Language(string Name, string DisplayName, params string[] Codes)
{
    /// <summary>The name of English, the language of last resort.</summary>
    public const string English = "Engleski";

    /// <summary>Read from the right, so rows of things are laid out from the right too.</summary>
    public bool RightToLeft { get; init; }

    /// <summary>The game's languages, in the order of the language screen.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new(English, "English", "en"),
        new("Francuski", "FRANÇAIS", "fr"),
        new("Spanski", "ESPAÑOL", "es"),
        new("Ruski", "PУССКИЙ", "ru"),
        new("Portugalski", "PORTUGUÊS", "pt"),
        new("Nemacki", "DEUTSCH", "de"),
        new("Arapski", "العربية", "ar") { RightToLeft = true },
        new("Holandski", "NEDERLANDS", "nl"),
        new("Turski", "TÜRK", "tr"),
        new("Danski", "DANSKE", "da"),
        new("Italijanski", "ITALIANO", "it"),
        new("Vijetnamski", "VIỆT", "vi"),
        new("Malezijski", "MELAYU", "ms"),
        new("Indonezanski", "INDONESIA", "id"),
        new("Tajlandski", "ภาษาไทย", "th"),
        new("Poljski", "POLISH", "pl"),
        new("Srpski", "SRPSKI", "sr"),
        new("Hrvatski", "HRVATSKI", "hr"),
        new("Kineski", "中文", "zh"),
        new("Norveski", "NORSK", "no", "nb", "nn"),
        new("Farsi", "Farsi", "fa") { RightToLeft = true },
    ];

    /// <summary>The language of a stored name; null for any that we don't have.</summary>
    public static Language? Named(string name)
    {
        // Asked every frame by the rows that follow the reading, so it looks without allocating.
        for (int i = 0; i < All.Count; i++)
            if (All[i].Name == name) return All[i];
        return null;
    }

    /// <summary>A stored name's place in <see cref="All"/>; -1 for any that we don't have.</summary>
    public static int IndexOf(string name) => All.Select(language => language.Name).ToList().IndexOf(name);

    /// <summary>The language of a locale code; English for any that we don't have.</summary>
    public static Language ForCode(string code) => All.FirstOrDefault(language => language.Codes.Contains(code)) ?? All[0];
}
