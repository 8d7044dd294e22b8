namespace Darovi.Game;

/// <summary>One thought bubble. It finds the pet's head, at any size and in any room, and a tap on it leads to where its wish is met.</summary>
public sealed class PozicijaBubbles(Wish wish) : TouchPanel
{
    const float SecondsUntilSound = 0.3f;

    // Just over the head, in the head's own space; and the part of the HUD that no button covers.
    static readonly Vector3 AboveTheHead = new(0.04f, 0.27f, 0);
    static readonly Area Free = new(new(-0.9f, -2), new(0.45f, 3.05f));

    /// <summary>The wish that the bubble shows.</summary>
    public Wish Wish => wish;

    /// <inheritdoc/>
    protected override bool TakesBack => false;

    /// <summary>Pops up above the pet's head, where the screen has room, with a chime.</summary>
    protected override void OnSwitchOn()
    {
        var head = HudCamera.ScreenToWorld(MainCamera.WorldToScreen(House.Zoz.Face.ToWorld(AboveTheHead)));
        Node.XY = Free.Nearest(Node.Parent!.ToLocal(head).AsVector2() - NeedArt.BubbleSource);
        Run(Chime());
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Node.Get<UgasiGameObjekatNaVreme>()!.UgasiOdmah();
        Find<SpavacaSoba>(SpavacaSoba.NodeName)?.ProbudiRuzod();
        var bathroom = One<KupatiloSoba>();
        switch (wish)
        {
            case Wish.Food: Flow.UpaliSobuKuhinju(); break;
            case Wish.Toilet when bathroom.Active: bathroom.PustiAnimacijuAkojeEnergijaSobePuna(); break;
            case Wish.Bath or Wish.Toilet: Flow.UpaliSobuKupatilo(); break;
            case Wish.Medicine: Flow.UpaliFrizider(); break;
            case Wish.Play: Flow.UpaliMiniGames(); break;
            case Wish.Toothbrush: bathroom.UpaliPranjeZubaEksterno(); break;
        }
    }

    IEnumerable<Wait> Chime()
    {
        yield return Wait.Seconds(SecondsUntilSound);
        Sounds.PustiLoop(Sfx.NeedBubble);
    }
}
