/*
 * Checks what becomes of stored preferences when files are damaged, missing or not writable, or
 * when the game is killed. The simpler tests write with Save and read back through a new
 * PreferenceFile; the others run a whole game on the same folder with GameDriver, and look at its
 * notices, its numbers and the files it leaves. That temporary folder is the state the steps of a
 * test share, so the order matters: first a good store, then the damage, then the start. Each test
 * has a folder of its own, which Dispose deletes.
 */
using Microsoft.Extensions.Time.Testing;

namespace Darovi.Tests;

public sealed class StoreTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("darovi-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void Values_keep_their_stored_forms_and_a_wrong_type_or_a_broken_array_reads_as_the_default()
    {
        Save(folder, prefs =>
        {
            prefs.SetInt("Score", 1);
            prefs.SetFloat("score", 1.5f);
            prefs.SetInts("ints", [1, -2]);
            prefs.SetBools("bools", [true, false, true]);
            prefs.SetText("broken", "Av////8B");
            prefs.SetMoment("moment", DateTimeOffset.UnixEpoch);
        });
        var read = new PreferenceFile(folder).Store;
        // Keys differ by case, and a value is given only to a reader of its own type: "score"
        // holds a float, so GetInt falls back to 7, and "Score" holds an integer, so GetText falls
        // back to "usual".
        Assert.Equal((1, 1.5f, 7, "usual"), (read.GetInt("Score"), read.GetFloat("score"), read.GetInt("score", 7), read.GetText("Score", "usual")));
        Assert.Equal(("AQEAAAD+////", "AgMAAAAF", "-8602016068854775808"), (read.GetText("ints"), read.GetText("bools"), read.GetText("moment")));
        // Two numbers are stored and three are asked for, so the third is filled with the fallback
        // 9. Below, a broken array or one of another type gives nothing but fallbacks.
        Assert.Equal([1, -2, 9], read.GetInts("ints", 3, 9));
        Assert.Equal([true, false, true], read.GetBools("bools", 3));
        Assert.Equal([false, false], read.GetBools("broken", 2));
        Assert.Equal([0], read.GetInts("bools", 1));
        Assert.Equal((DateTimeOffset.UnixEpoch, null), (read.GetMoment("moment"), read.GetMoment("broken")));
    }

    [Fact]
    public void Whichever_file_operation_fails_the_store_is_the_old_one_or_the_new_one()
    {
        // With failAt at -1 nothing fails, so this save just counts the operations that the loop
        // then lets fail one after another.
        var counting = new FailingFolder(folder.Root, failAt: -1);
        Save(counting, prefs => prefs.SetInt("a", 0));
        for (int operation = 0; operation < counting.Operations; operation++)
        {
            // A working save first puts both values at 1, whatever the last round left. The
            // failing one tries to make both 2 and must not let its exception out, since nothing
            // here catches it. A pair such as (1, 2) would mean a half-written store.
            Save(folder, prefs => SetBoth(prefs, 1));
            Save(new FailingFolder(folder.Root, operation), prefs => SetBoth(prefs, 2));
            var after = new PreferenceFile(folder);
            Assert.Equal(StoreDamage.None, after.Damage);
            Assert.Contains((after.Store.GetInt("a"), after.Store.GetInt("b")), new[] { (1, 1), (2, 2) });
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"brojKoina\": 7")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_broken_file_is_set_aside_and_the_game_says_that_it_starts_from_the_last_good_copy(string content)
    {
        using var game = new GameDriver(folder.Root).Returning().Store(prefs => prefs.SetInt("brojKoina", 1234));
        File.WriteAllText(folder.PathOf(PreferenceFile.Name), content);
        game.Start().Wait(0.5f);
        Assert.Contains(game.App.Texts[UiText.StoreRecovered], game.Texts());
        Assert.Equal(1234, game.Quit().Prefs.GetInt("brojKoina"));
        // The unreadable content must be kept unchanged under another name, not overwritten by the
        // recovered store.
        Assert.Equal(content, File.ReadAllText(folder.PathOf("prefs.broken-1.json")));
    }

    [Fact]
    public void A_store_that_was_renamed_aside_and_never_written_again_comes_from_the_last_good_copy()
    {
        using var game = new GameDriver(folder.Root).Returning().Store(prefs => prefs.SetInt("brojKoina", 1234));
        // Only the main file goes; the last good copy stays and has to supply the 1234 coins.
        folder.Delete(PreferenceFile.Name);
        game.Start().Wait(0.5f);
        Assert.Contains(game.App.Texts[UiText.StoreRecovered], game.Texts());
        Assert.Equal(1234, game.Quit().Prefs.GetInt("brojKoina"));
    }

    [Theory]
    [InlineData(SaveGame.LatestFile, UiText.StoreFromLatestSave, 12, true)]
    [InlineData("playerInfo3.dat", UiText.StoreFromSlot, 9, false)]
    [InlineData("saved-games/Autosave.save", UiText.StoreFromBackup, 15, true)]
    [InlineData(null, UiText.StoreStartsAnew, 1, false)]
    public void A_store_that_neither_copy_gives_comes_back_from_the_newest_whole_save_record_and_says_which(
        string? newest, UiText notice, int level, bool bothGarbled)
    {
        new GameDriver(folder.Root).Returning().Store(prefs => prefs.SetInt("brojKoina", 4377));
        var saved = new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero);
        // The file under test is dated three hours after the base time and the others at most one
        // hour after it, so it is the newest of the three.
        DateTimeOffset Time(string file) => saved.AddHours(file == newest ? 3 : file.Length % 2);
        if (newest is not null)
        {
            foreach (var (file, stored) in new[] { (SaveGame.LatestFile, 12), ("playerInfo3.dat", 9) })
            {
                folder.Replace(file, Record(stored));
                File.SetLastWriteTimeUtc(folder.PathOf(file), Time(file).UtcDateTime);
            }
            const string backup = "saved-games/Autosave.save";
            // The shelf takes its time from the clock it is given, so the clock is set to the
            // wanted time; the two files above get theirs as a write time.
            new SavedGameShelf(new(folder.PathOf("saved-games")), new FakeTimeProvider(Time(backup))).Write(new("Autosave"), Record(15));
        }
        // Three bytes are no whole record. This file is dated a day later than the rest, so a
        // choice by date alone would pick it and fail.
        folder.Replace("playerInfo4.dat", [1, 2, 3]);
        File.SetLastWriteTimeUtc(folder.PathOf("playerInfo4.dat"), saved.AddDays(1).UtcDateTime);

        // The first 40 bytes make a store that is cut off. The last good copy is then either those
        // bytes in reverse or gone, so neither copy can be used and the save records are all that
        // is left.
        byte[] damaged = folder.Read(PreferenceFile.Name)![..40];
        folder.Replace(PreferenceFile.Name, damaged);
        if (bothGarbled) folder.Replace(PreferenceFile.LastGoodName, [.. damaged.Reverse()]);
        else folder.Delete(PreferenceFile.LastGoodName);

        using var game = new GameDriver(folder.Root).Start().Wait(0.5f);
        string when = SaveGameEkran.VratiFormatiranoVreme(newest is null ? default : Time(newest));
        Assert.Contains(game.App.Texts[notice, when], game.Texts());
        // Record gives 1000 coins plus the level, so level 12 must come with 1012 coins, which
        // shows that both values are from the same record. Without a record the player starts at
        // level 1 with 500.
        Assert.Equal((level, newest is null ? 500 : 1000 + level), (game.App.Level, game.App.Coins.brojKoina));
        Assert.Equal(damaged, folder.Read("prefs.broken-1.json"));
        // The last good copy is set aside if it was garbled; where it was deleted there is nothing
        // to keep.
        Assert.Equal(bothGarbled, folder.Exists("prefs.last-good.broken-1.json"));

        // A restored player goes on in the house, and the store is whole again.
        if (newest is not null) Assert.Contains($"{level}", game.Home().Texts());
        Assert.Equal(StoreDamage.None, new PreferenceFile(game.Quit().Folder).Damage);
    }

    /// <summary>
    /// 12.0 and "4377" each mean one whole number and are read without a notice. 1e400 and
    /// -2147483649 lie outside the range of an int, so the default comes back, 500 coins or level
    /// 1. A second "integers" section leaves the coins at 4377 but still counts as a loss, and an
    /// array with a character that can't be decoded reads as 0 potions.
    /// </summary>
    [Theory]
    [InlineData("\"TrenutniLevel\": 12,", "\"TrenutniLevel\": 12.0,", "TrenutniLevel", 12, false)]
    [InlineData("\"brojKoina\": 4377,", "\"brojKoina\": \"4377\",", "brojKoina", 4377, false)]
    [InlineData("\"brojKoina\": 4377,", "\"brojKoina\": 1e400,", "brojKoina", 500, true)]
    [InlineData("\"TrenutniLevel\": 12,", "\"TrenutniLevel\": -2147483649,", "TrenutniLevel", 1, true)]
    [InlineData("\n}", ",\n  \"integers\": { \"TrenutniLevel\": 3 }\n}", "brojKoina", 4377, true)]
    [InlineData("\"kolicinaNamirnicaPotions\": \"AQI", "\"kolicinaNamirnicaPotions\": \"AQ)", PotionStock.Key, 0, true)]
    public void A_value_of_another_shape_is_read_if_it_means_one_number_and_else_its_file_is_kept_and_the_player_told_once(
        string written, string damage, string key, int expected, bool lost)
    {
        new GameDriver(folder.Root).Returning().Store(prefs =>
        {
            prefs.SetInt("TrenutniLevel", 12);
            prefs.SetInt("brojKoina", 4377);
            prefs.SetInts(PotionStock.Key, [2, 0, 1, 0]);
        });
        string file = File.ReadAllText(folder.PathOf(PreferenceFile.Name));
        // Replace does nothing when the text isn't found, so without this check a change of the
        // file's layout would leave the store undamaged and the test without meaning.
        Assert.Contains(written, file);
        string damaged = file.Replace(written, damage);
        File.WriteAllText(folder.PathOf(PreferenceFile.Name), damaged);

        using var game = new GameDriver(folder.Root).Home();
        Assert.Equal(expected, key switch { "TrenutniLevel" => game.App.Level, "brojKoina" => game.App.Coins.brojKoina, _ => game.App.Potions[Potion.Sleep] });
        Assert.Equal(lost, game.Wait(0.5f).Texts().Contains(game.App.Texts[UiText.StoreValuesLost]));
        // Where nothing was lost this compares null with null, so as not to open a file that must
        // not exist; the next line checks that it doesn't.
        Assert.Equal(lost ? damaged : null, lost ? File.ReadAllText(folder.PathOf("prefs.broken-1.json")) : null);
        Assert.Equal(lost, folder.Exists("prefs.broken-1.json"));

        // What was lost is told once: the next start finds a whole store.
        game.Quit().Home().Wait(0.5f);
        Assert.DoesNotContain(game.App.Texts[UiText.StoreValuesLost], game.Texts());
        Assert.False(folder.Exists("prefs.broken-2.json"));
    }

    [Fact]
    public void Notices_at_the_start_follow_each_other_instead_of_hiding_each_other()
    {
        using var game = new GameDriver(folder.Root).Returning();
        File.WriteAllText(folder.PathOf(PreferenceFile.Name), "{");
        File.WriteAllText(folder.PathOf(Settings.FileName), "{");
        // Both files are broken, so two notices are due: the store's shows within half a second,
        // and the one about the settings within six seconds more.
        Assert.Contains(game.Start().Wait(0.5f).App.Texts[UiText.StoreRecovered], game.Texts());
        Assert.Contains(game.Wait(6).Texts(), text => text.StartsWith("settings.json, line 1:"));
    }

    [Fact]
    public void With_a_full_disk_the_game_goes_on_tells_the_player_once_and_loses_nothing_saved()
    {
        Save(folder, prefs => prefs.SetInt("brojKoina", 1234));
        new GameDriver(folder.Root).Returning();
        // With failAt at 0 the very first counted operation of this folder fails and so do those
        // after it. The 1234 coins were written before through the working folder.
        using var game = new GameDriver(folder.Root) { Folder = new FailingFolder(folder.Root, failAt: 0) };
        game.Start().Wait(0.1f).Away(1).Wait(0.5f);
        Assert.Contains(game.App.Texts[UiText.StoreNotWritable], game.Texts());
        game.Home().Wait(10).Away(1).Wait(0.5f);
        // A second absence, more than ten seconds after the first notice, must not bring another
        // one.
        Assert.False(game.IsShown("Toast"));
        Assert.Equal(1234, game.Quit().Prefs.GetInt("brojKoina"));
    }

    [Fact]
    public void A_change_outlives_a_crash_a_second_later()
    {
        using var game = new GameDriver(folder.Root).Returning().Home();
        game.Away(1).App.Coins.Add(11);
        // Kill stands for the crash: the 500 coins of a new player plus 11 must be on disk one
        // second after the change, without a regular quit.
        Assert.Equal(511, game.Wait(1).Kill().Prefs.GetInt("brojKoina"));
    }

    /// <summary>
    /// Makes the bytes of a save record whose coins follow from its level, so that a test can tell
    /// from either number which record was restored.
    /// </summary>
    static byte[] Record(int level)
    {
        var prefs = new Preferences();
        prefs.SetInt("TrenutniLevel", level);
        prefs.SetInt("brojKoina", 1000 + level);
        return SaveGame.PlayerData.Setuj_Podatke(prefs, "Kitchen computer", "").ToBytes();
    }

    static void SetBoth(Preferences prefs, int value)
    {
        prefs.SetInt("a", value);
        prefs.SetInt("b", value);
    }

    /// <summary>
    /// Loads the store afresh, changes it and flushes at once, so each call is one complete save on
    /// top of what the folder holds.
    /// </summary>
    static void Save(DataFolder into, Action<Preferences> change)
    {
        var file = new PreferenceFile(into);
        change(file.Store);
        file.Flush();
    }

    /// <summary>Fails from one operation on, as a disk that fills up or a power cut would. A failing write gets half way.</summary>
    sealed class FailingFolder(string root, int failAt) : DataFolder(root)
    {
        /// <summary>
        /// Counts the attempts, including those that fail.
        /// </summary>
        public int Operations { get; private set; }

        protected override FileStream Create(string path)
        {
            Count();
            return base.Create(path);
        }

        protected override void Write(FileStream stream, byte[] content)
        {
            // The first half is written before the possible failure, so a failing write leaves a
            // torn file: of 5 bytes, 2 are there and 3 are missing.
            base.Write(stream, content[..(content.Length / 2)]);
            Count();
            base.Write(stream, content[(content.Length / 2)..]);
        }

        /// <summary>
        /// The base method is not called: a flush is just one more place to fail.
        /// </summary>
        protected override void Flush(FileStream stream) => Count();

        protected override void Move(string from, string to)
        {
            Count();
            base.Move(from, to);
        }

        void Count()
        {
            // The count goes up before the throw, and the comparison uses the old count. With
            // failAt at 2, operations 0 and 1 succeed and number 2 and all later ones fail; a
            // negative failAt lets everything pass.
            if (Operations++ >= failAt && failAt >= 0) throw new IOException("No space left on device");
        }
    }
}
