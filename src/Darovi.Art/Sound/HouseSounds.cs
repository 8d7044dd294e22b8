namespace Darovi.Art;

/// <summary>The sounds of the things in the kitchen, the bathroom and the bedroom.</summary>
public static class HouseSounds
{
    /// <summary>Something picked up: a food off the plate, a brush, the toothbrush.</summary>
    public static readonly Sound PickUp = Synth.Effect(0.15f, tape => tape.Tone(0, 0.13f, [390, 520, 830], timbre: Timbre.Round), 0.6f);
    /// <summary>Something set down again.</summary>
    public static readonly Sound PutDown = Synth.Effect(0.3f, tape => tape.Thud(0, 190).Clink(0.01f, 1700, 0.2f), 0.55f);
    /// <summary>The plate turning to the next food.</summary>
    public static readonly Sound PlateTurn = Synth.Effect(0.5f, tape => tape.Whoosh(0, 0.22f, 1500, 0.7f).Clink(0.18f, 1570, 0.6f), 0.5f);
    /// <summary>A bite of food.</summary>
    public static readonly Sound Bite = Synth.Effect(0.3f, tape => tape.Crunch(0).Thud(0, 180, 0.6f).Crunch(0.12f, 0.5f), 0.8f);
    /// <summary>Three gulps of a drink.</summary>
    public static readonly Sound Drink = Synth.Effect(1, tape => tape.Repeat(0, 3, 0.3f, (at, i) => tape.Gulp(at, 260 + 35 * i)), 0.8f);

    /// <summary>The tooth mug, tapped.</summary>
    public static readonly Sound Cup = Synth.Effect(0.8f, tape => tape
        .Clink(0, 1320).Clink(0.13f, 1400, 0.6f).Clink(0.22f, 1320, 0.35f).Drip(0.3f, 600, 0.5f).Room(), 0.7f);

    /// <summary>The bedside lamp switched on.</summary>
    public static readonly Sound LampOn = Synth.Effect(0.7f, tape => tape.Knock(0, 1400).Notes(0.05f, Instrument.MusicBox, "C6 G6", 0.07f, 0.4f), 0.6f);
    /// <summary>The bedside lamp switched off.</summary>
    public static readonly Sound LampOff = Synth.Effect(0.7f, tape => tape.Knock(0, 1000).Notes(0.05f, Instrument.MusicBox, "G5 C5", 0.09f, 0.4f), 0.6f);
    /// <summary>A smacking kiss.</summary>
    public static readonly Sound Smooch = Synth.Effect(0.9f, tape => tape.Smack(0).Notes(0.1f, Instrument.MusicBox, "E6 A6", 0.08f, 0.4f).Room(), 0.7f);
    /// <summary>The curtain before the toilet, drawn.</summary>
    public static readonly Sound Curtain = Synth.Effect(0.75f, tape => tape.Whoosh(0, 0.6f, 1700).Rings(0, 0.55f), 0.55f);
    /// <summary>The shower curtain, drawn and springing back.</summary>
    public static readonly Sound CurtainSpring = Synth.Effect(0.8f, tape => tape.Whoosh(0, 0.3f, 2000).Rings(0, 0.28f).Boing(0.28f, 0.45f, 260, 0.9f), 0.65f);

    /// <summary>The fridge door opening.</summary>
    public static readonly Sound FridgeDoor = Synth.Effect(0.7f, tape => tape
        .Thud(0, 130).Noise(0.03f, 0.4f, [900, 2800], 0.2f, Envelope.Swell).Clink(0.2f, 1900, 0.2f).Clink(0.3f, 2250, 0.15f), 0.7f);

    /// <summary>A potion drunk, bubbling and working its magic.</summary>
    public static readonly Sound Potion = Synth.Effect(1.9f, tape => tape
        .Pop(0, 420).Repeat(0.18f, 3, 0.2f, (at, i) => tape.Gulp(at, 270 + 50 * i)).Sparkle(0.8f, 0.45f).Room(0.2f));

    /// <summary>The toilet flushing.</summary>
    public static readonly Sound Flush = Synth.Effect(2.2f, tape => tape
        .Knock(0, 380).Noise(0.05f, 1.7f, [500, 1500, 1000, 600, 350], 0.7f, Envelope.Swell, 1.5f)
        .Scatter(0.3f, 1.3f, 16, at => tape.Drip(at, tape.Any(250, 700), 0.35f)).Gulp(1.7f, 190, 0.7f).Gulp(1.92f, 240, 0.5f), 0.7f);

    /// <summary>A loop of soaping with the sponge.</summary>
    public static readonly Sound Scrub = Synth.Loop(1.6f, tape => tape
        .Repeat(0, 6, tape.Seconds / 6, (at, i) => tape.Noise(at, 0.3f, i % 2 == 0 ? [1300, 2500] : [2200, 1100], 0.6f, Envelope.Swell, 3))
        .Repeat(0.1f, 2, 0.8f, (at, i) => tape.Tone(at, 0.12f, [1100 + 200 * i, 1700], 0.2f, envelope: Envelope.Swell))
        .Scatter(0, tape.Seconds, 12, at => tape.Drip(at, tape.Any(700, 1700), 0.25f)), 0.5f);

    /// <summary>A loop of the running shower.</summary>
    public static readonly Sound Shower = Synth.Loop(3, tape => tape
        .Rush(4000, 0.5f, 0.8f).Rush(1100, 0.25f).Scatter(0, tape.Seconds, 70, at => tape.Drip(at, tape.Any(700, 2300), tape.Any(0.1f, 0.4f))), 0.45f);

    /// <summary>A loop of flies buzzing around a dirty zoz.</summary>
    public static readonly Sound Flies = Synth.Loop(4, tape => tape.Repeat(0, 4, 1, (at, _) => tape
        .Tone(at, 1.7f, [tape.Any(190, 230), tape.Any(240, 290), tape.Any(180, 220), tape.Any(220, 270)], 1, Timbre.Buzzy, Envelope.Swell, 0.5f, 11)), 0.18f);

    /// <summary>Curtain rings running along their rail.</summary>
    static Tape Rings(this Tape tape, float at, float seconds) => tape.Scatter(at, seconds, 10, time => tape.Tone(time, 0.05f, tape.Any(2200, 3400), 0.3f));
}
