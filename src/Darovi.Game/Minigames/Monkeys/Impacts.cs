namespace Darovi.Game.Monkeys;

/// <summary>What is seen and heard of a shot: the fuse of a loaded bomb, the firing and the hit.</summary>
public sealed class Impacts(CameraShake shake) : GameBehaviour
{
    const float FuseRumble = 0.02f;

    readonly Speaker fuse = new(MonkeySounds.Fuse) { Loops = true };
    readonly Particles
        puffs = Bursts.Puffs(White), mush = Bursts.Puffs(Sun), smoke = Bursts.Puffs(Slate, 0.8f),
        stars = Bursts.Stars(), hearts = Bursts.Hearts(), coins = Bursts.Coins();

    public void Fire(Projectile projectile, Vector3 muzzle)
    {
        puffs.Emit(6, muzzle);
        if (projectile != Projectile.ShrinkBall) Mixer.Play(projectile == Projectile.Bomb ? MonkeySounds.BombFired : MonkeySounds.BananaFired);
    }

    /// <summary>Shows a hit on a monkey, as it was before the hit, or on the border.</summary>
    public void Show(Projectile projectile, kretanjeMajmuna? monkey, Vector3 place)
    {
        if (projectile == Projectile.Bomb) Explode(monkey, place);
        else if (monkey is not null) Catch(projectile, monkey, place);
        else
        {
            mush.Emit(12, place);
            Mixer.Play(SmashSounds.Squish);
        }
    }

    public void ShowCoins(int won, Vector3 place) => coins.Emit(won, place);

    protected override void OnCreate() =>
        Node.With(new Node { puffs, mush, smoke, stars, hearts, coins }.OnLayer(20)).With(fuse, new Preload().Want(Node));

    protected override void OnFrame()
    {
        bool burning = One<Arcade>().InPlay && One<kontrolaMajmuni>().Loaded == Projectile.Bomb;
        shake.Rumble = burning ? FuseRumble : 0;
        if (!burning) fuse.Stop();
        else if (!fuse.IsPlaying) fuse.Play();
    }

    void Explode(kretanjeMajmuna? monkey, Vector3 place)
    {
        smoke.Emit(16, place);
        stars.Emit(12, place);
        shake.Jolt();
        Mixer.Play(MonkeySounds.Bang);
        monkey?.Look.Catch();
        monkey?.Look.BombaPogodak = true;
    }

    void Catch(Projectile projectile, kretanjeMajmuna monkey, Vector3 place)
    {
        monkey.Look.Catch();
        (projectile == Projectile.Banana ? hearts : stars).Emit(7, place);
        Mixer.Play((projectile, monkey.Smanjen) switch
        {
            (Projectile.Banana, true) => MonkeySounds.Grown,
            (Projectile.ShrinkBall, false) => MonkeySounds.Shrunk,
            _ => MonkeySounds.Caught,
        });
    }
}
