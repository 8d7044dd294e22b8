namespace Darovi.Game;

// The care that the pet can get in more than one room.
public abstract partial class Room
{
    /// <summary>The pet enters: it shows off whatever is new, or else idles.</summary>
    protected void PlayEntryReaction(string idleOrigin)
    {
        var pet = App.Needs;
        if (pet.promenioOdecu)
        {
            pet.promenioOdecu = false;
            Reactions.PromenioOdecu();
        }
        else if (pet.promenioNestoUSobi)
        {
            pet.promenioNestoUSobi = false;
            Reactions.PromenioDecorSoba();
        }
        else if (pet.dostigaoNoviNivo) Reactions.LevelUpAnim();
        else Reactions.PustiIdle(idleOrigin);
        pet.dostigaoNoviNivo = false;
    }

    /// <summary>A potion's button was clicked. The pet drinks one; if none is left, the potion shop opens and the answer is false.</summary>
    protected bool UsePotion(Potion potion, string analyticsEvent)
    {
        bool inStock = App.Potions.Take(potion);
        if (inStock) One<PotionEffects>().Drink(potion, analyticsEvent);
        else Flow.UpaliFrizider();
        return inStock;
    }

    /// <summary>From now on the pet purrs and enjoys it whenever <paramref name="stroking"/> is in progress.</summary>
    protected void Heed(Stroking stroking) => stroking.Changed += begun =>
    {
        App.Needs.mazisGa = begun;
        Log.LogDebug("{Moment} stomak ili glava mazenje", begun ? "Poceo" : "Zavrshio");
        if (begun) Reactions.PoceoGolicanje();
        else if (Node.Shown) Reactions.ZavrshioGolicanje();
        else if (Reactions.Active) Reactions.ZavrshioGolicanjeIzLevelUp();
    };
}
