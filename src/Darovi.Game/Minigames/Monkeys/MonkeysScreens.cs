namespace Darovi.Game.Monkeys;

/// <summary>The how-to of Monkeys, which clicks wherever it is tapped.</summary>
public sealed class TutorijalEkran(kontrolaMajmuni game) : StartScreen("xDugmeTutEkran", game)
{
    /// <inheritdoc/>
    protected override Action? ActionOf(string name) => base.ActionOf(name) ?? (() => { });
}

/// <summary>The end screen of Monkeys, where the music comes back after a rest.</summary>
public sealed class KrajIgreEkran : KrajIgrice
{
    const float MusicRest = 0.5f;

    /// <inheritdoc/>
    protected override void OnStart() => After(MusicRest, Arcade.Music.Resume);

    /// <summary>A restart that comes too soon starts nothing, but still asks for its interstitial.</summary>
    protected override void OnBlockedClick() => Hub.Reklame(Arcade.Terms.reklameParametar);
}
