namespace Darovi.Game.Snake;

/// <summary>How long the snake takes over a step: it quickens with the first foods, and a special one changes it for a while.</summary>
public sealed class Pace
{
    /// <summary>How long a special food's change lasts.</summary>
    public const float EffectSeconds = 4;

    const float First = 0.18f, QuickensAbove = 0.12f, PerFood = 0.005f, Effect = 0.04f;

    float pravaBrzina = First;

    /// <summary>Seconds from one step to the next.</summary>
    public float BrzinaZmije { get; private set; } = First;

    /// <summary>An ordinary food quickens the snake a little, up to a limit.</summary>
    public void Quicken()
    {
        if (BrzinaZmije <= QuickensAbove) return;
        BrzinaZmije -= PerFood;
        pravaBrzina -= PerFood;
    }

    /// <summary>A special food speeds the snake up for a while.</summary>
    public void Hurry() => BrzinaZmije -= Effect;

    /// <summary>A special food slows the snake down for a while.</summary>
    public void Dawdle() => BrzinaZmije += Effect;

    /// <summary>Ends the special foods' changes.</summary>
    public void VratiBrzinu() => BrzinaZmije = pravaBrzina;
}
