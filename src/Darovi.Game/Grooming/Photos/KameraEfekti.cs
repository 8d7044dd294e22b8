namespace Darovi.Game;

/// <summary>Puts the room camera through a random effect for a few seconds, and never through the same one twice running.</summary>
public sealed class KameraEfekti : GameBehaviour
{
    const float Seconds = 5;

    /// <summary>The deck of effect numbers. The one last used lies at its end, where none is drawn.</summary>
    readonly List<int> koeficijenti = [.. Enumerable.Range(0, CameraEffects.All.Count)];

    Routine removal;

    /// <summary>The number of the effect that is on, if one is.</summary>
    public int? Current { get; private set; }

    /// <summary>Plays a random effect.</summary>
    public void PustiEfekatNaRandom()
    {
        int effect = koeficijenti[Chance.Between(0, koeficijenti.Count - 1)];
        Log.LogDebug("brojka= {Effect}", effect);
        PodesiEfekat(effect);
        koeficijenti.Remove(effect);
        koeficijenti.Add(effect);
    }

    /// <summary>Plays an effect in place of any other.</summary>
    public void PodesiEfekat(int eff)
    {
        ZakacenaSkripta();
        ZakaciSkriptu(eff);
        Restart(ref removal, SacekajISkloni());
    }

    /// <summary>Takes any effect off the camera.</summary>
    void ZakacenaSkripta()
    {
        if (MainCamera.Effect is not null) Log.LogDebug("obrisao prethodnu");
        (MainCamera.Effect, Current) = (null, null);
    }

    /// <summary>Puts an effect on the camera, with its sound.</summary>
    void ZakaciSkriptu(int brojac)
    {
        Log.LogDebug("Postavlja efekat {Effect}", brojac);
        if (CameraEffects.All.ElementAtOrDefault(brojac) is not { } effect) return;
        (MainCamera.Effect, Current) = (effect.ToMaterial(), brojac);
        Play(brojac == CameraEffects.Inversion ? Sfx.CameraInvert : Sfx.CameraEffect);
    }

    IEnumerable<Wait> SacekajISkloni()
    {
        yield return Wait.Seconds(Seconds);
        ZakacenaSkripta();
    }
}
