namespace Darovi.Game;

/// <summary>What the pet can think of in a bubble.</summary>
public enum Wish { Food, Bath, Medicine, Toilet, Toothbrush, Play }

/// <summary>The thought bubbles over the pet's head, one at a time. A tap on one leads to where its need is met.</summary>
public sealed class NeedBubbles : TouchPanel
{
    const float SecondsShown = 4, SecondsUntilSound = 0.3f;

    // Just over the head, in the head's own space; and the part of the HUD that no button covers.
    static readonly Vector3 AboveTheHead = new(0.04f, 0.27f, 0);
    static readonly Area Free = new(new(-0.9f, -2), new(0.45f, 3.05f));

    static readonly (string Name, Picture Art)[] Wishes =
    [
        ("IcoKuhinjaBubble", Emblems.Apple),
        ("IcoKupatiloBubble", Emblems.Sponge),
        ("IcoBolestanBuuble", Emblems.Potions[(int)Potion.Health]),
        ("IcoKupatiloBubble", Emblems.Toilet),
        ("IcoPranjeZuba", Emblems.Tooth),
        ("IcoSmorenBubble", Emblems.Gamepad),
    ];

    Routine showing;

    /// <summary>The wish that is on show, if any.</summary>
    public Wish? Shown { get; private set; }

    protected override bool TakesBack => false;

    public static Node Build() => new("Bubbles")
    {
        new NeedBubbles(),
        Wishes.Select(wish => NeedArt.Bubble(wish.Name, wish.Art).Hidden()),
    };

    public void Show(Wish wish)
    {
        if (Shown != wish) Restart(ref showing, Think(wish));
    }

    public void HideAll()
    {
        showing.Stop();
        Shown = null;
        Node.ShowOnly(-1);
    }

    protected override void OnClick(string name)
    {
        var wish = Shown;
        HideAll();
        Find<SpavacaSoba>("3SobaSpavaca2d")?.ProbudiRuzod();
        switch (wish)
        {
            case Wish.Food: Flow.UpaliSobuKuhinju(); break;
            case Wish.Bath or Wish.Toilet: Flow.UpaliSobuKupatilo(); break;
            case Wish.Medicine: Flow.UpaliFrizider(); break;
            case Wish.Play: Flow.UpaliMiniGames(); break;
            case Wish.Toothbrush: One<KupatiloSoba>().UpaliPranjeZubaEksterno(); break;
        }
    }

    IEnumerable<Wait> Think(Wish wish)
    {
        Shown = wish;
        var head = HudCamera.ScreenToWorld(MainCamera.WorldToScreen(House.Zoz.Face.ToWorld(AboveTheHead)));
        Node.XY = Free.Nearest(Node.Parent!.ToLocal(head).AsVector2() - NeedArt.BubbleSource);
        Node.ShowOnly((int)wish);
        yield return Wait.Seconds(SecondsUntilSound);
        Sounds.PustiLoop(Sfx.NeedBubble);
        yield return Wait.Seconds(SecondsShown - SecondsUntilSound);
        HideAll();
    }
}
