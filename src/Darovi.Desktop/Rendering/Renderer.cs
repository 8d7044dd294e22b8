using Silk.NET.OpenGL;
using Shader = Darovi.Engine.Shader;

namespace Darovi.Desktop;

/// <summary>Draws draw lists with OpenGL 3.3.</summary>
public sealed class Renderer
{
    // How far the middle of a model usually is above its origin.
    const float UsualHeight = 0.4f;

    readonly GL gl;
    readonly Programs programs;
    readonly ArtCache art;
    readonly SpriteBatch sprites;
    readonly Stillness stillness;
    readonly Skinner skinner = new();
    readonly GpuTexture white;
    Canvas? screen;
    Area clip;

    /// <summary>Sets up the programs, the art and the state that every frame shares.</summary>
    public Renderer(GL gl)
    {
        NativeHeap.KeepFrameMemory();
        (this.gl, programs) = (gl, new(gl, Costs));
        (art, sprites) = (new(gl, ShootPortrait, Costs), new(gl, programs));
        stillness = new(art);
        var dot = new Bitmap(1, 1);
        dot.Fill(Colour.White);
        white = new GpuTexture(gl, 1, 1).Write([dot]);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>How many programs have been compiled since the start; after <see cref="CompileAhead"/> no frame should add to them.</summary>
    public int ProgramsCompiled => programs.Compiled;

    /// <inheritdoc cref="Programs.CompileAhead"/>
    public void CompileAhead(IEnumerable<Shader> forMeshes, IEnumerable<Shader> forEffects) => programs.CompileAhead(forMeshes, forEffects);

    /// <inheritdoc cref="ArtCache.IsMaking"/>
    public bool IsMakingArt => art.IsMaking;

    /// <summary>Told of art that could not be made.</summary>
    public Action<Exception>? Failed { set => art.Failed = value; }

    /// <summary>Where the time of the last frame went, since its <see cref="Prepare"/>.</summary>
    public FrameCosts Costs { get; } = new();

    /// <summary>The clock that shaders see.</summary>
    public float Seconds { get; set; }

    /// <inheritdoc cref="ArtCache.Prepare"/>
    public bool Prepare(DrawList list, int height, TimeSpan patience)
    {
        Costs.Clear();
        return art.Prepare(list, height, patience);
    }

    /// <summary>
    /// Draws a frame, leaving out any art that isn't ready. Given a number of passes, it also returns the picture that those
    /// first passes made, before the others were drawn over it; null if a later pass covered them all.
    /// </summary>
    public Bitmap? Draw(DrawList list, int width, int height, int keepAfter = 0)
    {
        if (screen?.Width != width || screen.Height != height)
        {
            screen?.Dispose();
            screen = new(gl, width, height);
            // The first copy is slow, so it is made now and not in the middle of play.
            screen.Remember();
        }
        return Paint(list, screen, Colour.Black, keepAfter);
    }

    /// <summary>Draws a frame with all its art, however long that takes, and returns its pixels.</summary>
    public Bitmap Shoot(DrawList list, int width, int height)
    {
        Prepare(list, height, Timeout.InfiniteTimeSpan);
        Draw(list, width, height);
        return screen!.Read();
    }

    /// <summary>Puts the last frame into the window, between bars.</summary>
    public void Present(Letterbox box)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (box.HasBars || screen is null) Clear(Letterbox.Bars);
        screen?.CopyToWindow(box.Left, box.Top);
    }

    /// <summary>Returns when the graphics card has really drawn everything.</summary>
    public void Finish() => gl.Finish();

    static int LastMesh(Pass pass) => pass.Draws.FindLastIndex(static draw => draw.Mesh is not null);

    Bitmap ShootPortrait(DrawList scene, int width, int height)
    {
        using var canvas = new Canvas(gl, width, height);
        Paint(scene, canvas, Colour.Clear);
        return canvas.Read();
    }

    Bitmap? Paint(DrawList list, Canvas canvas, Colour ground, int keepAfter = 0)
    {
        // A camera with a background covers all that the ones before it would draw.
        int first = Math.Max(list.Count - 1, 0);
        while (first > 0 && list[first].Camera.Background is null) first--;
        canvas.Open(smoothly: list.Count > 0 && InDepth(list[first]));
        if (list.Count == 0 || list[first].Camera.Background is null) Clear(ground);
        Bitmap? kept = null;
        for (int i = first; i < list.Count; i++)
        {
            Paint(list[i], canvas);
            if (i != keepAfter - 1) continue;
            canvas.Resolve();
            kept = canvas.Read();
        }
        canvas.Resolve();
        return kept;
    }

    static bool InDepth(Pass pass) => !pass.Camera.IsFlat && LastMesh(pass) >= 0;

    void Paint(Pass pass, Canvas canvas)
    {
        int lastMesh = LastMesh(pass);
        bool inDepth = InDepth(pass);
        if (lastMesh < 0) canvas.Resolve();
        // A flat camera's pictures are drawn plainly until its first mesh.
        else if (inDepth) Smoothen(canvas);

        clip = Area.Everywhere;
        bool fromStill = inDepth && StartFromStill(pass, canvas);
        if (!fromStill) Wipe(pass, depthToo: lastMesh >= 0);
        Switch(EnableCap.DepthTest, inDepth);
        for (int i = 0; i < pass.Draws.Count; i++)
        {
            if (fromStill && stillness[i]) continue;
            var draw = pass.Draws[i];
            ClipTo(draw.Clip, pass, canvas);
            if (draw.Mesh is not null)
            {
                sprites.Flush();
                if (!canvas.IsSmooth) StartMeshes(canvas);
                DrawMesh(draw, pass);
                Switch(EnableCap.DepthTest, inDepth);
                if (i == lastMesh && !inDepth)
                {
                    ClipTo(Area.Everywhere, pass, canvas);
                    canvas.Resolve();
                }
            }
            else if ((draw.Picture is null ? white : art[draw.Picture]) is { } texture) sprites.Add(draw, texture, pass.ViewProjection);
        }
        sprites.Flush();
        ClipTo(Area.Everywhere, pass, canvas);
        if (fromStill) canvas.RecallAhead();

        if (pass.Camera.Effect is not { Shader: { } shader } effect) return;
        var picture = canvas.Flip();
        sprites.Cover(Dress(programs.ForEffect(shader), effect), picture);
    }

    /// <summary>Goes on in the multisampled buffer, from the plain picture so far.</summary>
    void Smoothen(Canvas canvas)
    {
        if (canvas.IsSmooth) return;
        canvas.Open(smoothly: true);
        sprites.Cover(programs.Sprites, canvas.Picture);
    }

    /// <summary>Goes on in the multisampled buffer with no depth, for a flat camera's first mesh.</summary>
    void StartMeshes(Canvas canvas)
    {
        Smoothen(canvas);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Software OpenGL draws the pictures so far on its other threads while this one hands over the meshes.
        gl.Flush();
    }

    /// <summary>Puts all that stands still on the canvas, if anything does.</summary>
    bool StartFromStill(Pass pass, Canvas canvas)
    {
        if (canvas != screen || pass.Camera.Background is null) return false;
        bool changed = stillness.Watch(pass, canvas);
        if (!stillness.Any) return false;
        Costs.KeptStill(stillness.Count);
        if (changed)
        {
            long began = System.Diagnostics.Stopwatch.GetTimestamp();
            Wipe(pass, depthToo: true);
            for (int i = 0; i < pass.Draws.Count; i++)
                if (stillness[i]) DrawMesh(pass.Draws[i], pass);
            canvas.Remember();
            Costs.Stilled(began);
        }
        else canvas.Recall();
        // Every frame goes on from the plain picture, as the next ones will, so that what is drawn over it comes out alike in all.
        sprites.Cover(programs.Sprites, canvas.Remembered);
        return true;
    }

    void Wipe(Pass pass, bool depthToo)
    {
        if (pass.Camera.Background is { } background) Clear(background);
        gl.DepthMask(true);
        if (depthToo) gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    void DrawMesh(in Draw draw, Pass pass)
    {
        if (art[draw.Mesh!] is not { } mesh) return;
        var material = draw.Material!;
        bool seeThrough = material.SeeThrough || draw.Tint.A < 1;
        var program = Dress(programs.ForMesh(material, seeThrough), material);
        var model = draw.Pose is null ? draw.Place : Matrix4x4.Identity;
        if (!Matrix4x4.Invert(model, out var inverse)) return;
        program.Set("toScreen", model * pass.ViewProjection);
        program.Set("forNormals", Matrix4x4.Transpose(inverse));
        // The camera is far enough away for one direction to serve a whole mesh, which spares every pixel some work.
        var toEye = pass.Camera.IsFlat ? -Vector3.UnitZ : Vector3.Normalize(pass.Eye - draw.Place.Translation - Vector3.UnitY * UsualHeight);
        program.Set("eye", toEye.AsVector4());
        program.Set("tiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        program.Set("tint", draw.Tint.Vector);

        Switch(EnableCap.Blend, seeThrough);
        // A closed mesh hides its own back faces, so a two-sided material needn't draw them.
        Switch(EnableCap.CullFace, !material.TwoSided || mesh.Closed);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(!material.SeeThrough);
        bool mirrored = draw.Place.GetDeterminant() < 0;
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (draw.Pose is null || mesh.Skinned is not { } rest)
        {
            Costs.Drew(mesh.Corners);
            mesh.Draw();
            return;
        }
        var vertices = skinner.Pose(rest, draw.Pose);
        var eye = pass.Camera.IsFlat ? -Vector4.UnitZ : new Vector4(pass.Eye, 1);
        // A two-sided mesh shows its inside only through its openings.
        var triangles = mirrored ? rest.Indices : skinner.Facing(rest, eye, material.TwoSided ? mesh.Rims : null);
        Costs.Drew(triangles.Length);
        mesh.Draw(vertices, triangles);
    }

    /// <summary>Hands a material's pictures and values to a program.</summary>
    GlProgram Dress(GlProgram program, Material material)
    {
        program.Use();
        int layers = material.Shader is null ? 1 : material.Layers.Length;
        for (int i = 0; i < layers; i++) ((material.Layers[i] is { } picture ? art[picture] : null) ?? white).Bind(i);
        if (material.Shader is null) return program;
        program.Set("values", material.Values);
        program.Set("time", Seconds);
        return program;
    }

    void ClipTo(Area area, Pass pass, Canvas canvas)
    {
        if (area == clip) return;
        sprites.Flush();
        clip = area;
        Switch(EnableCap.ScissorTest, area != Area.Everywhere);
        if (area == Area.Everywhere) return;
        var size = new Vector2(canvas.Width, canvas.Height);
        Vector2 low = ToPixels(area.Min, pass, size), extent = Vector2.Max(ToPixels(area.Max, pass, size) - low, default);
        gl.Scissor((int)low.X, (int)low.Y, (uint)extent.X, (uint)extent.Y);
    }

    static Vector2 ToPixels(Vector2 point, Pass pass, Vector2 size) => Vector2.Round((Vector2.Transform(point, pass.ViewProjection) + Vector2.One) * size / 2);

    void Clear(Colour colour)
    {
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
