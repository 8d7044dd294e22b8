using static Darovi.Game.Jump.JumpPatterns;

namespace Darovi.Game.Jump;

/// <summary>Patterns of one flavour. The height sets the range of a roll, and the roll picks among them, so harder ones come in further up.</summary>
public sealed class PatternFamily(Ladder<(int From, int Below)> rolls, Ladder<Spot[][]> patterns)
{
    /// <summary>The families: ordinary, fake, switch, up and down, sideways, racing and vanishing platforms.</summary>
    public static readonly PatternFamily
        Ordinary = new(
            new([(100, (0, 25)), (155, (0, 75)), (250, (25, 100)), (300, (25, 150)), (350, (50, 200))], (50, 300)),
            new([(25, [Dense]), (50, [Normal]), (75, [Hard]), (100, [Ultra])], [Square, Heart, Cross, Spike, Square2, Square3, Square4, Square5, Square6])),
        Fake = new(new([], (0, 1)), new([], [Fake1, Fake4, Fake3])),
        Switch = new(new([(200, (0, 1)), (350, (0, 2))], (0, 3)), new([(1, [SwitchRandom]), (2, [Switch1])], [Switch2])),
        UpAndDown = new(
            new([(275, (0, 50)), (315, (0, 75)), (350, (0, 100)), (400, (0, 250)), (450, (0, 350))], (0, 500)),
            new([(50, [LiftRandom]), (100, [Lift1]), (200, [Lift2]), (250, [Lift3]), (300, [Lift4]), (350, [Lift5]), (400, [Lift6]), (450, [Lift7])], [Lift8])),
        Sideways = new(new([(175, (0, 25)), (215, (10, 50))], (40, 100)), new([(25, [SidewaysPlain]), (50, [Diamond]), (75, [OpenDiamond])], [SidewaysStack])),
        Sideways2 = new(new([], (0, 1)), new([], [Racers, RacersWithFakes])),
        Vanishing = new(
            new([(75, (0, 50)), (215, (0, 75)), (250, (0, 100)), (300, (0, 150)), (350, (0, 200))], (0, 300)),
            new([(25, [Vanishing1]), (50, [Vanishing2]), (75, [Vanishing3]), (150, [Vanishing4]), (250, [Vanishing5])], [Vanishing6]));

    /// <summary>Draws a pattern for a band at that height.</summary>
    public Spot[] Draw(float height, Chance chance)
    {
        var (from, below) = rolls.At(height);
        return chance.Pick(patterns.At(chance.Between(from, below)));
    }
}
