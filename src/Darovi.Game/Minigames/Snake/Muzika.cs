namespace Darovi.Game.Snake;

/// <summary>Snake's music: one of two tunes, drawn afresh for each run.</summary>
public sealed class Muzika(Sound dete1, Sound dete2) : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnStart()
    {
        var music = One<Arcade>().Music;
        music.Sound = Chance.Odds(0.5f) ? dete1 : dete2;
        music.Play();
    }
}
