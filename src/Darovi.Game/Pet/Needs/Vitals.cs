namespace Darovi.Game;

/// <summary>What the pet has to be kept full of. A full bladder meter is an empty bladder.</summary>
public enum Need { Fun, Food, Bladder, Cleanliness, Sleep, Teeth, Health }

/// <summary>The values of the seven needs. Whatever is put in, each stays between 0 and its <see cref="Full"/>.</summary>
public sealed class Vitals
{
    static readonly (string Key, int Full, int Usual)[] Table =
    [
        ("EnergijaSobaIgra", 100, 30),
        ("EnergijaKuhinja", 100, 45),
        ("EnergijaKupatilo", 50, 43),
        ("trenutnaVrednostCistoce", 25, 20),
        ("EnergijaSpavacaSoba", 100, 90),
        ("trenutnaVrednostCistoceZuba", 25, 25),
        ("trenutnaVrednostZdravlja", 25, 25),
    ];

    readonly int[] values = [.. Table.Select(need => need.Usual)];

    /// <summary>Every need.</summary>
    public static IReadOnlyList<Need> All { get; } = Enum.GetValues<Need>();

    /// <summary>A need's level, kept between empty and full.</summary>
    public int this[Need need]
    {
        get => values[(int)need];
        set => values[(int)need] = Math.Clamp(value, 0, Full(need));
    }

    /// <summary>The level at which a need is full.</summary>
    public static int Full(Need need) => Table[(int)need].Full;

    /// <summary>The key under which a need is stored.</summary>
    public static string KeyOf(Need need) => Table[(int)need].Key;

    /// <summary>How much a need lacks to be full.</summary>
    public int Lack(Need need) => Full(need) - this[need];

    /// <summary>Raises a need, or lowers it by a negative amount.</summary>
    public void Add(Need need, long amount) => this[need] += (int)Math.Clamp(amount, -Full(need), Full(need));

    /// <summary>Reads the levels from the store; a need that was never stored starts at its usual level.</summary>
    public void Load(Preferences prefs)
    {
        foreach (var need in All) this[need] = prefs.GetInt(KeyOf(need), Table[(int)need].Usual);
    }

    /// <summary>Writes the levels to the store.</summary>
    public void Store(Preferences prefs)
    {
        foreach (var need in All) prefs.SetInt(KeyOf(need), this[need]);
    }
}
