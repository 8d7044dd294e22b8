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
        Assert.Equal(["hat", "cape", "boots", "kitchen", "bathroom"], list.Wishes);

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
}

