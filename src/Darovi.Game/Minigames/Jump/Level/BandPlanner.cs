namespace Darovi.Game.Jump;

/// <summary>Chooses the family of each band: the higher the zoz has come, the more of them are in the draw.</summary>
public sealed class BandPlanner(Chance chance)
{
    const float RacersFrom = 550, RacersBelow = 570;
    const int PlainKind = 0, FakeKind = 1, SwitchKind = 2, LiftKind = 3, EitherSidewaysKind = 4, SidewaysKind = 12, RacerKind = 13;
    const int SecondRacerKind = 6, CloudKind = 7, SecondCloudKind = 8;

    static readonly Ladder<int> KindsInDraw = new([(75, 1), (125, 2), (166, 3), (200, 5), (270, 7), (350, 8), (400, 10), (450, 11), (550, 12)], 14);

    PatternFamily prethodnaPlatforma = PatternFamily.Ordinary;

    /// <summary>The family for the band that is due when the zoz has left the mark behind. Lifts and clouds never follow each other.</summary>
    public PatternFamily Next(float mark)
    {
        int kind = DrawKind(mark);
        if (kind is RacerKind or SecondRacerKind) return PatternFamily.Sideways2;

        return prethodnaPlatforma = kind switch
        {
            FakeKind => PatternFamily.Fake,
            SwitchKind => PatternFamily.Switch,
            LiftKind when prethodnaPlatforma != PatternFamily.Vanishing => PatternFamily.UpAndDown,
            EitherSidewaysKind => chance.Odds(0.5f) ? PatternFamily.Sideways : PatternFamily.Sideways2,
            CloudKind or SecondCloudKind when prethodnaPlatforma != PatternFamily.UpAndDown => PatternFamily.Vanishing,
            SidewaysKind => PatternFamily.Sideways,
            _ => PatternFamily.Ordinary,
        };
    }

    int DrawKind(float mark)
    {
        if (mark is >= RacersFrom and < RacersBelow) return RacerKind;
        int kind = chance.Between(0, KindsInDraw.At(mark));
        return kind != FakeKind ? kind : chance.Between(0, 100) switch { < 33 => PlainKind, <= 65 => SidewaysKind, _ => FakeKind };
    }
}
