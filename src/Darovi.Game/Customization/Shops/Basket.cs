namespace Darovi.Game;

/// <summary>The fridge's basket. It holds the potions bought on this visit, the newest in front.</summary>
public sealed class HolderKorpa : Behaviour
{
    const int Capacity = 50;
    const float DepthStep = 0.03f;

    readonly List<Node> bottles = [];

    /// <summary>Takes a bottle that starts at a place in the world; in a full basket the oldest makes room.</summary>
    public void DodataHrana(Node bottle, Vector3 from)
    {
        bottles.Insert(0, bottle);
        Node.Add(bottle.At(Node.ToLocal(from)));
        KeepNewest(Capacity);
        foreach (var (i, each) in bottles.Index()) each.Z = i * DepthStep;
    }

    /// <summary>Opens with an empty basket.</summary>
    protected override void OnSwitchOn() => KeepNewest(0);

    void KeepNewest(int count)
    {
        for (; bottles.Count > count; bottles.RemoveAt(bottles.Count - 1)) bottles[^1].Hidden().Destroy();
    }
}

/// <summary>Throws a bought potion in an arc onto a chance place in the basket.</summary>
public sealed class PadajPotion(Potion potion) : GameBehaviour
{
    /// <summary>The height of the basket's floor.</summary>
    public const float BasketY = -3.7f;

    const float Lowest = -3.72f, NearEnough = 0.15f, MostLean = 22;

    static readonly float[] Speeds = [1.4f, 1.5f, 1.7f, 2];

    /// <inheritdoc/>
    protected override void OnStart() => Run(Fly());

    IEnumerable<Wait> Fly()
    {
        Vector2 start = Node.XY, end = new(Chance.Spread(1), BasketY + Chance.Between(0.06f, 0.15f));
        var control = start + (start - end) / new Vector2(Chance.Between(-1.7f, -1.3f), 1.5f);
        float lean = Chance.Spread(MostLean), spin = Math.Sign(start.X) * 360 + lean;
        for (float t = 0; Node.Y >= Lowest && !Vector2.LessThanAll(Vector2.Abs(Node.XY - end), new(NearEnough));)
        {
            t += Speeds[(int)potion] * GameTime.FrameLength;
            (Node.XY, Node.Roll) = (Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t), spin * t);
            yield return Wait.NextFrame;
        }
        (Node.XY, Node.Roll) = (end, lean);
        Play(Sfx.FoodDrop);
        Node.Get<Particles>()?.Emit(FridgeArt.LandingSparks);
    }
}
