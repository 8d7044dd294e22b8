using System.Globalization;

namespace Darovi.Game;

/// <summary>One line that the player types into, with a caret. Its screen decides when typing begins; one field at a time has the keyboard.</summary>
public sealed class TextField : Behaviour
{
    const float BlinkSeconds = 1, CaretGap = 4, PlaceholderAlpha = 0.4f;
    const char UnbreakableSpace = '\u00A0';

    readonly Label label;
    readonly Node letters, caret;
    readonly Vector2 size;
    Camera? camera;
    Area? claim;
    (string Text, string Composing, string Placeholder)? drawn;
    double typedAt;

    TextField(float width, float height)
    {
        size = new Vector2(width, height) / Picture.DotsPerUnit;
        label = new("", FieldArt.Letters(width, height));
        letters = new() { label };
        caret = FieldArt.Caret(height).Hidden();
    }

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has ended the typing with Enter.</summary>
    public event Action? Entered;

    /// <summary>The text, cut to the field's limit.</summary>
    public string Text { get; set => field = Cut(value, Limit); } = "";

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>The most UTF-16 units that it takes.</summary>
    public int Limit { get; private init; }

    /// <summary>Whether the player is typing in this field now.</summary>
    public bool Typing => claim is not null && Input.TypingAt == claim;

    /// <summary>A field of a size in dots, on a node that can be tapped like a button.</summary>
    public static Node Build(string name, float width, float height, int limit, out TextField field)
    {
        field = new(width, height) { Limit = limit };
        return new(name) { new Sprite(FieldArt.Box(width, height)), new BoxCollider(field.size.X, field.size.Y), field, field.letters, field.caret };
    }

    /// <summary>As much of a text as fits into so many UTF-16 units without cutting a character in two.</summary>
    public static string Cut(string text, int limit)
    {
        int end = 0;
        while (end < text.Length && end + StringInfo.GetNextTextElementLength(text, end) is var next && next <= limit) end = next;
        return text[..end];
    }

    /// <summary>Takes the keyboard, from any other field too.</summary>
    public void BeginTyping()
    {
        if (!Active) return;
        var place = Node.WorldPosition.AsVector2();
        camera = Stage.Root.Branch().Select(node => node.Get<Camera>()).FirstOrDefault(seeing => seeing is { IsFlat: true } && seeing.View.Holds(place));
        typedAt = Time.Unscaled;
        Claim();
    }

    /// <summary>Stops the typing in this field.</summary>
    public void EndTyping()
    {
        if (Typing) (Input.TypingAt, Input.Composing) = (null, "");
        claim = null;
    }

    /// <summary>Stops the typing as the field goes.</summary>
    protected override void OnSwitchOff() => EndTyping();

    /// <summary>Takes in what the player types.</summary>
    protected override void OnFrame()
    {
        if (!Typing)
        {
            claim = null;
            return;
        }

        Claim();
        if (Input.WasPressed(Key.Backspace) && Input.Composing == "") Edit(Cut(Text, Text.Length - 1));
        if (Input.Typed != "") Edit(Text + string.Concat(Input.Typed.EnumerateRunes().Where(letter => !System.Text.Rune.IsControl(letter))));
        if (!Input.WasReleased(Key.Enter) || Input.Composing != "") return;
        EndTyping();
        Entered?.Invoke();
    }

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        caret.On = Typing && (Time.Unscaled - typedAt) % BlinkSeconds < BlinkSeconds / 2;
        var wanted = (Text, Typing ? Input.Composing : "", Placeholder);
        if (drawn == wanted) return;
        drawn = wanted;
        Redraw(Text + wanted.Item2);
    }

    void Edit(string text)
    {
        string before = Text;
        (Text, typedAt) = (text, Time.Unscaled);
        if (Text != before) Changed?.Invoke(Text);
    }

    void Claim()
    {
        var world = Area.Covering(size, Node.World);
        Input.TypingAt = claim = camera is null ? world : new(camera.WorldToScreen(new(world.Min, 0)), camera.WorldToScreen(new(world.Max, 0)));
    }

    void Redraw(string typed)
    {
        label.Text = (typed == "" ? Placeholder : typed).Replace(' ', UnbreakableSpace);
        letters.Tint = Colour.White.Alpha(typed == "" ? PlaceholderAlpha : 1);
        float reach = label.Text == "" ? 0 : (label.Picture.Measure().Extent.X / 2 + CaretGap) / Picture.DotsPerUnit;

        // Typing starts where the placeholder starts, and goes on where the text ends.
        caret.X = label.Picture.RunsRightToLeft() == (typed == "") ? reach : -reach;
    }
}
