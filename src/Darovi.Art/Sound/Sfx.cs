namespace Darovi.Art;

/// <summary>The numbered slots of the <see cref="SoundBank"/>.</summary>
public enum Sfx
{
    // Buttons, rewards and the things of the house.
    /// <summary>A button pressed.</summary>
    Click = 0,
    /// <summary>A coin won in a mini-game.</summary>
    CoinWon = 3,
    /// <summary>Something unlocked, such as an achievement.</summary>
    Unlocked = 6,
    /// <summary>Something bought.</summary>
    Bought = 8,
    /// <summary>A bite of food.</summary>
    FoodEaten = 9,
    /// <summary>The zoz growing to a new size.</summary>
    Grow = 12,
    /// <summary>The curtain before the toilet, drawn.</summary>
    ToiletCurtain = 15,
    /// <summary>A new look put on.</summary>
    Applied = 16,
    /// <summary>The fanfare of a new level.</summary>
    Fanfare = 17,
    /// <summary>A shower of coins given.</summary>
    CoinsAwarded = 24,
    /// <summary>A need's bubble appearing over the zoz.</summary>
    NeedBubble = 25,
    /// <summary>A loop of soaping with the sponge.</summary>
    Scrub = 33,
    /// <summary>A reward handed over.</summary>
    Reward = 47,
    /// <summary>Not allowed, or not enough coins.</summary>
    Denied = 57,
    /// <summary>The camera's shutter.</summary>
    Shutter = 58,
    /// <summary>A potion drunk.</summary>
    Potion = 59,
    /// <summary>A loop of the running shower.</summary>
    Shower = 61,
    /// <summary>The tooth mug, tapped.</summary>
    Cup = 87,
    /// <summary>The photo turning into its negative.</summary>
    CameraInvert = 92,
    /// <summary>The photo going wobbly under an effect.</summary>
    CameraEffect = 94,
    /// <summary>The bedside lamp switched on.</summary>
    LampOn = 95,
    /// <summary>The bedside lamp switched off.</summary>
    LampOff = 96,
    /// <summary>The shower curtain, drawn and springing back.</summary>
    ShowerCurtain = 97,
    /// <summary>A panel sliding past.</summary>
    Whoosh = 65,
    /// <summary>Something popping in.</summary>
    Pop = 66,
    /// <summary>One coin counted.</summary>
    CoinTick = 67,
    /// <summary>A light tick, for a picker that turns or a finger that touches.</summary>
    Tick = 68,
    /// <summary>A twinkle, for something that is pointed out.</summary>
    Sparkle = 69,
    /// <summary>A food picked up off the plate.</summary>
    FoodPickUp = 70,
    /// <summary>A food let go of, or a bought thing landing in the basket.</summary>
    FoodDrop = 71,
    /// <summary>The plate turning to the next food.</summary>
    PlateTurn = 72,
    /// <summary>Three gulps of a drink.</summary>
    Drink = 84,
    /// <summary>The fridge door opening.</summary>
    FridgeDoor = 85,
    /// <summary>The toilet flushing.</summary>
    Flush = 86,
    /// <summary>A loop of flies buzzing around a dirty zoz.</summary>
    Flies = 88,
    /// <summary>A smacking kiss.</summary>
    Smooch = 89,

    // The zoz's voice.
    /// <summary>Giggles, for a poked belly.</summary>
    Giggle = 4,
    /// <summary>A loop of purring while the zoz is stroked.</summary>
    Purr = 18,
    /// <summary>A short "mm" that says it is listening.</summary>
    Listening = 34,
    /// <summary>A loop of snoring.</summary>
    Snore = 36,
    /// <summary>A bonk on the head and an "ow".</summary>
    HeadHit = 1,
    /// <summary>Reeling, seeing birds and sitting down.</summary>
    FaintDizzy = 2,
    /// <summary>Toppling like a plank and seeing stars.</summary>
    FaintFlat = 5,
    /// <summary>A big bite of cake.</summary>
    CakeMunch = 7,
    /// <summary>Three hops, for a poked right leg.</summary>
    RightLegHop = 10,
    /// <summary>Three hops, for a poked left leg.</summary>
    LeftLegHop = 11,
    /// <summary>A boing and a giggle, for a tickled ear.</summary>
    EarTickle = 13,
    /// <summary>Purring and a contented sigh, after a long stroke.</summary>
    LongPurr = 14,
    /// <summary>A blown kiss.</summary>
    Kiss = 19,
    /// <summary>A little tune hummed to itself.</summary>
    Hum = 20,
    /// <summary>"Hello!"</summary>
    Hello = 21,
    /// <summary>A bored sigh.</summary>
    BoredSigh = 22,
    /// <summary>A yawn.</summary>
    Yawn = 23,
    /// <summary>A big yawn.</summary>
    BigYawn = 26,
    /// <summary>A hungry whine.</summary>
    HungryWhine = 27,
    /// <summary>A rumbling tummy.</summary>
    TummyRumble = 28,
    /// <summary>Begging for food.</summary>
    Begging = 29,
    /// <summary>In a hurry to pee.</summary>
    NeedToPee = 30,
    /// <summary>Peeing behind the curtain.</summary>
    Peeing = 31,
    /// <summary>A long sigh of relief.</summary>
    Relief = 32,
    /// <summary>A big sneeze.</summary>
    Sneeze = 35,
    /// <summary>A sick moan and a cough.</summary>
    SickMoan = 37,
    /// <summary>A food turned down.</summary>
    RefuseFood = 38,
    /// <summary>Too sick to do anything.</summary>
    RefuseSick = 39,
    /// <summary>Chewing and a happy "mmm".</summary>
    Eating = 40,
    /// <summary>Giggles under the soap.</summary>
    Soaped = 41,
    /// <summary>Shivering and shaking the water off.</summary>
    ShakeDry = 42,
    /// <summary>Waking up rested.</summary>
    WakeRested = 43,
    /// <summary>Waking up cross, too early.</summary>
    WakeGrumpy = 44,
    /// <summary>A yawn as it lies down in bed.</summary>
    LieDown = 45,
    /// <summary>A startled "waa", for being woken.</summary>
    Startled = 46,
    /// <summary>"Bleeh", at its dirty teeth.</summary>
    DirtyTeeth = 48,
    /// <summary>Footsteps and a hummed tune on the way to the piano.</summary>
    WalkToPiano = 49,
    /// <summary>Counting to three for rock, paper, scissors.</summary>
    CountToThree = 50,
    /// <summary>"Yippee!", for a win.</summary>
    Won = 51,
    /// <summary>A puzzled chuckle, for a draw.</summary>
    Draw = 52,
    /// <summary>"Oh noo", for a loss.</summary>
    Lost = 53,
    /// <summary>A cheer, for a new level.</summary>
    Cheer = 54,
    /// <summary>An admiring "oooh".</summary>
    Ooh = 55,
    /// <summary>"Ta-daa!", to show off a new outfit.</summary>
    TaDa = 56,
    /// <summary>An amazed "waaow", at a new room.</summary>
    Wonder = 60,
    /// <summary>Eating the magic carrot and feeling the magic rise.</summary>
    MagicCarrot = 62,
    /// <summary>A sad whimper, for being unhappy in bed.</summary>
    Whimper = 63,
    /// <summary>A contented "mmmaah".</summary>
    Content = 64,

    // The living room, in the order of its walls: AmbienceHome + the number of the wall.
    /// <summary>Home: a clock, a fire and a gentle piano.</summary>
    AmbienceHome = 73,
    /// <summary>The beach.</summary>
    AmbienceBeach = 74,
    /// <summary>The jungle.</summary>
    AmbienceJungle = 75,
    /// <summary>Outer space.</summary>
    AmbienceSpace = 76,
    /// <summary>The backyard.</summary>
    AmbienceBackyard = 77,
    /// <summary>Under the sea.</summary>
    AmbienceSea = 78,
    /// <summary>Winter.</summary>
    AmbienceWinter = 79,
    /// <summary>The courtroom.</summary>
    AmbienceCourtroom = 80,
    /// <summary>Candyland.</summary>
    AmbienceCandy = 81,
    /// <summary>The circus.</summary>
    AmbienceCircus = 82,
    /// <summary>The castle.</summary>
    AmbienceCastle = 83,
}
