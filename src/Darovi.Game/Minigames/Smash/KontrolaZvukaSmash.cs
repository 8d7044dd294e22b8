using static Darovi.Art.SmashSounds;

namespace Darovi.Game.Smash;

/// <summary>The sound bank of Smash. Every burst and every miss is heard from its start, however close they come.</summary>
public sealed class KontrolaZvukaSmash() : ArcadeSoundBank(Squish, Missed, Pricked, Helmet, Golden)
{
    /// <inheritdoc/>
    protected override bool StartsAgain(Sound sound) => sound == Squish || sound == Missed || sound == Golden;
}
