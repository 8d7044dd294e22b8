namespace Darovi.Game;

/// <summary>Shows a potion being drunk: at the pet's mouth, or in the middle of a screen that hides the pet.</summary>
public sealed class PotionEffects : HouseBehaviour
{
    public static Node Build() => new("PotionEffects")
    {
        new PotionEffects(),
        Enum.GetValues<Potion>().Select(potion => PotionArt.Drinking((int)potion).Named($"efekatPotion{potion}").With(new UgasiSe(PotionArt.Seconds)).Hidden()),
    };

    public void Play(Potion potion)
    {
        var mouth = House.sve3D.Shown ? MainCamera.WorldToScreen(House.Zoz.Mouth.WorldPosition) : Screen.Size / 2;
        var effect = Node.Children[(int)potion];
        effect.XY = Node.ToLocal(HudCamera.ScreenToWorld(mouth)).AsVector2();
        effect.Replay();
    }
}
