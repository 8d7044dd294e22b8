using System.Text;
using System.Text.Json;

namespace Darovi.Tests;

/// <summary>Short ways for the tests of the outside services.</summary>
static class ServiceDriving
{
    /// <summary>A returning player's game with this settings.json, standing in a room with its adverts loaded.</summary>
    public static GameDriver AtHome(string settings = "{}", int age = 30)
    {
        var game = new GameDriver();
        game.Folder.Replace(Settings.FileName, Encoding.UTF8.GetBytes(settings));
        return game.Returning().Store(prefs => prefs.SetInt(PlayerAge.Key, age)).Home().Wait(1.5f);
    }

    /// <summary>The names of the analytics events so far.</summary>
    public static string[] Events(this GameDriver game) =>
    [
        .. File.ReadLines(game.Folder.PathOf(AnalyticsFile.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement.TryGetProperty("event", out var name) ? name.GetString() : null).OfType<string>(),
    ];
}
