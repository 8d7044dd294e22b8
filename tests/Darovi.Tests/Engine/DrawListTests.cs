/*
 * Checks the order in which a DrawList gives its wishes, and what meshes report about their open
 * edges. The mesh tests realise a shape, open or spoil it by editing only its index array, and
 * then ask Closes or NearOpenEdges; nothing is drawn.
 */
namespace Darovi.Tests;

public class DrawListTests
{
    [Fact]
    public void Urgent_wishes_lead_whatever_the_order_of_the_tree()
    {
        object[] rooms = ["kitchen", "bathroom"], nextSteps = ["hat", "cape"], afterThat = ["boots"];
        var root = new Node
        {
            new Node { new Camera() },
            new Node { new Preload().Also(rooms) },
            new Node { new Preload { Urgent = true }.Also(nextSteps) },
            new Node { new Preload { Urgent = true }.Also(afterThat) },
        };
        var list = new DrawList();
        list.Add(root, Colour.White);
        // Urgent wishes come first, and within each group the order of the tree is kept, so boots
        // follows hat and cape.
        Assert.Equal(["hat", "cape", "boots", "kitchen", "bathroom"], list.Wishes);

        // Filling the same list again shows that Clear drops the wishes of both groups; otherwise
        // they would appear twice.
        list.Clear();
        list.Add(root, Colour.White);
        Assert.Equal(["hat", "cape", "boots", "kitchen", "bathroom"], list.Wishes);
    }

    [Theory]
    [InlineData("a box", true)]
    [InlineData("a ball", true)]
    [InlineData("a box and a ball apart", true)]
    [InlineData("a panel", false)]
    [InlineData("a box with a face turned inside out", false)]
    [InlineData("a box with a face missing", false)]
    public void A_mesh_closes_only_if_every_edge_is_met_by_one_going_the_other_way(string what, bool closes)
    {
        var box = Shape.Box(1, 1, 1).ToMesh().Realise();
        // Swapping the first two indices reverses one triangle, so its edges run the same way as
        // its neighbours'. Dropping the first three removes a triangle and leaves three edges
        // unmet.
        var mesh = what switch
        {
            "a box" => box,
            "a ball" => Shape.Ball(1).ToMesh().Realise(),
            "a box and a ball apart" => Shape.Of(Shape.Box(1, 1, 1), Shape.Ball(0.5f).At(3, 0, 0)).ToMesh().Realise(),
            "a panel" => Shape.Panel(1, 1).ToMesh().Realise(),
            "a box with a face turned inside out" => box with { Indices = [box.Indices[1], box.Indices[0], box.Indices[2], .. box.Indices[3..]] },
            _ => box with { Indices = box.Indices[3..] },
        };
        Assert.Equal(closes, mesh.Closes());
    }

    [Fact]
    public void The_triangles_near_an_opening_are_those_within_so_many_rings_of_its_edge()
    {
        var ball = Shape.Ball(1).ToMesh().Realise();
        // A closed ball has no open edge to count from, so even six rings mark no triangle.
        Assert.DoesNotContain(true, ball.NearOpenEdges(6));

        // The ball with its top cut off, as a collar or a sleeve is open.
        Vector3 Middle(MeshData mesh, int triangle) => (mesh.Vertices[mesh.Indices[3 * triangle]].Position
            + mesh.Vertices[mesh.Indices[3 * triangle + 1]].Position + mesh.Vertices[mesh.Indices[3 * triangle + 2]].Position) / 3;
        // Keeps the three indices of each triangle whose middle is below 0.7; the vertices stay,
        // so the hole comes from the missing triangles alone.
        var cut = ball with { Indices = [.. Enumerable.Range(0, ball.Indices.Length / 3).Where(t => Middle(ball, t).Y < 0.7f).SelectMany(t => ball.Indices[(3 * t)..(3 * t + 3)])] };
        float Deepest(int rings)
        {
            var near = cut.NearOpenEdges(rings);
            return Enumerable.Range(0, near.Length).Where(t => near[t]).Min(t => Middle(cut, t).Y);
        }
        // With 0 rings only triangles at the cut are marked, so the lowest middle stays near 0.7.
        // Three rings must reach at least 0.1 further down, yet not below -0.5, or the marking
        // would have spread too far.
        Assert.InRange(Deepest(0), 0.4f, 0.7f);
        Assert.InRange(Deepest(3), -0.5f, Deepest(0) - 0.1f);
    }
}
