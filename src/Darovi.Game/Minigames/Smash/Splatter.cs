/*
 * Turns taps and landings into particles, stains, sounds and shaking. glavnaKontrola calls Tap
 * with the result of the jelly's own tap handling, and Land before it counts a miss. All splashes
 * share one droplet emitter, which Sprinkle recolours before each use.
 */
namespace Darovi.Game.Smash;

/// <summary>What is seen and heard when a jelly is tapped or lands.</summary>
public sealed class Splatter(Picnic picnic, KontrolaZvukaSmash sounds, CameraShake shake) : GameBehaviour
{
    const float SplatSeconds = 0.9f, PitchSpread = 0.12f;

    readonly Particles
        droplets = Bursts.Droplets(White), zvezdice = Bursts.Stars(),
        coins = Bursts.Coins(), smoke = Bursts.Puffs(JellyArt.Thorn, 0.7f);

    /// <summary>A jelly was tapped: it splats if it bursts, and else stars fly.</summary>
    public void Tap(kretanjeZombija jelly, bool burst)
    {
        var place = jelly.Node.WorldPosition;
        // Stars fly for the first tap on a tough jelly and for any golden one; a thorn bursts with
        // no coins, so it splats.
        if (burst && jelly.Novcic == 0) Splat(jelly);
        else zvezdice.Emit(12, place);
        coins.Emit(jelly.Novcic, place);
        if (jelly.Kind == JellyKind.Propusti)
        {
            smoke.Emit(14, place);
            Startle();
            sounds.PustiZvuk(SmashSounds.Pricked);
            return;
        }

        picnic.Swing();
        var sound = jelly.Kind == JellyKind.DuploJaci ? SmashSounds.Helmet : jelly.Novcic > 0 ? SmashSounds.Golden : SmashSounds.Squish;
        sounds.PustiZvuk(sound, pitch: 1 + Chance.Spread(PitchSpread));
    }

    /// <summary>A jelly has reached the ground.</summary>
    public void Land(kretanjeZombija jelly)
    {
        // Thorns and golden jellies may land freely, so they only sprinkle, without a stain or a
        // jolt.
        if (!jelly.MustBeCaught)
        {
            Sprinkle(jelly, 6);
            return;
        }

        Splat(jelly);
        Startle();
    }

    /// <inheritdoc/>
    protected override void OnCreate() => Node.With(new Node { smoke, droplets, zvezdice, coins }.OnLayer(20)).Add(new Preload().Want(Node));

    void Startle()
    {
        picnic.Startle();
        shake.Jolt();
    }

    void Sprinkle(kretanjeZombija jelly, int count)
    {
        droplets.Colours = [SmashLayout.LookOf(jelly.Kind, jelly.Novcic).Colour];
        droplets.Emit(count, jelly.Node.WorldPosition);
    }

    void Splat(kretanjeZombija jelly)
    {
        // Has to come first, as the stain takes its tint from the colour set here.
        Sprinkle(jelly, 12);
        // The stain swells during the first sixth of a second and fades from 0.85 to nothing just
        // as UnistiSe removes it.
        var splat = new Node
        {
            new UnistiSe(SplatSeconds),
            new Sprite(JellyArt.Splat) { Tint = droplets.Colours[0] },
            new Motion((node, t) => node.Scaled(0.4f + 0.55f * Ease.Pop(t * 6)).Tint = White.Alpha(0.85f * (1 - Ease.In(t / SplatSeconds)))),
        };
        // Hangs on this node, not the jelly's, which is switched off while the stain still shows.
        Node.Add(splat.At(jelly.Node.WorldPosition).Turned(0, 0, Chance.Spread(180)).OnLayer(-5));
    }
}
