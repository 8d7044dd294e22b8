namespace Darovi.Game;

/// <summary>A count on a button's shoulder, shown while it isn't 0.</summary>
public sealed class Badge
{
    readonly Label label = new("", Ui.Letters(14, 26));

    /// <summary>A hidden badge on a button's shoulder.</summary>
    public Badge() => Node = Ui.Badge(label).At(0.25f, 0.24f).Hidden();

    /// <summary>The badge's node.</summary>
    public Node Node { get; }

    /// <summary>The count shown; 0 hides the badge.</summary>
    public int Count { set => (label.Text, Node.On) = ($"{value}", value != 0); }

    /// <summary>The picture of a count, to be made before it is shown.</summary>
    public Picture PictureOf(int count) => label.PictureOf($"{count}", label.Scale);
}
