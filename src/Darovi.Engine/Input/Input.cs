using System.Runtime.InteropServices;

namespace Darovi.Engine;

/// <summary>The keys that the game can be told of.</summary>
public enum Key
{
    /// <summary>The letter key A.</summary>
    A,

    /// <summary>The letter key B.</summary>
    B,

    /// <summary>The letter key C.</summary>
    C,

    /// <summary>The letter key D.</summary>
    D,

    /// <summary>The letter key E.</summary>
    E,

    /// <summary>The letter key F.</summary>
    F,

    /// <summary>The letter key G.</summary>
    G,

    /// <summary>The letter key H.</summary>
    H,

    /// <summary>The letter key I.</summary>
    I,

    /// <summary>The letter key J.</summary>
    J,

    /// <summary>The letter key K.</summary>
    K,

    /// <summary>The letter key L.</summary>
    L,

    /// <summary>The letter key M.</summary>
    M,

    /// <summary>The letter key N.</summary>
    N,

    /// <summary>The letter key O.</summary>
    O,

    /// <summary>The letter key P.</summary>
    P,

    /// <summary>The letter key Q.</summary>
    Q,

    /// <summary>The letter key R.</summary>
    R,

    /// <summary>The letter key S.</summary>
    S,

    /// <summary>The letter key T.</summary>
    T,

    /// <summary>The letter key U.</summary>
    U,

    /// <summary>The letter key V.</summary>
    V,

    /// <summary>The letter key W.</summary>
    W,

    /// <summary>The letter key X.</summary>
    X,

    /// <summary>The letter key Y.</summary>
    Y,

    /// <summary>The letter key Z.</summary>
    Z,

    /// <summary>Escape, the system's back key or the mouse's back button: the back key of the game.</summary>
    Escape,

    /// <summary>Enter, which confirms what is typed or chosen.</summary>
    Enter,

    /// <summary>Backspace, which takes back the last letter typed.</summary>
    Backspace,

    /// <summary>The space bar, which also stands for a tap in the mini-games.</summary>
    Space,

    /// <summary>The left arrow.</summary>
    Left,

    /// <summary>The right arrow.</summary>
    Right,

    /// <summary>The up arrow.</summary>
    Up,

    /// <summary>The down arrow.</summary>
    Down,

    /// <summary>Either shift key.</summary>
    Shift,
}

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    /// <summary>It touched down.</summary>
    Began,

    /// <summary>It moved.</summary>
    Moved,

    /// <summary>It stayed where it was.</summary>
    Resting,

    /// <summary>It came up; the touch is gone in the next frame.</summary>
    Lifted,
}

/// <summary>One finger in this frame; the mouse is finger 0.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Travel, TouchPhase Phase);

/// <summary>
/// What the player does in this frame. The host sends events whenever it likes; each frame takes as many
/// as it can without hiding one behind another, so even the quickest click has a frame down and a frame up.
/// </summary>
public sealed class Input
{
    /// <summary>How many fingers it follows at once; more are ignored.</summary>
    public const int MostTouches = 10;

    readonly Queue<Event> events = [];
    readonly List<Touch> touches = [];
    ulong keysHeld, keysPressed, keysReleased;
    int pointerFinger = -1;

    enum Kind { Down, Move, Up, KeyDown, KeyUp, Text, Wheel }

    /// <summary>Where the first finger or the mouse is, or last was.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public bool Pressed { get; private set; }

    /// <summary>The pointer is down.</summary>
    public bool Held => pointerFinger >= 0;

    /// <summary>The pointer came up in this frame.</summary>
    public bool Released { get; private set; }

    /// <summary>Every finger on the screen in this frame, and those lifted in it.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>How the device leans, from -1 (left) to 1.</summary>
    public float Tilt { get; set; }

    /// <summary>The text entered in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>What an input method is still composing.</summary>
    public string Composing { get; set; } = "";

    /// <summary>Set by a text field, to where it is on the screen, while it wants the keyboard.</summary>
    public Area? TypingAt { get; set; }

    /// <summary>The developer's keys work: off for players.</summary>
    public bool DebugKeysAllowed { get; set; }

    /// <summary>The key is down.</summary>
    public bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    /// <summary>The key went down, or repeated, in this frame.</summary>
    public bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    /// <summary>The key came up in this frame.</summary>
    public bool WasReleased(Key key) => (keysReleased & Bit(key)) != 0;

    /// <summary>A developer's key was released; never true for players, nor while a text is being typed.</summary>
    public bool DebugKey(Key key) => DebugKeysAllowed && TypingAt is null && WasReleased(key);

    /// <summary>The back key was released in this frame, and nobody has taken it yet.</summary>
    public bool TakeBack()
    {
        bool released = WasReleased(Key.Escape);
        keysReleased &= ~Bit(Key.Escape);
        return released;
    }

    /// <summary>A finger, or the mouse, touched the screen at a point of the game's screen.</summary>
    public void SendDown(int finger, Vector2 position) => events.Enqueue(new(Kind.Down, finger, position));

    /// <summary>A finger, or the mouse, moved to a point.</summary>
    public void SendMove(int finger, Vector2 position) => events.Enqueue(new(Kind.Move, finger, position));

    /// <summary>A finger, or the mouse, came up at a point.</summary>
    public void SendUp(int finger, Vector2 position) => events.Enqueue(new(Kind.Up, finger, position));

    /// <summary>A key went down or came up.</summary>
    public void SendKey(Key key, bool down) => events.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, (int)key));

    /// <summary>Text was typed.</summary>
    public void SendText(string text) => events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The wheel turned by some notches; away from the player is positive.</summary>
    public void SendWheel(float notches) => events.Enqueue(new(Kind.Wheel, Position: new(0, notches)));

    /// <summary>Lifts every finger, clear of any button, and forgets the keys: for when input goes elsewhere.</summary>
    public void LetGo()
    {
        events.Clear();
        keysHeld = 0;
        foreach (var touch in touches) SendUp(touch.Finger, touch.Position with { Y = -Screen.Height });
    }

    internal void Advance()
    {
        (Pressed, Released, Wheel, Typed, keysPressed, keysReleased) = (false, false, 0, "", 0, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Lifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches)) touch = touch with { Travel = default, Phase = TouchPhase.Resting };
        while (events.TryPeek(out var next) && Take(next)) events.Dequeue();
    }

    /// <summary>Applies an event, unless it has to wait for the next frame.</summary>
    bool Take(Event next)
    {
        ulong key = Bit((Key)next.Id);
        switch (next.Kind)
        {
            case Kind.KeyDown or Kind.KeyUp when ((keysPressed | keysReleased) & key) != 0 || Typed != "": return false;
            case Kind.KeyDown: (keysHeld, keysPressed) = (keysHeld | key, keysPressed | key); break;
            case Kind.KeyUp: (keysHeld, keysReleased) = (keysHeld & ~key, keysReleased | keysHeld & key); break;
            case Kind.Text when WasPressed(Key.Backspace): return false;
            case Kind.Text: Typed += next.Text; break;
            case Kind.Wheel: Wheel += next.Position.Y; break;
            default: return TakeTouch(next);
        }
        return true;
    }

    bool TakeTouch(Event next)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != next.Id) index--;
        if (index < 0)
        {
            if (next.Kind == Kind.Down) return Begin(next);
            if (touches.Count == 0) Pointer = next.Position;
            return true;
        }

        var touch = touches[index];
        if (touch.Phase is TouchPhase.Began or TouchPhase.Lifted) return false;
        bool lifts = next.Kind == Kind.Up;
        touches[index] = new(next.Id, next.Position, touch.Travel + next.Position - touch.Position, lifts ? TouchPhase.Lifted : TouchPhase.Moved);
        if (next.Id != pointerFinger) return true;
        Pointer = next.Position;
        if (lifts) (Released, pointerFinger) = (true, -1);
        return true;
    }

    bool Begin(Event next)
    {
        if (Released) return false;
        if (touches.Count == 0) (Pressed, Pointer, pointerFinger) = (true, next.Position, next.Id);
        if (touches.Count < MostTouches) touches.Add(new(next.Id, next.Position, default, TouchPhase.Began));
        return true;
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    readonly record struct Event(Kind Kind, int Id = 0, Vector2 Position = default, string Text = "");
}
