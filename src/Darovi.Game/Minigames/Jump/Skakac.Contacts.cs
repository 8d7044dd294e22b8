/*
 * Turns overlaps into points, bounces, power-ups or the end of the run. OnOverlap sorts what was
 * touched into platform, pickup or end zone, and the Touch methods decide what follows, using Earn
 * and Bounce from the rest of the class. MagnetColl hands coins and bones from its wider field
 * straight to Collect.
 */
namespace Darovi.Game.Jump;

// What happens when the zoz touches something.
public sealed partial class Skakac
{
    /// <summary>
    /// Under gravity 20 a spring's 21 climbs for 1.05 seconds and a trampoline's 30 for 1.5.
    /// PowerUps counts them as flying for 1.1 and 1.5, so change speeds and times together.
    /// </summary>
    const float SpringSpeed = 21, TrampolineSpeed = 30, LandingClearance = 0.2f, StompClearance = 0.05f, NewHeight = 2, WithinReach = 1;
    const int HeightPoints = 20, BonePoints = 2, SpringPoints = 34, TrampolinePoints = 60, StompPoints = 24, ShieldedPoints = 11, OrbPoints = 15;

    /// <summary>
    /// Height of the last platform that paid height points; it only ever rises.
    /// </summary>
    float pozicijaPrethodnaPlatforma = -10;

    /// <summary>Takes a coin or a bone: at once if it is level with the zoz or in line with it, or else it flies in.</summary>
    public void Collect(Koska pickup)
    {
        // MagnetColl calls this without passing the check in OnOverlap.
        if (Mrtav) return;
        if (pickup.Kind == PickupKind.Coin) Arcade.Coins++;
        else Earn(BonePoints);
        Mixer.Play(pickup.Kind == PickupKind.Coin ? UiSounds.Coin : JumpSounds.Bone);
        Effects.Sparkles.Emit(5, pickup.Node.WorldPosition);
        // A gap of (0.4, 3) is taken at once, since one axis is enough; (1.5, 2) flies in.
        var gap = Vector2.Abs(pickup.Node.XY - Node.XY);
        if (Math.Min(gap.X, gap.Y) < WithinReach) pickup.PokupioTeBezMagnet();
        else pickup.PokupioTe(Node);
    }

    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        // Death makes the body kinematic, so a second contact can't end the run twice.
        if (body.Kinematic) return;
        // The end zone counts only during a fall, so a revived zoz can leap out of it.
        if (other.Node.Get<Ledge>() is { } platform) Touch(platform);
        else if (other.Node.Get<Pickup>() is { } pickup) Touch(pickup);
        else if (other.Node.Get<PratiKameruEnd>() is not null && body.Velocity.Y < 0) PoginuoSiSkroz(monster: false);
    }

    bool ComesDownOn(Node thing, float clearance = LandingClearance) => body.Velocity.Y < 0 && thing.Y < Node.Y - clearance;

    void Touch(Ledge platform)
    {
        if (!ComesDownOn(platform.Node)) return;
        if (platform.Holds)
        {
            Bounce(BounceSpeed, JumpSounds.Bounce);
            Earn(platform.Points);
            // After a platform at 4, one at 6 pays nothing extra, but one at 6.1 does.
            if (pozicijaPrethodnaPlatforma < platform.Node.Y - NewHeight)
            {
                pozicijaPrethodnaPlatforma = platform.Node.Y;
                Earn(HeightPoints);
            }
        }

        platform.SkocioNaMene();
    }

    void Touch(Pickup pickup)
    {
        // Order matters: cases above the Flying test work in mid-flight, those below don't. A
        // rocket touched while airborne fails its guard and stops at that test.
        switch (pickup.Kind)
        {
            case var _ when pickup is Koska koska: Collect(koska); break;
            case PickupKind.Rocket or PickupKind.Propeller when !powers.Airborne: Take(pickup, 0); break;
            case PickupKind.Shield or PickupKind.Magnet or PickupKind.DoublePoints: Take(pickup, OrbPoints); break;
            case var _ when powers.Flying: break;
            case PickupKind.Grow: Take(pickup, OrbPoints); break;
            case PickupKind.Spring when ComesDownOn(pickup.Node): Launch(pickup, SpringSpeed, SpringPoints, JumpSounds.Spring); break;
            case PickupKind.Trampoline when ComesDownOn(pickup.Node): Launch(pickup, TrampolineSpeed, TrampolinePoints, JumpSounds.Trampoline); break;
            case PickupKind.Monster: Meet(pickup.Node); break;
        }
    }

    void Take(Pickup pickup, int points)
    {
        // Earning comes before the start, so a double-points orb doesn't double its own 15.
        Earn(points);
        pickup.Node.On = false;
        powers.Start(pickup.Kind);
        Effects.Sparkles.Emit(14, pickup.Node.WorldPosition);
        Mixer.Play(JumpSounds.PowerUp);
    }

    void Launch(Pickup launcher, float speed, int points, Sound sound)
    {
        Earn(points);
        Bounce(speed, sound);
        // From here Flying holds, so springs and monsters are passed by on the way up.
        powers.Start(launcher.Kind);
        launcher.Node.Within<Jiggle>()!.Poke(0.6f);
        if (launcher.Kind == PickupKind.Trampoline) look.Somersault();
    }

    void Meet(Node monster)
    {
        // Stomping is tried before the shield, so a shielded zoz can still remove a monster, for
        // 24 points instead of 11.
        if (ComesDownOn(monster, StompClearance))
        {
            Earn(StompPoints);
            Bounce(BounceSpeed, JumpSounds.Stomp);
            Effects.Smoke.Emit(12, monster.WorldPosition);
            monster.On = false;
        }
        else if (powers.PokupljenStit)
        {
            if (body.Velocity.Y < 0) Log.LogDebug("UbijMonstera");
            Earn(ShieldedPoints);
            monster.Within<Jiggle>()!.Poke(0.5f);
            Mixer.Play(JumpSounds.Stomp);
        }
        else
        {
            Log.LogDebug("KrajIgre");
            PoginuoSiSkroz(monster: true);
        }
    }
}

/// <summary>The magnet's wide field, which takes only coins and bones.</summary>
public sealed class MagnetColl : GameBehaviour
{
    /// <inheritdoc/>
    protected override void OnOverlap(Collider other)
    {
        if (other.Node.Get<Koska>() is { } pickup) One<Skakac>().Collect(pickup);
    }
}
