using System.Globalization;

namespace Darovi.Driver;

// The player's hands. A target is a node's name, or "x,y" as fractions of the screen from its top left.
public sealed partial class GameDriver
{
    const float SecondsAfterGesture = 0.5f, SearchStep = 10, SearchReach = 420;
    const int ClickFrames = 3;

    Vector2 pointer;

    Input Input => Session.Front.Input;

    /// <summary>A click, and half a second more.</summary>
    public GameDriver Tap(string target) => Tap(Aim(target));

    /// <summary>A click at a screen point, and half a second more.</summary>
    public GameDriver Tap(Vector2 point) => Click(point).Settle();

    /// <summary>A click of three frames, and nothing more.</summary>
    public GameDriver Click(Vector2 point) => Press(point).Frames(ClickFrames - 2).Release();

    /// <summary>Presses a target, holds it for some seconds, lets go and plays half a second more.</summary>
    public GameDriver Hold(string target, float seconds) => Press(target).Wait(seconds).Release().Settle();

    /// <summary>Presses one target, moves to another over some seconds, lets go and plays half a second more.</summary>
    public GameDriver Drag(string from, string to, float seconds) => Press(from).Move(to, seconds).Release().Settle();

    /// <summary>Puts the pointer down where a press lands on the target, and plays a frame.</summary>
    public GameDriver Press(string target) => Press(Aim(target));

    /// <summary>Puts the pointer down at a screen point and plays a frame.</summary>
    public GameDriver Press(Vector2 point)
    {
        Input.SendDown(0, pointer = point);
        return Frames(1);
    }

    /// <summary>Moves the held pointer to the middle of a target, a frame at a time over some seconds.</summary>
    public GameDriver Move(string target, float seconds) => Move(PlaceOf(target), seconds);

    /// <summary>Moves the held pointer to a screen point, a frame at a time over some seconds.</summary>
    public GameDriver Move(Vector2 point, float seconds)
    {
        var from = pointer;
        for (int frame = 1, frames = Math.Max(1, FramesIn(seconds)); frame <= frames && IsRunning; frame++)
        {
            Input.SendMove(0, pointer = Vector2.Lerp(from, point, (float)frame / frames));
            Frames(1);
        }
        return this;
    }

    /// <summary>Lifts the pointer where it is, and plays a frame.</summary>
    public GameDriver Release()
    {
        Input.SendUp(0, pointer);
        return Frames(1);
    }

    /// <summary>Presses and releases a key, and plays half a second more.</summary>
    public GameDriver Key(Key key)
    {
        Input.SendKey(key, down: true);
        Input.SendKey(key, down: false);
        return Frames(2).Settle();
    }

    /// <summary>Types a text, and plays two frames.</summary>
    public GameDriver Type(string text)
    {
        Input.SendText(text);
        return Frames(2);
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public GameDriver Wheel(float notches)
    {
        Input.SendWheel(notches);
        return Settle();
    }

    /// <summary>Leans the device, from -1 (left) to 1, and keeps it there.</summary>
    public GameDriver Tilt(float lean)
    {
        Session.Tilt.Rest = App.Stage.Input.Tilt = Math.Clamp(lean, -1, 1);
        return this;
    }

    /// <summary>A node of that name is shown, and a press can land on it.</summary>
    public bool CanTap(string name) => Find(name) is { } node && Reach(node) is not null;

    /// <summary>Everything that can be tapped, and where.</summary>
    public IEnumerable<(string Name, Vector2 Point)> Tappable() =>
        Session.Front.Root.Branch().Where(node => node is { Shown: true, Name: not "" } && node.Get<Collider>() is { Enabled: true, Pickable: true })
            .Select(node => (node.Name, Point: Reach(node))).Where(found => found.Point is not null).Select(found => (found.Name, found.Point!.Value));

    /// <summary>The labels that are on the screen.</summary>
    public IEnumerable<Label> Labels() => App.Stage.Root.Branch().Concat(Session.Sheets.Stage.Root.Branch())
        .Where(node => node.Shown).SelectMany(node => node.Components.OfType<Label>()).Where(label => label.Text != "" && OnScreen(ScreenPoint(label.Node)));

    /// <summary>Every text on the screen.</summary>
    public IEnumerable<string> Texts() => Labels().Select(label => label.Text);

    /// <summary>Where the middle of a node, or of its collider, is on the screen.</summary>
    public static Vector2 ScreenPoint(Node node)
    {
        var centre = node.Get<Collider>()?.WorldCentre ?? node.WorldPosition;
        var cameras = CamerasOf(node.Stage!);
        var camera = cameras.Find(flat => flat.IsFlat && flat.View.Holds(centre.AsVector2()))
            ?? cameras.MinBy(any => Vector3.Distance(any.Node.WorldPosition, centre));
        return camera?.WorldToScreen(centre) ?? new(-1);
    }

    static bool OnScreen(Vector2 point) => new Area(default, Screen.Size).Holds(point);

    /// <summary>The shown cameras, the topmost first.</summary>
    static List<Camera> CamerasOf(Stage stage) =>
        [.. stage.Root.Branch().Where(node => node.Shown).Select(node => node.Get<Camera>()).OfType<Camera>()
            .Where(camera => camera.Enabled).OrderByDescending(camera => camera.Order)];

    static Vector2? AsPoint(string target) =>
        target.Split(',') is [var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), 1 - float.Parse(y, CultureInfo.InvariantCulture)) * Screen.Size
            : null;

    GameDriver Settle() => IsRunning ? Wait(SecondsAfterGesture) : this;

    Node Shown(string name) => Find(name) ?? throw new DriveException($"{name} is not shown.");

    Vector2 PlaceOf(string target) => AsPoint(target) ?? ScreenPoint(Shown(target));

    Vector2 Aim(string target) => AsPoint(target) ?? Reach(Shown(target)) ?? throw new DriveException(
        OnScreen(PlaceOf(target))
            ? $"{target} is covered by {Under(PlaceOf(target), CamerasOf(Session.Front))?.Name ?? "nothing that can be pressed"}."
            : $"{target} is off the screen.");

    static Node? Under(Vector2 point, List<Camera> cameras) => cameras.Select(camera => camera.Pick(point)?.Node).FirstOrDefault(hit => hit is not null);

    /// <summary>The point nearest to a node's middle at which a press lands on it, or on something that belongs to it.</summary>
    internal Vector2? Reach(Node node, float within = SearchReach)
    {
        if (node.Stage != Session.Front) return null;
        var (cameras, centre) = (CamerasOf(node.Stage), ScreenPoint(node));
        bool ownShape = node.Get<Collider>() is not null;
        bool Belongs(Node? hit) => hit is not null && (hit.Name == node.Name || !ownShape && Belongs(hit.Parent));
        for (float radius = 0; radius <= within; radius += SearchStep + radius / 3)
        {
            for (int i = 0; i < (radius == 0 ? 1 : 12); i++)
            {
                var point = centre + Figure.Towards(i * 30) * radius;
                if (OnScreen(point) && Belongs(Under(point, cameras))) return point;
            }
        }
        return null;
    }
}
