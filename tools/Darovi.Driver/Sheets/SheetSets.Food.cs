namespace Darovi.Driver;

public static partial class SheetSets
{
    /// <summary>Every food of the kitchen in each of its looks, and the four potions, each on a plate as the carousel shows it.</summary>
    static IEnumerable<Card> FoodsOnPlates()
    {
        var foods = Foods.All.Index().SelectMany(food => Foods.LooksOf(food.Item.Art).Select((look, flavour) =>
            new Card(flavour == 0 ? $"{food.Index} {food.Item.Name}" : $"{food.Index} {food.Item.Name} {flavour + 1}", OnPlate(look))));
        var potions = Enum.GetValues<Potion>().Select(potion => new Card($"{potion} potion", OnPlate(Foods.Potions[(int)potion])));
        return foods.Concat(potions);
    }

    static Drawing OnPlate(Drawing food) => new(190, 200, p =>
    {
        p.Place(Foods.Plate, 0, 58);
        p.Place(food, 0, 6);
    });
}
