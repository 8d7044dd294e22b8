namespace Darovi.Engine;

/// <summary>Finds the shown collider that a ray or a point meets.</summary>
public static class Picking
{
    /// <summary>The nearest hit in a branch or, <paramref name="byLayer"/>, the hit on whatever is drawn on top.</summary>
    public static Hit? Cast(Node branch, Ray ray, float range, bool byLayer = false)
    {
        var search = new Search(ray, range, byLayer);
        search.Visit(branch, 0);
        return search.Best;
    }

    /// <summary>The first collider in a branch that covers a point of the world's plane.</summary>
    public static Collider? Under(Node branch, Vector2 point)
    {
        if (!branch.On) return null;
        var found = branch.Get<Collider>() is { Enabled: true } own && own.Covers(point) ? own : null;
        for (int i = 0; found is null && i < branch.Children.Count; i++) found = Under(branch.Children[i], point);
        return found;
    }

    struct Search(Ray ray, float range, bool byLayer)
    {
        public Hit? Best;
        (int Layer, float Nearness) bestRank;

        public void Visit(Node node, int layer)
        {
            if (!node.On || byLayer && node.Get<Window>()?.Area.Holds(ray.Origin.AsVector2()) == false) return;
            layer += node.Layer;
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Collider { Enabled: true, Pickable: true } collider || collider.Cast(ray) is not { } hit || hit.Distance > range)
                    continue;
                var rank = byLayer ? (layer, -node.WorldPosition.Z) : (0, -hit.Distance);
                if (Best is null || rank.CompareTo(bestRank) >= 0) (Best, bestRank) = (hit, rank);
            }
            for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], layer);
        }
    }
}
