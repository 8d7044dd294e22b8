namespace Darovi.Game.Spikes;

/// <summary>The rules of Spikes: the fish swims from wall to wall, every tap lifts it, every wall is a point, and any spike ends the run.</summary>
public sealed class KontrolaRibe(Body fish, Diver diver, Node instructions, Node reviveCatcher) : GameBehaviour
{
    public const string LeftWall = "levo", RightWall = "desno", WallSpike = "Prep1", EdgeSpikes = "Quad";

    public static readonly Vector2 Start = new(0, 1.935034f);

    const float Gravity = -12, Kick = 5, LowWater = -2, CoinDelay = 0.3f, SinkDelay = 1.5f;
    const int PointsPerColour = 5;

    /// <summary>The speed that the next bounce turns about; positive on the way to the right.</summary>
    float speed = Difficulty.At(0).Speed;
    bool swimming;

    Arcade Arcade => One<Arcade>();

    Wake Wake => One<Wake>();

    protected override void OnStart()
    {
        Stage.Physics.Gravity = new(0, Gravity);
        Hold();
        Arcade.Offered += Hold;
        Arcade.Revived += OdgledaoVideoSpikes;
        Arcade.Finished += PoginuoSigurnoSpikes;
    }

    protected override void OnFrame()
    {
        diver.Set(Diver.Climb, fish.Velocity.Y);
        instructions.On = Arcade.InPlay && !swimming;
        if (!Arcade.Tapped) return;
        Mixer.Play(SpikesSounds.Kick, pitch: Chance.Between(0.9f, 1.15f));
        diver.Trigger(Diver.Kick);
        Wake.Trail(diver.Tail);
        if (swimming)
        {
            fish.Velocity = fish.Velocity with { Y = 0 };
            fish.AddImpulse(new(0, Kick));
        }
        else
        {
            (swimming, reviveCatcher.On, fish.Kinematic, fish.Velocity) = (true, false, false, new(speed, 0));
            diver.Set(Diver.Idle, false);
        }
    }

    protected override void OnOverlap(Collider other)
    {
        if (!swimming) return;
        if (other.Node.Get<Pomoc>()?.Collect() == true) diver.Trigger(Diver.Cheer);
        switch (other.Node.Name)
        {
            case LeftWall: Bounce(towardsRight: true); break;
            case RightWall: Bounce(towardsRight: false); break;
            case WallSpike: Prick(Kick); break;
            case EdgeSpikes: Prick(1.4f * Kick); break;
        }
    }

    void Bounce(bool towardsRight)
    {
        Mixer.Play(SpikesSounds.Wall);
        Wake.Splash(Node.WorldPosition);
        diver.Set(Diver.Rightwards, towardsRight);
        fish.Velocity = new(-speed, Node.Y < LowWater ? 2 : 1);

        // The left wall looks up the score before its own point, the right wall after.
        int score = ++Arcade.Score;
        var next = Difficulty.At(towardsRight ? score - 1 : score);
        speed = towardsRight ? next.Speed : -next.Speed;
        One<PreprekeLevoDesno>().Arm(towardsRight, Chance.Between(next.FewestSpikes, next.MostSpikes + 1));
        After(CoinDelay, () => One<Pomoc>().Offer(towardsRight));
        if (score % PointsPerColour == 0) One<menjanjePozadineKamere>().PromeniBojuPozadine();
    }

    void Prick(float toss)
    {
        swimming = false;
        fish.AddImpulse(new(-2 * speed, toss));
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
    void OdgledaoVideoSpikes() => reviveCatcher.On = true;

    /// <summary>The run is over for good: the fish sinks out of sight.</summary>
    void PoginuoSigurnoSpikes()
    {
        Prefs.SetInt("trenutniSkor", Arcade.Score);
        One<Pomoc>().Withdraw();
        After(SinkDelay, () => Node.Get<Collider>()!.Enabled = false);
    }
}
