namespace Darovi.Game;

/// <summary>Keeps those of its node's children that are on in a line, centred on the node and one step apart.</summary>
public sealed class Lineup(float stepX, float stepY) : Behaviour
{
    protected override void OnLateFrame()
    {
        var children = Node.Children;
        float place = 0.5f;
        for (int i = 0; i < children.Count; i++)
            if (children[i].On) place -= 0.5f;
        for (int i = 0; i < children.Count; i++)
            if (children[i].On) children[i].XY = new Vector2(stepX, stepY) * place++;
    }
}
