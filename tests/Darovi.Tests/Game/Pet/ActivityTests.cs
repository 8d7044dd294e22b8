/*
 * Plays the music, piano and rock-paper-scissors activities through their buttons and checks
 * sound, clips and pay. xUnit builds a new instance for each test, so each one has its own level
 * 20 game in the field, and Dispose closes it. Clip, Coins and Song read the running game at the
 * moment of use, so a test copies a value before the step that changes it. Song throws when two
 * songs sound at once, which makes an overlap fail the test.
 */
namespace Darovi.Tests;

public sealed class ActivityTests : IDisposable
{
    const string LivingRoom = "0SobaDnevna2d";

    readonly GameDriver game = GameDriver.AtHome(prefs => prefs.SetInt(LevelKontroler.LevelKey, 20));

    Act Clip => (Act)game.One<House>().Zoz.Animator.Playing.Number;

    int Coins => game.App.Coins.brojKoina;

    /// <summary>The number of the one song that can be heard.</summary>
    int? Song =>
        Enumerable.Range(0, Songs.All.Count).Cast<int?>().SingleOrDefault(song => game.App.Stage.Mixer.Playing.Contains(Songs.All[song!.Value].Sound));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Songs_go_round_each_with_another_dance_and_the_room_pays()
    {
        int coins = Coins;
        // The steps below start from song 4. If it already plays, the last tap goes to the list
        // button again instead of to the song.
        game.Tap("SlusanjeMuzDugme").Until("PlaylistDugme").Tap("PlaylistDugme").Tap(Song == 4 ? "PlaylistDugme" : "PesmaDugme4");
        // Next wraps from song 4 to 0 and goes on to 1; previous returns to 0 and wraps back to 4.
        foreach (var (button, song) in ((string, int)[])[("NextDugme", 0), ("NextDugme", 1), ("PreviousDugme", 0), ("PreviousDugme", 4)])
        {
            var dance = Clip;
            game.Tap(button);
            Assert.Equal(song, Song);
            Assert.True(Clip != dance && Clip is >= Act.FirstDance and <= Act.ThirdDance);
        }

        game.Tap("StopDugme");
        Assert.Equal((null, Act.Wait), (Song, Clip));
        game.Tap("PlayDugme").Wait(27);
        Assert.Equal((4, coins + 10), (Song, Coins));
        // Song 4 runs out without a tap and song 0 follows it.
        game.Until(() => Song == 0, 60).Tap("MuteDugme");
        Assert.Equal((2, 0), (game.Prefs.GetInt("MuzikaOn"), game.App.Stage.Mixer.Volume));

        game.Tap("PlaylistDugme").Tap("0.5,0.2").Run("hidden Playlist");
        // The first Escape closes only the playlist; the second leaves for the living room, where
        // the music must have stopped.
        game.Tap("PlaylistDugme").Key(Key.Escape).Run("hidden Playlist").Key(Key.Escape).Until(LivingRoom);
        Assert.Null(Song);
    }

    [Fact]
    public void The_piano_is_in_tune_and_takes_a_slide_and_ten_fingers()
    {
        game.Tap("KlavirDugme").Until("Nota1").Wait(1);
        int[] Lit() => [.. Enumerable.Range(1, 13).Where(key => game.Find($"Nota{key}")!.Get<PianoKey>()!.Down)];
        Vector2 Place(int key) => GameDriver.ScreenPoint(game.Find($"Nota{key}")!) - new Vector2(0, 60);

        for (int key = 1; key <= 13; key++)
        {
            // A semitone is 100 cents and key 10 is the 440 Hz A, so key 1 should lie 900 cents
            // lower, near 261.6 Hz. The result is the distance from perfect tuning.
            float hertz = Speech.Hertz(game.Click(Place(key)).Record(0.5f)), cents = 1200 * MathF.Log2(hertz / 440) - 100 * (key - 10);
            Assert.InRange(cents, -5, 5);
            game.Wait(2);
        }

        game.Press(Place(1)).Move(Place(5), 0.3f);
        Assert.Equal([5], Lit());
        // Key n sounds note 59 + n, so sliding from key 1 to key 5 plays 1, 3 and 5 and skips 2
        // and 4. The coin sound is left out because it may be playing too.
        Assert.Equal([Piano.Note(60), Piano.Note(62), Piano.Note(64)], game.App.Stage.Mixer.Playing.Except([SoundBank.At(Sfx.CoinsAwarded)!.Sound]));
        game.Release();

        for (int finger = 1; finger <= 10; finger++) game.App.Stage.Input.SendDown(finger, Place(finger));
        // Lifting finger 3 must release key 3 alone while the other nine stay down.
        game.Frames(2).App.Stage.Input.SendUp(3, Place(3));
        game.Frames(2);
        Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9, 10], Lit());

        float fun = game.Level(Need.Fun);
        game.Key(Key.Escape).Until(LivingRoom);
        Assert.InRange(game.Level(Need.Fun) - fun, 9, 10);
    }

    [Fact]
    public void Rock_beats_scissors_loses_to_paper_and_only_a_win_pays()
    {
        game.Tap("PKMDugme").Until("pkmTutorijal").Key(Key.Escape).Run("hidden pkmTutorijal");
        Dictionary<Act, (Act Outcome, int Paid)> seen = [];
        // The pet's pick varies, so rounds go on until all three picks have been seen, with 30 as
        // the limit. The player holds rock throughout.
        for (int round = 0; round < 30 && seen.Count < 3; round++)
        {
            int coins = Coins;
            game.Tap("KamenDugme").Run("hidden PapirDugme");
            var pick = Clip;
            game.Wait(4);
            // Four seconds after the pick, Clip has moved on from the pet's hand to the outcome,
            // told from the pet's side: its paper wins.
            seen[pick] = (Clip, Coins - coins);
            game.Until("KamenDugme", 2).Wait(0.5f);
        }
        Assert.Equal(new() { [Act.Rock] = (Act.Draw, 0), [Act.Paper] = (Act.Won, 0), [Act.Scissors] = (Act.Lost, 5) }, seen);

        // A game that is left for the coin shop is over.
        game.Tap("PapirDugme").Tap("CoinsHolderDugme").Key(Key.Escape).Until("PapirDugme", 1).Wait(0.5f).Tap("ClosePKMDugme").Until("4MiniGamesEkran");
    }
}
