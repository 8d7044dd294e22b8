/*
 * Plays saving and loading as a player does it, through slots and through the games service, and
 * also feeds records straight to ProcessCloudData. The usual path is to shape a game with Become,
 * save it, shape it differently, load it, and compare Progress before and after. The store, the
 * texts on screen and the files in the game's folder are all looked at, since a load has to change
 * them together. Failures are provoked with folders that stand where files should be written, and
 * with damaged records.
 */
using CsCheck;

namespace Darovi.Tests;

public class SavingTests
{
    [Fact]
    public void Each_slot_brings_back_its_own_game()
    {
        using var game = ServiceDriving.AtHome();
        Become(game, level: 7, coins: 321, wall: 2);
        Slots(game, saving: true).Tap("EmptyDugme1");
        Assert.Superset(new HashSet<string> { "7", "321" }, game.Texts().ToHashSet());
        // The text is matched only as far as the minute, so the seconds that pass during the taps
        // do not matter.
        Assert.Contains(game.Texts(), text => text.StartsWith("June 10th, 2026 @ 12:00:"));
        var saved = Progress(game);

        // The second game goes into another slot before the first is loaded, so only the first
        // slot's own file can bring back level 7 and 321 coins.
        Become(game, level: 9, coins: 999, wall: 1);
        game.Tap("EmptyDugme2").Quit().Home();
        // Saving to a slot also leaves the same bytes in playerInfo.dat. It now holds the second
        // game, so a load that read it in place of the slot's file would fail the comparison
        // below.
        Assert.Equal(game.Folder.Read("playerInfo2.dat"), game.Folder.Read("playerInfo.dat"));
        Load(Slots(game, saving: false).Tap("Dugme1"), "YesDugme");

        Assert.Equal(saved, Progress(game));
        Assert.Superset(new HashSet<string> { "7", "321" }, game.Texts().ToHashSet());
        // Compared once more after quitting, because the loaded values must also outlast the
        // running game.
        Assert.Equal(saved, Progress(game.Quit()));
    }

    [Fact]
    public void The_games_service_brings_back_a_saved_game_and_autosaves_into_it()
    {
        using var game = ServiceDriving.AtHome("""{ "savedGamesFolder": "synced" }""");
        Become(game, level: 7, coins: 321, wall: 2);
        game.Tap("SettingsDugme");
        Assert.False(game.IsShown("LoadDugme"));
        string nothingSaved = game.App.Texts[UiText.NothingSaved];
        Assert.Contains(nothingSaved, game.Tap("SaveDugme").Texts());
        game.Tap("NewSavedGameDugme").Until("16SuccsefulSave", 1).Tap("OKDugme");
        var saved = Progress(game);

        Become(game, level: 9, coins: 999, wall: 1);
        game.Tap("LoadDugme");
        Assert.Contains(game.Texts(), text => text.StartsWith("Level : 7 at "));
        Assert.DoesNotContain(nothingSaved, game.Texts());
        Load(game, "SavedGameDugme1");
        Assert.Equal(saved, Progress(game));
        Assert.Superset(new HashSet<string> { "7", "321" }, game.Texts().ToHashSet());

        game.One<GPlaySkripta>().AutoSave();
        Assert.False(game.Wait(0.5f).App.Flow.aktivanDijalog);
        // Exactly one saved game may be on the shelf: the autosave goes into the one that was made
        // by hand or loaded, and does not add a second.
        var kept = Assert.Single(new SavedGameShelf(new(game.Folder.PathOf("synced")), game.Clock).List()!);
        Assert.StartsWith($"{kept.Name} Level : 7 at ", kept.Description);

        // An autosave that fails says so, and leaves the saved game as it was.
        string file = $"synced/{kept.Name}.save";
        byte[] before = game.Folder.Read(file)!;
        // A folder now has the name under which the new save would be written, so the write fails
        // while the old file still stands.
        game.Folder.CreateFolder(file + ".new");
        game.One<GPlaySkripta>().AutoSave();
        game.Until("14ErrorSavingGame", 1);
        Assert.Equal(before, game.Folder.Read(file));
    }

    [Fact]
    public void The_sample_file_loads_from_a_slot_and_play_time_is_added_once()
    {
        using var game = ServiceDriving.AtHome();
        // The file is put in place without the game saving it, so the slot list has to find it and
        // read its texts by itself.
        game.Folder.Replace("playerInfo1.dat", SaveRecordTests.Sample);
        Assert.Contains("Кухињски рачунар", Slots(game, saving: false).Texts());
        Load(game.Tap("Dugme1"), "YesDugme");
        Assert.Superset(new HashSet<string> { "12", "1250" }, game.Texts().ToHashSet());

        Slots(game.Wait(20), saving: true).Tap("EmptyDugme2").Tap("EmptyDugme3");
        // The sample brings 5400 seconds and about twenty more are played before two saves in a
        // row. If the second save added the same span again, the sum would be near 5440 and leave
        // the range.
        Assert.InRange(game.Prefs.GetFloat(SaveTable.PlayedTime), 5400 + 20, 5400 + 30);
    }

    [Fact]
    public void Slots_past_a_missing_one_are_found_and_the_gap_is_free()
    {
        using var game = ServiceDriving.AtHome();
        foreach (int slot in (int[])[2, 3]) game.Folder.Replace(SaveGame.FileOf(slot), SaveRecordTests.Sample);

        Slots(game, saving: false);
        Assert.Equal(2, game.Texts().Count(text => text == "Кухињски рачунар"));
        // Two files exist but the count is 3: it follows the highest slot in use and not the
        // number of files. Filling the gap below therefore leaves it at 3, and the next empty slot
        // is the fourth.
        Assert.Equal((false, true, 3), (game.IsShown("Dugme1"), game.IsShown("Dugme3"), game.Prefs.GetInt(SlotSummary.CountKey)));

        game.Tap("xAboutDugme").Tap("SlotSaveDugme").Tap("EmptyDugme1");
        Assert.True(game.IsShown("Dugme1") && game.IsShown("Dugme2") && game.IsShown("EmptyDugme4"));
        Assert.Equal(3, game.Prefs.GetInt(SlotSummary.CountKey));
    }

    [Theory]
    [InlineData("BrojIzabranSkin", 400, "SelektovanSkin", 255)]
    [InlineData("velicinaAvatara", 6, "trenutnaVelicina", 5)]
    [InlineData(SaveTable.Coins, -5, "brojKoina", 0)]
    public void A_saved_game_with_an_odd_value_loads_whole_with_the_nearest_one_that_the_game_can_take(string member, int odd, string key, int taken)
    {
        using var game = ServiceDriving.AtHome();
        // Changed writes the odd value into the file as it is, so it has to be brought into range
        // while loading: 400 becomes 255, 6 becomes 5 and -5 becomes 0.
        game.Folder.Replace("playerInfo1.dat", SaveRecordTests.Changed(member, odd));
        Load(Slots(game, saving: false).Tap("Dugme1"), "YesDugme");

        Assert.False(game.IsShown("ErrorDijalog"));
        // The other two values come from the sample unchanged, and show that one odd member does
        // not cost the player the rest of the record.
        Assert.Equal((taken, 85, "Ag8AAAAFAA=="), (game.Prefs.GetInt(key), game.Prefs.GetInt("highscoreZmija"), game.Prefs.GetText("kupljeneOci")));
        Assert.Contains($"{game.App.Coins.brojKoina}", game.Texts());
    }

    [Theory]
    [InlineData("da", "ne")]
    [InlineData("ne", "da")]
    public void The_pet_sleeps_or_wakes_as_it_was_saved(string saved, string now)
    {
        // The store starts with the opposite answer, so the test cannot pass on a value that the
        // load left alone.
        using var game = GameDriver.AtHome(prefs => prefs.SetText(LeftAsleep.Key, now));
        var then = new Preferences();
        then.SetText(LeftAsleep.Key, saved);
        game.One<GPlaySkripta>().ProcessCloudData(SaveGame.PlayerData.Setuj_Podatke(then, "", "").ToBytes());
        // The load is over only when mozeDisable is true again. Quitting earlier would test a
        // half-loaded game.
        game.Until(() => game.App.mozeDisable).Wait(2).Quit();
        Assert.Equal(saved, game.Prefs.GetText(LeftAsleep.Key));
    }

    [Fact]
    public void A_failed_save_or_a_refused_file_changes_nothing_and_says_so()
    {
        // The path leads through prefs.json as if it were a folder, so the games service cannot
        // keep anything there. The last step of the test relies on that; the slots do not use this
        // path.
        using var game = ServiceDriving.AtHome("""{ "savedGamesFolder": "prefs.json/blocked" }""");
        Slots(game, saving: true).Tap("EmptyDugme1");
        byte[] first = game.Folder.Read("playerInfo1.dat")!;
        // These folders block the names that slots 1 and 2 are written under first. Slot 1 already
        // holds a good file and slot 2 none, so both overwriting and a first save are seen to
        // fail.
        game.Folder.CreateFolder("playerInfo1.dat.new");
        game.Folder.CreateFolder("playerInfo2.dat.new");
        game.Tap("Dugme1").Tap("YesDugme").Until("14ErrorSavingGame", 1).Tap("OKDugme");
        game.Tap("EmptyDugme2").Until("14ErrorSavingGame", 1).Tap("OKDugme");
        Assert.Equal(first, game.Folder.Read("playerInfo1.dat"));
        // The failed save into slot 2 must not be counted.
        Assert.Equal(1, game.Prefs.GetInt(SlotSummary.CountKey));

        // The blocking folders still stand, so the file is written to disk directly. Without its
        // last nine bytes the record is refused, and its date disappears from the list.
        File.WriteAllBytes(game.Folder.PathOf("playerInfo1.dat"), SaveRecordTests.Sample[..^9]);
        game.Tap("xAboutDugme").Tap("SlotLoadDugme");
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("June 10th"));
        game.Tap("Dugme1");
        // A copy is needed, since the store goes on living and would otherwise be compared with
        // itself.
        var before = game.Prefs.All.ToDictionary();
        game.Tap("YesDugme").Until("ErrorDijalog", 1).Tap("OkDugme");
        Assert.Equal(before, game.Prefs.All);
        Assert.True(game.App.mozeDisable);

        game.Tap("xAboutDugme").Tap("SaveDugme").Until("15CheckInternetConncetion", 1);
    }

    [Fact]
    public void Corrupted_records_are_refused_untouched_or_can_be_played()
    {
        using var game = ServiceDriving.AtHome();
        // The fixed seed gives the same 2000 records on every run, so a failure can be repeated.
        var pcg = PCG.Parse("0N0XIzNsQ0O2");
        var corrupted = Enumerable.Range(0, 2000).Select(_ => SaveRecordTests.Corrupted.Generate(pcg, null, out var _)).ToList();
        // For a refused record the comparison yields null, and null == false is false, so it is
        // left out. A record that writes back as the sample is left out too, because its damage
        // changed nothing. What remains was accepted and differs.
        var accepted = corrupted.Where(bytes => SaveGame.PlayerData.FromBytes(bytes)?.ToBytes().SequenceEqual(SaveRecordTests.Sample) == false);

        var before = game.Prefs.All.ToDictionary();
        foreach (byte[] bytes in corrupted.Where(bytes => SaveGame.PlayerData.FromBytes(bytes) is null).Take(300))
            Assert.False(game.One<GPlaySkripta>().ProcessCloudData(bytes));
        Assert.Equal(before, game.Prefs.All);
        Assert.True(game.App.mozeDisable);
        Assert.True(game.Wait(0.5f).IsShown("ErrorDijalog"));
        // Up to 300 refusals came in a row, yet a single tap has to clear the dialog.
        Assert.False(game.Tap("OkDugme").IsShown("ErrorDijalog"));

        // Builds a record at the limits: every whole number and text is replaced by the extreme
        // one and every array of numbers or flags by an empty one. Tamed then brings each value
        // into the form its member can take, so FromBytes is expected to accept the result.
        byte[] Extreme(int number, string text) => SaveFormat.Write([.. SaveTable.Members.Select(member => member.Tamed(member.Blank switch
        {
            int => number,
            string => text,
            int[] => Array.Empty<int>(),
            bool[] => Array.Empty<bool>(),
            var other => other,
        }))]);
        foreach (byte[] bytes in accepted.Take(40).Append(Extreme(int.MinValue, "")).Append(Extreme(int.MaxValue, "../\0")))
        {
            Assert.True(game.One<GPlaySkripta>().ProcessCloudData(bytes));
            // The records are loaded one after another into the same game. After each one the
            // scene must finish loading and offer something to tap, so that the player is not
            // stuck.
            Assert.NotEmpty(game.Until(() => game.App.mozeDisable).Wait(2).Tappable());
        }
    }

    [Fact]
    public void A_child_is_never_signed_in_but_has_slots()
    {
        using var game = GameDriver.AtHome(prefs =>
        {
            prefs.SetInt(PlayerAge.Key, 12);
            prefs.Delete("LogujSeJednom");
        });
        game.Wait(1).Tap("SettingsDugme");
        Assert.False(game.IsShown("SaveDugme") || game.IsShown("LoadDugme"));
        // Asking for the achievements and going away are both occasions on which an adult's game
        // could sign in. The checks at the end cover everything done up to then.
        game.One<GPlaySkripta>().PrikaziAchivmente();
        game.Tap("SlotSaveDugme").Tap("EmptyDugme1").Until("Dugme1", 1).Away(60);
        Assert.False(game.App.Services.Games.IsSignedIn);
        Assert.False(game.Folder.Exists(AnalyticsFile.FileName));
    }

    [Fact]
    public void Achievements_and_scores_last_and_show_on_their_sheets()
    {
        using var game = ServiceDriving.AtHome();
        var counter = game.One<AchCounter>();
        for (int bath = 0; bath < 3; bath++) counter.OkupaoFlonk();
        game.App.Hub.ScoreZaMajmune(77);
        // The game is restarted before the sheets are opened, so what they show must have been
        // stored.
        game.Until("AchievementNotice", 1).Quit().Home();

        game.One<GPlaySkripta>().PrikaziAchivmente();
        // Three baths complete one achievement of 45, and two longer ones stand at 3 of 10 and 3
        // of 50.
        Assert.Superset(new HashSet<string> { "1 / 45", "Splish Splash", "3 / 10", "3 / 50" }, game.Wait(0.5f).Texts().ToHashSet());
        game.Tap("CloseSheetDugme").One<GPlaySkripta>().ShowLeaderBoard(6);
        Assert.Superset(new HashSet<string> { "Monkeys", "77", "2026-06-10" }, game.Wait(1).Texts().ToHashSet());
    }

    /// <summary>
    /// 11, 12 and 13 take "th" although they end in 1, 2 and 3; 22 and 31 follow their last digit.
    /// </summary>
    [Theory]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(22, "22nd")]
    [InlineData(31, "31st")]
    public void A_slots_date_is_good_English(int day, string written) =>
        Assert.Equal($"May {written}, 2026 @ 18:05:09", SaveGameEkran.VratiFormatiranoVreme(new(2026, 5, day, 18, 5, 9, default)));

    static GameDriver Slots(GameDriver game, bool saving) => game.Tap("SettingsDugme").Tap(saving ? "SlotSaveDugme" : "SlotLoadDugme");

    /// <summary>
    /// Serves any button that starts a load. The scene count is read before the tap, because a
    /// scene that loaded during the tap would otherwise be missed and the wait would run out.
    /// </summary>
    static void Load(GameDriver game, string button)
    {
        int scenes = game.App.Stage.ScenesLoaded;
        game.Tap(button).Until(() => game.App.Stage.ScenesLoaded > scenes, 2).Home().Wait(1);
    }

    /// <summary>
    /// Each call also lowers Food by ten, so two games made in one test differ in a need as well as
    /// in level, coins and wall.
    /// </summary>
    static void Become(GameDriver game, int level, int coins, int wall) => game.Store(prefs =>
    {
        prefs.SetInt("TrenutniLevel", level);
        prefs.SetInt("brojKoina", coins);
        prefs.SetInt("SelektovanZidDnevna", wall);
        game.One<KontrolaEnergija>().Lower(Need.Food, 10);
    });

    /// <summary>All that a record holds of the store, but for the clock and the launch count.</summary>
    static string[] Progress(GameDriver game) =>
    [
        .. SaveTable.Members.Zip(SaveGame.PlayerData.Setuj_Podatke(game.Prefs, "", "").Values)
            .Where(pair => pair.First.Name is not (SaveTable.PlayedTime or "sesija"))
            .Select(pair => $"{pair.First.Name}={(pair.Second is Array items ? string.Join(',', items.Cast<object>()) : pair.Second)}"),
    ];
}
