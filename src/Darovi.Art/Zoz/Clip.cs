using System.Collections;

namespace Darovi.Art;

/// <summary>
/// An animation of the zoz: key poses by their time in seconds, each eased into from the one before.
/// <code>new Clip { { 0, Rest }, { 0.2f, crouch }, { 0.5f, leap, Ease.Out }, { 1.2f, Rest } }.Looping()</code>
/// </summary>
public sealed class Clip : IEnumerable
{
    readonly List<(float Time, Pose Pose, Func<float, float> Ease)> keys = [];
    readonly List<Func<Pose, float, Pose>> layers = [];
    (Aura Effect, float From, float To) aura;

    /// <summary>The time of its last key. A clip that doesn't loop stays there.</summary>
    public float Length => keys[^1].Time;

    /// <summary>It starts again from the beginning once it has ended.</summary>
    public bool Loops { get; private set; }

    /// <summary>Adds a key pose at a time in seconds, eased into from the key before; smoothly unless another ease is given.</summary>
    public void Add(float time, Pose pose, Func<float, float>? ease = null) => keys.Add((time, pose, ease ?? Ease.Smooth));

    /// <summary>Makes it loop, and gives it back.</summary>
    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Lays a movement that is a function of time, such as a shiver or a chew, over the keys. It fades in and out at the given times.</summary>
    public Clip With(Func<Pose, float, Pose> layer, float from = float.MinValue, float to = float.MaxValue)
    {
        const float Fade = 0.15f;
        layers.Add((pose, time) => Pose.Blend(pose, layer(pose, time), Ease.Smooth(Math.Min(time - from, to - time) / Fade)));
        return this;
    }

    /// <summary>Has an effect go with it between two times.</summary>
    public Clip Showing(Aura effect, float from = 0, float to = float.MaxValue)
    {
        aura = (effect, from, to);
        return this;
    }

    /// <summary>The effect that goes with it at a time, or none.</summary>
    public Aura AuraAt(float time) => (Loops ? time % Length : time) is var within && within >= aura.From && within < aura.To ? aura.Effect : Aura.None;

    /// <summary>The pose at a time in seconds, with its layers laid over it.</summary>
    public Pose At(float time)
    {
        if (Loops) time %= Length;
        int next = 0;
        while (next < keys.Count - 1 && keys[next].Time < time) next++;
        var (before, after) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var pose = next == 0 ? after.Pose : Pose.Blend(before.Pose, after.Pose, after.Ease(Maths.Progress(time, before.Time, after.Time)));
        foreach (var layer in layers) pose = layer(pose, time);
        return pose;
    }

    IEnumerator IEnumerable.GetEnumerator() => keys.GetEnumerator();
}
