namespace Darovi.Game.Jump;

/// <summary>The kinds of platform; each has a pool of its own.</summary>
public enum PlatformKind { Ordinary, Sideways, Sideways2, UpAndDown, Fake, MovingFake, Vanishing, Breaking, Switch, Draggable, Appearing }

/// <summary>Where a platform lies from left to right: at a given x, or in any of a run of the six columns.</summary>
public readonly record struct Across(float Leftmost, int Columns = 1)
{
    const float FirstColumn = -2.34265f, ColumnWidth = 0.93706f;

    public static implicit operator Across(float x) => new(x);

    public static Across Column(int index) => Between(index, index);

    public static Across Between(int first, int last) => new(FirstColumn + first * ColumnWidth, last - first + 1);

    public float Draw(Chance chance) => Leftmost + chance.Between(0, Columns) * ColumnWidth;
}

/// <summary>One platform of a pattern, so far above the pattern's base, with its <see cref="PickupCode"/>.</summary>
public readonly record struct Spot(PlatformKind Kind, Across X, float Rise, int Code = PickupCode.Any);
