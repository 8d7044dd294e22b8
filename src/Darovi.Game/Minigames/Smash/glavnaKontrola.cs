namespace Darovi.Game.Smash;

/// <summary>Runs Smash: the taps, the score and the coins, the five lives, and the end of the run.</summary>
public sealed class glavnaKontrola(Node holderZombija, IReadOnlyList<Node> srca) : GameBehaviour
{
    public const int Lives = 5;

    const float CoinDelay = 0.5f, PrickedDelay = 0.6f, HeartSeconds = 0.35f, LastHeartDelay = 0.5f;

    readonly Speaker missed = new(SmashSounds.Missed);
    int brojNovcica;
    bool krajIgre;

    /// <summary>The jellies that have got to the blanket.</summary>
    public int BrojaPromasaja { get; private set; }

    Arcade Arcade => One<Arcade>();

    /// <summary>A jelly has got to the bottom.</summary>
    public void Landed(kretanjeZombija jelly)
    {
        One<Splatter>().Land(jelly);
        if (jelly.MustBeCaught) PodesiBrojPromasaja();
    }

    protected override void OnCreate() => Node.Add(missed);

    protected override void OnFrame()
    {
        if (krajIgre || !Arcade.InPlay) return;
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && HudCamera.Pick(touch.Position)?.Node.Get<kretanjeZombija>() is { } jelly) PodesiBrojUbisva(jelly);
    }

    void PodesiBrojUbisva(kretanjeZombija jelly)
    {
        One<Splatter>().Tap(jelly, burst: jelly.KlikNaZombija());
        Arcade.Score++;
        brojNovcica += jelly.Coins;
        if (jelly.Coins > 0) After(CoinDelay, () => Arcade.Coins = Math.Min(Arcade.Coins + jelly.Coins, brojNovcica));
        if (jelly.Kind != JellyKind.Forbidden) return;
        StopPlay();
        After(PrickedDelay, UpaliKraj);
    }

    void PodesiBrojPromasaja()
    {
        if (++BrojaPromasaja > Lives) return;
        missed.Play();
        Run(LoseHeart(srca[BrojaPromasaja - 1], last: BrojaPromasaja == Lives));
    }

    IEnumerable<Wait> LoseHeart(Node heart, bool last)
    {
        yield return Wait.For(this.Over(HeartSeconds, t => heart.Scaled(1 + Ease.Out(t)).Tint = White.Alpha(1 - Ease.In(t))));
        heart.On = false;
        if (last) After(LastHeartDelay, UpaliKraj);
    }

    void StopPlay() => (krajIgre, One<PustajZombije>().Enabled) = (true, false);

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
