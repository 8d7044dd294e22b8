using System.Collections.Immutable;

namespace Darovi.Art;

/// <summary>Some bars of music over a row of chords. Each call returns a new passage with one more line, so one backing can carry several tunes.</summary>
/// <remarks>Lines are in <see cref="Notation"/>, and a line with fewer bars than the passage repeats. At level 1 the lines are in balance.</remarks>
/// <param name="harmony">"C | Am | F G7 | C". The kinds are m, 6, m6, 7, m7, maj7, sus2, sus4, dim and aug.</param>
public sealed class Passage(string harmony)
{
    const int LowestChordNote = 55;
    const int LowestBassNote = 36;
    const float Nudge = 0.001f;

    delegate void Player(Tape tape, Notation.Mark mark, float at, float seconds);

    /// <summary>How many bars the harmony has.</summary>
    public int Bars { get; } = Notation.Bars(harmony).Length;

    ImmutableList<(string Text, Player Play)> Lines { get; init; } = [];

    /// <summary>A tune: "E5 - G5 . | C5+E5 - - -". It can be moved by some semitones.</summary>
    public Passage Melody(Instrument instrument, string notes, float level = 1, int transpose = 0) =>
        With(notes, (tape, mark, at, seconds) => tape.Note(at, instrument, Notation.Note(mark.Word) + transpose, seconds, level));

    /// <summary>An accompaniment around middle C: "x" is the whole chord; 1, 3, 5, 6, 7 and 8 are its single tones.</summary>
    public Passage Chords(Instrument instrument, string pattern, float level = 1, int octave = 0) =>
        Following(instrument, pattern, LowestChordNote + 12 * octave, level * 0.45f);

    /// <summary>A bass line in the tones of the chord: "1 . 5 8".</summary>
    public Passage Bass(Instrument instrument, string pattern, float level = 1) => Following(instrument, pattern, LowestBassNote, level * 0.7f);

    /// <summary>A rhythm, "k h sh h": k kick, s snare, h hat, o open hat, c clap, t tom, b bongo, w woodblock, z shaker, y cymbal.</summary>
    public Passage Drums(string rhythm, float level = 1) => With(rhythm, (tape, mark, at, _) =>
    {
        foreach (var letter in mark.Word)
            tape.Hit(at, Drum.Of(letter), level * 0.8f);
    });

    internal void PlayOnto(Tape tape, float at, Metre metre)
    {
        foreach (var (text, play) in Lines)
        {
            foreach (var mark in Notation.Read(text, Bars))
            {
                var start = metre.SecondsAt(mark.Start);
                play(tape, mark, at + start, metre.SecondsAt(mark.Start + mark.Length) - start);
            }
        }
    }

    Passage With(string text, Player play) => new(harmony) { Lines = Lines.Add((text, play)) };

    Passage Following(Instrument instrument, string pattern, int lowest, float level)
    {
        var chords = Notation.Read(harmony, Bars);
        return With(pattern, (tape, mark, at, seconds) =>
        {
            var (root, tones) = Notation.Chord(chords.FindLast(chord => chord.Start <= mark.Start + Nudge).Word);
            if (mark.Word != "x")
            {
                tape.Note(at, instrument, Above(lowest, root) + Degree(mark.Word, tones), seconds, level);
                return;
            }

            foreach (var tone in tones)
                tape.Note(at, instrument, Above(lowest, root + tone), seconds, level / MathF.Sqrt(tones.Length));
        });
    }

    /// <summary>The first note of a pitch at or above another note. Chords kept within one octave move smoothly from one to the next.</summary>
    static int Above(int lowest, int pitch) => lowest + (pitch - lowest % 12 + 12) % 12;

    static int Degree(string word, int[] tones) => word switch
    {
        "1" => 0,
        "3" => tones[1],
        "5" => tones[2],
        "6" => 9,
        "7" => tones.Length > 3 ? tones[3] : 12,
        "8" => 12,
        _ => throw new FormatException($"'{word}' is no tone of a chord."),
    };
}
