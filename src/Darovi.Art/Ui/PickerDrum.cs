using static Darovi.Art.Figure;

namespace Darovi.Art;

/// <summary>An upright picker wheel: the chosen entry lies on a golden band, and its neighbours shrink and fade. Rows count upwards from the band.</summary>
public sealed class PickerDrum
{
    const float Width = 260, Height = 340, RowHeight = 0.68f, scaleFactor = 0.8f, alphaFactor = 0.55f;
    const int Reach = 3;

    static readonly Drawing Face = new(Width + 12, Height + 12, p =>
        p.Rimmed(Rect(0, 0, Width, Height, 34), Brush.Down(0xD9CBF5, White, White, 0xD9CBF5), Fur, 4));

    readonly Node[] rows = [.. Enumerable.Range(0, 2 * Reach + 1).Select(_ => Ui.Text(new("", Ui.Print(50, 200))))];

    /// <summary>An empty drum with the given name.</summary>
    public PickerDrum(string name) => Node = new(name)
    {
        new Sprite(Face),
        new BoxCollider(Width / Picture.DotsPerUnit, Height / Picture.DotsPerUnit),
        Ui.Lozenge(Sun, Width + 14, 70, 24).ToNode(),
        new Node { new Window(Width / Picture.DotsPerUnit, Height / Picture.DotsPerUnit - 0.06f), rows },
    };

    /// <summary>The drum itself, with its collider.</summary>
    public Node Node { get; }

    /// <summary>How many rows above the band a point of the world is.</summary>
    public float RowAt(Vector3 point) => Node.ToLocal(point).Y / RowHeight;

    /// <summary>Writes every row that shows, by its place from the band.</summary>
    public void Fill(Func<int, string> textOfRow)
    {
        for (int row = -Reach; row <= Reach; row++) rows[row + Reach].Get<Label>()!.Text = textOfRow(row);
    }

    /// <summary>Shows all entries a part of a row higher than their places.</summary>
    public void Shift(float part)
    {
        for (int row = -Reach; row <= Reach; row++)
        {
            float distance = Math.Abs(row + part);
            rows[row + Reach].At(0, (row + part) * RowHeight).Scaled(MathF.Pow(scaleFactor, distance)).Tint = White.Alpha(MathF.Pow(alphaFactor, distance));
        }
    }
}
