namespace Darovi.Game.Spikes;

/// <summary>The spikes of the left and the right wall: a fresh few slide out of the wall ahead, and those behind slide back.</summary>
public sealed class PreprekeLevoDesno(IReadOnlyList<Node> left, IReadOnlyList<Node> right) : GameBehaviour
{
    /// <summary>How far from the middle a spike stands when it is out, and when it is hidden in its wall.</summary>
    public const float Out = 2.33f, In = 2.9f;

    const float Delay = 0.15f, SlideSeconds = 0.22f;

    /// <summary>Brings so many spikes out of one wall, and draws in those of the other.</summary>
    public void Arm(bool rightWall, int count)
    {
        foreach (var spike in rightWall ? left : right) Slide(spike, In, Ease.In);
        var chosen = (rightWall ? right : left).OrderBy(_ => Chance.Fraction()).Take(count).ToList();
        After(Delay, () => chosen.ForEach(spike => Slide(spike, Out, Ease.Pop)));
    }

    void Slide(Node spike, float reach, Func<float, float> ease) =>
        Run(this.Glide(spike, spike.Position with { X = MathF.CopySign(reach, spike.X) }, SlideSeconds, ease));
}
