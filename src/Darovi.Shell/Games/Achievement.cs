using static Darovi.Art.Badges;
using static Darovi.Shell.AchievementGoal;

namespace Darovi.Shell;

/// <summary>Something to be proud of, earned after <paramref name="Target"/> steps. Profiles store its identifier.</summary>
public sealed record Achievement(string Id, AchievementGoal Goal, int Target, Drawing Badge)
{
    const string Table = "Achievements";

    /// <summary>By the game's achievement index, which is also the place of each one's name in the text table.</summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        new("flappy", PlayFlappy, 10, MiniGame(GameTiles.Flappy)),
        new("jump", PlayJump, 10, MiniGame(GameTiles.Jump)),
        new("spikes", PlaySpikes, 10, MiniGame(GameTiles.Spikes)),
        new("snake", PlaySnake, 10, MiniGame(GameTiles.Snake)),
        new("monkeys", PlayMonkeys, 10, MiniGame(GameTiles.Monkeys)),
        new("lipstick-2", SecondLipstick, 1, Lipstick(Palette.Berry)),
        new("eye-shadow", UseEyeShadow, 1, EyeShadow),
        new("lipstick-1", FirstLipstick, 1, Lipstick(Palette.Cherry)),
        new("lipstick-5", FifthLipstick, 1, Lipstick(Palette.DeepFur)),
        new("selfie", TakeSelfie, 1, Selfie),
        new("burger", EatBurgers, 10, Food(Foods.Of(1, 2))),
        new("strawberry", EatStrawberries, 10, Food(Foods.Of(2, 3))),
        new("ice-cream", EatIceCreams, 10, Food(Foods.Of(4, 0))),
        new("spaghetti", EatSpaghetti, 10, Food(Foods.Of(3, 1))),
        new("sushi", EatSushi, 10, Food(Foods.Of(3, 4))),
        new("carrot", EatCarrots, 10, Food(Foods.Of(5, 7))),
        new("juice", DrinkJuice, 10, Food(Foods.Of(0, 1))),
        new("lemonade", DrinkLemonade, 10, Food(Foods.Of(0, 6))),
        new("toddler", Grow, 1, Size(1)),
        new("energy-1", EnergyPotions, 1, Potion(0, rank: 0)),
        new("energy-2", EnergyPotions, 5, Potion(0, rank: 1)),
        new("energy-3", EnergyPotions, 15, Potion(0, rank: 2)),
        new("energy-4", EnergyPotions, 30, Potion(0, rank: 3)),
        new("energy-5", EnergyPotions, 60, Potion(0, rank: 4)),
        new("kid", Grow, 1, Size(2)),
        new("health-1", HealthPotions, 1, Potion(2, rank: 0)),
        new("health-2", HealthPotions, 5, Potion(2, rank: 1)),
        new("teen", Grow, 1, Size(3)),
        new("health-3", HealthPotions, 20, Potion(2, rank: 2)),
        new("backyard", ChooseBackyard, 1, Backyard),
        new("courtroom", ChooseCourtroom, 1, Courtroom),
        new("hunger-1", HungerPotions, 1, Potion(1, rank: 0)),
        new("hunger-2", HungerPotions, 5, Potion(1, rank: 1)),
        new("student", Grow, 1, Size(4)),
        new("hunger-3", HungerPotions, 15, Potion(1, rank: 2)),
        new("hunger-4", HungerPotions, 40, Potion(1, rank: 3)),
        new("bath-1", Baths, 1, Bath(rank: 0)),
        new("bath-2", Baths, 10, Bath(rank: 1)),
        new("adult", Grow, 1, Size(5)),
        new("bath-3", Baths, 50, Bath(rank: 2)),
        new("baby", DrinkSizePotion, 1, Size(0)),
        new("piano-1", PianoVisits, 1, Piano(rank: 0)),
        new("piano-2", PianoVisits, 10, Piano(rank: 1)),
        new("piano-3", PianoVisits, 25, Piano(rank: 2)),
        new("piano-4", PianoVisits, 50, Piano(rank: 3)),
    ];

    /// <summary>Its name, from the text table.</summary>
    public TextKey Name => new(Table, All.Index().First(known => known.Item == this).Index);

    /// <summary>What it asks of the player, from the text table.</summary>
    public TextKey GoalText => new(Table, All.Count + (int)Goal);
}

/// <summary>What has to be done for an achievement. In the text table these follow the names, in this order.</summary>
public enum AchievementGoal
{
    /// <summary>Open the Flappy mini-game.</summary>
    PlayFlappy,

    /// <summary>Open the Jump mini-game.</summary>
    PlayJump,

    /// <summary>Open the Spikes mini-game.</summary>
    PlaySpikes,

    /// <summary>Open the Snake mini-game.</summary>
    PlaySnake,

    /// <summary>Open the Monkeys mini-game.</summary>
    PlayMonkeys,

    /// <summary>Try the second lipstick.</summary>
    SecondLipstick,

    /// <summary>Put on eye shadow.</summary>
    UseEyeShadow,

    /// <summary>Try the first lipstick.</summary>
    FirstLipstick,

    /// <summary>Try the fifth lipstick.</summary>
    FifthLipstick,

    /// <summary>Take a selfie.</summary>
    TakeSelfie,

    /// <summary>Feed the zoz burgers.</summary>
    EatBurgers,

    /// <summary>Feed it strawberries.</summary>
    EatStrawberries,

    /// <summary>Feed it ice cream.</summary>
    EatIceCreams,

    /// <summary>Feed it spaghetti.</summary>
    EatSpaghetti,

    /// <summary>Feed it sushi.</summary>
    EatSushi,

    /// <summary>Feed it carrots.</summary>
    EatCarrots,

    /// <summary>Give it orange juice.</summary>
    DrinkJuice,

    /// <summary>Give it lemonade.</summary>
    DrinkLemonade,

    /// <summary>Grow to a size; each size is an achievement of its own.</summary>
    Grow,

    /// <summary>Give it energy potions.</summary>
    EnergyPotions,

    /// <summary>Give it health potions.</summary>
    HealthPotions,

    /// <summary>Put up the backyard wall in the living room.</summary>
    ChooseBackyard,

    /// <summary>Put up the courtroom wall in the living room.</summary>
    ChooseCourtroom,

    /// <summary>Give it hunger potions.</summary>
    HungerPotions,

    /// <summary>Give it baths to the end.</summary>
    Baths,

    /// <summary>Give it the size potion, which makes it a baby again.</summary>
    DrinkSizePotion,

    /// <summary>Open the piano.</summary>
    PianoVisits,
}
