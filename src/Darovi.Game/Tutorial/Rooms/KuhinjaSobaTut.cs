namespace Darovi.Game;

/// <summary>The tour's kitchen: three foods, of which the pet eats the first that reaches its mouth.</summary>
public sealed class KuhinjaSobaTut(Plates plates, FoodDrag drag) : TourRoom(RoomCode.Kitchen)
{
    /// <summary>What lies on the plates, from left to right.</summary>
    public static IReadOnlyList<JednaHrana> Menu { get; } = [new(FoodGroup.Fast, 2), new(FoodGroup.Sweet, 0), new(FoodGroup.Fruits, 3)];

    bool pojeoJe;

    public static Node Build(Zoz zoz, Plates plates)
    {
        var follow = new HeadFollow(zoz);
        var drag = new FoodDrag(zoz, follow);
        return new(KuhinjaSoba.NodeName) { new KuhinjaSobaTut(plates, drag), follow, drag, plates.Node };
    }

    protected override void OnCreate() => drag.Dropped += OnDropped;

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        energije.PresaoUKuhinju();
        KitchenLayout.Seat(House.Zoz);
        foreach (var (slot, food) in Menu.Index()) plates[slot].Serve(food);
        Reactions.PustiIdle("KuhinjaSoba - Idle");
    }

    protected override void OnPress()
    {
        if (plates.Holding(rez2dKamera) is not { } plate) return;
        drag.PickUp(plate);
        drag.neceDaJede = pojeoJe;
        Reactions.ZaustaviCekanje(0);
        if (pojeoJe) Reactions.NeceViseDajede();
        else Reactions.ShowClip(Act.FollowFood);
    }

    protected override bool OnRelease() => drag.Drop();

    void OnDropped(Plate plate, bool atTheMouth)
    {
        if (pojeoJe || !atTheMouth)
        {
            Reactions.PustiIdle("hrana");
            return;
        }
        pojeoJe = true;
        drag.Swallow(plate);
        Reactions.JedeKrace();
        energije.ZavrsioKuhinju();
    }
}
