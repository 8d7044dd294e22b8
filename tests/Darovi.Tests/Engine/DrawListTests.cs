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
}
