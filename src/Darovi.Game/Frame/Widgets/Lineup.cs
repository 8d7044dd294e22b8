namespace Darovi.Game;

/// <summary>
/// Keeps those of its node's children that are on in a line, centred on the node and one step apart.
/// Across the screen the first stands where the player's reading starts.
/// </summary>
public sealed class Lineup(float stepX, float stepY) : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        var children = Node.Children;
        var step = new Vector2(Texts.RightToLeft ? -stepX : stepX, stepY);
        float place = 0.5f;
        for (int i = 0; i < children.Count; i++)
            if (children[i].On) place -= 0.5f;
        for (int i = 0; i < children.Count; i++)
            if (children[i].On) children[i].XY = step * place++;
    }
}
