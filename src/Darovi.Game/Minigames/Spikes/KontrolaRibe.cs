namespace Darovi.Game.Spikes;

/// <summary>The rules of Spikes: the fish swims from wall to wall, every tap lifts it, every wall is a point, and any spike ends the run.</summary>
public sealed class KontrolaRibe(Body fish, Diver diver, Node objashnjenje, Node revievKolajder) : GameBehaviour
{
    /// <summary>The names of the two walls, of a wall's spike and of the spikes along the edges.</summary>
    public const string LeftWall = "levo", RightWall = "desno", WallSpike = "Prep1", EdgeSpikes = "Quad";

    /// <summary>Where the fish starts.</summary>
    public static readonly Vector2 Start = new(0, 1.935034f);

    const float Gravity = -12, LowWater = -2, CoinDelay = 0.3f, SinkDelay = 1.5f;
    const int PointsPerColour = 5;

    /// <summary>The upward impulse of a tap.</summary>
    const float brzYosa = 5;

    /// <summary>The speed that the next bounce turns about; positive on the way to the right.</summary>
    float brzXosa = Difficulty.At(0).Speed;

    /// <summary>The fish is swimming.</summary>
    bool pocniIgru;

    Arcade Arcade => One<Arcade>();

    Wake Wake => One<Wake>();

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Stage.Physics.Gravity = new(0, Gravity);
        Hold();
        Arcade.Offered += Hold;
        Arcade.Revived += OdgledaoVideoSpikes;
        Arcade.Finished += PoginuoSigurnoSpikes;
    }

    /// <summary>Tilts the diver with the climb, and swims up at each tap.</summary>
    protected override void OnFrame()
    {
        diver.Set(Diver.Climb, fish.Velocity.Y);
        objashnjenje.On = Arcade.InPlay && !pocniIgru;
        if (!Arcade.Triggered) return;
        diver.Trigger(Diver.Kick);
        Wake.Trail(diver.rep);
        if (pocniIgru)
        {
            Mixer.Play(SpikesSounds.Kick, pitch: Chance.Between(0.9f, 1.15f));
            fish.Velocity = fish.Velocity with { Y = 0 };
            fish.AddImpulse(new(0, brzYosa));
        }
        else
        {
            if (revievKolajder.On) Log.LogDebug("RevivekKolajder");
            (pocniIgru, revievKolajder.On, fish.Kinematic, fish.Velocity) = (true, false, false, new(brzXosa, 0));
            diver.Set(Diver.Idle, false);
        }
    }

    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        if (!pocniIgru) return;
        if (other.Node.Get<Pomoc>()?.Collect() == true) diver.Trigger(Diver.Cheer);
        switch (other.Node.Name)
        {
            case LeftWall: Bounce(towardsRight: true); break;
            case RightWall: Bounce(towardsRight: false); break;
            case WallSpike: Prick(brzYosa); break;
            case EdgeSpikes: Prick(1.4f * brzYosa); break;
        }
    }

    void Bounce(bool towardsRight)
    {
        Mixer.Play(SpikesSounds.Wall);
        Wake.Splash(Node.WorldPosition);
        diver.Set(Diver.Rightwards, towardsRight);
        fish.Velocity = new(-brzXosa, Node.Y < LowWater ? 2 : 1);

        // The left wall looks up the score before its own point, the right wall after.
        int score = ++Arcade.Score;
        var next = Difficulty.At(towardsRight ? score - 1 : score);
        brzXosa = towardsRight ? next.Speed : -next.Speed;
        int spikes = Chance.Between(next.FewestSpikes, next.MostSpikes + 1);
        if (towardsRight) One<PreprekeLevoDesno>().kolikoPreprekaDesno(spikes);
        else One<PreprekeLevoDesno>().kolikoPreprekaLevo(spikes);
        After(CoinDelay, () => One<Pomoc>().Offer(towardsRight));
        if (score % PointsPerColour == 0) One<menjanjePozadineKamere>().PromeniBojuPozadine();
    }

    void Prick(float toss)
    {
        pocniIgru = false;
        fish.AddImpulse(new(-2 * brzXosa, toss));
        diver.Set(Diver.Wrecked, true);
        Wake.Wreck(Node.WorldPosition);
        Mixer.Play(SpikesSounds.Prick);
        Arcade.Lose();
    }

    void Hold()
    {
        (fish.Kinematic, fish.Velocity, Node.XY) = (true, default, Start);
        diver.Set(Diver.Wrecked, false);
        diver.Set(Diver.Idle, true);
    }

    /// <summary>The clip was watched: the fish waits in the middle for a tap.</summary>
    void OdgledaoVideoSpikes() => revievKolajder.On = true;

    /// <summary>The run is over for good: the fish sinks out of sight.</summary>
    void PoginuoSigurnoSpikes()
    {
        Prefs.SetInt("trenutniSkor", Arcade.Score);
        One<Pomoc>().Withdraw();
        fish.Kinematic = false;
        diver.Set(Diver.Idle, false);
        diver.Set(Diver.Wrecked, true);
        After(SinkDelay, () => Node.Get<Collider>()!.Enabled = false);
    }
}
