namespace Darovi.Game;

/// <summary>How the painter marks the face.</summary>
public enum BrushMode { PAINT, DECAL }

/// <summary>The makeup painter: it puts colour on the face behind the tip of the held brush, and keeps it when the visit ends.</summary>
/// <param name="Loader">The way home.</param>
public sealed partial class SlikarSminke(GroomedZoz pet, BrushTrail trail, Node Loader) : GameBehaviour
{
    const float RemoverSize = 1.4f, GlitterSize = 0.9f, SettingSeconds = 0.2f;

    InHand? held;
    BrushMode mode;
    float brushSize = 1;
    bool mozeKlik = true, leaving;
    Routine bake;

    MakeupLayers Makeup => Hub.Makeup;

    /// <summary>A brush was picked up.</summary>
    public void UzetaCetka(string imeCetke)
    {
        var (tipCetke, brojCetke) = BrushKind.Of(imeCetke) ?? throw new ArgumentException($"{imeCetke} is no brush.");
        reaction.Stop();
        Log.LogDebug("UzetaCetka {Brush}", imeCetke);
        pet.Play((GroomingAct)tipCetke.Number);
        held = PostaviCetku(tipCetke, brojCetke);
    }

    /// <summary>The brush is let go where it is now: a decal sticks there, and the pet reacts.</summary>
    public void PustioCetku()
    {
        if (held is not { } brush) return;
        if (brush.Shade.Decal is not null && HitTestUVPosition(brush) is { } uv) DoAction(brush, uv);
        held = null;
        trail.Lift();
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
    public void SetBrushMode(BrushMode brushMode) =>
        (mode, trail.brushCursor.Picture) = (brushMode, brushMode == BrushMode.DECAL ? BrushTrail.cursorDecal : BrushTrail.cursorPaint);

    /// <summary>Sets the size of the brush's mark.</summary>
    public void SetBrushSize(float size) => trail.brushCursor.Node.Scaled(brushSize = size);

    /// <summary>Opens the makeup's layers and sets the pet at rest.</summary>
    protected override void OnSwitchOn()
    {
        Makeup.Open();
        mozeKlik = true;
        pet.Play(GroomingAct.Rest);
    }

    /// <summary>Reads the taps, and paints or stamps where the held brush touches the face.</summary>
    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.A)) Restart(ref bake, SaveTextureToFile());
        ReadTaps();
        if (held is { Shade.Decal: null } brush) Stroke(brush);
    }

    /// <inheritdoc/>
    protected override void OnPause() => WriteFiles();

    /// <summary>The layers are written in the background while the gallery is up, but are on the disk by the time the scene is gone.</summary>
    protected override void OnDestroy() => Makeup.AwaitDisk();

    /// <summary>Writes the layers to disk and closes them.</summary>
    protected override void OnSwitchOff()
    {
        WriteFiles();
        Makeup.Close();
    }

    /// <summary>Readies a brush: its mark, its colour, and the mask that keeps it to its part of the face.</summary>
    InHand PostaviCetku(BrushKind kind, int index)
    {
        var shade = kind.Shades[index];
        var brush = new InHand(kind, shade, Node.Find(kind.NameOf(index))!);
        Log.LogDebug("Postavio je boju: {Kind}    {Index}    {Colour}", kind.Number, index, shade.Colour);
        if (shade.Decal is { } decal) return PoceoTribal(brush, decal);
        if (kind.Dab is { } dab) return mode == BrushMode.DECAL ? Stamping(brush, BrushTrail.cursorDecal) : PostaviBojuCetke(brush, dab);
        Log.LogDebug("puder");
        return brush;
    }

    InHand PoceoTribal(InHand brush, Drawing decal)
    {
        pet.Play(GroomingAct.Decal);
        Log.LogDebug("pocinje tribal");
        return Stamping(brush, decal);
    }

    InHand Stamping(InHand brush, Drawing picture) => brush with { Stamp = new(picture, HolesOf(Cosmetics.FaceStencil)) };

    InHand PostaviBojuCetke(InHand brush, Drawing dab) =>
        brush with { Stamp = new(dab, HolesOf(brush.Kind.Stencil)), brushColor = brush.Shade.Colour };

    byte[]? HolesOf(Drawing? stencil) => stencil is null ? null : One<SrediTekstureSminkanje>().HolesOf(stencil);

    void Stroke(InHand brush)
    {
        if (HitTestUVPosition(brush) is not { } uv)
        {
            trail.Lift();
            return;
        }
        trail.Touch(brush.vrhCetke, powders: brush.Stamp is null, brush.Shade.Glitters);
        DoAction(brush, uv);
    }

    /// <summary>The point of the face's projection that the player sees behind the tip.</summary>
    Vector2? HitTestUVPosition(InHand brush) => pet.Zoz.HeadSurface.Cast(MainCamera.RayThrough(HudCamera.WorldToScreen(brush.vrhCetke)))?.Uv;

    void DoAction(InHand brush, Vector2 uv)
    {
        float size = brush.Kind == BrushKind.Remover ? RemoverSize : brushSize;
        bool glitterUpaljen = brush.Shade.Glitters, shrinks = glitterUpaljen && brush.Shade.Decal is null;
        // The last save may still be reading the layers, if the game has just come back.
        Makeup.AwaitDisk();
        brush.Stamp?.Press(Makeup.novaTekstura!, uv, size, brush.brushColor);
        // Pressing white into a glitter layer that is white all over would change nothing, at the cost of a second layer a frame.
        if (Makeup.Glitters |= glitterUpaljen)
            brush.Stamp?.Press(Makeup.novaTeksturaGlitter!, uv, shrinks ? size * GlitterSize : size, glitterUpaljen ? Colour.Black : White);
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
    }

    /// <param name="brushColor">Null for a stamp with colours of its own.</param>
    sealed record InHand(BrushKind Kind, Cosmetic Shade, Node Node, Stamp? Stamp = null, Colour? brushColor = null)
    {
        public Vector3 vrhCetke => HeldBrush.TipOf(Node);
    }
}
