using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Darovi.Tests;

public sealed class MicrophoneTests
{
    [Fact]
    public void The_real_game_listens_through_a_sound_server_and_answers_a_tone_higher_a_phrase_whole_and_silence_not_at_all()
    {
        using var saved = new GameDriver().Returning();
        using var desktop = new RealDesktop();
        string Sample(string name, float[] samples)
        {
            string path = Path.Join(saved.Folder.Root, name);
            Wav.Write(path, samples);
            return path;
        }
        var phrase = Speech.Phrase("So, hello little friend, how are you today?");
        string tone = Sample("tone.wav", Speech.Tone(300, 1.5f)), early = Sample("early.wav", phrase),
            late = Sample("late.wav", [.. new float[Sound.Rate * 23 / 10], .. phrase]);

        StartSoundServer(desktop, saved.Folder.Root);
        desktop.StartGame("--data", saved.Folder.Root);
        string window = desktop.Window();
        RealDesktop.Await(() => desktop.ColourAt(window, 0.5f, 0.852f) is { R: > 0.8f, G: < 0.6f });

        // The recorder of the speakers is the first stream of the server's own protocol: every later one is the game's.
        var speakers = new Loudspeakers(
            desktop.Start("parec", "--device=speakers.monitor", "--format=float32le", "--channels=1", $"--rate={Sound.Rate}", "--latency-msec=20"));
        RealDesktop.Await(() => desktop.Run("pactl", "list", "short", "source-outputs").Contains("protocol-native", StringComparison.Ordinal));
        using var microphone = new MicrophoneWatch(desktop.Start("pactl", "subscribe"));
        desktop.Click(window, 0.5f, 0.5f);

        // The piano has to answer at once: the server holds little of the game's sound, and SDL one buffer of 512 samples.
        // A busy machine may find the server's buffer empty at the moment it is asked.
        var held = Regex.Match(desktop.Run("pactl", "list", "sink-inputs"), @"Buffer Latency: (\d+) usec");
        Assert.InRange(int.Parse(held.Groups[1].Value, CultureInfo.InvariantCulture), 0, 25_000 - 1_000_000 * 512 / Sound.Rate);

        // Each time the pet opens the microphone, somebody in the room plays it something.
        void Play(string file) => desktop.Start("paplay", "--latency-msec=20", "--device=room", file);
        var toneRun = microphone.NextRun(() => Play(tone));
        var answer = speakers.After(toneRun.Closed, 1);
        Assert.True(answer.Max() > 0.5f);
        // 1.4 times 300 Hz, within the percent that the server's resampling can drift on a busy machine.
        Assert.InRange(Speech.Hertz(answer), 416, 424);

        foreach (string words in (string[])[early, late])
        {
            // Whole, not cut: a busy machine stretches the answer by the gaps of a server left waiting, and where the voice is
            // found to end can fall a few milliseconds short of where the phrase ends.
            var run = microphone.NextRun(() => Play(words));
            float whole = Speech.Seconds(phrase) / 1.4f;
            Assert.InRange(Speech.Seconds(speakers.After(run.Closed, whole + 0.8f)), whole - 0.15f, whole + 0.25f);
        }

        // Had it heard anything, it would have recorded for a second at least.
        var silentRun = microphone.NextRun(() => { });
        Assert.InRange(Stopwatch.GetElapsedTime(silentRun.Opened, silentRun.Closed).TotalSeconds, 2.8, 3.6);
    }

    /// <summary>Two sinks, one the game's speakers and one the room, whose sound is the default microphone.</summary>
    static void StartSoundServer(RealDesktop desktop, string folder)
    {
        string socket = Path.Join(folder, "pulse");
        desktop.Variables["PULSE_SERVER"] = $"unix:{socket}";
        desktop.Variables["PULSE_RUNTIME_PATH"] = desktop.Variables["PULSE_STATE_PATH"] = folder;
        desktop.Variables["SDL_AUDIO_DRIVER"] = "pulseaudio";
        desktop.Start("pulseaudio", "-n", "--exit-idle-time=-1", "--disable-shm",
            "-L", "module-null-sink sink_name=speakers norewinds=1",
            "-L", "module-null-sink sink_name=room norewinds=1",
            "-L", "module-remap-source source_name=microphone master=room.monitor",
            "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1");
        RealDesktop.Await(() => File.Exists(socket));
        desktop.Run("pactl", "set-default-sink", "speakers");
        desktop.Run("pactl", "set-default-source", "microphone");
    }

    /// <summary>When recording streams come and go on the sound server.</summary>
    sealed class MicrophoneWatch : IDisposable
    {
        readonly BlockingCollection<(bool Opened, long At)> changes = [];
        readonly Process events;

        public MicrophoneWatch(Process events)
        {
            this.events = events;
            events.OutputDataReceived += (_, line) =>
            {
                if (line.Data is { } text && text.Contains("on source-output", StringComparison.Ordinal))
                    changes.Add((text.Contains("'new'", StringComparison.Ordinal), Stopwatch.GetTimestamp()));
            };
            events.BeginOutputReadLine();
        }

        /// <summary>Waits for the microphone to open, does something, and waits for it to close.</summary>
        public (long Opened, long Closed) NextRun(Action onOpening)
        {
            var opened = Next(opening: true);
            onOpening();
            return (opened, Next(opening: false));
        }

        public void Dispose() => events.CancelOutputRead();

        long Next(bool opening)
        {
            (bool Opened, long At) change;
            do Assert.True(changes.TryTake(out change, TimeSpan.FromMinutes(2)));
            while (change.Opened != opening);
            return change.At;
        }
    }

    /// <summary>All that the game has played, and when each piece of it arrived.</summary>
    sealed class Loudspeakers
    {
        readonly List<float> heard = [];
        readonly List<(long At, int Count)> arrivals = [];

        public Loudspeakers(Process parec)
        {
            var reader = new Thread(() =>
            {
                var piece = new float[Sound.Rate / 100];
                var stream = parec.StandardOutput.BaseStream;
                while (stream.ReadAtLeast(MemoryMarshal.AsBytes(piece.AsSpan()), piece.Length * sizeof(float), throwOnEndOfStream: false) > 0)
                    lock (heard)
                    {
                        heard.AddRange(piece);
                        arrivals.Add((Stopwatch.GetTimestamp(), heard.Count));
                    }
            })
            { IsBackground = true };
            reader.Start();
        }

        /// <summary>So many seconds of what arrived after a moment, once they have.</summary>
        public float[] After(long moment, float seconds)
        {
            int start = -1, length = (int)(seconds * Sound.Rate);
            RealDesktop.Await(() =>
            {
                lock (heard)
                {
                    if (start < 0 && arrivals.FindIndex(arrival => arrival.At > moment) is >= 0 and int next) start = next == 0 ? 0 : arrivals[next - 1].Count;
                    return start >= 0 && heard.Count >= start + length;
                }
            });
            lock (heard) return heard.GetRange(start, length).ToArray();
        }
    }
}
