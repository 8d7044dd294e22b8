namespace Darovi.Game.Jump;

/// <summary>The switch platforms, which all move to their next place when any of them is landed on.</summary>
public sealed class HolderPrekidaciPlatforme : Pool
{
    const int LastPlace = 2;

    /// <summary>They are counting up through their places.</summary>
    bool naGore = true;

    /// <summary>Which of the three places they are at. It is kept from run to run.</summary>
    public int StanjePrekidaci => Kept.Place;

    Memory Kept => field ??= App.Kept<Memory>();

    /// <summary>Sends them on to the next place, turning back at either end.</summary>
    public void PromeniStanje()
    {
        if (StanjePrekidaci == (naGore ? LastPlace : 0)) naGore = !naGore;
        Kept.Place += naGore ? 1 : -1;
        Log.LogDebug("StanjePrekidaci: {State}", StanjePrekidaci);
    }

    sealed class Memory
    {
        public int Place;
    }
}

/// <summary>A switch platform; a contrary one goes through its places the other way round.</summary>
public sealed class PrekidacPlatforma(bool kontra) : Ledge
{
    const float PerFrame = 0.2f;

    static readonly float[] Pozicije = [-1.9f, 0, 1.9f];

    /// <inheritdoc/>
    public override int Points => 21;

    /// <inheritdoc/>
    public override void SkocioNaMene()
    {
        base.SkocioNaMene();
        Mixer.Play(JumpSounds.Switch);
        One<HolderPrekidaciPlatforme>().PromeniStanje();
    }

    /// <summary>Slides the platform to its place for the switches' state.</summary>
    protected override void OnFrame()
    {
        int state = One<HolderPrekidaciPlatforme>().StanjePrekidaci;
        Node.X = Maths.MoveTowards(Node.X, Pozicije[kontra ? ^(state + 1) : state], PerFrame);
    }
}
