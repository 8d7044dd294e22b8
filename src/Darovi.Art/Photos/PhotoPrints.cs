namespace Darovi.Art;

/// <summary>Two mounted photos that take turns: one lies on view, and the other slides in to replace it.</summary>
public sealed class PhotoPrints(Node front, Node back, Vector2 bin) : Animator
{
    /// <summary>The ways in which one photo replaces another.</summary>
    public const string ToOlder = "idiLevo", ToNewer = "idiDesno", Discard = "discard";

    const float Seconds = 0.42f, Offstage = 5.4f, Lean = 1.5f;
    const float FullScreen = 1000 / AlbumArt.WindowHeight;

    string? move;
    float began;

    /// <summary>The photo on view.</summary>
    public Picture? Shown => PhotoOn(front).Picture;

    /// <param name="bin">Where a discarded photo flies to.</param>
    public static Node Build(Vector2 bin)
    {
        Node front = Mount(), back = Mount();
        return new("Prints") { new PhotoPrints(front, back, bin), front, back };
    }

    /// <summary>A photo on its print, taped at two corners.</summary>
    public static Node Mount(Picture? photo = null)
    {
        var print = new Node { AlbumArt.Print.ToNode(), new Node("Photo") { new Sprite() }, AlbumArt.Border.ToNode() };
        print.With(Tape(-1.66f, 3.02f), Tape(1.66f, -3.32f));
        if (photo is not null) Put(photo, print);
        return print;
    }

    /// <summary>Sets the photo that shrinks from the whole screen on to the page when this is next shown.</summary>
    public void Lay(Picture photo) => Put(photo, front);

    public void Slide(Picture photo, string how)
    {
        (front, back, move, began) = (back, front, how, Clock);
        Put(photo, front);
        // A discarded photo flies over the one that comes in.
        (front.Z, back.Z) = (-0.1f, how == Discard ? -0.2f : 0);
    }

    protected override void Animate(float seconds)
    {
        float share = (Clock - began) / Seconds, side = move == ToNewer ? 1 : -1;
        float left = 1 - Ease.Pop(share), gone = Ease.Out(share);
        (front.On, back.On) = (true, move is not null && share < 1);
        if (move is null) Place(front, default, float.Lerp(1, FullScreen, left), Lean * (1 - left));
        else Place(front, new(side * Offstage * (1 - gone), 0), 1, Lean - side * 14 * left);

        if (move == Discard) Place(back, bin * Ease.Smooth(share), 1 - 0.98f * gone, Lean + 200 * Ease.In(share));
        else Place(back, new(-side * Offstage * gone, 0), 1, Lean + side * 14 * gone);
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        (move, began, PhotoOn(front).Picture, PhotoOn(back).Picture) = (null, 0, null, null);
    }

    static Node Tape(float x, float y) => AlbumArt.Tape.ToNode().At(x, y).Turned(0, 0, 40);

    static Sprite PhotoOn(Node print) => print.Children[1].Get<Sprite>()!;

    /// <summary>Fits a picture of any shape into the print's window.</summary>
    static void Put(Picture photo, Node print)
    {
        var room = AlbumArt.Window / photo.Size;
        (PhotoOn(print).Picture, PhotoOn(print).Size) = (photo, photo.Size * Math.Min(room.X, room.Y) / Picture.DotsPerUnit);
    }

    static void Place(Node print, Vector2 place, float scale, float roll) => (print.XY, print.Scaled(scale).Roll) = (place, roll);
}
