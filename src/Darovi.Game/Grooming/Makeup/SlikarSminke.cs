namespace Darovi.Game;

/// <summary>How the painter marks the face.</summary>
public enum BrushMode { PAINT, DECAL }

/// <summary>The makeup painter: it puts colour on the face behind the tip of the held brush, and keeps it when the visit ends.</summary>
/// <param name="parPuder">The powder's cloud, on the HUD.</param>
/// <param name="glints">The sparks of a glittering brush, on the HUD.</param>
/// <param name="swish">Sounds while a brush touches the face.</param>
/// <param name="Loader">The way home.</param>
public sealed partial class SlikarSminke(GroomedZoz pet, Particles parPuder, Particles glints, Speaker swish, Node Loader) : GameBehaviour
{
    const float RemoverSize = 1.4f, GlitterSize = 0.9f, SettingSeconds = 0.2f;
    const int FramesPerGlint = 6, FramesPerPuff = 2;

    InHand? held;
    BrushMode mode;
    float brushSize = 1;
    bool mozeKlik = true, leaving;
    Routine bake;

    MakeupLayers Makeup => Hub.Makeup;

    /// <summary>A brush was picked up.</summary>
    public void UzetaCetka(string imeCetke)
    {
        var (kind, index) = BrushKind.Of(imeCetke) ?? throw new ArgumentException($"{imeCetke} is no brush.");
        var shade = kind.Shades[index];
        var decal = shade.Decal ?? (mode == BrushMode.DECAL && kind.Dab is not null ? Motifs.Daisy : null);
        var (picture, stencil) = decal is null ? (kind.Dab, kind.Stencil) : (decal, Cosmetics.FaceStencil);
        var stamp = picture is null ? null : new Stamp(picture, stencil is null ? null : One<SrediTekstureSminkanje>().HolesOf(stencil));
        held = new(kind, shade, Node.Find(imeCetke)!, stamp, decal is null ? shade.Colour : null);

        reaction.Stop();
        Log.LogDebug("UzetaCetka {Brush}", imeCetke);
        if (kind == BrushKind.Powder) Log.LogDebug("puder");
        if (shade.Decal is not null) Log.LogDebug("pocinje tribal");
        pet.Play(shade.Decal is null ? (GroomingAct)kind.Number : GroomingAct.Decal);
        Log.LogDebug("Postavio je boju: {Kind}    {Index}    {Colour}", kind.Number, index, shade.Colour);
    }

    /// <summary>The brush is let go where it is now: a decal sticks there, and the pet reacts.</summary>
    public void PustioCetku()
    {
        if (held is not { } brush) return;
        if (brush.Shade.Decal is not null && HitTestUVPosition(brush) is { } uv) DoAction(brush, uv);
        held = null;
        swish.Stop();
        Log.LogDebug("pustio cetku");
        Restart(ref reaction, PreIdle(ReactionTo(brush.Kind)));
        Restart(ref bake, SaveTextureToFile());
    }

    /// <summary>Ends the visit, once however often it is asked.</summary>
    public void SacuvajNaKraju()
    {
        if (leaving) return;
        PustioCetku();
        (leaving, App.Flow.izMiniIgrica, Loader.On) = (true, false, true);
    }

    /// <summary>False while the last stroke sets.</summary>
    public bool DaLiMozeKlik() => mozeKlik;

    /// <summary>From the next brush on, paints with colour or stamps a picture.</summary>
    public void SetBrushMode(BrushMode brushMode) => mode = brushMode;

    public void SetBrushSize(float size) => brushSize = size;

    protected override void OnSwitchOn()
    {
        Makeup.Open();
        mozeKlik = true;
        pet.Play(GroomingAct.Rest);
    }

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.A)) Restart(ref bake, SaveTextureToFile());
        ReadTaps();
        if (held is { Shade.Decal: null } brush) Stroke(brush);
    }

    protected override void OnPause() => WriteFiles();

    protected override void OnSwitchOff()
    {
        WriteFiles();
        Makeup.Close();
    }

    void Stroke(InHand brush)
    {
        if (HitTestUVPosition(brush) is not { } uv)
        {
            swish.Stop();
            return;
        }
        if (!swish.IsPlaying) swish.Play();
        if (brush.Stamp is null && Time.Frame % FramesPerPuff == 0) parPuder.Emit(1, brush.Tip);
        if (brush.Shade.Glitters && Time.Frame % FramesPerGlint == 0) glints.Emit(1, brush.Tip);
        DoAction(brush, uv);
    }

    /// <summary>The point of the face's projection that the player sees behind the tip.</summary>
    Vector2? HitTestUVPosition(InHand brush) => pet.Zoz.HeadSurface.Cast(MainCamera.RayThrough(HudCamera.WorldToScreen(brush.Tip)))?.Uv;

    void DoAction(InHand brush, Vector2 uv)
    {
        float size = brush.Kind == BrushKind.Remover ? RemoverSize : brushSize;
        bool glitters = brush.Shade.Glitters, shrinks = glitters && brush.Shade.Decal is null;
        brush.Stamp?.Press(Makeup.novaTekstura!, uv, size, brush.Ink);
        brush.Stamp?.Press(Makeup.novaTeksturaGlitter!, uv, shrinks ? size * GlitterSize : size, glitters ? Colour.Black : White);
    }

    /// <summary>A stroke is in the layers as soon as it is made; all that is left of baking it is a moment's pause.</summary>
    IEnumerable<Wait> SaveTextureToFile()
    {
        mozeKlik = false;
        yield return Wait.Seconds(SettingSeconds);
        mozeKlik = true;
    }

    void WriteFiles()
    {
        var log = Log;
        Makeup.Save(failed: file => log.LogWarning("{File} could not be written", file));
        if (App.Platform.SimulatedTime) Makeup.AwaitDisk();
    }

    /// <param name="Ink">Null for a stamp with colours of its own.</param>
    sealed record InHand(BrushKind Kind, Cosmetic Shade, Node Node, Stamp? Stamp, Colour? Ink)
    {
        public Vector3 Tip => HeldBrush.TipOf(Node);
    }
}
