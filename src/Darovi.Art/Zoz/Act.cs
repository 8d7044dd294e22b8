namespace Darovi.Art;

/// <summary>Everything that the zoz can do in the house. The numbers are those of the reaction table and of the animator's parameter.</summary>
public enum Act
{
    Idle = 0, HeadHit = 1, FaintDizzy = 2, FaintFlat = 3, BellyPoked = 4, EatCake = 6, RightLegPoked = 10, LeftLegPoked = 12, EarTouched = 14,
    StrokedLong = 15, Stroked = 16, BlowKiss = 17, IdleVariant = 18, Greet = 19, Bored = 20, Tired = 21, TiredVariant = 22,
    Hungry = 23, HungryRumble = 24, HungryBegging = 25, NeedsToPee = 26, Peeing = 29, Relieved = 32, Sneeze = 33, Sick = 34,
    AwaitFood = 35, RefuseFood = 36, FollowFood = 37, Eat = 38, Soaped = 40, Showered = 41, ShakeDry = 42,
    WakeRested = 43, WakeGrumpy = 44, Sleep = 45, LieDown = 46, SleepInterrupted = 47, DirtyTeeth = 48,
    PlayPiano = 50, WalkToPiano = 51, FirstDance = 52, SecondDance = 53, ThirdDance = 54,
    Wait = 55, Rock = 56, Paper = 57, Scissors = 58, Won = 59, Draw = 60, Lost = 61,
    LevelUp = 62, AdmireStyle = 63, ShowOutfit = 64, AdmireRoom = 65, Talk = 66, Listen = 67, MagicCarrot = 68,

    /// <summary>As a clip it is listening in bed; as a reaction it is being content there, which plays <see cref="SitInBed"/>.</summary>
    ListenInBed = 69,
    UnhappyInBed = 70, RefuseSick = 71, FollowPointer = 72, SitInBed = 73, TalkInBed = 74,
}
