/*
 * Turns sprites into tinted, textured quads in an array and draws as many as it can with one call.
 * Add stores corners already in clip space and flushes first when the texture changes or the array
 * is full, so sprites are drawn in the order they were added. Before other drawing or a change of
 * OpenGL state, the caller has to Flush, and Cover expects no sprites to be waiting.
 */
using Silk.NET.OpenGL;

namespace Darovi.Desktop;

/// <summary>Gathers quads that share a texture into one draw.</summary>
sealed unsafe class SpriteBatch
{
    /// <summary>
    /// A multiple of six, so the array fills up exactly between two quads and one check per sprite
    /// is enough.
    /// </summary>
    const int MostCorners = 6 * 512;

    static readonly Vector2[] Quad = [new(0, 0), new(0, 1), new(1, 0), new(1, 0), new(0, 1), new(1, 1)];

    readonly GL gl;
    readonly Programs programs;
    readonly uint array, buffer;
    readonly Corner[] corners = new Corner[MostCorners];
    GpuTexture? texture;
    int count;

    public SpriteBatch(GL gl, Programs programs)
    {
        (this.gl, this.programs, array, buffer) = (gl, programs, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        GpuMesh.Describe(gl, sizeof(Corner), floats: [4, 2], packed: 1);
    }

    public void Add(in Draw sprite, GpuTexture picture, in Matrix4x4 viewProjection)
    {
        if (picture != texture || count == MostCorners) Flush();
        texture = picture;
        var toScreen = sprite.Place * viewProjection;
        // Blending is premultiplied, so a colour with no alpha is added to what lies behind it.
        uint colour = (sprite.Glows ? sprite.Tint.Premultiplied.Alpha(0) : sprite.Tint.Premultiplied).Packed;
        foreach (var corner in Quad)
        {
            var uv = sprite.Part.Min + corner * sprite.Part.Size;
            // V is turned over: a part from 0 to 0.25 is read from 1 down to 0.75. Subtracting a
            // half centres the quad on its origin before Place moves it.
            corners[count++] = new(Vector4.Transform(corner - new Vector2(0.5f), toScreen), uv with { Y = 1 - uv.Y }, colour);
        }
    }

    public void Flush()
    {
        if (count == 0) return;
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        Submit(programs.Sprites, texture!);
    }

    /// <summary>Replaces the whole picture with an earlier one, seen through a program.</summary>
    public void Cover(GlProgram program, GpuTexture picture)
    {
        // These corners span clip space from -1 to 1, and v is not turned over as in Add.
        foreach (var corner in Quad) corners[count++] = new(new(corner * 2 - Vector2.One, 0, 1), corner, uint.MaxValue);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        Submit(program, picture);
    }

    void Submit(GlProgram program, GpuTexture picture)
    {
        program.Use();
        picture.Bind(0);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        count = 0;
    }

    readonly record struct Corner(Vector4 Position, Vector2 Uv, uint Colour);
}
