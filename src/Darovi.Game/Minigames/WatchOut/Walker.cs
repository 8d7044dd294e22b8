namespace Darovi.Game.WatchOut;

/// <summary>One side of the ring. It carries a big and a small figure across, one in each pass, and announces which is coming.</summary>
/// <param name="direction">1 for the left side, which walks towards the right; -1 for the other.</param>
public sealed class Walker(int direction, Node herald, Jiggle pad) : GameBehaviour
{
    /// <summary>How far from the middle a figure starts, which is well out of sight, and where it is gone again.</summary>
    const float Wings = 5, InSight = 3.1f, Gone = 3.7f;

    /// <summary>This pass's figure.</summary>
    public Performer Figure { get; private set; } = null!;

    /// <summary>Whether the figure has gone out of the ring.</summary>
    public bool HasLeft => direction * Node.X > Gone;

    /// <summary>Sends the big or the small figure in from the side.</summary>
    public void Enter(bool veliki)
    {
        int index = veliki ? 0 : 1;
        Node.X = -direction * Wings;
        Node.ShowOnly(-1);
        Node.ShowOnly(index);
        Figure = Node.Children[index].Get<Performer>()!;
        herald.Children[0].ShowOnly(index);
        herald.Replay();
    }

    /// <summary>Walks the figure on, and shows the herald while it is still out of sight.</summary>
    public void Walk(float distance)
    {
        Node.X += direction * distance;
        herald.On = direction * Node.X < -InSight;
    }

    /// <summary>Its half of the screen is pressed. Tells whether its figure still had a jump.</summary>
    public bool Klik()
    {
        pad.Poke(0.2f);
        if (Figure.Jumped) return false;
        Figure.Skok();
        return true;
    }
}
