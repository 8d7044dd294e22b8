/*
 * Puts obstacles into a data folder before the game starts, then plays the commands that read or
 * write there and checks what became of the files. A second temporary folder, outside the game's
 * own, holds the targets of links, so a write that followed a link would show up in it. The tests
 * cover reading, writing, taking the folder's lock at the start, and an oversized store.
 */
using System.Text;

namespace Darovi.Tests;

/// <summary>What the game does with a data folder in which somebody has put pipes, devices, links and files of the wrong kind.</summary>
public sealed class PlantedFilesTests : IDisposable
{
    const string Gallery = "7ShareSlikeEkran";

    readonly string outside = Directory.CreateTempSubdirectory("darovi-outside-").FullName;

    public void Dispose() => Directory.Delete(outside, recursive: true);

    /// <summary>
    /// Opening a pipe that has no writer blocks, and /dev/zero never comes to an end, so a plain
    /// read of either would hang. The time limits given to Until below turn such a delay into a
    /// failure.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "pipe")]
    [InlineData("prefs.json", "device")]
    [InlineData("settings.json", "pipe")]
    [InlineData("settings.json", "device")]
    [InlineData("playerInfo1.dat", "pipe")]
    [InlineData("DizurozDarovi/Photo01.png", "device")]
    public void A_pipe_or_a_device_in_place_of_a_file_is_passed_over_wherever_it_is_read(string file, string kind)
    {
        using var game = new GameDriver().Returning().Store(prefs => prefs.SetInt(PhotoAlbum.CounterKey, 1));
        game.Folder.CreateFolder(PhotoAlbum.Folder);
        // The real file has to go first, because neither a pipe nor a link can be created at a
        // name that is taken.
        game.Folder.Delete(file);
        if (kind == "pipe") Planted.Pipe(game.Folder.PathOf(file));
        else File.CreateSymbolicLink(game.Folder.PathOf(file), "/dev/zero");

        game.Home().Tap("SettingsDugme").Tap("SlotLoadDugme").Until(LoadGameEkran.NodeName, 1).Key(Key.Escape).Tap("xAboutDugme").Tap("xSettingsDugme");
        game.Until(() => game.InRoom, 2).Tap(RoomHud.PhotoButton).Until(Gallery, 2);

        // The counter was stored as 1, so the new photo is number 2, even where prefs.json itself
        // was replaced. No older photo is offered, since number 1 is either missing or a device.
        Assert.Equal(2, game.One<PhotoGallery>().trenutnoPrikazan);
        Assert.False(game.IsShown(PhotoGallery.OlderButton));
    }

    [Fact]
    public void Links_planted_at_the_drafts_and_the_logs_lead_nowhere()
    {
        using var game = new GameDriver().Returning();
        string[] planted =
        [
            "prefs.json.new", "prefs.last-good.json.new", "playerInfo1.dat.new", "playerInfo.dat.new", "DizurozDarovi/Photo01.png.new",
            "Slike/tempPhoto.png.new", "reminders.json.new", "profile.json.new", "darovi.log", "analytics.jsonl",
        ];
        game.Folder.CreateFolder(PhotoAlbum.Folder);
        game.Folder.CreateFolder(MakeupLayers.Folder);
        // The targets are named by index, "0" to "9", because some planted names contain a folder.
        foreach (var (i, name) in planted.Index())
        {
            File.WriteAllText(Path.Join(outside, $"{i}"), "kept");
            File.CreateSymbolicLink(game.Folder.PathOf(name), Path.Join(outside, $"{i}"));
        }

        // Saving to a slot, taking a photo, putting on makeup and quitting make the game write the
        // files whose drafts are planted.
        game.Home().Tap("SettingsDugme").Tap("SlotSaveDugme").Tap("EmptyDugme1").Key(Key.Escape).Tap("xAboutDugme").Tap("xSettingsDugme");
        game.Until(() => game.InRoom, 2).Tap(RoomHud.PhotoButton).Until(Gallery, 2).Key(Key.Escape);
        game.Tap("KupatiloSobaDugme").Tap("SminkanjeDugme").Wait(2).Drag("CetkaPuder", "0.5,0.5", 1).Tap("xDugme").Until(SceneId.Main).Wait(1).Quit();

        Assert.All(Directory.GetFiles(outside), file => Assert.Equal("kept", File.ReadAllText(file)));
        // Unchanged targets alone would also fit a game that wrote nothing, so these files must
        // exist as real files with content.
        foreach (string name in new[] { "prefs.json", "playerInfo1.dat", "DizurozDarovi/Photo01.png", "Slike/tempPhoto.png", "reminders.json" })
            Assert.True(new FileInfo(game.Folder.PathOf(name)) is { LinkTarget: null, Length: > 0 }, name);
        Assert.Equal(500, game.Prefs.GetInt("brojKoina"));
    }

    [Theory]
    [InlineData("another game", "Darovi is already running on {folder}.")]
    [InlineData("a lock that is a folder", "{lock} is a folder")]
    [InlineData("a lock that is a pipe", "{lock} is a pipe")]
    [InlineData("a lock that is a link", "{lock} is a link")]
    [InlineData("a file", "{folder} is not a folder")]
    [InlineData("a file on the way", "{outside}/file is not a folder")]
    public void A_folder_that_cannot_be_taken_keeps_the_game_from_starting_and_it_says_why_and_where(string folder, string said)
    {
        string path = folder == "a file on the way" ? Path.Join(outside, "file", "Darovi") : Path.Join(outside, "Darovi");
        // This driver supplies the lock's path in each case, but is started only for "another
        // game", where it stays open while the second one tries the same folder.
        using var first = new GameDriver(path);
        string lockFile = first.Folder.PathOf("darovi.lock");
        if (folder.StartsWith("a lock")) first.Folder.CreateFolder("");
        switch (folder)
        {
            case "another game": first.Returning().Start(); break;
            case "a lock that is a folder": Directory.CreateDirectory(lockFile); break;
            case "a lock that is a pipe": Planted.Pipe(lockFile); break;
            case "a lock that is a link": File.CreateSymbolicLink(lockFile, Path.Join(outside, "elsewhere")); break;
            // Covers both file cases: the file stands either at the data folder's own path or at
            // its parent, and must keep its text.
            default: File.WriteAllText(folder == "a file" ? path : Path.Join(outside, "file"), "kept"); break;
        }
        using var second = new GameDriver(path);

        var refused = Assert.Throws<DataFolderException>(() => second.Start());

        Assert.Contains(said.Replace("{folder}", path).Replace("{lock}", lockFile).Replace("{outside}", outside), refused.Message);
        // The planted link points at a file that doesn't exist, so opening the lock through it
        // could create that file.
        Assert.False(File.Exists(Path.Join(outside, "elsewhere")));
        if (File.Exists(Path.Join(outside, "file"))) Assert.Equal("kept", File.ReadAllText(Path.Join(outside, "file")));
    }

    [Fact]
    public void A_store_longer_than_any_the_game_writes_is_set_aside_unread()
    {
        using var game = new GameDriver().Returning();
        // Gives about 1.4 million characters: most of the 40,000 entries take 35 with their comma.
        var padding = string.Join(",", Enumerable.Range(0, 40_000).Select(i => $"\"key{i}\": \"{new string('x', 20)}\""));
        // The JSON is well formed and holds 1234 coins, so a game that read it would not show the
        // 500 expected below.
        File.WriteAllText(game.Folder.PathOf(PreferenceFile.Name), $$"""{ "integers": { "brojKoina": 1234 }, "texts": { {{padding}} } }""", Encoding.UTF8);
        long length = new FileInfo(game.Folder.PathOf(PreferenceFile.Name)).Length;

        game.Start().Wait(0.5f);

        Assert.Contains(game.App.Texts[UiText.StoreRecovered], game.Texts());
        Assert.Equal(500, game.Prefs.GetInt("brojKoina"));
        // The length identifies the file that was set aside, whatever its new name, and shows that
        // it was kept whole.
        Assert.Contains(Directory.GetFiles(game.Folder.Root), file => new FileInfo(file).Length == length);
    }
}
