namespace Darovi.Art;

/// <summary>A mounted photo in the gallery. It shrinks from the whole screen onto the page when it is shown, and leans as its node slides aside.</summary>
public sealed class PhotoPrint(Node print, float height) : Animator
{
    const float Seconds = 0.42f, Lean = 1.5f, LeanPerUnit = 2.6f;
    const float FullScreen = 1000 / AlbumArt.WindowHeight;

    (float At, Vector2 Bin)? discarded;

    /// <summary>What is on it. A new photo takes it out of the bin again.</summary>
    public Picture? Photo
    {
        get => PhotoOn(print).Picture;
        set
        {
            discarded = null;
            Put(value, print);
        }
    }

    /// <summary>Its art as it first appears, over the whole screen, so that it can be made beforehand.</summary>
    public static IEnumerable<Magnified> Landing => [new(AlbumArt.Print, FullScreen), new(AlbumArt.Border, FullScreen), new(AlbumArt.Tape, FullScreen)];

    /// <summary>An empty print that lies so high above its node.</summary>
    public static Node Build(string name, float height)
    {
        var print = Mount(null);
        return new(name) { new PhotoPrint(print, height), print };
    }

    /// <summary>A photo on its print, taped at two corners.</summary>
    public static Node Mount(Picture? photo)
    {
        var print = new Node { AlbumArt.Print.ToNode(), new Node("Photo") { new Sprite() }, AlbumArt.Border.ToNode() };
        Put(photo, print);
        return print.With(Tape(-1.66f, 3.02f), Tape(1.66f, -3.32f));
    }

    /// <summary>Whirls away into the bin, over any other print.</summary>
    public void Discard(Node bin) => discarded = (Clock, Node.ToLocal(bin.WorldPosition).AsVector2());

    /// <inheritdoc/>
    protected override void Animate(float seconds)
    {
        if (discarded is var (at, bin))
        {
            float share = (Clock - at) / Seconds;
            var place = Vector2.Lerp(new(0, height), bin, Ease.Smooth(share));
            print.At(place.X, place.Y, -0.2f).Scaled(1 - 0.98f * Ease.Out(share)).ShownIf(share < 1).Roll = Lean + 200 * Ease.In(share);
        }
        else
        {
            float landed = Ease.Pop(Clock / Seconds);
            print.At(0, height).Scaled(float.Lerp(FullScreen, 1, landed)).ShownIf(true).Roll = Lean * landed - LeanPerUnit * Node.X;
        }
    }

    /// <summary>Lets go of the photo when the print is put away.</summary>
    protected override void OnSwitchOff() => Photo = null;

    static Node Tape(float x, float y) => AlbumArt.Tape.ToNode().At(x, y).Turned(0, 0, 40);

    static Sprite PhotoOn(Node print) => print.Children[1].Get<Sprite>()!;

    /// <summary>Fits a picture of any shape into the print's window.</summary>
    static void Put(Picture? photo, Node print)
    {
        var size = photo?.Size ?? AlbumArt.Window;
        var room = AlbumArt.Window / size;
        (PhotoOn(print).Picture, PhotoOn(print).Size) = (photo, size * Math.Min(room.X, room.Y) / Picture.DotsPerUnit);
    }
}
