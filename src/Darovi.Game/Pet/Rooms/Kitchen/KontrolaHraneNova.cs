namespace Darovi.Game;

/// <summary>The food stock: it lays the plates at every visit. Foods never run out; potions do.</summary>
public sealed class KontrolaHraneNova(Plates plates) : GameBehaviour
{
    const float SecondsUntilRefill = 0.5f;

    static readonly string[] StockNames = ["Drinks", "FastFood", "Fruits", "Meals", "Sweets", "Veggies"];

    readonly Preload menu = new();

    /// <summary>The food on offer.</summary>
    public FoodRing Ring { get; private set; } = null!;

    /// <summary>Turns the plates to the left.</summary>
    public void StrelicaLevo() => Turn(-1);

    /// <summary>Turns the plates to the right.</summary>
    public void StrelicaDesno() => Turn(1);

    /// <summary>What lay on a plate has been eaten, and a potion taken from the stock: lays the plate again.</summary>
    public void PojeoHranu(Plate plate)
    {
        if (plate.Served.Potion is not { } potion)
        {
            Run(Refill(plate));
            return;
        }
        if (App.Potions[potion] == 0) Ring.Remove(plate.Slot);
        PostaviHranu(plate);
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.Add(menu.Also(Foods.All.SelectMany(food => Foods.LooksOf(food.Art))).Also(Foods.Potions));

    /// <summary>Stocks every food, and lays out a new ring with the potions that the player has.</summary>
    protected override void OnSwitchOn()
    {
        foreach (string name in StockNames) Prefs.SetInts($"kolicinaNamirnica{name}", [.. Enumerable.Repeat(1, Foods.PerGroup)]);
        Ring = new(Chance, Enum.GetValues<Potion>().Where(potion => App.Potions[potion] > 0));
        plates.Reset();
        for (int slot = 0; slot < Plates.Slots; slot++) PostaviHranu(plates[slot]);
    }

    void Turn(int side)
    {
        Play(Sfx.PlateTurn);
        Ring.Turn(side);
        PostaviHranu(plates.Turn(side));
    }

    void PostaviHranu(Plate plate)
    {
        var food = Ring[plate.Slot];
        plate.Serve(food, food.Potion is { } potion ? App.Potions[potion] : 0);
    }

    IEnumerable<Wait> Refill(Plate plate)
    {
        yield return Wait.Seconds(SecondsUntilRefill);
        if (!plate.Food.On) PostaviHranu(plate);
    }
}
