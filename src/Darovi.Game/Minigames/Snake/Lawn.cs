using Darovi.Art.Snake;

namespace Darovi.Game.Snake;

/// <summary>Where the board's cells lie in the world.</summary>
public static class Lawn
{
    /// <summary>The side of a cell, in units.</summary>
    public const float Cell = Garden.Cell / Picture.DotsPerUnit;

    static readonly Vector2 Cells = new(Garden.Columns, Garden.Rows);

    /// <summary>The lawn's area in the world.</summary>
    public static Area Area { get; } = Area.Around(new(0, -Garden.LawnY / Picture.DotsPerUnit), Cells * Cell);

    /// <summary>The middle of a cell in the world.</summary>
    public static Vector2 PlaceOf(poljeMatrice cell) => PlaceOf(new Vector2(cell.X, cell.Y));

    /// <summary>The place of a point given in cells; one beyond an edge comes in at the opposite edge.</summary>
    public static Vector2 PlaceOf(Vector2 cells)
    {
        var share = (cells + new Vector2(0.5f)) / Cells;
        return Area.Min + (share - new Vector2(MathF.Floor(share.X), MathF.Floor(share.Y))) * Area.Size;
    }

    /// <summary>Draws a picture at its own size times <paramref name="scale"/>, turned anticlockwise by so many radians.</summary>
    public static void Put(this Pass pass, Picture picture, Vector2 place, float scale = 1, float turn = 0)
    {
        var matrix = Matrix4x4.CreateScale(new Vector3(picture.Size * scale / Picture.DotsPerUnit, 1)) * Matrix4x4.CreateRotationZ(turn);
        matrix.Translation = new(place, 0);
        pass.AddPicture(picture, matrix, Colour.White, Area.Unit);
    }
}
