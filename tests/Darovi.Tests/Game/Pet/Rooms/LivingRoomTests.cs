/*
 * Drives the pet and the furniture of the living room with taps, holds and swipes, then compares
 * the animation, sounds, needs and room with what each gesture should cause. Most waits matter: a
 * reaction has to finish before the next gesture can be judged on its own. Some tests change a
 * need or the level directly, in the middle of a gesture, to see that the gesture gives way.
 */
namespace Darovi.Tests;

public class LivingRoomTests
{
    const string Window = "0.5,0.2";

    [Theory]
    [InlineData(0), InlineData(5)]
    public void Each_tap_on_the_pet_gets_its_own_answer_once(int size)
    {
        using var game = HouseDriving.AtHome(prefs => prefs.SetInt(PetLook.StageKey, size));
        (string Part, Act Answer)[] taps =
        [
            (Zoz.HeadCollider, Act.HeadHit), (Zoz.BellyCollider, Act.BellyPoked), (Zoz.EarCollider, Act.EarTouched),
            (Zoz.LeftLegCollider, Act.LeftLegPoked), (Zoz.RightLegCollider, Act.RightLegPoked), (Zoz.LeftHandCollider, Act.EatCake),
        ];
        var (reactions, acts) = (game.One<KontrolaAnimacija>(), new List<Act>());
        reactions.Started += acts.Add;

        foreach (var (part, answer) in taps)
        {
            // An answer still playing could hide the next one, so the pet must be back at Idle
            // before it is tapped again.
            game.Until(() => reactions.trenutnaAnimacija == Act.Idle).Wait(0.3f);
            acts.Clear();
            game.Tap(part);
            // Idles may start by themselves during the tap, so they are left out; what remains
            // must be the one answer.
            Assert.Equal([answer], acts.Where(act => act is not (Act.Idle or Act.IdleVariant)));
        }
    }

    [Fact]
    public void Stroking_is_fun_unless_the_pet_is_tired_and_a_level_up_ends_it()
    {
        using var game = HouseDriving.AtHome(prefs => prefs.SetInt(Vitals.KeyOf(Need.Fun), 50));
        var (needs, reactions) = (game.One<KontrolaEnergija>(), game.One<KontrolaAnimacija>());

        game.Hold(Zoz.BellyCollider, 9);
        Assert.True(needs[Need.Fun] > 50);
        // Letting go after a long stroke earns a kiss and clears the stroking flag.
        Assert.Equal((Act.BlowKiss, false), (reactions.trenutnaAnimacija, game.App.Needs.mazisGa));

        game.Wait(4).Press(Zoz.HeadCollider).Wait(1);
        // The level goes up while the head is still pressed, so the purring has to stop without
        // any release from the player.
        game.One<LevelKontroler>().PovecajLevel();
        game.Until(() => game.App.Flow.ukljucenFullScreenEkran).Wait(1);
        Assert.False(game.App.Needs.mazisGa || game.One<KontrolaZvuka>().IsPlaying(Sfx.Purr));
        game.Release().Wait(LevelUpEkran.GrowingShowSeconds).Tap("0.05,0.5").Until("0SobaDnevna2d");
        Assert.Equal(Act.LevelUp, reactions.trenutnaAnimacija);

        // With Sleep lowered by 100 the same hold on the belly counts as a poke and not as
        // stroking.
        needs.Lower(Need.Sleep, 100);
        game.Wait(6).Hold(Zoz.BellyCollider, 1);
        Assert.Equal(Act.BellyPoked, reactions.trenutnaAnimacija);
    }

    [Fact]
    public void The_head_follows_until_the_release_even_if_the_pet_falls_sick()
    {
        using var game = HouseDriving.AtHome();
        var animator = game.One<House>().Zoz.Animator;

        game.Press(Window).Wait(0.4f).Move("0.9,0.3", 0.2f);
        Assert.Equal((int)Act.FollowPointer, animator.Playing.Number);
        Assert.True(animator.Number(ZozAnimator.HeadAcross) > 1);

        // Health drops while the pointer is still down. After the release the sick animation must
        // play, and the head must stay at 0 although the pointer moves on to the far left.
        game.One<KontrolaEnergija>().Lower(Need.Health, 100);
        game.Release().Move("0.1,0.3", 0.2f);
        Assert.Equal(((int)Act.Sick, 0), (animator.Playing.Number, animator.Number(ZozAnimator.HeadAcross)));
    }

    [Theory]
    [InlineData("0.1,0.2", KuhinjaSoba.NodeName), InlineData("0.9,0.2", "3SobaSpavaca2d")]
    public void A_swipe_leaves_the_room_and_its_ambience(string to, string room)
    {
        // Wall 2 brings the jungle ambience, which the tap on the window starts.
        using var game = HouseDriving.AtHome(prefs => prefs.SetInt("SelektovanZidDnevna", 2));
        var sounds = game.One<KontrolaZvuka>();

        game.Tap(Window);
        Assert.True(sounds.IsPlaying(Sfx.AmbienceJungle));
        game.Drag(Window, to, 0.2f).Until(room, 1).Wait(0.3f);
        Assert.False(sounds.IsPlaying(Sfx.AmbienceJungle));
    }

    [Fact]
    public void The_button_offers_the_potion_that_helps_and_then_the_shop()
    {
        using var game = HouseDriving.AtHome(prefs => prefs.SetInts(PotionStock.Key, [0, 0, 0, 0]));
        // The pet is made sick first and the potions are given afterwards, so the button has to
        // notice a stock that changes while the room is open.
        game.One<KontrolaEnergija>().Lower(Need.Health, 100);
        game.App.Potions[Potion.Health] = 2;

        // A sick pet doesn't get to the piano; the tap opens a dialog, which Escape closes before
        // the potion is tapped.
        game.Frames(2).Tap(LivingLayout.Piano);
        Assert.True(game.App.Flow.aktivanDijalog);
        game.Key(Key.Escape).Tap(LivingLayout.HealthPotion);
        Assert.Equal((false, 1), (game.App.Needs.bolestanJe, game.App.Potions[Potion.Health]));

        // The stock of sleep potions is still 0, so this button opens the fridge screen.
        game.Tap(LivingLayout.SleepPotion);
        Assert.Equal(ScreenId.Fridge, game.One<KontrolaFullScreenEkrana>().Current);
    }

    [Fact]
    public void The_carrot_is_explained_once_and_then_it_and_the_piano_block_the_room()
    {
        // Without the stored key the carrot counts as unexplained, and the first tap opens its
        // dialog.
        using var game = HouseDriving.AtHome(prefs => prefs.Delete(DnevnaSoba.CarrotExplainedKey));
        var rooms = game.One<KontrolaEkranaHUD>();

        game.Tap(LivingLayout.Carrot);
        // The button is found as the first tappable one inside the dialog with "Dugme" in its
        // name, so the test doesn't depend on its full name.
        game.Tap(game.Tappable().First(button => game.Find("19SargarepaDijalog")!.Find(button.Name) is not null && button.Name.Contains("Dugme")).Name);
        Assert.Equal(Act.MagicCarrot, game.One<KontrolaAnimacija>().trenutnaAnimacija);
        game.Wait(9).Tap("KuhinjaSobaDugme");
        Assert.Equal(RoomCode.Living, rooms.Current);

        // The kitchen button is tapped while the piano is opening and must not win; 4.2 seconds
        // later the room is still the piano.
        game.Wait(1).Tap(LivingLayout.Piano).Tap("KuhinjaSobaDugme").Until("klavir", 1).Wait(4.2f);
        Assert.Equal(RoomCode.Piano, rooms.Current);
    }

    [Fact]
    public void The_chest_is_gone_after_two_videos()
    {
        // The stored "da" keeps the reminder dialog from coming between the chest and its video.
        using var game = HouseDriving.AtHome(prefs => prefs.SetText(WatchVideoForCoins.DontRemindKey, "da"));

        for (int video = 0; video < 2; video++)
            game.Until(VideoChest.Button).Wait(0.5f).Tap(VideoChest.Button).Until("OKDugme").Wait(0.5f).Tap("OKDugme").Wait(2);

        Assert.Equal(2, game.Prefs.GetInt("tempVideo"));
        // Leaving the room and coming back must not bring the chest back either.
        Assert.False(game.Tap("KuhinjaSobaDugme").Tap("DnevnaSobaDugme").Wait(9).IsShown(VideoChest.Button));
    }
}
