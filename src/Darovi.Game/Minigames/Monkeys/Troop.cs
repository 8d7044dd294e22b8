namespace Darovi.Game.Monkeys;

/// <summary>What the two monkeys share: their pace, and the rule that the first at a wall waits for the other.</summary>
public sealed class Troop
{
    /// <summary>Units a second; 0 until they begin to walk.</summary>
    public float BrzinaMajmuna { get; set; }

    /// <summary>A monkey has reached a wall in this pass.</summary>
    public bool PrviUdario { get; set; }

    /// <summary>They may stop short now and then.</summary>
    public bool StartStopNivo { get; set; }

    /// <summary>They have stopped short.</summary>
    public bool ZastaniStartStop { get; set; }

    /// <summary>The monkey that waits at a wall.</summary>
    public kretanjeMajmuna? Waiting { get; private set; }

    public void ReachedWall(kretanjeMajmuna monkey) => (Waiting, PrviUdario) = (PrviUdario ? null : monkey, true);
}
