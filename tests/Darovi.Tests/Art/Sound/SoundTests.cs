/*
 * Realises sounds into samples and measures them: peak, loudness, offset, ends, length and pitch.
 * One catalogue gathers effects, songs and single notes under names, and the theory runs once for
 * each name, looking the sound up again by it.
 */
namespace Darovi.Tests;

public class SoundTests
{
    static readonly Dictionary<string, BankSound> Catalogue = new(
    [
        .. Enum.GetValues<Sfx>().Select(slot => KeyValuePair.Create(slot.ToString(), SoundBank.At(slot)!)),
        .. Songs.All.Select((song, i) => KeyValuePair.Create($"Song {i}", new BankSound(song.Sound))),
        new("Jingle", new(UiSounds.IntroJingle)),
        new("Baby giggle", new(ZozVoice.BabyGiggle)),
        new("Lowest key", new(Piano.Note(Piano.Lowest))),
        new("Highest key", new(Piano.Note(Piano.Highest))),
    ]);

    public static TheoryData<string> Names => [.. Catalogue.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_prompt_level_and_free_of_clicks(string name)
    {
        var (sound, loops, _) = Catalogue[name];
        var samples = sound.Realise();
        // The root mean square of each twentieth of a second, so loudness is judged over short
        // stretches and not by single peaks.
        var levels = samples.Chunk(Sound.Rate / 20).Select(chunk => Math.Sqrt(chunk.Average(sample => sample * sample))).ToArray();

        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
        Assert.InRange(levels.Max(), 0.025, 0.3);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);
        if (loops)
        {
            // The loop's last 200 samples run into its first 200, so step 199 is the jump from the
            // end back to the start. It may exceed the largest step around it by a fifth, beyond
            // which it would be heard as a click.
            float[] seam = [.. samples[^200..], .. samples[..200]];
            var steps = seam.Zip(seam[1..], (before, after) => Math.Abs(after - before)).ToArray();
            Assert.InRange(steps[199], 0, 1.2f * steps.Where((_, i) => i != 199).Max());
        }
        else
        {
            Assert.Equal((0f, 0f), (samples[0], samples[^1]));
            // Three stretches are the first 0.15 seconds.
            Assert.True(levels.Take(3).Max() > 0.01, "It starts late.");
        }
    }

    [Fact]
    public void Every_song_lasts_long_enough_to_dance_to() => Assert.All(Songs.All, song => Assert.InRange(song.Sound.Seconds, 45, 90));

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var whole = Synth.Loop(1, tape => tape.Tone(0, 0.5f, 440)).Realise();
        var wrapped = Synth.Loop(1, tape => tape.Tone(0.8f, 0.5f, 440)).Realise();

        // The second tone starts at 0.8 and has 0.3 seconds left at the loop's end. Turning the
        // loop to begin at 0.8 must give the tone that started at 0.
        var start = Sound.Rate * 8 / 10;
        Assert.Equal(whole, [.. wrapped[start..], .. wrapped[..start]], (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void Every_piano_key_is_within_five_cents_of_its_note()
    {
        for (var note = Piano.Lowest; note <= Piano.Highest; note++)
        {
            var samples = Piano.Note(note).Realise()[..(Sound.Rate / 2)];
            // Tries 51 pitches from 50 cents below to 50 above, two cents apart; note 69 is 440
            // hertz. Only steps -2 to 2 pass, which is four cents at most.
            var strongest = Enumerable.Range(-25, 51).MaxBy(step => Strength(samples, 440 * Math.Pow(2, (note - 69 + step * 0.02) / 12)));
            Assert.True(Math.Abs(2 * strongest) < 5, $"Note {note} is {2 * strongest} cents off.");
        }
    }

    static double Strength(float[] samples, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Sound.Rate);
        // Turning the sum before adding each sample gives the Fourier sum at one frequency, and
        // its magnitude doesn't depend on the tone's phase.
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
