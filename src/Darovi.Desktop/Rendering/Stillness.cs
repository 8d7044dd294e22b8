namespace Darovi.Desktop;

/// <summary>
/// Watches a camera's draws from frame to frame for solid meshes that don't change: in a room that is nearly everything
/// but the pet. They are drawn once, and later frames start from a copy of that picture and its depth.
/// A new scene, or a new room in the same view, is taken for still from its first frame, on trust, so that its first second
/// needn't draw it all; if anything of it changes before it has stood still for long enough, the trust is given up.
/// </summary>
sealed class Stillness(ArtCache art)
{
    const int FramesUntilStill = 10;

    readonly List<Look?> looks = [];
    readonly List<bool> still = [];
    readonly HashSet<Look> kept = [];
    Dictionary<Look, int> ages = [], agesBefore = [];
    (Matrix4x4, Colour?, Canvas)? view;
    // Weakly, so as not to hold on to a scene that is gone.
    readonly WeakReference<Camera?> camera = new(null);
    // Frames watched since what is kept was last taken on trust; FramesUntilStill once it has earned it.
    int trusted = FramesUntilStill;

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
        looks.Clear();
        bool moved = view != (pass.ViewProjection, pass.Camera.Background, canvas);
        if (moved) agesBefore.Clear();
        view = (pass.ViewProjection, pass.Camera.Background, canvas);
        foreach (var draw in pass.Draws)
        {
            var look = LookOf(draw);
            looks.Add(look);
            if (look is { } seen) ages[seen] = Math.Min(agesBefore.GetValueOrDefault(seen) + 1, FramesUntilStill);
        }

        bool trusting = IsNewRoom(pass.Camera, moved);
        trusted = trusting ? 0 : Math.Min(trusted + 1, FramesUntilStill);
        if (trusting) kept.Clear();

        still.Clear();
        bool changed = false;
        foreach (var look in looks)
        {
            if (look is { } seen && trusting) ages[seen] = FramesUntilStill;
            still.Add(look is { } known && ages[known] == FramesUntilStill);
            if (still[^1]) changed |= kept.Add(look!.Value);
        }
        bool lost = false;
        foreach (var look in kept)
            if (ages.GetValueOrDefault(look) < FramesUntilStill) lost |= kept.Remove(look);
        // If anything kept on trust changes before it could have earned it, none of it is trusted any more.
        if (lost && trusted + 1 < FramesUntilStill) Distrust();
        return changed || lost;
    }

    /// <summary>A new camera, or half of what was kept gone in a view that hasn't moved, since what was kept last earned it.</summary>
    bool IsNewRoom(Camera seeing, bool moved)
    {
        bool newCamera = !camera.TryGetTarget(out var before) || before != seeing;
        camera.SetTarget(seeing);
        if (newCamera) return true;
        if (moved || trusted < FramesUntilStill || kept.Count == 0) return false;
        int gone = 0;
        foreach (var look in kept)
            if (!ages.ContainsKey(look)) gone++;
        return 2 * gone >= kept.Count;
    }

    /// <summary>Gives every draw kept on trust the age that it really has, so that none is still until it has earned it.</summary>
    void Distrust()
    {
        foreach (var look in kept) ages[look] = trusted + 1;
        kept.Clear();
        for (int i = 0; i < still.Count; i++) still[i] = false;
        trusted = FramesUntilStill;
    }

    /// <summary>All that decides how a draw comes out; null for one that can change in ways that we can't see from here.</summary>
    Look? LookOf(in Draw draw) =>
        draw is { Lively: false, Mesh: { } mesh, Pose: null, Tint.A: >= 1, Material: { SeeThrough: false, Shader: null, Picture: not Bitmap } material }
            ? new(art[mesh], material, material.Picture is { } picture ? art[picture] : null, draw.Place, draw.Tint, material.Tiling, material.Offset)
            : null;

    readonly record struct Look(GpuMesh? Mesh, Material Material, GpuTexture? Picture, Matrix4x4 Place, Colour Tint, Vector2 Tiling, Vector2 Offset);
}
