namespace Darovi.Game.Monkeys;

/// <summary>Plays Monkeys: turns the launcher, fires it, judges each shot and makes the next one harder.</summary>
public sealed class kontrolaMajmuni(LauncherLook launcher, Label brojMetkovatxt, Troop troop) : GameBehaviour
{
    /// <summary>How far from the hub a projectile starts.</summary>
    public const float pozNisana = 1.1f;

    const float FirstTurnRate = 130, TurnRateStep = 1.12f, RunDown = 5, HoldSeconds = 0.03f, FirstWalk = 1.8f, WalkStep = 1.1f, PitchStep = 0.025f;
    const int WalkFrom = 10, TricksAfter = 12, HurryAfter = 20, HitCoins = 1, FeatCoins = 2;

    /// <summary>The odds of a bomb, and those of a shrink ball or of sudden stops.</summary>
    const float verovatnocaPojavljivaljaBombe = 0.1f, verovatnocaSmanjivanja = 0.15f;

    /// <summary>Runs while the launcher is held after a shot.</summary>
    Routine stani;

    /// <summary>Degrees a second, clockwise.</summary>
    public float brzinaOkretanja { get; private set; } = FirstTurnRate;

    /// <summary>The projectile in the barrel or in the air.</summary>
    public Projectile Loaded { get; private set; }

    /// <summary>That projectile is a bomb.</summary>
    public bool aktivnaBomba => Loaded == Projectile.Bomb;

    /// <summary>A projectile is in the air.</summary>
    public bool blokirajPucanje { get; private set; }

    Arcade Arcade => One<Arcade>();

    /// <summary>The projectile has hit a monkey or, with none given, the border.</summary>
    public void Resolve(kretanjeMajmuna? monkey, Vector3 place)
    {
        One<Impacts>().Show(Loaded, monkey, place);
        switch (Loaded, monkey)
        {
            case (Projectile.Bomb, null): PogodjenaGranicaBombom(place); break;
            case (Projectile.Banana, { } fed): PogodjenMajmun(fed, place); break;
            case (Projectile.ShrinkBall, { } hit): SmanjiMajmuna(hit, place); break;
            default: One<kontrolaEkrana>().UpaliNoviEkran(aktivnaBomba); break;
        }
        ProveriKojiJeSledeciMetak();
    }

    /// <summary>Turns the launcher, slowing it at the end, and fires at a tap.</summary>
    protected override void OnFrame()
    {
        if (Arcade.IsOver) brzinaOkretanja -= RunDown * brzinaOkretanja * Time.Delta;
        if (!stani.IsRunning && (Arcade.InPlay || Arcade.IsOver)) launcher.Sfera.Roll -= brzinaOkretanja * Time.Delta;
        if (!blokirajPucanje && Arcade.Triggered) Pucaj();
    }

    /// <summary>Fires. Every shot is a point.</summary>
    void Pucaj()
    {
        blokirajPucanje = true;
        brojMetkovatxt.Text = $"{++Arcade.Score}";
        var direction = launcher.Sfera.ToWorld(Vector3.UnitX).AsVector2();
        Node.Add(MonkeysLayout.Shot(Loaded, direction));
        launcher.Fire();
        One<Impacts>().Fire(Loaded, new(direction * pozNisana, 0));
        stani = Run([Wait.Seconds(HoldSeconds)]);
        PovecajBrzinuOkretanjaSfereiMajmuna(Arcade.Score);
    }

    /// <summary>A bomb has gone safely past.</summary>
    void PogodjenaGranicaBombom(Vector3 place) => Win(FeatCoins, place);

    /// <summary>A banana feeds a monkey, and makes a small one big again.</summary>
    void PogodjenMajmun(kretanjeMajmuna monkey, Vector3 place)
    {
        Win(monkey.smanjen ? FeatCoins : HitCoins, place);
        monkey.PodesiBrzinu(smanji: false);
    }

    /// <summary>A shrink ball makes a monkey small.</summary>
    void SmanjiMajmuna(kretanjeMajmuna monkey, Vector3 place)
    {
        Win(HitCoins, place);
        monkey.PodesiBrzinu(smanji: true);
    }

    void Win(int coins, Vector3 place)
    {
        Arcade.Coins += coins;
        One<Impacts>().ShowCoins(coins, place);
        launcher.Cheer();
    }

    /// <summary>Every fifth shot quickens the launcher, and later the monkeys too.</summary>
    void PovecajBrzinuOkretanjaSfereiMajmuna(int brojMetkova)
    {
        if (brojMetkova % 5 != 0) return;
        brzinaOkretanja *= TurnRateStep;
        if (brojMetkova % 10 == 0) Arcade.Music.Pitch += PitchStep;
        if (brojMetkova == WalkFrom) (troop.KretanjeMajmuna, troop.brzinaMajmuna) = (true, FirstWalk);
        if (brojMetkova > HurryAfter) troop.brzinaMajmuna *= WalkStep;
    }

    /// <summary>Draws the next projectile and loads it.</summary>
    void ProveriKojiJeSledeciMetak()
    {
        bool bomb = Chance.Odds(verovatnocaPojavljivaljaBombe), tricks = Arcade.Score > TricksAfter;
        bool aktivnoSmanjivanje = tricks && Chance.Odds(verovatnocaSmanjivanja);
        troop.StartStopNivo = tricks && Chance.Odds(verovatnocaSmanjivanja);
        Loaded = bomb ? Projectile.Bomb : aktivnoSmanjivanje ? Projectile.ShrinkBall : Projectile.Banana;
        launcher.Load(MonkeysLayout.PictureOf(Loaded));
        blokirajPucanje = false;
    }
}
