namespace Darovi.Game;

/// <summary>Shows a potion being drunk, over whatever is on the screen.</summary>
public sealed class PotionEffects : Component
{
    public static Node Build() => new("PotionEffects")
    {
        new PotionEffects(),
        Enum.GetValues<Potion>().Select(potion => PotionArt.Drinking((int)potion).Named($"efekatPotion{potion}").With(new UgasiSe(PotionArt.Seconds)).Hidden()),
    };

    public void Play(Potion potion) => Node.Children[(int)potion].Replay();
}
