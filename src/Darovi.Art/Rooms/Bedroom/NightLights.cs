namespace Darovi.Art;

/// <summary>What keeps the dark bedroom friendly: a moonbeam on the pillow, a warm glow round the sleeper, and stars that drift over the wall.</summary>
static class NightLights
{
    const float BeamWidth = 0.62f, InFrontOfTheBed = -0.2f;

    // Bright enough to undo the dimmed room's tint.
    static readonly Colour Moon = new(1.9f, 1.9f, 1.2f), Warm = new(2.1f, 1.5f, 0.8f), Starlight = new(2.1f, 1.9f, 0.7f);

    static readonly Drawing Beam = new(160, 240, p =>
    {
        p.Fill("M-16 -100 L16 -100 L58 92 L-58 92Z", Brush.Soft(White.Alpha(0.5f), 9));
        p.Fill("M-5 -100 L5 -100 L20 60 L-20 60Z", Brush.Soft(White.Alpha(0.5f), 7));
    });

    public static Node Build(Vector3 window, Vector3 pillow)
    {
        var fall = (pillow - window).AsVector2();
        var beam = new Sprite(Beam) { Size = new(BeamWidth, fall.Length() * 1.5f), Pivot = new(0.5f, 0.92f), Glows = true };
        return new("NightLights")
        {
            new Node { new Sprite(Specks.Glow) { Size = new(1.25f), Tint = Warm.Alpha(0.36f), Glows = true } }
                .At(pillow with { Y = pillow.Y + 0.05f, Z = window.Z - 0.05f }),
            new Node { beam, new Motion((_, t) => beam.Tint = Moon.Alpha(0.16f + 0.03f * Maths.Wave(t, 0.2f))) }
                .At(window with { X = window.X - 0.05f, Z = pillow.Z + InFrontOfTheBed }).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(fall.X, -fall.Y))),
            new Node
            {
                new Particles(Specks.Star)
                {
                    Rate = 5, Life = (3, 5), Speed = (0.01f, 0.03f), Size = (0.035f, 0.075f), Source = new(1.2f, 1, 0), Colours = [Starlight, Moon],
                },
            }.At(0, window.Y + 0.1f, window.Z - 0.1f),
        };
    }
}
