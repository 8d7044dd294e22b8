/*
 * Feeds the pet: a press can lift food off a plate, and letting it go ends in a swallow, a refusal
 * or a return to the plate. OnCreate ties the room to the drag, whose Carried event leads to
 * WarnOfRefusal and whose Dropped event leads to OnDropped, which chooses between Eat and Refuse.
 * Eat has the stock lay the plate again before it changes the needs. WarnOfRefusal and Refuse
 * share the flag drag.neceDaJede, so that a reaction shown during the carry is not repeated at the
 * drop.
 */
namespace Darovi.Game;

/// <summary>The kitchen, where the pet eats what is carried to its mouth, unless it is full, sick or needs the toilet.</summary>
public sealed class KuhinjaSoba(Plates plates, KontrolaHraneNova kontrolaHrane, FoodDrag drag) : Room(RoomCode.Kitchen)
{
    /// <summary>The name of the room's node.</summary>
    public const string NodeName = "1SobaKuhinjaa";

    const int Nourishment = 10, BladderCost = 3, FirstFavouriteAchievement = 10;

    /// <summary>
    /// The order matters, since a food's place here is added to FirstFavouriteAchievement:
    /// HranaSweet0 is at 2 and counts towards achievement 12.
    /// </summary>
    static readonly string[] Favourites =
        ["HranaFast2", "HranaFruits3", "HranaSweet0", "HranaMeals1", "HranaMeals4", "HranaVeggies7", "HranaDrinks1", "HranaDrinks6"];
    /// <summary>
    /// Indexed by the Potion value, so it needs a name for each potion, in the enum's order.
    /// </summary>
    static readonly string[] PotionNames = ["Energy", "Hungry", "Health", "Size"];

    KontrolaEnergija Needs => One<KontrolaEnergija>();

    bool IsFull => Needs[Need.Food] >= Vitals.Full(Need.Food);

    /// <summary>
    /// Decides for foods only; OnDropped does not ask it about potions.
    /// </summary>
    bool WantsFood => !IsFull && !App.Needs.pishkiMuSe && !App.Needs.bolestanJe;

    /// <summary>Seats the pet again, after its size has changed.</summary>
    public void PromeniOpetVelicinu() => KitchenLayout.Seat(House.Zoz);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        drag.Carried += WarnOfRefusal;
        drag.Dropped += OnDropped;
    }

    /// <summary>Sizes the pet afresh and lets it react to coming in.</summary>
    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        PromeniOpetVelicinu();
        PlayEntryReaction(IsFull ? "promenaSobe" : "KuhinjaSoba - Idle");
    }

    /// <summary>Undoes whatever the kitchen has done to the pet's size.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Looks.ZatvorenaKuhinja();
    }

    /// <inheritdoc/>
    protected override void OnPress()
    {
        // Plates are looked at before sickness, so a sick pet can still be brought a potion.
        if (plates.Holding(rez2dKamera) is { } plate)
        {
            drag.PickUp(plate);
            Reactions.ZaustaviCekanje(0);
            Reactions.ShowClip(Act.FollowFood);
        }
        else if (rez2dKamera != "") return;
        else if (App.Needs.bolestanJe) Reactions.BolestanJeNece();
        else if (rez3dKamera is not (Zoz.HeadCollider or Zoz.EarCollider))
        {
            // The head and the ears get no sparks, because OnRelease and KlikNa3DObjekat answer
            // them.
            One<TouchSparks>().Twinkle();
            if (rez3dKamera == "") BeginQuickSwipe();
        }
    }

    /// <inheritdoc/>
    protected override bool OnRelease()
    {
        if (drag.Drop()) return true;
        // A sick pet has already refused at the press, so letting go of its head adds nothing.
        bool PoceoGlava = rez2dKamera == "" && rez3dKamera == Zoz.HeadCollider && !App.Needs.bolestanJe;
        if (PoceoGlava) Reactions.KlikNaGlavu();
        return PoceoGlava;
    }

    /// <inheritdoc/>
    protected override void KlikNa3DObjekat(string imeObjekta)
    {
        Log.LogDebug("Kuhinja Soba klika na : {Name}", imeObjekta);
        if (imeObjekta == Zoz.EarCollider && !App.Needs.bolestanJe) Reactions.KlikNaUsi();
    }

    /// <inheritdoc/>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        switch (imeObjekta)
        {
            case KitchenLayout.LeftArrow: kontrolaHrane.StrelicaLevo(); break;
            case KitchenLayout.RightArrow: kontrolaHrane.StrelicaDesno(); break;
            case KitchenLayout.Fridge: Flow.UpaliFrizider(); break;
            default: base.KlikNa2DObjekat(imeObjekta); break;
        }
    }

    void WarnOfRefusal(Plate plate)
    {
        // Once the flag is set, further Carried events do nothing. Potions pass without a warning,
        // whatever the needs are.
        if (drag.neceDaJede || plate.Served.Potion is not null || WantsFood) return;
        drag.neceDaJede = true;
        // A full pet that also needs the toilet refuses without the bubble.
        if (!IsFull && App.Needs.pishkiMuSe) One<BubblesKontrola>().UkljucenBubble(Wish.Toilet);
        Reactions.NeceViseDajede();
    }

    /// <summary>
    /// The test for a potion also takes it from the stock, so the count is already lower when Eat
    /// runs. A potion that Take denies goes to Refuse, like an unwanted food.
    /// </summary>
    void OnDropped(Plate plate, bool atTheMouth)
    {
        if (!atTheMouth)
        {
            Reactions.PustiIdle("hrana");
            Log.LogDebug("NijePojeoHranu");
            Reactions.PustiIdle("NijePojeoHranu");
        }
        else if (plate.Served.Potion is { } potion ? App.Potions.Take(potion) : WantsFood) Eat(plate);
        else Refuse();
    }

    // What it does to the needs comes last, since a level-up closes the kitchen.
    void Eat(Plate plate)
    {
        // Kept before the plate is laid again: a potion's plate is served at once, and Served may
        // then be something else, as when the last of that potion has gone.
        var food = plate.Served;
        drag.Swallow(plate);
        Reactions.JedeKrace();
        Log.LogDebug("PojeoJeHranu generishi drugu ako ima");
        kontrolaHrane.PojeoHranu(plate);
        PojeoHranuSaImenom(food);
    }

    void PojeoHranuSaImenom(JednaHrana food)
    {
        if (food.Potion == Potion.Sleep) Log.LogDebug("pojeo sleep");
        if (food.Potion is { } potion) One<PotionEffects>().Drink(potion, $"Popio {PotionNames[(int)potion]} Potion iz kuhinje");
        else
        {
            // IndexOf gives -1 for a food that is no favourite, and the pattern then skips the
            // achievement.
            if (Array.IndexOf(Favourites, food.Name) is >= 0 and var favourite) One<AchCounter>().PovecajAchZa1(FirstFavouriteAchievement + favourite);
            Needs.DodajEnergijuKuhinja(Nourishment);
            Needs.SmanjiEnergijuKupatilo(BladderCost);
        }
        Log.LogDebug("PojeoHranuSaImenom {Name}", food.Name);
    }

    /// <summary>
    /// A pet that needs the toilet goes back to idling with its bubbles put out; otherwise it shows
    /// its refusal, unless WarnOfRefusal already did.
    /// </summary>
    void Refuse()
    {
        Play(Sfx.FoodDrop);
        if (App.Needs.pishkiMuSe)
        {
            Log.LogDebug("NECE DA JEDE PISKI MU SE");
            Reactions.PustiIdle("hrana");
            Reactions.UgasiSveBubbles();
            return;
        }
        Log.LogDebug("nije gladan");
        if (!drag.neceDaJede) Reactions.NeceViseDajede();
    }
}
