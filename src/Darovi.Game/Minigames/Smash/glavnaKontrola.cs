namespace Darovi.Game.Smash;

/// <summary>Runs Smash: the taps, the score and the coins, the five lives, and the end of the run.</summary>
public sealed class glavnaKontrola(Node holderZombija, IReadOnlyList<Node> srca, KontrolaZvukaSmash sounds) : GameBehaviour
{
    /// <summary>How many jellies may reach the ground.</summary>
    public const int Lives = 5;

    const float CoinDelay = 0.5f, PrickedDelay = 0.6f, HeartSeconds = 0.35f, LastHeartDelay = 0.5f;

    /// <summary>The coins won, of which the HUD shows each a moment later.</summary>
    int brojNovcica;

    /// <summary>The run is ending: no more taps, and no more jellies.</summary>
    bool krajIgre;

    /// <summary>The jellies that have got to the blanket.</summary>
    public int brojaPromasaja { get; private set; }

    Arcade Arcade => One<Arcade>();

    /// <summary>A jelly has got to the bottom.</summary>
    public void Landed(kretanjeZombija jelly)
    {
        One<Splatter>().Land(jelly);
        if (jelly.MustBeCaught) PodesiBrojPromasaja();
    }

    /// <summary>Taps every jelly that a finger comes down on.</summary>
    protected override void OnFrame()
    {
        if (krajIgre || !Arcade.InPlay) return;
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && HudCamera.Pick(touch.Position)?.Node.Get<kretanjeZombija>() is { } jelly) PodesiBrojUbisva(jelly);
    }

    /// <summary>A jelly was tapped: every tap is a point, even the one on a thorn.</summary>
    void PodesiBrojUbisva(kretanjeZombija jelly)
    {
        One<Splatter>().Tap(jelly, burst: jelly.KlikNaZombija());
        Arcade.Score++;
        brojNovcica += jelly.Novcic;
        if (jelly.Novcic > 0) After(CoinDelay, () => Arcade.Coins = Math.Min(Arcade.Coins + jelly.Novcic, brojNovcica));
        if (jelly.Kind != JellyKind.Propusti) return;
        StopPlay();
        After(PrickedDelay, UpaliKraj);
    }

    /// <summary>A miss costs a heart.</summary>
    void PodesiBrojPromasaja()
    {
        if (++brojaPromasaja > Lives) return;
        sounds.PustiZvuk(SmashSounds.Missed);
        Run(LoseHeart(srca[brojaPromasaja - 1], last: brojaPromasaja == Lives));
    }

    IEnumerable<Wait> LoseHeart(Node heart, bool last)
    {
        yield return Wait.For(this.Over(HeartSeconds, t => heart.Scaled(1 + Ease.Out(t)).Tint = White.Alpha(1 - Ease.In(t))));
        heart.On = false;
        if (last) After(LastHeartDelay, UpaliKraj);
    }

    void StopPlay() => (krajIgre, One<PustajZombije>().Enabled) = (true, false);

    /// <summary>Ends the run, and pays the coins that were still on their way.</summary>
    void UpaliKraj()
    {
        if (Arcade.IsOver) return;
        StopPlay();
        holderZombija.On = false;
        Arcade.Coins = brojNovcica;
        Arcade.Finish();
        Arcade.Music.Resume();
    }
}
