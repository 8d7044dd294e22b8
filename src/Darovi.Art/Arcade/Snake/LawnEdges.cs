using static Darovi.Art.Figure;

namespace Darovi.Art.Snake;

/// <summary>
/// The lawn's four edges, which are ways through rather than walls: what leaves by one comes back by the one across from it.
/// Each pair glows in a colour of its own, with arrows that point out, and both of a pair flare up as something passes.
/// </summary>
public sealed class LawnEdges
{
    const float FlareSeconds = 0.7f, Room = 14, Corner = 6;

    static readonly Figure Arrow = "M-6 3 L0 -3 L6 3";

    readonly Node[] flares = new Node[4];

    /// <summary>Edges for a lawn so many dots wide and high, each band so many dots thick, lying just outside it.</summary>
    public LawnEdges(float width, float height, float thickness)
    {
        var reach = new Vector2(width + thickness, height + thickness) / 2 / Picture.DotsPerUnit;
        (Drawing Band, Drawing Flare) upAndDown = (Band(width, thickness, Garden.UpAndDown), Flare(width, thickness)),
            across = (Band(height, thickness, Garden.Across), Flare(height, thickness));
        Node = new Node("Edges")
        {
            Side(0, upAndDown, new(0, reach.Y), 0),
            Side(1, upAndDown, new(0, -reach.Y), 180),
            Side(2, across, new(-reach.X, 0), 90),
            Side(3, across, new(reach.X, 0), -90),
        };
    }

    /// <summary>The four bands, top, bottom, left and right.</summary>
    public Node Node { get; }

    /// <summary>Both edges of a pair light up: the left and right ones if <paramref name="sideways"/>, else the top and bottom ones.</summary>
    public void Flare(bool sideways)
    {
        int first = sideways ? 2 : 0;
        flares[first].Replay();
        flares[first + 1].Replay();
    }

    Node Side(int index, (Drawing Band, Drawing Flare) looks, Vector2 place, float turn)
    {
        var band = new Sprite(looks.Band);
        var flare = new Sprite(looks.Flare) { Glows = true, Tint = Colour.Clear };
        flares[index] = new Node("Flare") { flare, new Motion((_, t) => flare.Tint = White.Alpha(Math.Max(0, 1 - t / FlareSeconds))) }.Hidden();
        return new Node
        {
            band,
            new Motion((_, t) => band.Tint = White.Alpha(0.86f + 0.14f * Maths.Wave(t, 0.4f, index / 4f))),
            flares[index],
        }.At(place.X, place.Y).Turned(0, 0, turn);
    }

    // Drawn along the top edge: the outside at the top, clear, and the lawn's side at the bottom, fading into the grass.
    // It runs as long as the lawn, so the bands of two pairs meet at a corner without crossing.
    static Drawing Band(float length, float thickness, Colour colour) => new(length + 2 * Room, thickness + 2 * Room, p =>
    {
        var band = Rect(0, 0, length, thickness, Corner);
        p.Fill(band, Brush.Soft(colour.Alpha(0.6f), 6));
        p.Fill(band, Brush.Down(colour.Lighter(0.25f), colour, colour.Alpha(0.8f), colour.Alpha(0.25f)));
        p.Fill(Rect(0, 2 - thickness / 2, length - 2 * Corner, 3, 1.5f), White.Alpha(0.5f));
        for (float x = Garden.Cell - length / 2; x < length / 2; x += 2 * Garden.Cell) p.Stroke(Arrow.At(x, -1), White.Alpha(0.95f), 2.6f);
    });

    static Drawing Flare(float length, float thickness) => new(length + 2 * Room, thickness + 2 * Room, p =>
        p.Fill(Rect(0, 0, length, thickness + 4, Corner + 2), Brush.Soft(White.Alpha(0.8f), 5)));
}
