namespace Darovi.Game;

/// <summary>
/// Keeps those of its node's children that are on in a line, centred on the node and one step apart.
/// Across the screen the first stands where the player's reading starts.
/// </summary>
public sealed class Lineup(float stepX, float stepY) : GameBehaviour
{
    /// <summary>How many fit at full size, if the line must keep to its room: more are shrunk together so that they take no more.</summary>
    public int? Fits { get; init; }

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        var children = Node.Children;
        var step = new Vector2(Texts.RightToLeft ? -stepX : stepX, stepY);
        int shown = 0;
        for (int i = 0; i < children.Count; i++)
            if (children[i].On) shown++;
        if (Fits is { } room && shown > 0) Node.Scaled(Math.Min(1, (float)room / shown));
        float place = 0.5f * (1 - shown);
        for (int i = 0; i < children.Count; i++)
            if (children[i].On) children[i].XY = step * place++;
    }
}
