namespace Darovi.Game;

/// <summary>Everything on offer, in a ring. Three neighbours are in view: slot 0 on the left, 1 in the middle and 2 on the right.</summary>
public sealed class FoodRing
{
    const int Groups = (int)FoodGroup.Potions;

    readonly List<JednaHrana> listaDostupneHrane;
    int left;

    /// <summary>Every food, group by group in a new order, with the first of the potions in front and the others behind.</summary>
    public FoodRing(Chance chance, IEnumerable<Potion> inStock)
    {
        int[] order = [.. Enumerable.Range(0, Groups)];
        for (int i = 0; i < Groups; i++)
        {
            int other = chance.Between(0, Groups - 1);
            (order[i], order[other]) = (order[other], order[i]);
        }
        var foods = order.SelectMany(group => Enumerable.Range(0, Foods.PerGroup).Select(index => new JednaHrana((FoodGroup)group, index)));
        JednaHrana[] potions = [.. inStock.Select(potion => new JednaHrana(FoodGroup.Potions, (int)potion))];
        listaDostupneHrane = [.. potions.Take(1), .. foods, .. potions.Skip(1)];
    }

    /// <summary>Everything on offer, in the ring's order.</summary>
    public IReadOnlyList<JednaHrana> All => listaDostupneHrane;

    /// <summary>The food in view in a slot.</summary>
    public JednaHrana this[int slot] => listaDostupneHrane[IndexOf(slot)];

    /// <summary>Moves everything one slot: -1 to the left, 1 to the right.</summary>
    public void Turn(int side) => left = IndexOf(-side);

    /// <summary>Takes out what is in a slot. The other two stay as they are, and the nearest one out of view fills the gap.</summary>
    public void Remove(int slot)
    {
        int from = IndexOf(slot == 0 ? -1 : Plates.Slots);
        var filler = listaDostupneHrane[IndexOf(slot)] = listaDostupneHrane[from];
        var first = slot == 0 ? filler : this[0];
        listaDostupneHrane.RemoveAt(from);
        left = listaDostupneHrane.IndexOf(first);
    }

    int IndexOf(int slot) => Maths.Wrap(left + slot, listaDostupneHrane.Count);
}
