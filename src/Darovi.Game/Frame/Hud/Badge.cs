namespace Darovi.Game;

/// <summary>A count on a button's shoulder, shown while it isn't 0.</summary>
public sealed class Badge
{
    readonly Label label = new("", Ui.Letters(14, 26));

    public Badge() => Node = Ui.Badge(label).At(0.25f, 0.24f).Hidden();

    public Node Node { get; }

    public int Count { set => (label.Text, Node.On) = ($"{value}", value != 0); }
}
