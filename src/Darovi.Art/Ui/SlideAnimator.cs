namespace Darovi.Art;

/// <summary>Lowers a node to its place while a flag is set; otherwise keeps it hidden, <paramref name="rise"/> units higher.</summary>
public sealed class SlideAnimator(Node slider, string flag, float rise) : Animator
{
    const float SlideSeconds = 0.4f;

    readonly float place = slider.Y;
    float lowered;

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        lowered = Ease.Linear(lowered + (Flag(flag) ? seconds : -seconds) / SlideSeconds);
        slider.On = lowered > 0;
        slider.Y = place + rise * (1 - Ease.Pop(lowered));
    }
}
