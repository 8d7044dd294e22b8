using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>The sign that shows the special food and the steps for which it will stay.</summary>
public sealed class SpecijalkeTreca
{
    readonly Sprite icon = new();
    readonly Label vremeSpec = new("", Ui.Letters(30, 80));

    public SpecijalkeTreca() => Node = Ui.PopIn(0,
        Garden.Sign.ToNode(),
        new Node { icon }.At(0, 0.32f).Scaled(1.3f),
        Ui.Text(vremeSpec).At(0, -0.2f)).Named(nameof(SpecijalkeTreca)).Hidden();

    public Node Node { get; }

    public void Show(Food? special, int stepsLeft)
    {
        Node.On = special is not null;
        if (special is { Kind: var kind }) (icon.Picture, vremeSpec.Text) = (Fruits.Special[(int)kind], $"{stepsLeft:00}");
    }
}
