namespace Darovi.Game.Jump;

/// <summary>The switch platforms, which all move to their next place when any of them is landed on.</summary>
public sealed class HolderPrekidaciPlatforme : Pool
{
    static readonly int[] Round = [0, 1, 2, 1];

    int landings;

    /// <summary>Which of the three places they are at.</summary>
    public int StanjePrekidaci => Round[landings % Round.Length];

    /// <summary>Sends them on to the next place.</summary>
    public void PromeniStanje()
    {
        landings++;
        Log.LogDebug("StanjePrekidaci: {State}", StanjePrekidaci);
    }
}

/// <summary>A switch platform; a contrary one goes through its places the other way round.</summary>
public sealed class PrekidacPlatforma(bool kontra) : Ledge
{
    const float PerFrame = 0.2f;

    static readonly float[] Pozicije = [-1.9f, 0, 1.9f];

    public override int Points => 21;

    public override void SkocioNaMene()
    {
        base.SkocioNaMene();
        Mixer.Play(JumpSounds.Switch);
        One<HolderPrekidaciPlatforme>().PromeniStanje();
    }

    protected override void OnFrame()
    {
        int state = One<HolderPrekidaciPlatforme>().StanjePrekidaci;
        Node.X = Maths.MoveTowards(Node.X, Pozicije[kontra ? ^(state + 1) : state], PerFrame);
    }
}
