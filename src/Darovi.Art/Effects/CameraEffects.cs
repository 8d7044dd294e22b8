namespace Darovi.Art;

/// <summary>What the world looks like after a magic carrot.</summary>
public static partial class CameraEffects
{
    /// <summary>The number of the effect that turns colours into their opposites.</summary>
    public const int Inversion = 1;

    /// <summary>Every effect by its number, with its settings.</summary>
    public static IReadOnlyList<CameraEffect> All { get; } =
    [
        new("Dream", Dream, new(18, 16, 0, 0)),
        new("Inversion", Invert),
        new("Hue rotation", HueRotation, new(20, 0, 0, 0)),
        new("Big face", BigFace, new(2, 0, 0, 0)),
        new("Flush", Flush),
        new("Cel shading", CelShading, new(0, 2, 0, 0)),
        new("Edge filter", EdgeFilter, new(0, 2, 0, 0)),
        new("Neon edges", Neon),
        new("Funk", Funk),
        new("Mirror", Mirror),
        new("Bubble", Bubble),
        new("Warp vision", Warp, new(0, 0, -1, 0)),
        new("Broken glass", BrokenGlass, new(128, 0.004f, 0, 0)),
        new("Eyes", Eyes),
        new("8-bit", EightBit),
        new("Wobble", Wobble),
        new("Fish-eye", FishEye),
        new("Arcade television", Television),
    ];
}
