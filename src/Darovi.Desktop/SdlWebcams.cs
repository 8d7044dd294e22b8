using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>The computer's cameras. SDL doesn't look for any until the game first asks.</summary>
public sealed unsafe class SdlWebcams : IWebcams
{
    const int WantedHeight = 720, SlowestRate = 20;
    const SDL_PixelFormat BitmapOrder = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    bool started;

    /// <summary>How many cameras the system knows of now.</summary>
    public int Count => List().Length;

    /// <summary>Starts a camera at one of its own sizes; a missing or refused one throws.</summary>
    public IWebcamStream Open(int index)
    {
        var cameras = List();
        if (index >= cameras.Length) throw new IOException($"There is no camera {index}.");
        var format = FormatFor(cameras[index]);
        var camera = SDL_OpenCamera(cameras[index], &format);
        if (camera == null) throw new IOException(SDL_GetError());
        // Most webcams don't say which way they face, and those look at the player.
        return new Feed(camera, SDL_GetCameraPosition(cameras[index]) != SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING);
    }

    /// <summary>One of the camera's own sizes, since SDL would stretch any other, in the pixel order of a <see cref="Bitmap"/>.</summary>
    static SDL_CameraSpec FormatFor(SDL_CameraID camera)
    {
        using var offered = SDL_GetCameraSupportedFormats(camera);
        var best = Enumerable.Range(0, offered?.Count ?? 0).Select(i => offered![i])
            .OrderBy(format => format.framerate_numerator < SlowestRate * format.framerate_denominator)
            .ThenBy(format => Math.Abs(format.height - WantedHeight))
            .FirstOrDefault(new SDL_CameraSpec { width = WantedHeight * 16 / 9, height = WantedHeight });
        return best with { format = BitmapOrder, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB };
    }

    SDL_CameraID[] List()
    {
        started = started || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        using var found = started ? SDL_GetCameras() : null;
        return [.. Enumerable.Range(0, found?.Count ?? 0).Select(i => found![i])];
    }

    sealed class Feed(SDL_Camera* camera, bool facesFront) : IWebcamStream
    {
        Bitmap? picture;

        public bool FacesFront => facesFront;

        public int Rotation { get; private set; }

        public Bitmap? Read()
        {
            var frame = SDL_AcquireCameraFrame(camera, null);
            if (frame == null) return picture;
            if (picture?.Width != frame->w || picture.Height != frame->h) picture = new(frame->w, frame->h);
            fixed (byte* pixels = MemoryMarshal.AsBytes(picture.Pixels.AsSpan()))
                SDL_ConvertPixels(frame->w, frame->h, frame->format, frame->pixels, frame->pitch, BitmapOrder, (nint)pixels, frame->w * 4);
            Rotation = Maths.Wrap((int)SDL_GetFloatProperty(SDL_GetSurfaceProperties(frame), SDL_PROP_SURFACE_ROTATION_FLOAT, 0), 360);
            SDL_ReleaseCameraFrame(camera, frame);
            picture.Changed();
            return picture;
        }

        public void Dispose() => SDL_CloseCamera(camera);
    }
}
