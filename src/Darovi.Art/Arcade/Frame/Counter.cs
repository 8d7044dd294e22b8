namespace Darovi.Art;

/// <summary>A number that swells for a moment whenever it changes.</summary>
public sealed class Counter : Animator
{
    const float SwellSeconds = 0.22f;

    readonly Label label;
    float sinceChange = SwellSeconds;
    int shown;

    /// <summary>Shows 0 in the given lettering, on a node of its own.</summary>
    public Counter(Lettering lettering)
    {
        label = new("0", lettering);
        _ = new Node { label, this };
    }

    /// <summary>Shows a new number, and swells if it differs from the last.</summary>
    public void Show(int number)
    {
        if (number == shown) return;
        (shown, label.Text) = (number, $"{number}");
        if (sinceChange >= SwellSeconds) sinceChange = 0;
    }

    /// <inheritdoc/>
    protected override void Animate(float seconds) => Node.Scaled(1 + 0.28f * Ease.Hop((sinceChange += seconds) / SwellSeconds));
}
