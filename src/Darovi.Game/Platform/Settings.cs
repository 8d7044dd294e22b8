using System.Collections.Immutable;

namespace Darovi.Game;

/// <summary>The content of settings.json. Without that file no address is set, so nothing leaves the computer.</summary>
public sealed record Settings
{
    /// <summary>The name of the file in the data folder.</summary>
    public const string FileName = "settings.json";

    /// <summary>The key in <see cref="NewsletterLists"/> that serves every language without a list of its own.</summary>
    public const string OtherLanguages = "other";

    /// <summary>Web addresses by the name of the button that opens them.</summary>
    public ImmutableDictionary<string, Uri> Links { get; init; } = [];

    /// <summary>The address that a support mail goes to.</summary>
    public string? SupportMail { get; init; }

    /// <summary>The game's page in a store: it ends the share text, and a review request opens it.</summary>
    public Uri? StoreLink { get; init; }

    /// <summary>The maker's other apps by their code, "10" to "15".</summary>
    public ImmutableDictionary<string, Uri> SiblingApps { get; init; } = [];

    /// <summary>Where a JSON object of switches is fetched from; its values hold over <see cref="RemoteValues"/>.</summary>
    public Uri? RemoteAddress { get; init; }

    /// <summary>The switches as this file sets them; fetched values hold over these.</summary>
    public ImmutableDictionary<string, bool> RemoteValues { get; init; } = [];

    /// <summary>The newsletter service; the form goes to "/subscribe" under it.</summary>
    public Uri? NewsletterEndpoint { get; init; }

    /// <summary>Mailing lists by language name.</summary>
    public ImmutableDictionary<string, string> NewsletterLists { get; init; } = new Dictionary<string, string>
    {
        ["Arapski"] = "Gh763ZwQe5Lt7638Bo4RycUhEf",
        ["Engleski"] = "Vs2PdK8wnRtE5hJq3LzXbo",
        ["Francuski"] = "Kb9HrX35m7DsV28fJ763Y763Pw",
        ["Portugalski"] = "Zc3JeT9ubXsHq5GmVk7Wyo",
        ["Ruski"] = "Rq7TbWe2Hn4Kv892Pc3Ym892Jd",
        ["Spanski"] = "Hq1Rm8TzEwYnDp5cLsKf3a",
        ["Srpski"] = "Tf4KxpoE2Cw892Hs892vNqa5rb",
        ["Turski"] = "Qe8CnWs3TfHy6kdRuMpoZa",
        ["Vijetnamski"] = "Ny6FwRqT2hKdLp8zMe4Gva",
        [OtherLanguages] = "Pw5ZtN7xB7632hYeQ9v4rmKc",
    }.ToImmutableDictionary();

    /// <summary>The unit of the rewarded videos.</summary>
    public string RewardedUnit { get; init; } = "rewarded";

    /// <summary>The unit of the adverts between activities in the house.</summary>
    public string InterstitialUnit { get; init; } = "interstitial";

    /// <summary>The unit of the adverts between mini-games.</summary>
    public string MiniGameInterstitialUnit { get; init; } = "interstitial-mini-games";

    /// <summary>Whether clips also play unasked, between activities.</summary>
    public bool Interstitials { get; init; }

    /// <summary>Where the games service keeps its saved games; a relative path starts at the data folder.</summary>
    public string SavedGamesFolder { get; init; } = "saved-games";

    /// <summary>Whether the game itself may talk to another computer, which is what consent is asked for.</summary>
    public bool NamesRemoteAddress => RemoteAddress is not null || NewsletterEndpoint is not null;

    /// <summary>The address that a link button opens, or null if it has none and should be hidden.</summary>
    public Uri? Link(string button) => Links.GetValueOrDefault(button);

    /// <summary>Reads the folder's settings. A broken file gives the defaults and a <paramref name="problem"/> that names its line.</summary>
    public static Settings Load(DataFolder folder, out string? problem)
    {
        problem = null;
        if (!folder.Exists(FileName)) return new();
        if (folder.Read(FileName, longest: 1 << 20) is { } json) return SettingsReader.Read(json, out problem);
        problem = $"{FileName} can't be read";
        return new();
    }
}
