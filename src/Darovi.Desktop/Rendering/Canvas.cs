using Silk.NET.OpenGL;

namespace Darovi.Desktop;

/// <summary>
/// Where a frame is drawn: a multisampled buffer with depth for meshes, and plain ones for the rest.
/// Sprites have smooth edges of their own, and drawing them without multisampling is much cheaper.
/// </summary>
sealed class Canvas : IDisposable
{
    const uint Samples = 4;
    const ClearBufferMask Colour = ClearBufferMask.ColorBufferBit, Depth = ClearBufferMask.DepthBufferBit;

    readonly GL gl;
    readonly List<uint> stores = [];
    readonly uint colour;
    // Two multisampled buffers share a colour and have a depth each: while a frame is drawn in one, the remembered depth is
    // copied to the other, and the next frame is drawn there. What is remembered is the plain picture and the depth.
    uint smooth, spare, remembered;
    bool spareRecalled;
    (uint Buffer, GpuTexture Texture) front, back, still;

    public Canvas(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        colour = Store(InternalFormat.Rgba8);
        (smooth, front, back) = (Smooth(), Plain(), Plain());
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsSmooth { get; private set; }

    /// <summary>The plain picture so far.</summary>
    public GpuTexture Picture => front.Texture;

    /// <summary>The picture that was remembered.</summary>
    public GpuTexture Remembered => still.Texture;

    /// <summary>Directs drawing to one buffer or the other, without carrying anything over.</summary>
    public void Open(bool smoothly)
    {
        IsSmooth = smoothly;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothly ? smooth : front.Buffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Goes on in the plain buffer, with all that was drawn so far.</summary>
    public void Resolve()
    {
        if (!IsSmooth) return;
        Copy(smooth, front.Buffer, Colour);
        Open(smoothly: false);
    }

    /// <summary>Goes on in an empty plain buffer, and returns the picture so far.</summary>
    public GpuTexture Flip()
    {
        Resolve();
        (front, back) = (back, front);
        Open(smoothly: false);
        return back.Texture;
    }

    /// <summary>Keeps the picture so far and its depth.</summary>
    public void Remember()
    {
        if (remembered == 0)
        {
            (remembered, spare, still) = (DepthOnly(), Smooth(), Plain());
            // The first copy into a buffer is the slow one.
            Copy(smooth, spare, Depth);
        }
        Copy(smooth, still.Buffer, Colour);
        Copy(smooth, remembered, Depth);
        spareRecalled = false;
        Open(smoothly: true);
    }

    /// <summary>Goes back to the remembered depth, in the multisampled buffer; the remembered picture is for the caller to cover it with.</summary>
    public void Recall()
    {
        if (spareRecalled) (smooth, spare, spareRecalled) = (spare, smooth, false);
        else Copy(remembered, smooth, Depth);
        Open(smoothly: true);
    }

    /// <summary>
    /// Sends what was drawn so far on to be drawn, and meanwhile copies the remembered depth for the next <see cref="Recall"/>.
    /// Software OpenGL copies on this thread while its other threads draw, so the copy no longer holds up a frame.
    /// </summary>
    public void RecallAhead()
    {
        if (remembered == 0) return;
        gl.Flush();
        Copy(remembered, spare, Depth);
        spareRecalled = true;
        Open(IsSmooth);
    }

    public void CopyToWindow(int left, int bottom) => Copy(front.Buffer, 0, Colour, left, bottom);

    public Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, front.Buffer);
        gl.ReadPixels<uint>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.Pixels.AsSpan());
        // OpenGL counts rows from the bottom.
        Array.Reverse(bitmap.Pixels);
        for (int row = 0; row < Height; row++) Array.Reverse(bitmap.Pixels, row * Width, Width);
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([smooth, spare, remembered, front.Buffer, back.Buffer, still.Buffer]);
        stores.ForEach(gl.DeleteRenderbuffer);
        front.Texture.Dispose();
        back.Texture.Dispose();
        still.Texture?.Dispose();
    }

    void Copy(uint from, uint to, ClearBufferMask what, int left = 0, int bottom = 0)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>A multisampled buffer with the shared colour and a depth of its own.</summary>
    uint Smooth()
    {
        uint buffer = DepthOnly();
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
        gl.DrawBuffer(DrawBufferMode.ColorAttachment0);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        return buffer;
    }

    /// <summary>A multisampled buffer with a depth of its own and, until it is given one, no colour.</summary>
    uint DepthOnly()
    {
        uint buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, Store(InternalFormat.DepthComponent24));
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return buffer;
    }

    uint Store(InternalFormat format)
    {
        uint store = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, store);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        stores.Add(store);
        return store;
    }

    (uint, GpuTexture) Plain()
    {
        var (buffer, texture) = (gl.GenFramebuffer(), new GpuTexture(gl, Width, Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        return (buffer, texture);
    }
}
