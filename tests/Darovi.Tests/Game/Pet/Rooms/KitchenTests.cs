/*
 * Checks feeding in the kitchen by dragging food from the plates to the pet's mouth and reading
 * back the needs, the potion stock and the current room. Tests start through InKitchen, which
 * gives them an empty potion stock, and read the plates from left to right through OnPlates. The
 * foods form a ring that the arrows turn past three plates, and potions join it while they are in
 * stock.
 */
namespace Darovi.Tests;

public class KitchenTests
{
    public static TheoryData<int> Sizes => [0, 1, 2, 3, 4, 5];

    [Theory, MemberData(nameof(Sizes))]
    public void Food_is_eaten_at_the_drawn_mouth_and_nowhere_else(int size)
    {
        using var game = InKitchen(prefs => prefs.SetInt(PetLook.StageKey, size));
        var zoz = game.One<House>().Zoz;
        string food = OnPlates(game)[1];

        // Neither a tap nor a drop away from the mouth may feed, so the levels must still be the
        // 45 and 30 that InKitchen starts with.
        game.Tap(food).Drag(food, "0.1,0.3", 0.3f);
        Assert.Equal((45, 30), Fullness(game));

        // The drag is split into press, move and release so that the open mouth can be checked
        // while the food is still held.
        game.Press(food).Move("Mouth", 0.3f).Wait(0.2f);
        Assert.Equal(1, zoz.Animator.Number(ZozAnimator.MouthOpening));
        Assert.True(zoz.Mouth.WorldPosition.Y > KitchenSet.TableY);
        Assert.False(game.Release().IsShown(food));
        Assert.Equal((55, 27), Fullness(game));
        Assert.Equal(food, OnPlates(game.Wait(0.6f))[1]);
        Assert.True(game.CanTap(food));
    }

    /// <summary>
    /// The rows sit on the limits: 99 + 10 is capped at 100 while the bladder goes from 10 to 7, a
    /// food level of 100 is full, a bladder of 9 is just too low, and a health of 0 means sick.
    /// </summary>
    [Theory]
    [InlineData(99, 10, 25, 100, 7)]
    [InlineData(100, 30, 25, 100, 30)]
    [InlineData(50, 9, 25, 50, 9)]
    [InlineData(50, 30, 0, 50, 30)]
    public void A_full_bursting_or_sick_pet_refuses_once(int food, int bladder, int health, int foodAfter, int bladderAfter)
    {
        using var game = InKitchen(prefs =>
        {
            prefs.SetInt(Vitals.KeyOf(Need.Food), food);
            prefs.SetInt(Vitals.KeyOf(Need.Bladder), bladder);
        });
        game.One<KontrolaEnergija>().Lower(Need.Health, Vitals.Full(Need.Health) - health);
        int refusals = 0;
        game.One<KontrolaAnimacija>().Started += act => refusals += act is Act.RefuseFood or Act.RefuseSick ? 1 : 0;

        game.Press(OnPlates(game)[1]).Move("Mouth", 0.5f);
        Assert.Equal(bladder < 10, game.IsShown("IcoKupatiloBubble"));
        game.Release().Wait(0.3f);

        Assert.Equal((foodAfter, bladderAfter), Fullness(game));
        // Unchanged food stands for a refusal, so 99 to 100 expects none and 100 to 100 expects
        // exactly one.
        Assert.Equal(foodAfter == food ? 1 : 0, refusals);
        Assert.False(game.IsShown("IcoKupatiloBubble"));
    }

    [Fact]
    public void The_arrows_bring_every_food_round_and_a_favourite_counts()
    {
        using var game = InKitchen(prefs => prefs.SetInts(PotionStock.Key, [2, 0, 1, 0]));
        var first = OnPlates(game);
        Assert.Equal("HranaPotions0", first[0]);
        // The right arrow moves the foods one plate to the right, so a new one enters on the left;
        // the kinds with a stock of 0 are skipped.
        Assert.Equal("HranaPotions2", OnPlates(game.Tap(KitchenLayout.RightArrow))[0]);
        Assert.Equal(first, OnPlates(game.Tap(KitchenLayout.LeftArrow)));

        var seen = new HashSet<string>();
        // The ring holds 48 ordinary foods and the two potion kinds in stock, so 50 turns bring it
        // back to its start. The left arrow brings new food in on the right, which is why plate 2
        // is recorded.
        for (int turn = 0; turn < 50; turn++)
        {
            seen.Add(OnPlates(game.Tap(KitchenLayout.LeftArrow))[2]);
            if (OnPlates(game)[1] == "HranaMeals4") game.Drag("HranaMeals4", "Mouth", 0.2f).Wait(0.1f);
        }

        Assert.Equal(50, seen.Count);
        Assert.Equal(first, OnPlates(game));
        // Its neighbours are read too, to show that the one meal raised no counter beside its own.
        Assert.Equal([0, 1, 0], game.Prefs.GetInts("progresiAchievementa", 50)[13..16]);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2)]
    public void The_last_potion_of_a_kind_leaves_the_ring_and_its_neighbours_stay(int slot)
    {
        using var game = InKitchen(prefs => prefs.SetInts(PotionStock.Key, [0, 2, 0, 0]));
        // With no turn the potion stands on the left plate, and each turn moves it one plate to
        // the right, so it ends up on the plate numbered by slot.
        for (int turn = 0; turn < slot; turn++) game.Tap(KitchenLayout.RightArrow);
        var before = OnPlates(game);

        game.Drag("HranaPotions1", "Mouth", 0.2f);
        Assert.Equal((1, 0), (game.App.Potions[Potion.Hunger], Fullness(game).Food));
        game.Drag("HranaPotions1", "Mouth", 0.2f);

        var ring = game.One<KontrolaHraneNova>().Ring;
        Assert.Equal([ring[0].Name, ring[1].Name, ring[2].Name], OnPlates(game));
        // The potion is the one thing missing from the plates afterwards; the two foods beside it
        // must still be there.
        Assert.Equal([before[slot]], before.Except(OnPlates(game)));
        Assert.Equal([48, 48], [ring.All.Count, ring.All.Distinct().Count(food => food.Potion is null)]);
    }

    [Fact]
    public void The_size_potion_leaves_a_baby_that_can_still_be_fed_and_a_gifted_potion_is_kept()
    {
        using var game = InKitchen(prefs =>
        {
            prefs.SetInt(PetLook.StageKey, 5);
            prefs.SetInts(PotionStock.Key, [0, 0, 0, 1]);
        });
        game.Drag("HranaPotions3", "Mouth", 0.2f).Wait(2);
        game.Drag(OnPlates(game)[1], "Mouth", 0.2f);
        Assert.Equal((0, 55), (game.One<House>().Zoz.Stage, Fullness(game).Food));

        game.App.Potions[Potion.Health]++;
        game.Drag("0.1,0.25", "0.9,0.25", 0.2f).Until("0SobaDnevna2d", 1);
        // The size potion has been used up and the gift stands at index 2, read from the stored
        // preferences after the room was left.
        Assert.Equal([0, 0, 1, 0], game.Prefs.GetInts(PotionStock.Key, 4));
    }

    /// <summary>
    /// The first two rows cross 0.4 of the width in 0.4 seconds and change the room. The third
    /// takes 0.6 seconds and the fourth crosses 0.3, and both stay in the kitchen.
    /// </summary>
    [Theory]
    [InlineData("0.7,0.85", "0.3,0.85", 0.4f, RoomCode.Bathroom)]
    [InlineData("0.3,0.85", "0.7,0.85", 0.4f, RoomCode.Living)]
    [InlineData("0.7,0.85", "0.3,0.85", 0.6f, RoomCode.Kitchen)]
    [InlineData("0.65,0.85", "0.35,0.85", 0.4f, RoomCode.Kitchen)]
    public void Only_a_quick_long_swipe_on_empty_space_leads_next_door(string from, string to, float seconds, RoomCode room)
    {
        using var game = InKitchen(_ => { });

        game.Drag(from, to, seconds).Wait(0.5f);

        Assert.Equal(room, game.App.Flow.kojaSoba);
    }

    /// <summary>
    /// The stock is emptied before prepare runs, so a test can put its own potions in.
    /// </summary>
    static GameDriver InKitchen(Action<Preferences> prepare) => HouseDriving.In("KuhinjaSobaDugme", prefs =>
    {
        prefs.SetInts(PotionStock.Key, [0, 0, 0, 0]);
        prepare(prefs);
    }, (Need.Food, 45), (Need.Bladder, 30));

    static string[] OnPlates(GameDriver game) =>
        [.. game.Find("Tanjiri")!.Branch().Where(node => node.Shown && node.Name.StartsWith("Hrana"))
            .OrderBy(node => node.WorldPosition.X).Select(node => node.Name)];

    static (int Food, int Bladder) Fullness(GameDriver game) => (game.Level(Need.Food), game.Level(Need.Bladder));
}
