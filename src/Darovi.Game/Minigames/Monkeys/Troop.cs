namespace Darovi.Game.Monkeys;

/// <summary>What the two monkeys share: their pace, and the rule that the first at a wall waits for the other.</summary>
public sealed class Troop
{
    /// <summary>They have begun to walk.</summary>
    public bool KretanjeMajmuna { get; set; }

    /// <summary>Their pace, in units a second.</summary>
    public float brzinaMajmuna { get; set; }

    /// <summary>A monkey has reached a wall in this pass.</summary>
    public bool prviUdario { get; set; }

    /// <summary>They may stop short now and then.</summary>
    public bool StartStopNivo { get; set; }

    /// <summary>They have stopped short.</summary>
    public bool zastaniStartStop { get; set; }

    /// <summary>The monkey that waits at a wall.</summary>
    public kretanjeMajmuna? Waiting { get; private set; }

    /// <summary>A monkey has reached a wall; the first to do so waits there.</summary>
    public void ReachedWall(kretanjeMajmuna monkey) => (Waiting, prviUdario) = (prviUdario ? null : monkey, true);
}
