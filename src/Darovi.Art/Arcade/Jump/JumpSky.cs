namespace Darovi.Art;

/// <summary>The sky behind Jump. It goes with the camera, and takes its colours and its stars from the height that it has reached.</summary>
public sealed class JumpSky : Animator
{
    const float Blend = 40, StarsFrom = 400, StarsFull = 500, StarParallax = 0.08f, StarSheet = 5;

    static readonly Vector2 Whole = new(6, 10.4f);

    readonly Sprite below = new() { Size = Whole }, above = new(JumpSceneryArt.Haze) { Size = Whole };
    readonly Node stars = new() { Enumerable.Range(-1, 3).Select(i => JumpSceneryArt.Stars.ToNode().At(0, (i + 0.5f) * StarSheet)) };

    /// <summary>The index of the zone that a height lies in.</summary>
    public static int ZoneAt(float height)
    {
        int zone = JumpSceneryArt.Zones.Count - 1;
        while (zone > 0 && height < JumpSceneryArt.Zones[zone].From) zone--;
        return zone;
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(below, above).With(stars);

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        float height = Node.WorldPosition.Y;
        int index = ZoneAt(height);
        SkyZone zone = JumpSceneryArt.Zones[index], before = JumpSceneryArt.Zones[Math.Max(0, index - 1)];
        float share = Maths.Progress(height, zone.From, zone.From + Blend);
        (above.Tint, below.Tint) = (before.Above.Mix(zone.Above, share), before.Below.Mix(zone.Below, share));
        stars.Y = -(height * StarParallax % StarSheet);
        stars.Tint = White.Alpha(Maths.Progress(height, StarsFrom, StarsFull) * (0.85f + 0.15f * Maths.Wave(Clock, 0.6f)));
    }
}
