namespace Darovi.Tests;

public sealed class MeshColliderTests
{
    const int Cells = 20;

    // A flat sheet of many triangles, one unit a cell, whose texture coordinates are its own x and y over its side.
    static readonly MeshCollider Sheet = SheetCollider();

    [Theory]
    [InlineData(3.5f, 7.25f, 0, 0)]
    [InlineData(5, 5, 0, 0)]         // on the corners of several runs, with a ray that runs along their sides
    [InlineData(0, 20, 0, 0)]        // the very corner of the sheet
    [InlineData(12.2f, 0.7f, 0.3f, -0.2f)]
    [InlineData(19.9f, 10, 0.05f, 0)]
    public void A_ray_meets_the_sheet_where_it_crosses_it(float x, float y, float slantX, float slantY)
    {
        var ray = new Ray(new(x - slantX, y - slantY, -1), new(slantX, slantY, 1));

        var hit = Sheet.Cast(ray);

        Assert.NotNull(hit);
        Assert.Equal(1, hit.Value.Distance, 4);
        Assert.InRange(Vector2.Distance(new Vector2(x, y) / Cells, hit.Value.Uv), 0, 1e-5f);
    }

    [Theory]
    [InlineData(-0.5f, 3, 0, 1)]      // beside it
    [InlineData(4, 4, 0, -1)]         // facing away
    [InlineData(4, 4, 1, 0)]          // alongside
    public void A_ray_that_does_not_cross_the_sheet_misses(float x, float y, float alongX, float towards) =>
        Assert.Null(Sheet.Cast(new(new(x, y, -1), new(alongX, 0, towards))));

    static MeshCollider SheetCollider()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int y = 0; y <= Cells; y++)
            for (int x = 0; x <= Cells; x++)
                vertices.Add(new(new(x, y, 0), -Vector3.UnitZ, new Vector2(x, y) / Cells, 0, 0));
        for (int y = 0; y < Cells; y++)
            for (int x = 0; x < Cells; x++)
            {
                int corner = y * (Cells + 1) + x;
                indices.AddRange([corner, corner + Cells + 1, corner + 1, corner + 1, corner + Cells + 1, corner + Cells + 2]);
            }
        var model = new Model(new Mesh(() => new([.. vertices], [.. indices])));
        var collider = new MeshCollider(model);
        _ = new Node { model, collider };
        return collider;
    }
}
