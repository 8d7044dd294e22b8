namespace Darovi.Game.Monkeys;

/// <summary>Plays Monkeys: turns the launcher, fires it, judges each shot and makes the next one harder.</summary>
public sealed class kontrolaMajmuni(LauncherLook launcher, Label brojMetkovatxt, Troop troop) : GameBehaviour
{
    /// <summary>How far from the hub a projectile starts.</summary>
    public const float Muzzle = 1.1f;

    const float FirstTurnRate = 130, TurnRateStep = 1.12f, RunDown = 5, HoldSeconds = 0.03f, FirstWalk = 1.8f, WalkStep = 1.1f, PitchStep = 0.025f;
    const float VerovatnocaPojavljivaljaBombe = 0.1f, VerovatnocaSmanjivanja = 0.15f;
    const int WalkFrom = 10, TricksAfter = 12, HurryAfter = 20, HitCoins = 1, FeatCoins = 2;

    Routine stani;

    /// <summary>Degrees a second, clockwise.</summary>
    public float BrzinaOkretanja { get; private set; } = FirstTurnRate;

    /// <summary>The projectile in the barrel or in the air.</summary>
    public Projectile Loaded { get; private set; }

    /// <summary>A projectile is in the air.</summary>
    public bool BlokirajPucanje { get; private set; }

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
            default: One<kontrolaEkrana>().UpaliNoviEkran(Loaded == Projectile.Bomb); break;
        }
        ProveriKojiJeSledeciMetak();
    }

    protected override void OnFrame()
    {
        if (Arcade.IsOver) BrzinaOkretanja -= RunDown * BrzinaOkretanja * Time.Delta;
        if (!stani.IsRunning && (Arcade.InPlay || Arcade.IsOver)) launcher.Sfera.Roll -= BrzinaOkretanja * Time.Delta;
        if (!BlokirajPucanje && Arcade.Triggered) Pucaj();
    }

    void Pucaj()
    {
        BlokirajPucanje = true;
        brojMetkovatxt.Text = $"{++Arcade.Score}";
        var direction = launcher.Sfera.ToWorld(Vector3.UnitX).AsVector2();
        Node.Add(MonkeysLayout.Shot(Loaded, direction));
        launcher.Fire();
        One<Impacts>().Fire(Loaded, new(direction * Muzzle, 0));
        stani = Run([Wait.Seconds(HoldSeconds)]);
        PovecajBrzinuOkretanjaSfereiMajmuna(Arcade.Score);
    }

    /// <summary>A bomb has gone safely past.</summary>
    void PogodjenaGranicaBombom(Vector3 place) => Win(FeatCoins, place);

    /// <summary>A banana feeds a monkey, and makes a small one big again.</summary>
    void PogodjenMajmun(kretanjeMajmuna monkey, Vector3 place)
    {
        Win(monkey.Smanjen ? FeatCoins : HitCoins, place);
        monkey.Smanjen = false;
    }

    void SmanjiMajmuna(kretanjeMajmuna monkey, Vector3 place)
    {
        Win(HitCoins, place);
        monkey.Smanjen = true;
    }

    void Win(int coins, Vector3 place)
    {
        Arcade.Coins += coins;
        One<Impacts>().ShowCoins(coins, place);
        launcher.Cheer();
    }

    void PovecajBrzinuOkretanjaSfereiMajmuna(int brojMetkova)
    {
        if (brojMetkova % 5 != 0) return;
        BrzinaOkretanja *= TurnRateStep;
        if (brojMetkova % 10 == 0) Arcade.Music.Pitch += PitchStep;
        if (brojMetkova == WalkFrom) troop.BrzinaMajmuna = FirstWalk;
        if (brojMetkova > HurryAfter) troop.BrzinaMajmuna *= WalkStep;
    }

    void ProveriKojiJeSledeciMetak()
    {
        bool bomb = Chance.Odds(VerovatnocaPojavljivaljaBombe), tricks = Arcade.Score > TricksAfter;
        bool shrink = tricks && Chance.Odds(VerovatnocaSmanjivanja);
        troop.StartStopNivo = tricks && Chance.Odds(VerovatnocaSmanjivanja);
        Loaded = bomb ? Projectile.Bomb : shrink ? Projectile.ShrinkBall : Projectile.Banana;
        launcher.Load(MonkeysLayout.PictureOf(Loaded));
        BlokirajPucanje = false;
    }
}
