/*
 * Checks washing, the toilet, touches and medicine in the bathroom. A wash runs through Soap,
 * which rubs foam on in rows, and Rinse, which sweeps the shower until no foam is left or twelve
 * sweeps are done. Foam and curtain are read from the room itself, needs and points from the game.
 * Enter stores the given needs and walks into the room, so a low bladder starts the toilet visit
 * without a further step.
 */
namespace Darovi.Tests;

public class BathroomTests
{
    const string Bathroom = "2SobaKupatilo2d";

    public static TheoryData<int> Sizes => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_shower_reaches_all_the_foam_that_the_sponge_leaves(int size)
    {
        using var game = HouseDriving.In("KupatiloSobaDugme", prefs => prefs.SetInt(PetLook.StageKey, size), (Need.Cleanliness, 2));
        var (foam, levels) = (game.One<KupatiloSoba>().Bath.Foam, game.One<LevelKontroler>());
        int points = levels.Poeni;

        game.Soap();
        Assert.InRange(foam.Count, 15, 199);
        game.Rinse();

        // Cleanliness rises from 2 to its full 25, and each of the 23 points gained earns one
        // point.
        Assert.Equal((0, 25, points + 23), (foam.Count, game.Level(Need.Cleanliness), levels.Poeni));
        Assert.Equal(Act.ShakeDry, game.One<KontrolaAnimacija>().trenutnaAnimacija);
        Assert.False(game.IsShown("Flies"));
    }

    [Fact]
    public void Soaping_again_and_again_leaves_one_coat_of_foam()
    {
        using var game = HouseDriving.In("KupatiloSobaDugme", prefs => prefs.SetInt(PetLook.StageKey, 5), (Need.Cleanliness, 2));
        var foam = game.One<KupatiloSoba>().Bath.Foam;

        game.Soap();
        int coat = foam.Count;
        game.Soap().Soap().Soap();
        // Three more rounds may add at most a tenth, and never go beyond MostPieces: a coat of 100
        // may become 110.
        Assert.InRange(foam.Count, coat, Math.Min(coat * 11 / 10, Foam.MostPieces));

        game.Rinse();
        Assert.Equal(0, foam.Count);

        // The log is read only after the game has closed, and must not contain the word.
        game.Quit();
        Assert.DoesNotContain(" pena", File.ReadAllText(game.Folder.PathOf(GameLog.Name)));
    }

    [Fact]
    public void Foam_clings_to_the_body_until_it_is_rinsed_or_left_behind()
    {
        using var game = Enter((Need.Cleanliness, 2));
        var (bath, zoz) = (game.One<KupatiloSoba>().Bath, game.One<House>().Zoz);

        game.Press("Sapunce").Move(Zoz.HeadCollider, 0.5f).Wait(1);
        int rubbedIn = bath.Foam.Count;
        game.Wait(2).Release();
        // The sponge lay still for two more seconds, and that must not pile up more foam.
        Assert.Equal(rubbedIn, bath.Foam.Count);

        // The last child is taken as a sample. When the body rises by 0.3, the piece has to rise
        // with it, within 0.03.
        var piece = bath.Foam.drzacPene.Children[^1];
        float height = piece.WorldPosition.Y;
        zoz.Node.Y += 0.3f;
        game.Frames(2);
        Assert.Equal(height + 0.3f, piece.WorldPosition.Y, 0.03f);
        // Puts the body back, since the steps below press things on the screen.
        zoz.Node.Y -= 0.3f;

        game.Press("Zavesa");
        // While there is foam on the pet, the curtain cannot be grabbed.
        Assert.False(bath.Curtain.IsHeld);
        // A brief tap on the shower is not a rinse: cleanliness stays at 2.
        game.Release().Tap("Tush");
        Assert.Equal(2, game.Level(Need.Cleanliness));

        // Settings open while the shower is still held. That must end the wash, drop the foam and
        // silence the water.
        game.Press("Tush").One<KontrolaProtokaKrozEkrane>().UpaliSettings();
        game.Release().Wait(1);
        Assert.Equal(0, bath.Foam.Count);
        Assert.False(game.One<KontrolaEnergija>().pranjeAktivno || game.One<KontrolaZvuka>().IsPlaying(Sfx.Shower));
    }

    [Theory]
    [InlineData(19, 50)]
    [InlineData(20, 20)]
    public void A_pet_that_could_pee_goes_to_the_toilet_and_nothing_interrupts_it(int bladder, int afterwards)
    {
        using var game = Enter((Need.Bladder, bladder));
        var house = game.One<House>();
        // Only the row with 19 gets here. Another room's button, a swipe and minimising all come
        // during the visit, and the curtain must still be drawn at -0.94.
        if (afterwards > bladder)
        {
            game.Tap("KuhinjaSobaDugme").Drag("0.1,0.85", "0.9,0.85", 0.2f).Away(5).Wait(1);
            Assert.Equal(-0.94f, house.Bathroom.Curtain.Y, 0.01f);
        }

        game.Wait(6);

        Assert.True(game.IsShown(Bathroom));
        // Afterwards the curtain is open again at 0 and the pet is back in the middle, in both
        // rows.
        Assert.Equal((afterwards, 0, 0), (game.Level(Need.Bladder), house.Bathroom.Curtain.Y, house.Zoz.Node.X));
    }

    [Fact]
    public void The_toilet_bubble_also_works_inside_the_bathroom()
    {
        using var game = Enter((Need.Bladder, 30));
        // Bladder drops from 30 to 5 inside the room, so the visit that entering would start is
        // not what is tested here.
        game.One<KontrolaEnergija>().Lower(Need.Bladder, 25);

        game.Until("IcoKupatiloBubble").Wait(1).Tap("IcoKupatiloBubble").Wait(7);

        Assert.Equal(50, game.Level(Need.Bladder));
    }

    [Fact]
    public void The_pet_answers_touches_and_a_tickle_changes_no_need()
    {
        using var game = Enter((Need.Fun, 40));
        var pet = game.One<KontrolaAnimacija>();

        game.Tap(Zoz.HeadCollider);
        Assert.Equal(Act.HeadHit, pet.trenutnaAnimacija);
        game.Wait(3).Tap(Zoz.BellyCollider);
        Assert.Equal(Act.BellyPoked, pet.trenutnaAnimacija);
        // Holding the belly for three seconds turns a poke into a stroke. Fun must still be 40
        // after the release.
        game.Wait(3).Press(Zoz.BellyCollider).Wait(3);
        Assert.Equal(Act.Stroked, pet.trenutnaAnimacija);
        Assert.Equal(40, game.Release().Level(Need.Fun));
        Assert.True(game.Drag("0.9,0.85", "0.1,0.85", 0.2f).IsShown("3SobaSpavaca2d"));
    }

    [Fact]
    public void A_sick_pet_stays_put_and_is_offered_its_medicine()
    {
        using var game = Enter((Need.Health, 0));
        int potions = game.App.Potions[Potion.Health];

        // The same swipe takes a healthy pet to the bedroom, but a sick one stays.
        Assert.True(game.Drag("0.9,0.85", "0.1,0.85", 0.2f).IsShown(Bathroom));
        game.Tap(KupatiloSoba.HealthPotion);

        Assert.Equal((false, potions - 1), (game.App.Needs.bolestanJe, game.App.Potions[Potion.Health]));
        // Once the pet is cured, the sleep potion is on offer.
        Assert.True(game.IsShown(KupatiloSoba.SleepPotion));
    }

    static GameDriver Enter(params (Need, int)[] needs) => HouseDriving.In("KupatiloSobaDugme", null, needs);
}
