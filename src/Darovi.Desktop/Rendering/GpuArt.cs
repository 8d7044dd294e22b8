using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;

namespace Darovi.Desktop;

/// <summary>A realised recipe on the graphics card.</summary>
abstract class GpuArt : IDisposable
{
    public long Bytes { get; protected init; }

    public abstract void Dispose();
}

sealed unsafe class GpuTexture : GpuArt
{
    // Favours the sharper of two mipmap levels.
    const float Sharpening = -0.5f;

    readonly GL gl;

    public GpuTexture(GL gl, int width, int height, bool tiles = false)
    {
        (this.gl, Handle, Bytes) = (gl, gl.GenTexture(), width * height * 16L / 3);
        Bind(0);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        int wrap = (int)(tiles ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
    }

    public uint Handle { get; }

    public void Bind(int layer)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + layer);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Copies a part of a bitmap of its own size.</summary>
    public void Write(Bitmap bitmap, Rectangle part, int level = 0)
    {
        ReadOnlySpan<uint> pixels = bitmap.Pixels.AsSpan(part.Y * bitmap.Width + part.X);
        Bind(0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.Width);
        gl.TexSubImage2D(TextureTarget.Texture2D, level, part.X, part.Y, (uint)part.Width, (uint)part.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Adds the smaller copies that keep it smooth from afar, each half the size of the one before.</summary>
    public GpuTexture Write(IReadOnlyList<Bitmap> levels)
    {
        var sending = new Sending(this, levels);
        long unlimited = long.MaxValue;
        sending.Send(ref unlimited);
        return this;
    }

    /// <summary>Sends a picture and its smaller copies to the card a few rows at a time, so that a large one spreads over frames.</summary>
    public sealed class Sending(GpuTexture texture, IReadOnlyList<Bitmap> levels)
    {
        int level, row;

        /// <summary>The texture, which is whole once <see cref="Send"/> has returned true.</summary>
        public GpuTexture Texture => texture;

        /// <summary>The pictures being sent.</summary>
        public IReadOnlyList<Bitmap> Levels => levels;

        /// <summary>Sends rows until the bytes are spent, but always at least one; true once all is sent.</summary>
        public bool Send(ref long bytes)
        {
            for (; level < levels.Count; (level, row) = (level + 1, 0))
            {
                var picture = levels[level];
                if (row == 0 && level > 0) texture.Allocate(level, picture.Width, picture.Height);
                long rowBytes = picture.Width * 4L;
                int rows = (int)Math.Clamp(bytes / rowBytes, 1, picture.Height - row);
                texture.Write(picture, new(0, row, picture.Width, rows), level);
                (row, bytes) = (row + rows, Math.Max(0, bytes - rows * rowBytes));
                if (row < picture.Height) return false;
            }
            texture.UseLevels(levels.Count);
            return true;
        }
    }

    void Allocate(int level, int width, int height) =>
        gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);

    void UseLevels(int count)
    {
        Bind(0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, count - 1);
        if (count == 1) return;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, Sharpening);
    }

    public override void Dispose() => gl.DeleteTexture(Handle);
}

sealed unsafe class GpuMesh : GpuArt
{
    readonly GL gl;
    readonly uint array, vertices, indices, count;

    public GpuMesh(GL gl, MeshData data, bool closed, bool[]? rims)
    {
        (Closed, Rims) = (closed, rims);
        (this.gl, array, vertices, indices, count) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)data.Indices.Length);
        Skinned = data.Bones is null ? null : data;
        Bytes = (data.Vertices.Length * (long)sizeof(Vertex) + count * 4) * (Skinned is null ? 1 : 2);
        var usage = Skinned is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, usage);
        Describe(gl, sizeof(Vertex), floats: [3, 3, 2], packed: 2);
    }

    /// <summary>How many corners its triangles have.</summary>
    public int Corners => (int)count;

    /// <summary>Its triangles close around what they hold, so that its back faces never show; see <see cref="MeshData.Closes"/>.</summary>
    public bool Closed { get; }

    /// <summary>For a mesh that bones bend, which of its triangles lie near an opening; see <see cref="MeshData.NearOpenEdges"/>.</summary>
    public bool[]? Rims { get; }

    /// <summary>Its rest shape, if bones bend it.</summary>
    public MeshData? Skinned { get; }

    /// <summary>Lays out a vertex: runs of floats, then packed colours.</summary>
    public static void Describe(GL gl, int size, ReadOnlySpan<int> floats, int packed)
    {
        for (int i = 0, offset = 0; i < floats.Length + packed; offset += i < floats.Length ? floats[i] * 4 : 4, i++)
        {
            bool isFloat = i < floats.Length;
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, isFloat ? floats[i] : 4, isFloat ? GLEnum.Float : GLEnum.UnsignedByte, !isFloat, (uint)size, (void*)offset);
        }
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws a skinned mesh from this frame's vertices and triangles.</summary>
    public void Draw(ReadOnlySpan<Vertex> posed, ReadOnlySpan<int> triangles)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, posed);
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, triangles);
        gl.DrawElements(PrimitiveType.Triangles, (uint)triangles.Length, DrawElementsType.UnsignedInt, null);
    }

    public override void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertices, indices]);
    }
}
