/*
 * Tests the services that keep files in the data folder: settings, remote switches, saved games,
 * the profile, analytics, the log and reminders. Most tests build a service directly on a
 * temporary folder and a fake clock, and build it again on the same folder to stand for a new
 * launch. Time passes only when a test advances the clock, so a task that waits for a later time
 * must be started first, then the clock moved, then the task awaited.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Darovi.Tests;

public sealed class ServiceFilesTests : IDisposable
{
    readonly DataFolder folder = new(Directory.CreateTempSubdirectory("darovi").FullName);
    readonly FakeTimeProvider clock = new();

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Theory]
    [InlineData("{\n  \"interstitials\": true,\n  \"supportMail\" \"a@example.org\"\n}", 3)]
    [InlineData("{\n  \"interstitials\": \"yes\"\n}", 2)]
    [InlineData("{\n  \"interstitials\": true,\n  \"links\": {\n    \"PrivacyDugme\": \"file:///bin/sh\" } }", 4)]
    [InlineData("{ \"interstitials\": true }\n}", 2)]
    [InlineData("", 1)]
    public void Broken_settings_are_reported_by_line_and_none_of_them_applies(string json, int line)
    {
        folder.Replace(Settings.FileName, Encoding.UTF8.GetBytes(json));
        // Three of the inputs set interstitials to true before the fault, so false here shows that
        // nothing read earlier was kept.
        Assert.False(Settings.Load(folder, out string? problem).Interstitials);
        Assert.StartsWith($"settings.json, line {line}:", problem);
    }

    [Fact]
    public async Task Remote_switches_count_once_activated_and_are_cached_for_their_life()
    {
        using var server = new LoopbackServer();
        var life = TimeSpan.FromHours(12);
        // Each call stands for a restart: the object's memory is gone, but the folder with its
        // cache and the clock carry on.
        RemoteSwitches Launch() => new(new() { RemoteAddress = server.Address }, folder, new(clock), clock);

        var first = Launch();
        // The fetch is awaited only after the server has answered, because the answer comes from
        // this same method and awaiting it here would block the test.
        var fetch = first.Fetch(life);
        server.Receive();
        server.Answer(200, """{ "isDefaultLocation": false }""");
        Assert.Equal(FetchStatus.Success, await fetch);
        // The fetched value is false, but without Activate the usual value still applies.
        Assert.True(first.Get("isDefaultLocation", usual: true));

        // After 11 of the 12 hours the cache still counts, so the fetch finishes without a caller.
        // Two hours more make 13, and the next launch has to ask the server again.
        clock.Advance(TimeSpan.FromHours(11));
        var second = Launch();
        await second.Fetch(life);
        await second.Activate();
        Assert.False(second.Get("isDefaultLocation", usual: true));
        Assert.False(server.HasCaller);

        clock.Advance(TimeSpan.FromHours(2));
        fetch = Launch().Fetch(life);
        server.Receive();
        server.Answer(200, "<html>");
        Assert.Equal(FetchStatus.Failure, await fetch);
    }

    [Fact]
    public async Task A_remote_address_is_kept_without_its_user_and_password()
    {
        using var server = new LoopbackServer();
        var address = new UriBuilder(server.Address) { UserName = "zoz", Password = "secret-word" }.Uri;
        var life = TimeSpan.FromHours(12);
        string Cached() => File.ReadAllText(folder.PathOf("remote-configuration.json"));
        RemoteSwitches Launch() => new(new() { RemoteAddress = address }, folder, new(clock), clock);

        // A cache that an earlier version wrote with the password in it loses it at the next launch, and still counts.
        File.WriteAllText(folder.PathOf("remote-configuration.json"),
            $$"""{ "address": "{{address}}", "fetched": "{{clock.GetUtcNow():O}}", "values": { "isDefaultLocation": false } }""");
        // The planted cache was fetched at the clock's present time and its address matches apart
        // from the user and password, so this launch uses it without a request.
        var first = Launch();
        Assert.Equal(FetchStatus.Success, await first.Fetch(life));
        await first.Activate();
        Assert.False(first.Get("isDefaultLocation", usual: true));
        Assert.False(server.HasCaller);
        Assert.DoesNotContain("secret-word", Cached());

        // Advancing by exactly the life is enough to make the cache expire; otherwise Receive
        // would wait for a request that never comes.
        clock.Advance(life);
        var fetch = Launch().Fetch(life);
        var (head, _) = server.Receive();
        server.Answer(200, """{ "isDefaultLocation": true }""");
        Assert.Equal(FetchStatus.Success, await fetch);
        Assert.DoesNotContain(head, line => line.Contains("secret-word") || line.StartsWith("Authorization"));
        Assert.DoesNotContain("zoz", Cached());
        Assert.Contains($"\"{server.Address}\"", Cached());
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/tmp/outside")]
    [InlineData("..\\outside")]
    [InlineData("nul\0")]
    public void A_saved_games_name_cannot_leave_its_folder(string name)
    {
        // The shelf gets a subfolder, so that a file written one level up by "../outside" would
        // still be found by the search below. Bad names are refused through the return values,
        // without an exception.
        var shelf = new SavedGameShelf(new(folder.PathOf("saves")), clock);
        Assert.False(shelf.Write(new(name), [1]));
        Assert.Null(shelf.Read(name));
        Assert.Empty(Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void The_profile_keeps_progress_and_each_best_score_once()
    {
        var profile = new PlayerProfile(folder, clock);
        // Steps of 2 towards 3 give 2, then 3, and stay there. Advance returns true just for the
        // call that reaches the target, so the third returns false.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(_ => profile.Advance("baths", 2, target: 3)));
        // The repeated 9 and the 0 are dropped, and the rest come back from highest to lowest.
        foreach (int score in new[] { 5, 9, 9, 0, 7 }) profile.Report("snake", score);
        profile.Flush();

        profile = new(folder, clock);
        Assert.Equal(3, profile.StepsOf("baths"));
        Assert.Equal([9, 7, 5], profile.ScoresOf("snake").Select(line => line.Score));
    }

    [Fact]
    public void A_damaged_profile_is_kept_under_a_number_of_its_own_and_the_player_is_told()
    {
        using var game = ServiceDriving.AtHome();
        for (int damage = 1; damage <= 2; damage++)
        {
            game.One<AchCounter>().OkupaoFlonk();
            // The file is read after Quit and cut to its first 20 bytes, so it must exist by then
            // and be at least that long.
            byte[] damaged = game.Wait(0.5f).Quit().Folder.Read(PlayerProfile.FileName)![..20];
            game.Folder.Replace(PlayerProfile.FileName, damaged);

            game.Home().One<GPlaySkripta>().PrikaziAchivmente();
            Assert.Contains(game.App.Texts[UiText.ProfileLost], game.Wait(0.5f).Texts());
            // The second round must produce number 2 and leave number 1 alone, so an earlier
            // damaged profile isn't overwritten.
            Assert.Equal(damaged, game.Folder.Read($"profile.broken-{damage}.json"));
            game.Tap("CloseSheetDugme");
        }
        Assert.False(game.Folder.Exists("profile.broken-3.json"));
    }

    [Fact]
    public void The_analytics_file_and_the_log_stay_small_and_made_of_whole_lines()
    {
        var analytics = new AnalyticsFile(folder, clock);
        analytics.EnableCollection();
        using var log = new GameLog(folder, clock, _ => { });
        // Each round adds over 4,000 characters to both files, since JSON writes a line break as
        // two. That makes more than 1.2 million in each, well above the limit of 524,288, so both
        // have to drop old lines.
        for (int i = 0; i < 300; i++)
        {
            analytics.Log($"event {i}", ("text", new string('\n', 2000)));
            log.LogInformation("line {Number} {Padding}", i, new string('~', 4000));
        }
        log.Flush();

        string[] events = File.ReadAllLines(folder.PathOf(AnalyticsFile.FileName));
        // The lower bound catches a file that was emptied instead of trimmed.
        Assert.InRange(events.Sum(line => line.Length), 100_000, 512 << 10);
        // Parsing each line fails on a half line, and the newest event must be the last.
        Assert.Equal("event 299", events.Select(line => JsonDocument.Parse(line).RootElement.GetProperty("event").GetString()).ToList()[^1]);

        string[] lines = File.ReadAllLines(folder.PathOf(GameLog.Name));
        Assert.InRange(lines.Sum(line => line.Length), 100_000, 512 << 10);
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d [\d:.]+ Information line \d+ ~{4000}$", line));
        // The 13 is the length of " Information " with its two spaces, so the slice begins at the
        // message.
        Assert.StartsWith("line 299 ", lines[^1][(lines[^1].IndexOf(" Information ") + 13)..]);
    }

    [Fact]
    public async Task Left_reminders_arrive_when_due_and_a_new_run_takes_them_back()
    {
        var desktop = new NotificationBoard();
        using (var game = new DesktopNotifications(folder, clock, desktop, allowed: () => true) { PlayerIsAway = true })
        {
            game.RegisterChannel(new("darovi", "", ""));
            // The second reminder with id 100 takes the place of the first. After five minutes
            // only "minimised" is due; HandOver then leaves the others for Deliver.
            foreach (var (id, text, minutes) in new[] { (100, "replaced", 1), (100, "minimised", 2), (104, "closed", 10), (101, "never", 60) })
                game.Schedule(new(id, "darovi", "Darovi", text, clock.GetUtcNow().AddMinutes(minutes)));
            clock.Advance(TimeSpan.FromMinutes(5));
            game.HandOver();
        }
        Assert.Equal(["minimised"], desktop.Texts);

        var delivery = LeftReminders.Deliver(folder, clock, desktop);
        clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(["minimised", "closed"], desktop.Texts);

        // The two seconds give the running delivery time to notice the withdrawal and end. It
        // closes "closed", which it had shown itself, while "minimised" stays; "never" doesn't
        // appear even after its hour has passed.
        LeftReminders.Withdraw(folder);
        clock.Advance(TimeSpan.FromSeconds(2));
        await delivery;
        clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(["minimised", null], desktop.Texts);
    }

    /// <summary>
    /// Nine short reminders are cut down to six, but with 5,000 of them, texts of 600 letters, or
    /// one text of 5 MiB, nothing is delivered.
    /// </summary>
    [Theory]
    [InlineData(6, 119, 6)]
    [InlineData(9, 119, 6)]
    [InlineData(5000, 40, 0)]
    [InlineData(3, 600, 0)]
    [InlineData(1, 5 << 20, 0)]
    public async Task Left_reminders_beyond_the_six_that_the_game_leaves_are_refused(int count, int textLength, int delivered)
    {
        var left = Enumerable.Range(0, count).Select(i => new Notification(i, "darovi", "Darovi", new string('a', textLength), clock.GetUtcNow().AddMinutes(1)));
        folder.Replace(LeftReminders.FileName, JsonSerializer.SerializeToUtf8Bytes(left, JsonSerializerOptions.Web));
        var desktop = new NotificationBoard();

        var delivery = LeftReminders.Deliver(folder, clock, desktop);
        clock.Advance(TimeSpan.FromMinutes(2));
        await delivery;

        Assert.Equal(delivered, desktop.Texts.Count);
    }

    /// <summary>
    /// A handle is the position in Texts plus one. Close puts null in that place instead of
    /// removing it, so later handles still point at their own entries.
    /// </summary>
    sealed class NotificationBoard : INotificationServer
    {
        public List<string?> Texts { get; } = [];

        public Task<uint> Show(Notification notification, uint replacing)
        {
            Texts.Add(notification.Text);
            return Task.FromResult((uint)Texts.Count);
        }

        public Task Close(uint handle)
        {
            Texts[(int)handle - 1] = null;
            return Task.CompletedTask;
        }
    }
}
