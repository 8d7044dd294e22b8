namespace Darovi.Driver;

/// <summary>Cameras that film a cartoon child in front of a wall with a red picture to the left and a green one to the right.</summary>
public sealed class PretendWebcams : IWebcams
{
    /// <summary>The colours of the pictures on the wall, to the left and to the right.</summary>
    public static readonly Colour LeftPicture = Palette.Cherry, RightPicture = Palette.Leaf;

    static readonly Drawing Scene = new(640, 360, p =>
    {
        p.Fill(Figure.Rect(0, 0, 640, 360), Brush.Down(0xF3E6CF, 0xD9C3A5));
        p.Rimmed(Figure.Rect(-65, -125, 50, 50), LeftPicture, Palette.Cocoa, 4);
        p.Rimmed(Figure.Rect(65, -125, 50, 50), RightPicture, Palette.Cocoa, 4);
        p.Solid(Figure.Oval(30, 170, 85, 130), Palette.Ocean);
        p.Solid(Figure.Circle(30, -22, 54), Palette.Cocoa);
        p.Solid(Figure.Circle(30, -5, 46), 0xF2C29B);
        p.Fill((Figure.Circle(16, -10, 5).Mirrored() + Figure.Arc(0, 0, 20, 30, 120).Thick(4)).At(30, 0), Palette.Ink);
    });

    /// <summary>None unless a script plugs some in. Camera 0 of several faces away from the player.</summary>
    public int Count { get; set; }

    /// <summary>Opening one fails, as it does when the desktop forbids it.</summary>
    public bool Forbidden { get; set; }

    /// <summary>How often an opened camera is asked before it has a picture.</summary>
    public int ReadsBeforeFirstPicture { get; set; } = 6;

    /// <summary>The cameras that are running now.</summary>
    public List<int> Running { get; } = [];

    /// <summary>Starts a camera; fails if it is forbidden or not plugged in.</summary>
    public IWebcamStream Open(int index)
    {
        if (Forbidden || index >= Count) throw new IOException($"Camera {index} can't be opened.");
        Running.Add(index);
        return new Feed(this, index);
    }

    sealed class Feed(PretendWebcams cameras, int index) : IWebcamStream
    {
        readonly Bitmap picture = Scene.Rasterise(2);
        int reads;

        public bool FacesFront { get; } = index > 0 || cameras.Count == 1;

        public int Rotation => 0;

        public Bitmap? Read()
        {
            if (reads++ < cameras.ReadsBeforeFirstPicture) return null;
            if (reads % 2 == 0) picture.Changed();
            return picture;
        }

        public void Dispose() => cameras.Running.Remove(index);
    }
}
