using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>The game can't start, for a reason that the player is told in one line.</summary>
public sealed class CannotStartException(string reason) : Exception(reason);

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow
{
    const int TallestAtFirst = 960, Shortest = 320;

    /// <param name="offscreen">Draw without any display.</param>
    public GlWindow(bool offscreen)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetAppMetadata("Darovi", null, "darovi");
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new CannotStartException($"There is no display to open a window on ({SDL_GetError()}).");
        // With no display SDL falls back to drawing where nobody can see it.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new CannotStartException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        int height = offscreen ? TallestAtFirst : HeightThatFits();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Darovi", (int)(height * Screen.Aspect), height, Flags);
        if (Handle == null || SDL_GL_CreateContext(Handle) == null) throw new CannotStartException($"Darovi needs OpenGL 3.3 ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, (int)(Shortest * Screen.Aspect), Shortest);
        SDL_GL_SetSwapInterval(1);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    /// <summary>SDL's own handle of the window.</summary>
    public SDL_Window* Handle { get; }

    /// <summary>Draws into the window's context.</summary>
    public Renderer Renderer { get; }

    /// <summary>The picture's place among the window's pixels.</summary>
    public Letterbox Box
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>The window's size in the points in which the mouse moves.</summary>
    public Vector2 Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Shows a picture as the window's icon.</summary>
    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = MemoryMarshal.AsBytes(icon.Pixels.AsSpan()))
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Puts the drawn picture in its letterbox and shows it.</summary>
    public void Present()
    {
        Renderer.Present(Box);
        SDL_GL_SwapWindow(Handle);
    }

    static int HeightThatFits()
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        int wanted = (int)(TallestAtFirst * Math.Max(1, SDL_GetDisplayContentScale(display)));
        return SDL_GetDisplayUsableBounds(display, &desktop) ? Math.Min(wanted, desktop.h * 92 / 100) / 16 * 16 : wanted;
    }
}
