namespace Darovi.Game;

/// <summary>What the pet is called.</summary>
public static class PetName
{
    /// <summary>The key of the pet's name.</summary>
    public const string Key = "imeRuzod";

    /// <summary>In UTF-16 units.</summary>
    public const int Longest = 13;

    /// <summary>The name that the player gave it, or else the <see cref="Usual"/> one.</summary>
    public static string Of(Preferences prefs) => prefs.GetText(Key) is { Length: > 0 } given ? given : Usual(prefs);

    /// <summary>The name that it comes with in the player's language.</summary>
    public static string Usual(Preferences prefs) => prefs.GetText(TextTables.LanguageKey) switch
    {
        "Francuski" => "Lassie",
        "Spanski" => "Camila",
        "Ruski" => "Ася",
        "Portugalski" => "Pantufa",
        "Nemacki" => "Paula",
        "Arapski" or "Farsi" => "لوسي",
        "Holandski" or "Danski" => "Molly",
        "Italijanski" => "Laika",
        "Norveski" => "Freja",
        "Poljski" => "Kaja",
        "Hrvatski" or "Srpski" => "Luna",
        "Turski" => "Darovi",
        _ => "Tilvy",
    };
}
