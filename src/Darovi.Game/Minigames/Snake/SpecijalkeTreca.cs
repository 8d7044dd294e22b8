using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>The sign that shows the special food and the steps for which it will stay.</summary>
public sealed class SpecijalkeTreca
{
    readonly Sprite icon = new();
    readonly Label vremeSpec = new("", Ui.Letters(30, 80));

    /// <summary>Builds the sign, hidden.</summary>
    public SpecijalkeTreca() => Node = Ui.PopIn(0,
        Garden.Sign.ToNode(),
        new Node { icon }.At(0, 0.32f).Scaled(1.3f),
        Ui.Text(vremeSpec).At(0, -0.2f)).Named(nameof(SpecijalkeTreca)).Hidden();

    /// <summary>The sign's node.</summary>
    public Node Node { get; }

    /// <summary>Puts the sign up for a kind of food.</summary>
    public void UkljuciDete(FoodKind kind) => (Node.On, icon.Picture) = (true, Fruits.Special[(int)kind]);

    /// <summary>Shows the steps that are left.</summary>
    public void PostaviBrojZaSpecijalku(int steps) => vremeSpec.Text = $"{steps:00}";

    /// <summary>Takes the sign down.</summary>
    public void IskljuciSve() => Node.On = false;
}
