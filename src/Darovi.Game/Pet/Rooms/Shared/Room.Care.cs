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

    /// <summary>A potion's button was clicked. The pet drinks one; if none is left, the potion shop opens.</summary>
    protected void UsePotion(Potion potion, string analyticsEvent)
    {
        if (App.Potions.Take(potion)) One<PotionEffects>().Drink(potion, analyticsEvent);
        else Flow.UpaliFrizider();
    }

    /// <summary>From now on the pet purrs whenever <paramref name="stroking"/> is in progress.</summary>
    protected void Heed(Stroking stroking, bool isFun = true) => stroking.Changed += begun =>
    {
        App.Needs.mazisGa = begun && isFun;
        Log.LogDebug("{Moment} stomak ili glava mazenje", begun ? "Poceo" : "Zavrshio");
        if (begun) Reactions.PoceoGolicanje();
        else if (Node.Shown) Reactions.ZavrshioGolicanje();
        else PrekiniMazenjeZbogLevelUp();
    };

    /// <summary>The room was closed under the stroking finger, as by a level-up: there is no kiss.</summary>
    void PrekiniMazenjeZbogLevelUp()
    {
        if (Reactions.Active) Reactions.ZavrshioGolicanjeIzLevelUp();
    }
}
