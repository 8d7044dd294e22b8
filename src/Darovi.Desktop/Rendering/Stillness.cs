namespace Darovi.Desktop;

/// <summary>
/// Watches a camera's draws from frame to frame for solid meshes that don't change: in a room that is nearly everything
/// but the pet. They are drawn once, and later frames start from a copy of that picture and its depth.
/// </summary>
sealed class Stillness(ArtCache art)
{
    const int FramesUntilStill = 10;

    readonly List<bool> still = [];
    readonly HashSet<Look> kept = [];
    Dictionary<Look, int> ages = [], agesBefore = [];
    (Matrix4x4, Colour?, Canvas)? view;

    /// <summary>Some draws are still.</summary>
    public bool Any => kept.Count > 0;

    /// <summary>How many draws are still.</summary>
    public int Count => kept.Count;

    /// <summary>Whether a draw of the last watched pass is among the still ones.</summary>
    public bool this[int draw] => still[draw];

    /// <summary>Sorts a pass's draws. True if the still ones aren't those of the last frame, so that they have to be drawn again.</summary>
    public bool Watch(Pass pass, Canvas canvas)
    {
        (ages, agesBefore) = (agesBefore, ages);
        ages.Clear();
        still.Clear();
        if (view != (pass.ViewProjection, pass.Camera.Background, canvas)) agesBefore.Clear();
        view = (pass.ViewProjection, pass.Camera.Background, canvas);

        bool changed = false;
        foreach (var draw in pass.Draws)
        {
            var look = LookOf(draw);
            still.Add(look is not null && (ages[look.Value] = Math.Min(agesBefore.GetValueOrDefault(look.Value) + 1, FramesUntilStill)) == FramesUntilStill);
            if (still[^1]) changed |= kept.Add(look!.Value);
        }
        foreach (var look in kept)
            if (ages.GetValueOrDefault(look) < FramesUntilStill) changed |= kept.Remove(look);
        return changed;
    }

    /// <summary>All that decides how a draw comes out; null for one that can change in ways that we can't see from here.</summary>
    Look? LookOf(in Draw draw) =>
        draw is { Lively: false, Mesh: { } mesh, Pose: null, Tint.A: >= 1, Material: { SeeThrough: false, Shader: null, Picture: not Bitmap } material }
            ? new(art[mesh], material, material.Picture is { } picture ? art[picture] : null, draw.Place, draw.Tint, material.Tiling, material.Offset)
            : null;

    readonly record struct Look(GpuMesh? Mesh, Material Material, GpuTexture? Picture, Matrix4x4 Place, Colour Tint, Vector2 Tiling, Vector2 Offset);
}
