namespace Darovi.Game.Flappy;

/// <summary>The rules of Flappy: the bird flies right, every tap lifts it, and each gap passed is a point and a coin.</summary>
public sealed class Kontrola(Body bird, Rider rider, IReadOnlyList<Pole> poles, Node instructions) : GameBehaviour
{
    public const float Speed = 2, ReviveHeight = 1.5f;

    const float Gravity = -20, MaxSpeed = 6, FirstImpulse = 7, FlapImpulse = 13, Ceiling = 5.2f, TumbleSeconds = 1;

    /// <summary>So many passed poles stay where they are, so that none vanishes in sight.</summary>
    const int PolesLeftBehind = 3;

    static readonly Vector2 Rebound = new(-0.8f, 5);

    int nextToRecycle, pointsThisLife;
    bool flying;

    Arcade Arcade => One<Arcade>();

    /// <summary>A gap was passed: one more point.</summary>
    public bool PovecajBroj()
    {
        if (!flying) return false;
        Arcade.Coins = ++Arcade.Score;
        Mixer.Play(FlappySounds.Sweet);
        if (++pointsThisLife > PolesLeftBehind) RecyclePole();
        return true;
    }

    /// <summary>The bird hit a pole or the ground.</summary>
    public void KrajIgre()
    {
        if (!flying) return;
        flying = false;
        bird.Velocity = Rebound;
        rider.Set(Rider.Crashed, true);
        rider.Moult(16);
        Mixer.Play(FlappySounds.Crash);
        Arcade.Lose();
    }

    protected override void OnStart()
    {
        Stage.Physics.Gravity = new(0, Gravity);
        foreach (var pole in poles) pole.Shuffle();
        Hold();
        Arcade.Offered += Hold;
        Arcade.Revived += OdgledaoFlappyVideo;
        Arcade.Finished += () => After(TumbleSeconds, () => bird.Node.On = false);
    }

    protected override void OnFrame()
    {
        rider.Set(Rider.Climb, bird.Velocity.Y);
        instructions.On = Arcade.InPlay && !flying;
        if (Arcade.Tapped || Arcade.InPlay && Input.WasPressed(Key.A)) Flap();
    }

    void Flap()
    {
        Mixer.Play(FlappySounds.Flap);
        if (bird.Node.Y >= Ceiling) return;
        if (!flying) (bird.Kinematic, bird.Velocity) = (false, new(Speed, 0));
        bird.AddImpulse(new(0, flying ? FlapImpulse : FirstImpulse));
        bird.Velocity = bird.Velocity with { Y = Math.Min(bird.Velocity.Y, MaxSpeed) };
        flying = true;
        rider.Set(Rider.Waiting, false);
        rider.Trigger(Rider.Flap);
        rider.Moult(1);
    }

    void Hold()
    {
        (bird.Kinematic, bird.Velocity, bird.Node.Y) = (true, default, ReviveHeight);
        rider.Set(Rider.Crashed, false);
        rider.Set(Rider.Waiting, true);
    }

    /// <summary>The clip was watched: the poles around the bird make way, and it waits for a tap.</summary>
    void OdgledaoFlappyVideo()
    {
        for (int i = 0; i <= Math.Min(pointsThisLife, PolesLeftBehind); i++) RecyclePole();
        pointsThisLife = 0;
    }

    void RecyclePole()
    {
        poles[nextToRecycle].Leapfrog();
        nextToRecycle = (nextToRecycle + 1) % poles.Count;
    }
}
