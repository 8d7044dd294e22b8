namespace Darovi.Engine;

/// <summary>Finds the shown collider that a ray or a point meets.</summary>
public static class Picking
{
    /// <summary>The nearest hit in a branch or, <paramref name="byLayer"/>, the hit on whatever is drawn on top.</summary>
    public static Hit? Cast(Node branch, Ray ray, float range, bool byLayer = false)
    {
        var search = new Search(ray, range, byLayer);
        search.Visit(branch, ray, Matrix4x4.Identity, 0);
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

    // Below a node whose scale is only for show the ray is bent, so that it meets the colliders there as they stand at full size.
    // A bent ray keeps its distances; toFullSize takes a node's place to where it stands at full size, for the order of layers.
    struct Search(Ray seen, float range, bool byLayer)
    {
        public Hit? Best;
        (int Layer, float Nearness) bestRank;

        public void Visit(Node node, Ray ray, Matrix4x4 toFullSize, int layer)
        {
            if (!node.On || byLayer && node.Get<Window>()?.Area.Holds(seen.Origin.AsVector2()) == false) return;
            if (node.ScaleForShow && node.Scale != Vector3.One)
            {
                if (node.ToFullSize() is not { } own || !Matrix4x4.Invert(own, out var bend)) return;
                (ray, toFullSize) = (ray.Transformed(bend), own * toFullSize);
            }
            layer += node.Layer;
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Collider { Enabled: true, Pickable: true } collider || collider.Cast(ray) is not { } hit || hit.Distance > range)
                    continue;
                var rank = byLayer ? (layer, -Vector3.Transform(node.WorldPosition, toFullSize).Z) : (0, -hit.Distance);
                if (Best is null || rank.CompareTo(bestRank) >= 0) (Best, bestRank) = (hit with { Point = seen.At(hit.Distance) }, rank);
            }
            for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], ray, toFullSize, layer);
        }
    }
}
