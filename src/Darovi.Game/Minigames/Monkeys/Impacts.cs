namespace Darovi.Game.Monkeys;

/// <summary>What is seen and heard of a shot: the fuse of a loaded bomb, the firing and the hit.</summary>
public sealed class Impacts(kontrolaZvukaMajmuni sounds, CameraShake shakeCamera) : GameBehaviour
{
    const float FuseRumble = 0.02f;

    readonly Particles
        puffs = Bursts.Puffs(White), mush = Bursts.Puffs(Sun), smoke = Bursts.Puffs(Slate, 0.8f),
        stars = Bursts.Stars(), hearts = Bursts.Hearts(), coins = Bursts.Coins();

    /// <summary>Puffs at the muzzle, with the sound of the shot.</summary>
    public void Fire(Projectile projectile, Vector3 muzzle)
    {
        puffs.Emit(6, muzzle);
        if (projectile != Projectile.ShrinkBall) sounds.PustiZvuk(projectile == Projectile.Bomb ? MonkeySounds.BombFired : MonkeySounds.BananaFired);
    }

    /// <summary>Shows a hit on a monkey, as it was before the hit, or on the border.</summary>
    public void Show(Projectile projectile, kretanjeMajmuna? monkey, Vector3 place)
    {
        if (projectile == Projectile.Bomb) Explode(monkey, place);
        else if (monkey is not null) Catch(projectile, monkey, place);
        else
        {
            mush.Emit(12, place);
            sounds.PustiZvuk(SmashSounds.Squish);
        }
    }

    /// <summary>Shows the coins that a hit won, where it hit.</summary>
    public void ShowCoins(int won, Vector3 place) => coins.Emit(won, place);

    /// <inheritdoc/>
    protected override void OnCreate() =>
        Node.With(new Node { puffs, mush, smoke, stars, hearts, coins }.OnLayer(20)).With(new Preload().Want(Node));

    /// <summary>Rumbles the camera while a bomb's fuse burns.</summary>
    protected override void OnFrame()
    {
        var control = One<kontrolaMajmuni>();
        bool burning = One<Arcade>().InPlay && control.aktivnaBomba;
        shakeCamera.Rumble = burning && !control.blokirajPucanje ? FuseRumble : 0;
        if (burning) sounds.PustiLoop(MonkeySounds.Fuse);
        else sounds.ZaustaviLoop(MonkeySounds.Fuse);
    }

    void Explode(kretanjeMajmuna? monkey, Vector3 place)
    {
        smoke.Emit(16, place);
        stars.Emit(12, place);
        shakeCamera.Jolt();
        sounds.PustiZvuk(MonkeySounds.Bang);
        monkey?.Look.Catch();
        monkey?.Look.bombaPogodak = true;
    }

    void Catch(Projectile projectile, kretanjeMajmuna monkey, Vector3 place)
    {
        monkey.Look.Catch();
        (projectile == Projectile.Banana ? hearts : stars).Emit(7, place);
        sounds.PustiZvuk((projectile, monkey.smanjen) switch
        {
            (Projectile.Banana, true) => MonkeySounds.Grown,
            (Projectile.ShrinkBall, false) => MonkeySounds.Shrunk,
            _ => MonkeySounds.Caught,
        });
    }
}
