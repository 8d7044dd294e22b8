namespace Darovi.Game;

/// <summary>What the pet can think of in a bubble.</summary>
public enum Wish { Food, Bath, Medicine, Toilet, Toothbrush, Play }

/// <summary>The thought bubbles over the pet's head, of which one shows at a time.</summary>
public sealed class BubblesKontrola : Component
{
    const float SecondsShown = 4;

    static readonly (Wish Wish, string Name, Picture Art)[] Bubbles =
    [
        (Wish.Food, "IcoKuhinjaBubble", Emblems.Apple),
        (Wish.Bath, "IcoKupatiloBubble", Emblems.Sponge),
        (Wish.Medicine, "IcoBolestanBuuble", Emblems.Potions[(int)Potion.Health]),
        (Wish.Toilet, "IcoKupatiloBubble", Emblems.Toilet),
        (Wish.Toothbrush, "IcoPranjeZuba", Emblems.Tooth),
        (Wish.Play, "IcoSmorenBubble", Emblems.Gamepad),
    ];

    /// <summary>The wish that is on show, if any.</summary>
    public Wish? Shown => Node.Children.FirstOrDefault(bubble => bubble.On)?.Get<PozicijaBubbles>()!.Wish;

    /// <summary>The bubbles' node: one hidden bubble for each wish.</summary>
    public static Node Build() => new("Bubbles")
    {
        new BubblesKontrola(),
        Bubbles.Select(bubble =>
            NeedArt.Bubble(bubble.Name, bubble.Art).With(new PozicijaBubbles(bubble.Wish), new UgasiGameObjekatNaVreme(SecondsShown)).Hidden()),
    };

    /// <summary>Shows one bubble, and hides the others.</summary>
    public void UkljucenBubble(Wish wish) => Node.ShowOnly((int)wish);

    /// <summary>Hides them all.</summary>
    public void UgasiSve() => Node.ShowOnly(-1);
}
