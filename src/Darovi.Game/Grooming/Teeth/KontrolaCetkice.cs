/*
 * Runs brushing from the stored cleanliness to the finished stroke. OnSwitchOn loads the value
 * into Zones and the colours; after that OnFrame picks the brush up, carries it while the pointer
 * is held and puts it down on release. Carry casts a ray from the brush's tip, and Scrub cleans
 * the zone it meets on the teeth. The field cetkaJedna is null whenever no brush is held. Only
 * putting the brush down can trigger the reward and the saving, so an unfinished brushing is not
 * stored here.
 */
namespace Darovi.Game;

/// <summary>Teeth brushing: the brush is dragged over the open mouth until all six zones are clean.</summary>
public sealed partial class KontrolaCetkice(TeethLayout scene, Node Loader) : TouchPanel
{
    /// <summary>The key of the teeth's cleanliness.</summary>
    public static readonly string TeethKey = Vitals.KeyOf(Need.Teeth);

    const int Clean = 25, VeryDirty = 10, HitsPerStroke = 5, MostFoam = 36;
    /// <summary>
    /// The speed limit granica equals 0.3 units of distance per unit of FrameLength, since Carry
    /// multiplies by 0.05.
    /// </summary>
    const float Whitening = 0.004f, granica = 0.015f;

    static readonly Vector3 pravac = Vector3.Normalize(new(0, -0.04f, 1));
    static readonly Colour[] gradPrljavo = [0xF0DC8C, 0xFAF0C4, White];

    HeldBrush? cetkaJedna;
    Vector3 lastPlace;
    /// <summary>
    /// Counts frames in which the ray hits anything in the set, and runs on from one stroke to the
    /// next.
    /// </summary>
    int brojac;
    /// <summary>
    /// The first means the teeth need no reward, the second that the last scrubbing frame was
    /// faster than granica.
    /// </summary>
    bool uopsteNisuPrljavi, prekoGranice;

    /// <summary>How clean each part of the teeth is.</summary>
    public PlaqueZones Zones { get; private set; } = new(0);

    BigMouth Mouth => scene.Mouth;

    /// <summary>Reads how dirty the teeth are, shows the plaque if they are, and gives the lips their lipstick.</summary>
    protected override void OnSwitchOn()
    {
        int teeth = Prefs.GetInt(TeethKey, Clean);
        Log.LogDebug("trenutnaVrednostCistoceZuba: {Teeth}", teeth);
        uopsteNisuPrljavi = teeth >= Clean;
        bool prljaviSuMuZubi = teeth <= VeryDirty;
        // A value of 10 or less starts the zones at 0, while 11 to 24 keep their share; a missing
        // value counts as clean.
        SetCleanliness(prljaviSuMuZubi ? 0 : Math.Min(teeth, Clean));
        Mouth.Plaque.On = !uopsteNisuPrljavi;
        // Samples the makeup in the middle of the lower lip, or takes white if there is no makeup
        // texture.
        Mouth.Lipstick = Hub.Makeup.novaTekstura?[MakeupLayers.Side / 2, (int)((Cosmetics.FaceDots / 2 + Cosmetics.LowerLipY) * Stamp.Density)] ?? White;
    }

    /// <summary>Picks up the brush when it is pressed, and else sparkles where the player taps.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Input.Pressed && cetkaJedna is null)
        {
            if (Presses.Held is { Name: TeethLayout.Toothbrush } pressed) PickUp(pressed);
            else if (Presses.Held?.Name != TeethLayout.CloseButton) One<TouchSparks>().Twinkle();
        }
        if (cetkaJedna is not { } brush) return;
        Carry(brush);
        if (!Input.Held) PutDown(brush);
    }

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name != TeethLayout.CloseButton) return;
        Hub.Reklame("KrajPranjeZuba");
        Play(Sfx.Click);
        OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack() => (App.Flow.izMiniIgrica, Loader.On) = (false, true);

    void SetCleanliness(int teeth)
    {
        Zones = new(teeth * PlaqueZones.Spotless / Clean);
        Mouth.TeethColour = Colour.Along(gradPrljavo, (float)teeth / Clean);
        ShowZones();
    }

    bool ShowZones()
    {
        bool germBurst = false;
        // The |= operator still calls Show after a germ has burst, so every zone is redrawn; ||
        // would skip the rest.
        for (int zone = 0; zone < BigMouth.Zones; zone++) germBurst |= Mouth.Show(zone, (float)Zones[zone] / PlaqueZones.Spotless);
        return germBurst;
    }

    void PickUp(Node brush)
    {
        scene.Pet.Play(GroomingAct.Brushed);
        Log.LogDebug("PoceoJeHranu");
        (cetkaJedna, lastPlace) = (new(brush), MainCamera.ScreenToWorld(Input.Pointer, HeldBrush.Depth));
        scene.lazneOci.watch = true;
        Mixer.Play(HouseSounds.PickUp);
    }

    void Carry(HeldBrush brush)
    {
        var place = MainCamera.ScreenToWorld(Input.Pointer, HeldBrush.Depth);
        // Dividing by the frame's length keeps the speed independent of the frame rate. PickUp
        // sets lastPlace to the pointer, so a new stroke doesn't begin with a jump.
        float brzinaKretanja = Vector3.Distance(place, lastPlace) * 0.05f / GameTime.FrameLength;
        lastPlace = place;
        // The brush stands at 90 where X is 0.05 and reaches its limits of 40 at 0.15 and 130 at
        // -0.03.
        brush.Hold(HudCamera, Input.Pointer, Math.Clamp((place.X - 0.05f) * -500 + 90, 40, 130));
        // Runs from 0 at a height of -0.11 to 1 at -0.03.
        scene.Pet.Zoz.Animator.Set(GroomedZoz.TeethUp, Math.Clamp(12.5f * place.Y + 1.375f, 0, 1));

        // The HUD camera shows the brush, so its tip must be converted for the main camera, after
        // Hold has placed it for this frame.
        var tip = MainCamera.ScreenToWorld(HudCamera.WorldToScreen(HeldBrush.TipOf(brush.Node)), HeldBrush.Depth);
        scene.vrhCetkice.At(tip);

        var hit = Picking.Cast(scene.Set, new(tip, pravac), Camera.Range);
        if (hit is not null) brojac++;
        scene.Bristles.On = hit?.Node.Name is PozicijaUsne.UpperTeeth or PozicijaUsne.LowerTeeth;
        if (scene.Bristles.On) Scrub(hit!.Value, brzinaKretanja);
    }

    void Scrub(Hit teeth, float brzinaKretanja)
    {
        scene.Bristles.At(teeth.Point);
        Mouth.TeethColour = Mouth.TeethColour.Mix(White, Whitening);
        // Sounds only when the speed rises past the limit, which is why prekoGranice is updated
        // after this test and before the early return.
        if (!prekoGranice && brzinaKretanja > granica && !scene.Scrubbing.IsPlaying)
        {
            scene.Scrubbing.Pitch = Math.Clamp(10 * brzinaKretanja + 0.7f, 0.8f, 1.2f);
            scene.Scrubbing.Play();
        }
        prekoGranice = brzinaKretanja > granica;
        // Only frames whose count divides by five clean a zone and leave foam.
        if (brojac % HitsPerStroke != 0) return;

        Zones.Brush(upperJaw: teeth.Node.Name == PozicijaUsne.UpperTeeth, across: teeth.Point.X - Mouth.Node.WorldPosition.X);
        // ShowZones must follow Brush, as it redraws the zones and tells whether a germ has just
        // burst.
        Mixer.Play(ShowZones() ? GroomingSounds.GermGone : GroomingSounds.Fizz, pitch: Chance.Between(0.9f, 1.25f));
        if (Zones.AllClean) Mouth.Plaque.On = false;
        // Drops the first foam in the list, so there are never more than 36.
        if (scene.drzacPene.Children.Count >= MostFoam) scene.drzacPene.Children[0].Destroy();
        scene.drzacPene.Add(BigMouth.Foam(Chance.Spread(180)).At(teeth.Point).Scaled(Chance.Between(0.15f, 0.18f)));
    }

    void PutDown(HeldBrush brush)
    {
        ZavrsioJePranje();
        // Walks over a copy, because destroying foam may change the list of children.
        foreach (var foam in scene.drzacPene.Children.ToArray()) foam.Destroy();
        brush.PutBack();
        (cetkaJedna, scene.Bristles.On, scene.lazneOci.watch) = (null, false, false);
        Mixer.Play(HouseSounds.PutDown);
    }
}
