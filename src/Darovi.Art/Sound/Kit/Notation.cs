namespace Darovi.Art;

/// <summary>Reads written music. Bars are parted by "|" and their words share them evenly; "." rests, "-" holds, "+" joins.</summary>
public static class Notation
{
    const string Scale = "C D EF G A B";

    static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    /// <summary>The frequency of a MIDI note.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>The MIDI number of a note such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Note(string name)
    {
        var (pitch, rest) = SplitPitch(name);
        return int.TryParse(rest, out var octave) ? pitch + 12 * (octave + 1) : throw new FormatException($"'{name}' is no note.");
    }

    /// <summary>A chord such as "C", "F#m" or "G7": its root in semitones above C, and its tones in semitones above that.</summary>
    internal static (int Root, int[] Tones) Chord(string name)
    {
        var (root, kind) = SplitPitch(name);
        return ((root + 12) % 12, ChordKinds.GetValueOrDefault(kind) ?? throw new FormatException($"'{name}' is no chord."));
    }

    internal static string[] Bars(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The notes of a run that takes some seconds for each word, whatever its bar lines.</summary>
    internal static IEnumerable<(int Note, float Start, float Seconds)> Run(string text, float step)
    {
        var seconds = Words(text).Length * step;
        return Read(text.Replace('|', ' '), bars: 1).Select(mark => (Note(mark.Word), mark.Start * seconds, mark.Length * seconds));
    }

    static string[] Words(string bar) => bar.Split([' ', '\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The marks of a text, which is repeated as often as it takes to fill some bars.</summary>
    internal static List<Mark> Read(string text, int bars)
    {
        var written = Bars(text);
        var marks = new List<Mark>();
        var sounding = 0;
        for (var bar = 0; bar < bars; bar++)
        {
            var words = Words(written[bar % written.Length]);
            var step = 1f / words.Length;
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                {
                    for (var held = marks.Count - sounding; held < marks.Count; held++)
                        marks[held] = marks[held] with { Length = marks[held].Length + step };
                    continue;
                }

                var together = words[i] == "." ? [] : words[i].Split('+');
                foreach (var word in together)
                    marks.Add(new Mark(word, bar + i * step, step));
                sounding = together.Length;
            }
        }

        return marks;
    }

    static (int Pitch, string Suffix) SplitPitch(string name)
    {
        var natural = Scale.IndexOf(name[0]);
        var accidental = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return natural < 0 ? throw new FormatException($"'{name}' names no pitch.") : (natural + accidental, name[(accidental == 0 ? 1 : 2)..]);
    }

    /// <summary>One written word, with its start and length in bars.</summary>
    internal readonly record struct Mark(string Word, float Start, float Length);
}
