namespace Darovi.Game;

// The bathroom's buttons: its potions, and the ways to the makeup table and the toothbrush. None works while the pet is on the toilet.
public sealed partial class KupatiloSoba
{
    /// <summary>The names of the potion buttons.</summary>
    public const string SleepPotion = "SleepKupatiloPotionsDugme", HealthPotion = "HealhKupatiloPotionsDugme";
    /// <summary>The names of the buttons to the makeup table and the toothbrush.</summary>
    public const string MakeupButton = "SminkanjeDugme", TeethButton = "PranjeZubaDugme";

    /// <summary>Goes to brush the teeth, also from another room.</summary>
    public void UpaliPranjeZubaEksterno() => LeaveFor<LoaderKaPranje>("Ulaz u pranjeZuba");

    /// <inheritdoc/>
    protected override bool ClicksAloud(string button) => !OnTheToilet && base.ClicksAloud(button);

    /// <inheritdoc/>
    protected override void GoTo(RoomCode room)
    {
        if (!OnTheToilet) base.GoTo(room);
    }

    /// <inheritdoc/>
    protected override void KlikNa2DObjekat(string imeObjekta)
    {
        if (OnTheToilet) return;
        switch (imeObjekta)
        {
            case SleepPotion: UsePotion(Potion.Sleep, "Popio sleep potion iz kupatila"); break;
            case HealthPotion: UsePotion(Potion.Health, "Popio health potion iz kupatila"); break;
            case TeethButton: UpaliPranjeZubaEksterno(); break;
            case MakeupButton: UpaliSmikanje(); break;
            default: base.KlikNa2DObjekat(imeObjekta); break;
        }
    }

    void UpaliSmikanje()
    {
        LeaveFor<LoaderKaSminkanje>("Ulaz u sminkanje");
        Hub.Reklame("Sminkanje");
    }

    void LeaveFor<TLoader>(string analyticsEvent) where TLoader : SceneLoader
    {
        Hub.LogujFlurryDogadjaj(analyticsEvent);
        Prefs.SetInt(KontrolaProtokaKrozEkrane.WayBackKey, KontrolaProtokaKrozEkrane.BackToBathroom);
        Stage.Any<TLoader>()?.Node.On = true;
    }
}
