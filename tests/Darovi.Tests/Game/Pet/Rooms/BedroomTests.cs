namespace Darovi.Tests;

public class BedroomTests
{
    const string Lamp = BedsideLamp.Button;

    [Theory]
    [InlineData(Need.Food, 5, true, null)]
    [InlineData(Need.Sleep, 100, false, null)]
    [InlineData(Need.Bladder, 5, false, Wish.Toilet)]
    [InlineData(Need.Teeth, 5, false, Wish.Toothbrush)]
    public void InTheDarkThePetSleepsUnlessSomethingKeepsItUp(Need need, int value, bool sleeps, Wish? wish)
    {
        using var game = Enter((need, value)).Wait(4).Tap(Lamp);

        Assert.Equal((0.5f, sleeps, wish), (game.App.Stage.Ambient.R, game.App.Needs.spavaAvatar, game.One<BubblesKontrola>().Shown));
        Assert.Equal(sleeps, game.Wait(4).IsShown("Quilt"));
    }

    [Fact]
    public void ASleeperSleepsOnThroughPokesDialogsScreensAndARestart()
    {
        using var game = Enter((Need.Sleep, 20)).Tap(Lamp).Tap(Lamp).Wait(3);
        Act Doing() => game.One<KontrolaAnimacija>().trenutnaAnimacija;
        Assert.Equal(Act.Sleep, Doing());

        game.Tap(Zoz.HeadCollider);
        Assert.Equal(Act.SleepInterrupted, Doing());
        game.Wait(3.5f);
        Assert.Equal(Act.Sleep, Doing());
        game.Key(Key.Escape).Tap("NoDugme");
        Assert.Equal(Act.Sleep, Doing());
        game.Tap("SettingsDugme").Key(Key.Escape).Wait(1);
        Assert.Equal(Act.Sleep, Doing());

        game.Quit().Away(300).Home();
        Assert.Equal(Act.Sleep, Doing());
        Assert.InRange(game.Level(Need.Sleep), 50, 53);

        game.Quit().Away(3000).Home();
        Assert.Equal((false, 0.5f), (game.App.Needs.spavaAvatar, game.App.Stage.Ambient.R));
    }

    [Theory]
    [InlineData(Lamp, 1, Act.WakeGrumpy)]
    [InlineData(SpavacaSoba.EnergyPotion, 0.5f, Act.WakeRested)]
    [InlineData("KupatiloSobaDugme", 1, Act.Tired)]
    public void TheLampAPotionOrAnotherRoomWakesIt(string button, float light, Act reaction)
    {
        using var game = Enter((Need.Sleep, 3)).Tap(Lamp).Wait(4);

        game.Tap(button);

        Assert.Equal(("ne", light, reaction),
            (game.Prefs.GetText(KontrolaEnergija.LeftAsleepKey), game.App.Stage.Ambient.R, game.One<KontrolaAnimacija>().trenutnaAnimacija));
        Assert.False(game.One<KontrolaZvuka>().IsPlaying(Sfx.Snore) || game.Wait(3).IsShown("Quilt"));
    }

    [Fact]
    public void APokeJustBeforeWakingDoesNotSendItBackToSleep()
    {
        using var game = Enter((Need.Sleep, 20)).Tap(Lamp).Wait(4).Tap(Zoz.HeadCollider).Tap(Lamp).Wait(5);

        Assert.False(game.App.Needs.spavaAvatar || game.IsShown("Quilt"));
    }

    [Fact]
    public void AHungryPetThinksOfFoodInBedAndItsBubbleLeadsToTheKitchen()
    {
        using var game = Enter((Need.Food, 5)).Tap("IcoKuhinjaBubble").Wait(0.5f);

        Assert.True(game.IsShown(KuhinjaSoba.NodeName));
        Assert.False(game.App.Needs.trenutnoJeUSpavacoj || game.IsShown("IcoKuhinjaBubble"));
    }

    [Fact]
    public void APetThatIsAwakeInALoadedGameDoesNotSleepOnInTheLivingRoom()
    {
        using var game = Enter((Need.Sleep, 20)).Tap(Lamp).Wait(4);

        game.App.mozeDisable = false;
        game.Prefs.SetText(KontrolaEnergija.LeftAsleepKey, "ne");
        game.App.Scenes.Load(SceneId.Main);

        Assert.False(game.Wait(1).App.Needs.spavaAvatar);
    }

    static GameDriver Enter(params (Need, int)[] needs) => BathDriving.In("SpavacaSobaDugme", null, needs);
}
