namespace Darovi.Game;

/// <summary>The potions, in the order in which their counts are stored.</summary>
public enum Potion { Sleep, Hunger, Health, Size }

/// <summary>The one owner of the potion counts. They live in the store, so nobody holds a copy that could go stale.</summary>
public sealed class PotionStock(Preferences prefs)
{
    /// <summary>The key of the counts.</summary>
    public const string Key = "kolicinaNamirnicaPotions";

    const int Kinds = 4;

    /// <summary>The count of a potion, never below 0.</summary>
    public int this[Potion potion]
    {
        get => Math.Max(0, prefs.GetInts(Key, Kinds)[(int)potion]);
        set
        {
            var counts = prefs.GetInts(Key, Kinds);
            counts[(int)potion] = value;
            prefs.SetInts(Key, counts);
            prefs.SaveAtOnce();
        }
    }

    /// <summary>Takes one, if there is one.</summary>
    public bool Take(Potion potion)
    {
        bool inStock = this[potion] > 0;
        if (inStock) this[potion]--;
        return inStock;
    }
}
