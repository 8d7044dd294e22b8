namespace Darovi.Game.Spikes;

/// <summary>The spikes of the left and the right wall: a fresh few slide out of the wall ahead, and those behind slide back.</summary>
public sealed class PreprekeLevoDesno(IReadOnlyList<Node> preprekeLevo, IReadOnlyList<Node> preprekeDesno) : GameBehaviour
{
    /// <summary>How far from the middle a spike stands when it is out, and when it is hidden in its wall.</summary>
    public const float Out = 2.33f, In = 2.9f;

    const float Delay = 0.15f, SlideSeconds = 0.22f;

    /// <summary>Brings so many spikes out of the right wall, and draws in those of the left.</summary>
    public void kolikoPreprekaDesno(int count) => Arm(preprekeDesno, preprekeLevo, count);

    /// <summary>Brings so many spikes out of the left wall, and draws in those of the right.</summary>
    public void kolikoPreprekaLevo(int count) => Arm(preprekeLevo, preprekeDesno, count);

    void Arm(IReadOnlyList<Node> ahead, IReadOnlyList<Node> behind, int count)
    {
        foreach (var spike in behind) Slide(spike, In, Ease.In);
        var chosen = ahead.OrderBy(_ => Chance.Fraction()).Take(count).ToList();
        After(Delay, () => chosen.ForEach(spike => Slide(spike, Out, Ease.Pop)));
    }

    void Slide(Node spike, float reach, Func<float, float> ease) =>
        Run(this.Glide(spike, spike.Position with { X = MathF.CopySign(reach, spike.X) }, SlideSeconds, ease));
}
