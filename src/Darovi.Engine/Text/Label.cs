namespace Darovi.Engine;

/// <summary>A text in a box centred on its node. It is shaped, wrapped and shrunk until it fits.</summary>
public sealed class Label(string text, Lettering lettering) : Component, IView
{
    TextPicture? picture;

    /// <summary>What it says; empty shows nothing.</summary>
    public string Text { get; set; } = text;

    /// <summary>How it is set.</summary>
    public Lettering Lettering { get; set; } = lettering;

    /// <summary>Multiplies the size of the letters; the box stays as it is.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The text as it is drawn now.</summary>
    public TextPicture Picture
    {
        get
        {
            var scaled = Lettering with { Size = Lettering.Size * Scale };
            return picture is not null && picture.Text == Text && picture.Lettering == scaled ? picture : picture = new(Text, scaled);
        }
    }

    /// <summary>The picture that it would draw for another text at another scale, which can be made before it is shown.</summary>
    public TextPicture PictureOf(string text, float scale) => new(text, Lettering with { Size = Lettering.Size * scale });

    /// <summary>Adds the set text, unless it is empty.</summary>
    public void Draw(Pass pass)
    {
        if (Text != "")
            pass.AddPicture(Picture, Matrix4x4.CreateScale(new Vector3(Picture.Size / Engine.Picture.DotsPerUnit, 1)) * Node.World, Colour.White, Area.Unit);
    }
}

/// <summary>Where lines sit in their box. <see cref="Start"/> is the right-hand side for a text that runs from right to left.</summary>
public enum Align
{
    /// <summary>Each line in the middle.</summary>
    Centre,

    /// <summary>Lines begin at the edge where the text begins.</summary>
    Start,

    /// <summary>Lines end at the edge where the text ends.</summary>
    End,
}

/// <summary>How a text is set. All lengths are in dots.</summary>
/// <param name="Size">The height of the letters, unless they have to shrink.</param>
public readonly record struct Lettering(float Size, float Width, float Height)
{
    /// <summary>The colour of the letters.</summary>
    public Colour Fill { get; init; } = Colour.White;

    /// <summary>Clear for none.</summary>
    public Colour Outline { get; init; } = Colour.Clear;

    /// <summary>Where the lines sit in the box.</summary>
    public Align Align { get; init; }
}
