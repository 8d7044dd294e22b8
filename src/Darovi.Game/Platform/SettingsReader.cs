/*
 * Walks the JSON token by token and passes an immutable Settings along, replacing it with a
 * changed copy at each accepted value. ReadObject gathers the property names that lead to a value
 * into a path, and the two With methods match that path to a setting, one for switches and one for
 * texts. What they don't accept throws, and Read turns that into a problem text and plain
 * defaults, so one wrong entry also drops the values read before it.
 */
using System.Text;
using System.Text.Json;

namespace Darovi.Game;

/// <summary>Turns the text of settings.json into <see cref="Settings"/>, or says on which line it goes wrong.</summary>
static class SettingsReader
{
    /// <summary>
    /// Skipped comments never show up as tokens, which ReadObject needs: its loop ends at the first
    /// token that isn't a property name.
    /// </summary>
    static readonly JsonReaderOptions Forgiving = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static Settings Read(ReadOnlySpan<byte> json, out string? problem)
    {
        // The JSON reader rejects a byte order mark, so it is cut off first; token positions then
        // count from the shortened text.
        if (json.StartsWith(Encoding.UTF8.Preamble)) json = json[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(json, Forgiving);
        problem = null;
        try
        {
            reader.Read();
            var settings = reader.TokenType == JsonTokenType.StartObject ? ReadObject(ref reader, [], new()) : throw new FormatException("expected {");
            reader.Read(); // Throws if anything follows the last brace.
            return settings;
        }
        catch (Exception trouble) when (trouble is JsonException or FormatException or InvalidOperationException)
        {
            long linesBefore = (trouble as JsonException)?.LineNumber ?? json[..(int)reader.TokenStartIndex].Count((byte)'\n');
            problem = $"{Settings.FileName}, line {linesBefore + 1}: {(trouble is FormatException ? trouble.Message : "this is not valid JSON")}";
            return new();
        }
    }

    static Settings ReadObject(ref Utf8JsonReader reader, string[] parents, Settings settings)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string[] path = [.. parents, reader.GetString()!];
            reader.Read();
            // Null and an empty string leave the setting as it was without looking at its name. A
            // nested object continues with the longer path and returns with the shared reader on
            // its closing brace.
            settings = reader.TokenType switch
            {
                JsonTokenType.StartObject => ReadObject(ref reader, path, settings),
                JsonTokenType.True or JsonTokenType.False => With(settings, path, reader.GetBoolean()),
                JsonTokenType.String => reader.GetString() is { Length: > 0 } text ? With(settings, path, text) : settings,
                JsonTokenType.Null => settings,
                _ => throw NoSuchSetting(path, "a number or a list"),
            };
        }
        return settings;
    }

    static Settings With(Settings settings, string[] path, bool on) => path switch
    {
        ["interstitials"] => settings with { Interstitials = on },
        ["remoteConfiguration", "values", var key] => settings with { RemoteValues = settings.RemoteValues.SetItem(key, on) },
        _ => throw NoSuchSetting(path, "true or false"),
    };

    /// <summary>
    /// The patterns fit the whole path, so a name nested too deep or too shallow ends in the last
    /// arm. SetItem adds or replaces: a repeated key keeps its last value, and newsletter lists
    /// that the file doesn't name keep their defaults.
    /// </summary>
    static Settings With(Settings settings, string[] path, string text) => path switch
    {
        ["links", var button] => settings with { Links = settings.Links.SetItem(button, WebAddress(text)) },
        ["supportMail"] => settings with { SupportMail = text },
        ["storeLink"] => settings with { StoreLink = WebAddress(text) },
        ["siblingApps", var code] => settings with { SiblingApps = settings.SiblingApps.SetItem(code, WebAddress(text)) },
        ["remoteConfiguration", "address"] => settings with { RemoteAddress = WebAddress(text) },
        ["newsletter", "endpoint"] => settings with { NewsletterEndpoint = WebAddress(text) },
        ["newsletter", "lists", var language] => settings with { NewsletterLists = settings.NewsletterLists.SetItem(language, text) },
        ["advertUnits", "rewarded"] => settings with { RewardedUnit = text },
        ["advertUnits", "interstitial"] => settings with { InterstitialUnit = text },
        ["advertUnits", "miniGameInterstitial"] => settings with { MiniGameInterstitialUnit = text },
        ["savedGamesFolder"] when !text.Contains('\0') => settings with { SavedGamesFolder = text },
        _ => throw NoSuchSetting(path, "this text"),
    };

    static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException("expected an address that begins with http:// or https://");

    /// <summary>
    /// Returned, not thrown, so that the switch arms can throw it. A switch at links.shop gives: no
    /// setting "links.shop" takes true or false.
    /// </summary>
    static FormatException NoSuchSetting(string[] path, string value) => new($"no setting \"{string.Join('.', path)}\" takes {value}");
}
