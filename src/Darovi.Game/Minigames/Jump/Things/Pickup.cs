namespace Darovi.Game.Jump;

/// <summary>A spring, a monster, a coin or anything else that isn't a platform.</summary>
public class Pickup(PickupKind kind) : GameBehaviour
{
    /// <summary>What it is.</summary>
    public PickupKind Kind => kind;
}

/// <summary>A bone, or a coin, which is gathered in the same way. A magnet can draw it to the zoz.</summary>
public sealed class Koska(PickupKind kind) : Pickup(kind)
{
    const float Pull = 1.3f, PullInFlight = 3.7f, Arrival = 0.15f;

    /// <summary>Is taken on the spot.</summary>
    public void PokupioTeBezMagnet() => Node.On = false;

    /// <summary>Flies to the zoz, and is gone when it gets there.</summary>
    public void PokupioTe(Node ljubimac)
    {
        Node.Get<Collider>()!.Enabled = false;
        Run(FlyTo(ljubimac));
    }

    /// <summary>Lets the bone be picked up again.</summary>
    protected override void OnSwitchOn() => Node.Get<Collider>()!.Enabled = true;

    IEnumerable<Wait> FlyTo(Node ljubimac)
    {
        var start = Node.XY;
        for (float share = 0; share < 1 && Vector2.Distance(Node.XY, ljubimac.XY) > Arrival;)
        {
            share += Time.Delta * (One<PowerUps>().ZmajKoske ? PullInFlight : Pull);
            Node.XY = Vector2.Lerp(start, ljubimac.XY, Ease.Linear(share));
            yield return Wait.NextFrame;
        }

        Node.On = false;
    }
}
