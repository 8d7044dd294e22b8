/*
 * Checks the tables behind levelling up: what each level unlocks, how many points it takes, what
 * it pays and when the pet grows.
 */
namespace Darovi.Tests;

public class LevelTableTests
{
    [Fact]
    public void Every_level_announces_what_it_really_unlocks_under_a_name_of_its_own()
    {
        var unlocks = LevelItem.All.SelectMany(record => new[] { (record.Level, Item: record.First), (record.Level, Item: record.Second) }).ToArray();

        Assert.Equal(200, unlocks.DistinctBy(unlock => unlock.Item.NameEntry).Count());
        Assert.All(unlocks, unlock => Assert.Equal(unlock.Level, unlock.Item.Category.Levels[unlock.Item.Index]));
        // A wardrobe item's name must be found in its own category and no other. Names of items
        // from the other editors must not appear in any category's list.
        Assert.All(
            unlocks.Select(unlock => unlock.Item),
            item => Assert.Equal(
                item.Category.Editor == Editor.Wardrobe ? [item.Category] : [],
                Catalogue.All.Where(category => category.Names.Contains(item.NameEntry))));
        Assert.All(Catalogue.Of(Editor.Wardrobe), category => Assert.Equal(category.Count, category.Names.Count));
        Assert.All(Catalogue.All, category => Assert.Equal(category.Count, category.Prices.Count));
    }

    [Theory]
    [InlineData(1, 20, 15)]
    [InlineData(2, 40, 20)]
    [InlineData(13, 160, 75)]
    [InlineData(82, 950, 420)]
    [InlineData(int.MaxValue, 1200, 420)]
    public void Levels_take_and_give_more(int level, int points, int coins) =>
        Assert.Equal((points, coins), (LevelTable.Threshold(level), LevelTable.Reward(level)));

    /// <summary>
    /// The first growth comes at shrunkAt + 6 and the next ones five levels apart: 13 gives 19, 24,
    /// 29, 34 and 39. Take stops at the number of growths that lead to the adult stage.
    /// </summary>
    [Theory]
    [InlineData(0, "6 11 16 21 26")]
    [InlineData(13, "19 24 29 34 39")]
    public void The_pet_grows_every_five_levels_from_where_it_was_a_baby(int shrunkAt, string levels) =>
        Assert.Equal(levels, string.Join(' ', Enumerable.Range(1, 99).Where(level => LevelTable.Grows(level, shrunkAt)).Take(LevelTable.AdultStage)));
}
