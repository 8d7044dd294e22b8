namespace Darovi.Game;

/// <summary>The tour's kitchen: three foods, of which the pet eats the first that reaches its mouth.</summary>
public sealed class KuhinjaSobaTut(Plates plates, FoodDrag drag) : TourRoom(RoomCode.Kitchen)
{
    /// <summary>What lies on the plates, from left to right.</summary>
    public static IReadOnlyList<JednaHrana> Menu { get; } = [new(FoodGroup.Fast, 2), new(FoodGroup.Sweet, 0), new(FoodGroup.Fruits, 3)];

    bool pojeoJe;

    bool IsFull => energije.energijaKuhinjaSoba >= TourNeeds.Full;

    /// <summary>The tutorial's kitchen, with its plates and the food to drag.</summary>
    public static Node Build(Zoz zoz, Plates plates)
    {
        var follow = new HeadFollow(zoz);
        var drag = new FoodDrag(zoz, follow);
        return new(KuhinjaSoba.NodeName) { new KuhinjaSobaTut(plates, drag), follow, drag, plates.Node };
    }

    /// <inheritdoc/>
    protected override void OnCreate() => drag.Dropped += OnDropped;

    /// <summary>Moves the tour on to the kitchen and seats the pet.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        energije.PresaoUKuhinju();
        KitchenLayout.Seat(House.Zoz);
        foreach (var (slot, food) in Menu.Index()) plates[slot].Serve(food);
        if (!ForgetNews()) Reactions.PustiIdle(IsFull ? "promenaSobe" : "KuhinjaSoba - Idle");
    }

    /// <inheritdoc/>
    protected override void OnPress()
    {
        if (plates.Holding(rez2dKamera) is not { } plate) return;
        drag.PickUp(plate);
        Log.LogDebug("PoceoJeHranu {Food}", rez2dKamera);
        drag.neceDaJede = IsFull;
        Reactions.ZaustaviCekanje(0);
        if (IsFull) Reactions.NeceViseDajede();
        else Reactions.ShowClip(Act.FollowFood);
    }

    /// <inheritdoc/>
    protected override bool OnRelease() => drag.Drop();

    /// <inheritdoc/>
    protected override void GoOn() => kontrolaProtokaKrozEkrane.UpaliSobuKupatilo();

    /// <summary>Drops what the house's own pet was going to cheer about, and says whether that was its clothes or a room.</summary>
    bool ForgetNews()
    {
        var pet = App.Needs;
        bool any = pet.promenioOdecu || pet.promenioNestoUSobi;
        pet.dostigaoNoviNivo = false;
        if (pet.promenioOdecu) pet.promenioOdecu = false;
        else pet.promenioNestoUSobi = false;
        return any;
    }

    void OnDropped(Plate plate, bool atTheMouth)
    {
        if (pojeoJe || !atTheMouth)
        {
            Log.LogDebug("NijePojeoHranu");
            Reactions.PustiIdle("hrana");
            return;
        }
        Log.LogDebug("PojeoJeHranu generishi drugu ako ima");
        pojeoJe = true;
        drag.Swallow(plate);
        Reactions.JedeKrace();
        energije.ZavrsioKuhinju();
    }
}
