namespace Darovi.Engine;

/// <summary>Steps for routines that change something over time: <c>yield return Wait.For(this.Glide(star, counter, 0.5f))</c>.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with a share that ends at exactly 1.</summary>
    public static IEnumerable<Wait> Over(this Behaviour owner, float seconds, Action<float> apply)
    {
        for (float passed = 0; passed < seconds; passed += owner.Stage.Time.Delta)
        {
            apply(passed / seconds);
            yield return Wait.NextFrame;
        }
        apply(1);
    }

    /// <summary>Moves a node from where it is to a local place.</summary>
    public static IEnumerable<Wait> Glide(this Behaviour owner, Node node, Vector3 to, float seconds, Func<float, float>? ease = null)
    {
        var from = node.Position;
        yield return Wait.For(owner.Over(seconds, t => node.Position = Vector3.Lerp(from, to, (ease ?? Ease.Smooth)(t))));
    }
}
