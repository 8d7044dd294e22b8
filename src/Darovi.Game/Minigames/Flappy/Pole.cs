namespace Darovi.Game.Flappy;

/// <summary>Two poles with a sweet in the gap between them. The further along the course, the narrower the gap.</summary>
public sealed class Pole(Node upper, Node lower, Node sweet) : GameBehaviour
{
    /// <summary>How many pairs of poles take turns along the course.</summary>
    public const int Count = 10;
    /// <summary>The distance from one pair to the next.</summary>
    public const float Spacing = 3.5f;

    const float Lowest = -0.6f, Highest = 3, WidestGap = 3.6f, NarrowestGap = 2.3f, NarrowestAt = 45 * Spacing;

    /// <summary>Moves to the far end of the course.</summary>
    public void Leapfrog()
    {
        Node.X += Count * Spacing;
        Shuffle();
    }

    /// <summary>Takes a new height, and puts its sweet back.</summary>
    public void Shuffle()
    {
        Node.Y = Chance.Between(Lowest, Highest);
        upper.Y = float.Lerp(WidestGap, NarrowestGap, Ease.Out(Node.X / NarrowestAt)) / 2;
        lower.Y = -upper.Y;
        sweet.On = true;
    }
}
