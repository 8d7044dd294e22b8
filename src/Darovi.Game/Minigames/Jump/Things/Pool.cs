namespace Darovi.Game.Jump;

/// <summary>Holds the things of one kind as its node's children; the free ones are those switched off.</summary>
public class Pool : GameBehaviour
{
    /// <summary>Shows the first free child at a place, and returns it. With none free it places nothing.</summary>
    public virtual Node? NamestiNaPoziciji(Vector2 place)
    {
        for (int i = 0; i < Node.Children.Count; i++)
            if (!Node.Children[i].On) return Show(i, place);
        return null;
    }

    /// <summary>Places a platform with its <see cref="PickupCode"/>, which most kinds ignore.</summary>
    public virtual void NamestiNaPoziciji(Vector2 place, int code) => NamestiNaPoziciji(place);

    /// <summary>The camera has left one of its children behind.</summary>
    public virtual void LeftBehind() { }

    /// <summary>A child's place among the pool's.</summary>
    protected int IndexOf(Node child) => Node.Children.Index().First(each => each.Item == child).Index;

    /// <summary>The child that follows another, the first after the last.</summary>
    protected int IndexAfter(Node child) => (IndexOf(child) + 1) % Node.Children.Count;

    /// <summary>Shows a child afresh at a place.</summary>
    protected Node Show(int index, Vector2 place) => Node.Children[index].Hidden().At(place.X, place.Y).ShownIf(true);
}

/// <summary>Sends its node back to its pool once the camera has left it behind.</summary>
public sealed class UgasiCaleta : GameBehaviour
{
    const float Margin = 0.25f;

    Prati camera = null!;

    /// <inheritdoc/>
    protected override void OnStart() => camera = One<Prati>();

    /// <summary>Goes back to the pool once it is below the camera's view.</summary>
    protected override void OnFrame()
    {
        if (Node.Y >= camera.View.Min.Y - Margin) return;
        Node.On = false;
        Node.Parent!.Get<Pool>()?.LeftBehind();
    }
}
