/*
 * Checks falling asleep, staying asleep and waking in the bedroom. The lamp sets the ambient light
 * to 0.5 when dark and 1 when lit, and a pet in the dark sleeps unless a need prevents it. Sleep
 * shows in three places that must agree: the spavaAvatar flag, the clip with its quilt and snore,
 * and the stored "da" or "ne" that survives a restart. Enter stores the needs and walks into the
 * room.
 */
namespace Darovi.Tests;

public class BedroomTests
{
    const string Lamp = BedsideLamp.Button;

    /// <summary>
    /// Hunger does not keep it up, and a full sleep need does so without a wish. A full bladder or
    /// dirty teeth keep it up and show their bubble.
    /// </summary>
    [Theory]
    [InlineData(Need.Food, 5, true, null)]
    [InlineData(Need.Sleep, 100, false, null)]
    [InlineData(Need.Bladder, 5, false, Wish.Toilet)]
    [InlineData(Need.Teeth, 5, false, Wish.Toothbrush)]
    public void In_the_dark_the_pet_sleeps_unless_something_keeps_it_up(Need need, int value, bool sleeps, Wish? wish)
    {
        using var game = Enter((need, value)).Wait(4).Tap(Lamp);

        Assert.Equal((0.5f, sleeps, wish), (game.App.Stage.Ambient.R, game.App.Needs.spavaAvatar, game.One<BubblesKontrola>().Shown));
        Assert.Equal(sleeps, game.Wait(4).IsShown("Quilt"));
    }

    [Fact]
    public void A_sleeper_sleeps_on_through_pokes_dialogs_screens_and_a_restart()
    {
        // Two quick taps on the lamp must still end with the pet asleep.
        using var game = Enter((Need.Sleep, 20)).Tap(Lamp).Tap(Lamp).Wait(3);
        Act Doing() => game.One<KontrolaAnimacija>().trenutnaAnimacija;
        Assert.Equal(Act.Sleep, Doing());

        game.Tap(Zoz.HeadCollider);
        Assert.Equal(Act.SleepInterrupted, Doing());
        game.Wait(3.5f);
        // The poke's clip lasts less than 3.5 seconds and must lead back to sleep by itself.
        Assert.Equal(Act.Sleep, Doing());
        // Escape asks whether to leave; answering no must not disturb the sleeper.
        game.Key(Key.Escape).Tap("NoDugme");
        Assert.Equal(Act.Sleep, Doing());
        game.Tap("SettingsDugme").Key(Key.Escape).Wait(1);
        Assert.Equal(Act.Sleep, Doing());

        game.Quit().Away(300).Home();
        Assert.Equal(Act.Sleep, Doing());
        // It sleeps on while the game is closed: 300 seconds lift 20 to just over 50, about a
        // point every ten seconds.
        Assert.InRange(game.Level(Need.Sleep), 50, 53);

        game.Quit().Away(3000).Home();
        // After 3000 more seconds it has slept its fill and is awake, but the lamp is still off.
        Assert.Equal((false, 0.5f), (game.App.Needs.spavaAvatar, game.App.Stage.Ambient.R));
    }

    /// <summary>
    /// The lamp wakes it grumpy and lights the room. The potion leaves it rested in the dark.
    /// Another room is lit, and the pet is still tired there.
    /// </summary>
    [Theory]
    [InlineData(Lamp, 1, Act.WakeGrumpy)]
    [InlineData(SpavacaSoba.EnergyPotion, 0.5f, Act.WakeRested)]
    [InlineData("KupatiloSobaDugme", 1, Act.Tired)]
    public void The_lamp_a_potion_or_another_room_wakes_it(string button, float light, Act reaction)
    {
        using var game = Enter((Need.Sleep, 3)).Tap(Lamp).Wait(4);

        game.Tap(button);

        Assert.Equal(("ne", light, reaction),
            (game.Prefs.GetText(LeftAsleep.Key), game.App.Stage.Ambient.R, game.One<KontrolaAnimacija>().trenutnaAnimacija));
        Assert.False(game.One<KontrolaZvuka>().IsPlaying(Sfx.Snore) || game.Wait(3).IsShown("Quilt"));
    }

    [Fact]
    public void A_poke_just_before_waking_does_not_send_it_back_to_sleep()
    {
        // The poke's clip would lead back to sleep, and the lamp is tapped while it still runs.
        // Five seconds are long enough for that return to show if it were not cancelled.
        using var game = Enter((Need.Sleep, 20)).Tap(Lamp).Wait(4).Tap(Zoz.HeadCollider).Tap(Lamp).Wait(5);

        Assert.False(game.App.Needs.spavaAvatar || game.IsShown("Quilt"));
    }

    [Fact]
    public void A_hungry_pet_thinks_of_food_in_bed_and_its_bubble_leads_to_the_kitchen()
    {
        using var game = Enter((Need.Food, 5)).Tap("IcoKuhinjaBubble").Wait(0.5f);

        Assert.True(game.IsShown(KuhinjaSoba.NodeName));
        // Leaving has to clear both the bedroom flag and the bubble that led out.
        Assert.False(game.App.Needs.trenutnoJeUSpavacoj || game.IsShown("IcoKuhinjaBubble"));
    }

    [Fact]
    public void A_pet_that_is_awake_in_a_loaded_game_does_not_sleep_on_in_the_living_room()
    {
        using var game = Enter((Need.Sleep, 20)).Tap(Lamp).Wait(4);

        // Keeps the running game from storing its own sleeping state over the "ne" when the scene
        // is loaded again.
        game.App.mozeDisable = false;
        game.Prefs.SetText(LeftAsleep.Key, "ne");
        game.App.Scenes.Load(SceneId.Main);

        Assert.False(game.Wait(1).App.Needs.spavaAvatar);
    }

    [Fact]
    public void The_first_bedtime_asks_about_reminders_a_second_later_until_the_player_agrees()
    {
        // Removing the stored answer makes this the first bedtime.
        using var game = HouseDriving.In("SpavacaSobaDugme", prefs => prefs.Delete(notifPermisijaDijalog.ConfirmedKey), (Need.Sleep, 20));
        const string Dialog = "17NotifPermisijaDijalog";

        // The question is not there right after the tap; it comes a little later.
        Assert.False(game.Tap(Lamp).IsShown(Dialog));
        game.Wait(0.6f).Tap(notifPermisijaDijalog.OkButton);
        Assert.Equal("sss", game.Prefs.GetText(notifPermisijaDijalog.ConfirmedKey));

        // The lamp goes on and off again, a second bedtime, and the stored answer keeps the
        // question away.
        game.Tap(Lamp).Wait(1).Tap(Lamp);
        Assert.False(game.Wait(2).IsShown(Dialog));
    }

    static GameDriver Enter(params (Need, int)[] needs) => HouseDriving.In("SpavacaSobaDugme", null, needs);
}
