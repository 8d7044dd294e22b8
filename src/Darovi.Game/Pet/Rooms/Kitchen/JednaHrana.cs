namespace Darovi.Game;

/// <summary>The six groups of food, and the potions.</summary>
public enum FoodGroup { Drinks, Fast, Fruits, Meals, Sweet, Veggies, Potions }

/// <summary>One thing that can lie on a plate.</summary>
/// <param name="tipHrane">Its group.</param>
/// <param name="redniBrojHrane">Its place in the group.</param>
public readonly record struct JednaHrana(FoodGroup tipHrane, int redniBrojHrane)
{
    /// <summary>The name of its node, such as "HranaFast2".</summary>
    public string Name => $"Hrana{tipHrane}{redniBrojHrane}";

    /// <summary>The potion that it is; null for a food.</summary>
    public Potion? Potion => tipHrane == FoodGroup.Potions ? (Potion)redniBrojHrane : null;

    /// <summary>The food's picture.</summary>
    public Drawing Art => Potion is null ? Foods.Of((int)tipHrane, redniBrojHrane) : Foods.Potions[redniBrojHrane];
}
