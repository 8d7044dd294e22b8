namespace Darovi.Art;

/// <summary>Every shader that the game's art paints with, so that a renderer can compile them all before play.</summary>
public static class Shaders
{
    /// <summary>The shaders of the materials of meshes.</summary>
    public static IReadOnlyList<Shader> ForMeshes { get; } = [FurShaders.Body, FurShaders.BareHead, FurShaders.MadeUpHead];

    /// <summary>The shaders of the cameras' effects.</summary>
    public static IReadOnlyList<Shader> ForEffects { get; } = [.. CameraEffects.All.Select(effect => effect.ToMaterial().Shader!)];
}
