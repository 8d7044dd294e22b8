namespace Darovi.Game;

/// <summary>One reaction: the clip that it plays, for how long, with what sound, and what may interrupt it.</summary>
/// <param name="brojka_animacije">The clip.</param>
/// <param name="broj_zvuka">Its sound, if it has one.</param>
/// <param name="kashnjenje_zvuka">Seconds until the sound.</param>
public sealed record Animacija(Act brojka_animacije, Sfx? broj_zvuka = null, float kashnjenje_zvuka = 0)
{
    /// <summary>Seconds until the pet returns to an idle; the clip's own length unless given.</summary>
    public float duzina_animacije { get => field > 0 ? field : Clips.Of(brojka_animacije).Length; init; }

    /// <summary>It starts over if it is asked for while it plays.</summary>
    public bool istaAnimacijaVisePuta { get; init; } = true;

    /// <summary>Taps on the pet are ignored while it plays.</summary>
    public bool blokirajKlik { get; init; } = true;

    /// <summary>The pet returns to an idle by itself.</summary>
    public bool vraca_se_u_idle { get; init; } = true;
}
