using static Darovi.Art.MonkeySounds;

namespace Darovi.Game.Monkeys;

/// <summary>The sound bank of Monkeys.</summary>
public sealed class kontrolaZvukaMajmuni() : ArcadeSoundBank(BananaFired, Caught, RunOver, Shrunk, BombFired, Fuse, Grown, Bang, SmashSounds.Squish)
{
    /// <summary>Keeps a sound going round.</summary>
    public void PustiLoop(Sound sound)
    {
        Zvuci[sound].Loops = true;
        PustiZvuk(sound);
    }

    /// <summary>Stops a sound that is going round.</summary>
    public void ZaustaviLoop(Sound sound) => Zvuci[sound].Stop();
}
