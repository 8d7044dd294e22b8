namespace Darovi.Game.Jump;

/// <summary>Where a platform lies from left to right: at a given x, or in any of a run of the six columns.</summary>
public readonly record struct Across(float Leftmost, int Columns = 1)
{
    const float ColumnWidth = 0.93706f;

    /// <summary>The x of the six columns.</summary>
    static readonly float[] PozicijeX = [-2.34265f, -1.40559f, -0.46853f, 0.46853f, 1.40559f, 2.34265f];

    /// <summary>A platform at that very x.</summary>
    public static implicit operator Across(float x) => new(x);

    /// <summary>A platform in one column.</summary>
    public static Across Column(int index) => Between(index, index);

    /// <summary>A platform in any column from the first to the last.</summary>
    public static Across Between(int first, int last) => new(PozicijeX[first], last - first + 1);

    /// <summary>An x among its columns, drawn at random.</summary>
    public float Draw(Chance chance) => Leftmost + chance.Between(0, Columns) * ColumnWidth;
}

/// <summary>One platform of a pattern, so far above the pattern's base, with its <see cref="PickupCode"/>.</summary>
public readonly record struct Spot(PlatformKind Kind, Across X, float Rise, int Code = PickupCode.Any);
