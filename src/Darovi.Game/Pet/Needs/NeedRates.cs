namespace Darovi.Game;

/// <summary>The seconds that each step of a need takes.</summary>
/// <param name="FunRises">While the pet is stroked.</param>
/// <param name="BladderFalls">Cleanliness falls with it.</param>
/// <param name="SleepRises">While the pet sleeps.</param>
public sealed record NeedRates(int FunFalls = 20, int FunRises = 20, int FoodFalls = 20, int BladderFalls = 20, int SleepFalls = 20, int SleepRises = 20)
{
    /// <summary>The pace of life in the house.</summary>
    public static readonly NeedRates House = new(FunFalls: 180, FunRises: 2, FoodFalls: 180, BladderFalls: 360, SleepFalls: 360, SleepRises: 10);
}
