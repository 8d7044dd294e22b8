namespace Darovi.Art;

/// <summary>Makes sounds. Whatever is played, the result is levelled, never clips, and has no click at its ends or its seam.</summary>
/// <example><code>
/// static readonly Sound Jump = Synth.Effect(0.3f, tape => tape.Tone(0, 0.2f, [300, 700]).Say(0.02f, 0.25f, "hop", [480, 620]));
/// static readonly Sound Win = Synth.Effect(1.2f, tape => tape.Notes(0, Instrument.Bell, "C5 E5 G5 C6+E6 - -", step: 0.1f).Room());
/// static readonly Sound Theme = Synth.Music(tempo: 120,
/// [
///     new Passage("C | Am | F G | C")
///         .Melody(Instrument.Marimba, "E5 G5 C6 - | A5 . E5 E5 | F5 A5 G5 B5 | C6 - - .")
///         .Chords(Instrument.Guitar, ". x . x").Bass(Instrument.Bass, "1 . 5 .").Drums("k h s h k k s h"),
/// ]);
/// </code></example>
public static class Synth
{
    const float MusicRoom = 0.14f;
    const float RingOutSeconds = 1.5f;

    // An effect is as loud as its loudest moment, music as its loudest phrase.
    static readonly Levelling ByMoment = new(Level: 0.18f, Seconds: 0.1f);
    static readonly Levelling ByPhrase = new(Level: 0.09f, Seconds: 2);

    /// <summary>A sound that plays once. A loudness of 1 matches every other effect; ticks and steps want about 0.5.</summary>
    public static Sound Effect(float seconds, Action<Tape> play, float loudness = 1) => Record(seconds, play, loudness, ByMoment, loops: false);

    /// <summary>A seamless loop: whatever rings past its end wraps round to its start.</summary>
    public static Sound Loop(float seconds, Action<Tape> play, float loudness = 1) => Record(seconds, play, loudness, ByMoment, loops: true);

    /// <summary>Passages played one after another, as a seamless loop or with a last ring.</summary>
    /// <param name="tempo">Beats a minute.</param>
    /// <param name="passages">The form of the piece, such as <c>[verse, verse, chorus]</c>.</param>
    /// <param name="beats">Beats to the bar.</param>
    /// <param name="swing">How late the off-beats come: 0 is straight, 1 is in triplets.</param>
    /// <param name="loops">False for a piece with an ending.</param>
    /// <param name="loudness">1 sits just under the effects.</param>
    public static Sound Music(float tempo, Passage[] passages, int beats = 4, float swing = 0, bool loops = true, float loudness = 1)
    {
        var metre = new Metre(tempo, beats, swing);
        var seconds = metre.SecondsAt(passages.Sum(passage => passage.Bars)) + (loops ? 0 : RingOutSeconds);
        return Record(seconds, tape => tape.Play(0, metre, passages).Room(MusicRoom), loudness, ByPhrase, loops);
    }

    static Sound Record(float seconds, Action<Tape> play, float loudness, Levelling levelling, bool loops) => new(seconds, samples =>
    {
        play(new Tape(samples, loops));
        Mastering.Finish(samples, loudness, levelling, loops);
    });
}
