using Silk.NET.OpenGL;

namespace Darovi.Desktop;

/// <summary>
/// Where a frame is drawn: a multisampled buffer with depth for meshes, and plain ones for the rest.
/// Sprites have smooth edges of their own, and drawing them without multisampling is much cheaper.
/// </summary>
sealed class Canvas : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly List<uint> stores = [];
    // The remembered picture is copied to the spare buffer while a frame is drawn, and the next frame draws there.
    uint smooth, remembered, spare;
    bool spareRecalled;
    (uint Buffer, GpuTexture Texture) front, back;

    public Canvas(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        (smooth, front, back) = (Smooth(), Plain(), Plain());
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsSmooth { get; private set; }

    /// <summary>The plain picture so far.</summary>
    public GpuTexture Picture => front.Texture;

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
        Copy(smooth, front.Buffer, 0, 0);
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

    /// <summary>Keeps a copy of the multisampled picture and its depth.</summary>
    public void Remember()
    {
        if (remembered == 0)
        {
            (remembered, spare) = (Smooth(), Smooth());
            // The first copy into a buffer is the slow one.
            Copy(smooth, spare, 0, 0, ClearBufferMask.DepthBufferBit);
        }
        Copy(smooth, remembered, 0, 0, ClearBufferMask.DepthBufferBit);
        spareRecalled = false;
        Open(smoothly: true);
    }

    /// <summary>Goes back to what was remembered.</summary>
    public void Recall()
    {
        if (spareRecalled) (smooth, spare, spareRecalled) = (spare, smooth, false);
        else Copy(remembered, smooth, 0, 0, ClearBufferMask.DepthBufferBit);
        Open(smoothly: true);
    }

    /// <summary>
    /// Sends what was drawn so far on to be drawn, and meanwhile copies the remembered picture for the next <see cref="Recall"/>.
    /// Software OpenGL copies on this thread while its other threads draw, so the copy, which takes as long as drawing the pet,
    /// no longer holds up a frame.
    /// </summary>
    public void RecallAhead()
    {
        if (remembered == 0) return;
        gl.Flush();
        Copy(remembered, spare, 0, 0, ClearBufferMask.DepthBufferBit);
        spareRecalled = true;
        Open(IsSmooth);
    }

    public void CopyToWindow(int left, int bottom) => Copy(front.Buffer, 0, left, bottom);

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
        gl.DeleteFramebuffers([smooth, remembered, spare, front.Buffer, back.Buffer]);
        stores.ForEach(gl.DeleteRenderbuffer);
        front.Texture.Dispose();
        back.Texture.Dispose();
    }

    void Copy(uint from, uint to, int left, int bottom, ClearBufferMask besidesColour = 0)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height, ClearBufferMask.ColorBufferBit | besidesColour, BlitFramebufferFilter.Nearest);
    }

    uint Smooth()
    {
        uint buffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        stores.Add(Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0));
        stores.Add(Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment));
        return buffer;
    }

    uint Attach(InternalFormat format, FramebufferAttachment place)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    (uint, GpuTexture) Plain()
    {
        var (buffer, texture) = (gl.GenFramebuffer(), new GpuTexture(gl, Width, Height));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        return (buffer, texture);
    }
}
