namespace Darovi.Art;

/// <summary>Everything that the zoz can do in the house. The numbers are those of the reaction table and of the animator's parameter.</summary>
public enum Act
{
    /// <summary>Stands about, breathing and looking around.</summary>
    Idle = 0,
    /// <summary>Is bonked on the head.</summary>
    HeadHit = 1,
    /// <summary>Reels from a bonk, sees birds and sits down.</summary>
    FaintDizzy = 2,
    /// <summary>Topples over flat from a bonk and sees stars.</summary>
    FaintFlat = 3,
    /// <summary>Giggles at a poke in the belly.</summary>
    BellyPoked = 4,
    /// <summary>Eats a piece of cake.</summary>
    EatCake = 6,
    /// <summary>Hops, holding its foot, at a poke on the right leg.</summary>
    RightLegPoked = 10,
    /// <summary>Shakes its foot at a poke on the left leg.</summary>
    LeftLegPoked = 12,
    /// <summary>Scratches a touched ear.</summary>
    EarTouched = 14,
    /// <summary>Melts with bliss after a long stroke.</summary>
    StrokedLong = 15,
    /// <summary>Leans into a stroke, eyes shut.</summary>
    Stroked = 16,
    /// <summary>Blows the player a kiss.</summary>
    BlowKiss = 17,
    /// <summary>Hums a little tune to itself.</summary>
    IdleVariant = 18,
    /// <summary>Waves hello.</summary>
    Greet = 19,
    /// <summary>Sighs with boredom.</summary>
    Bored = 20,
    /// <summary>Nods off where it stands.</summary>
    Tired = 21,
    /// <summary>Gives a big yawn.</summary>
    TiredVariant = 22,
    /// <summary>Rubs its belly.</summary>
    Hungry = 23,
    /// <summary>Hears its tummy rumble.</summary>
    HungryRumble = 24,
    /// <summary>Begs for food.</summary>
    HungryBegging = 25,
    /// <summary>Hops about, needing the toilet.</summary>
    NeedsToPee = 26,
    /// <summary>Sits on the toilet behind the curtain.</summary>
    Peeing = 29,
    /// <summary>Sighs with relief after the toilet.</summary>
    Relieved = 32,
    /// <summary>Sneezes.</summary>
    Sneeze = 33,
    /// <summary>Feels sick.</summary>
    Sick = 34,
    /// <summary>Waits, mouth open, for the food to come.</summary>
    AwaitFood = 35,
    /// <summary>Turns a food down.</summary>
    RefuseFood = 36,
    /// <summary>Follows a food with its eyes, licking its lips.</summary>
    FollowFood = 37,
    /// <summary>Eats.</summary>
    Eat = 38,
    /// <summary>Giggles under the soap.</summary>
    Soaped = 40,
    /// <summary>Stands, eyes shut, under the shower.</summary>
    Showered = 41,
    /// <summary>Shakes itself dry.</summary>
    ShakeDry = 42,
    /// <summary>Wakes up rested and stretches.</summary>
    WakeRested = 43,
    /// <summary>Wakes up cross, too early.</summary>
    WakeGrumpy = 44,
    /// <summary>Sleeps and snores.</summary>
    Sleep = 45,
    /// <summary>Lies down in bed.</summary>
    LieDown = 46,
    /// <summary>Is startled awake.</summary>
    SleepInterrupted = 47,
    /// <summary>Pulls a face at its dirty teeth.</summary>
    DirtyTeeth = 48,
    /// <summary>Plays the piano.</summary>
    PlayPiano = 50,
    /// <summary>Walks over to the piano.</summary>
    WalkToPiano = 51,
    /// <summary>Dances a side step.</summary>
    FirstDance = 52,
    /// <summary>Dances disco.</summary>
    SecondDance = 53,
    /// <summary>Dances a twirl.</summary>
    ThirdDance = 54,
    /// <summary>Waits, paws on hips, for the player to choose at rock, paper, scissors.</summary>
    Wait = 55,
    /// <summary>Counts to three and shows rock.</summary>
    Rock = 56,
    /// <summary>Counts to three and shows paper.</summary>
    Paper = 57,
    /// <summary>Counts to three and shows scissors.</summary>
    Scissors = 58,
    /// <summary>Cheers a win.</summary>
    Won = 59,
    /// <summary>Shrugs at a draw.</summary>
    Draw = 60,
    /// <summary>Mopes over a loss.</summary>
    Lost = 61,
    /// <summary>Cheers a new level.</summary>
    LevelUp = 62,
    /// <summary>Admires its new look.</summary>
    AdmireStyle = 63,
    /// <summary>Shows off a new outfit.</summary>
    ShowOutfit = 64,
    /// <summary>Marvels at a newly decorated room.</summary>
    AdmireRoom = 65,
    /// <summary>Says back what it has heard.</summary>
    Talk = 66,
    /// <summary>Listens to the player.</summary>
    Listen = 67,
    /// <summary>Eats the magic carrot.</summary>
    MagicCarrot = 68,

    /// <summary>As a clip it is listening in bed; as a reaction it is being content there, which plays <see cref="SitInBed"/>.</summary>
    ListenInBed = 69,
    /// <summary>Mopes in bed.</summary>
    UnhappyInBed = 70,
    /// <summary>Is too sick to do anything.</summary>
    RefuseSick = 71,
    /// <summary>Leans in after a finger, ears pricked.</summary>
    FollowPointer = 72,
    /// <summary>Sits up in bed.</summary>
    SitInBed = 73,
    /// <summary>Says back, sitting in bed, what it has heard.</summary>
    TalkInBed = 74,
}
