namespace Darovi.Art;

/// <summary>A number that swells for a moment whenever it changes.</summary>
public sealed class Counter : Animator
{
    const float SwellSeconds = 0.22f;

    readonly Label label;
    float sinceChange = SwellSeconds;
    int shown;

    public Counter(Lettering lettering)
    {
        label = new("0", lettering);
        _ = new Node { label, this };
    }

    public void Show(int number)
    {
        if (number == shown) return;
        (shown, label.Text) = (number, $"{number}");
        if (sinceChange >= SwellSeconds) sinceChange = 0;
    }

    protected override void Animate(float seconds) => Node.Scaled(1 + 0.28f * Ease.Hop((sinceChange += seconds) / SwellSeconds));
}
