namespace Darovi.Game;

/// <summary>What a potion does to the pet, and its show: at the pet's mouth, or in the middle of a screen that hides the pet.</summary>
public sealed class PotionEffects : HouseBehaviour
{
    /// <summary>The effects' node: one hidden effect for each potion.</summary>
    public static Node Build() => new("PotionEffects")
    {
        new PotionEffects(),
        Enum.GetValues<Potion>().Select(potion => PotionArt.Drinking((int)potion).Named($"efekatPotion{potion}").With(new UgasiSe(PotionArt.Seconds)).Hidden()),
    };

    /// <summary>The pet drinks a potion that has been taken from the stock.</summary>
    public void Drink(Potion potion, string analyticsEvent)
    {
        Show(Node.Children[(int)potion]);
        Play(Sfx.Potion);
        Log.LogDebug("popij");
        Hub.LogujFlurryDogadjaj(analyticsEvent);
        var (achievements, needs) = (One<AchCounter>(), One<KontrolaEnergija>());
        (Action Count, Action Work) effect = potion switch
        {
            Potion.Sleep => (achievements.PopioEnergyPotion, needs.PopioPotionEnergijaSpavanje),
            Potion.Hunger => (achievements.PopioHungryPotion, needs.PopioPotionHungry),
            Potion.Health => (achievements.PopioHealthPotion, needs.PopioPotionHealth),
            _ => (achievements.BackToBabyAch, needs.PopioPotionSize),
        };
        effect.Count();
        effect.Work();
    }

    void Show(Node effect)
    {
        var mouth = House.sve3D.Shown ? MainCamera.WorldToScreen(House.Zoz.Mouth.WorldPosition) : Screen.Size / 2;
        effect.XY = Node.ToLocal(HudCamera.ScreenToWorld(mouth)).AsVector2();
        effect.Replay();
    }
}
