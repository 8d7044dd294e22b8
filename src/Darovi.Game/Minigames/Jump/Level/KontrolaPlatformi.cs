namespace Darovi.Game.Jump;

/// <summary>Builds the level ahead of the zoz, one band for every five units climbed.</summary>
public sealed class KontrolaPlatformi(IReadOnlyDictionary<PlatformKind, Pool> platforms, GenerishiPomociIMonstere pickups, Node tutorijal) : GameBehaviour
{
    const string OpeningSeen = "Tutorijal";
    const float OpeningBase = -5, Ahead = 15, LeastInterval = 0.1f, FootholdRise = 2;

    BandPlanner planner = null!;

    /// <summary>When the last band was laid.</summary>
    double vreme = double.MinValue;

    /// <summary>Bands still to be left empty, to be filled with letters, and to be filled with scaffolding.</summary>
    int pomeranjeBrojka, slovaBrojka, federSkela;

    /// <summary>The zoz has climbed five units beyond a mark.</summary>
    public void Presao5Metra(float mark)
    {
        if (Time.Now - vreme < LeastInterval) return;
        vreme = Time.Now;
        Lay(NextBand(mark, One<PowerUps>()), mark + Ahead);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        planner = new(Chance);
        if (Prefs.Has(OpeningSeen))
        {
            Lay(JumpPatterns.Opening, OpeningBase);
            return;
        }

        Prefs.SetText(OpeningSeen, "aaa");
        (tutorijal.On, pomeranjeBrojka, slovaBrojka, federSkela) = (true, FirstClimb.Bands, 2, 1);
        Lay(FirstClimb.Platforms, 0);
        foreach (var (kind, x, y) in FirstClimb.Pickups) pickups.Postavi(kind, new(x, y));
    }

    Spot[] NextBand(float mark, PowerUps powers)
    {
        if (pomeranjeBrojka > 0)
        {
            pomeranjeBrojka = powers.Flying ? 0 : pomeranjeBrojka - 1;
            if (!powers.Flying) return [];
            Lay(JumpPatterns.Foothold, mark + FootholdRise);
            return JumpPatterns.FlightFiller;
        }

        if (federSkela > 0)
        {
            federSkela--;
            return powers.Airborne || powers.OdskocnaAktivna ? JumpPatterns.FlightFiller : JumpPatterns.SpringScaffold;
        }

        if (slovaBrojka > 0)
        {
            slovaBrojka--;
            return powers.Flying ? JumpPatterns.FlightFiller : slovaBrojka == 0 ? JumpPatterns.LetterL : JumpPatterns.LetterO;
        }

        return powers.Flying || powers.Ozivljavanje ? JumpPatterns.FlightFiller : planner.Next(mark).Draw(mark + Ahead, Chance);
    }

    void Lay(Spot[] pattern, float height)
    {
        foreach (var spot in pattern) platforms[spot.Kind].NamestiNaPoziciji(new(spot.X.Draw(Chance), height + spot.Rise), spot.Code);
    }
}
