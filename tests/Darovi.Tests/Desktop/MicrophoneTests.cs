using System.Runtime.InteropServices;

namespace Darovi.Tests;

public sealed class MicrophoneTests
{
    [Fact]
    public void The_real_game_hears_a_tone_through_a_sound_server_and_says_it_back_higher()
    {
        using var saved = new GameDriver().Returning();
        using var desktop = new RealDesktop();
        string socket = Path.Join(saved.Folder.Root, "pulse"), tone = Path.Join(saved.Folder.Root, "tone.wav");
        // Like a player, the room keeps calling: the pet listens only now and then.
        float[] call = [.. Speech.Tone(300, 1.5f), .. new float[Sound.Rate * 5 / 2]];
        Wav.Write(tone, [.. Enumerable.Repeat(call, 30).SelectMany(samples => samples)]);

        desktop.Variables["PULSE_SERVER"] = $"unix:{socket}";
        desktop.Variables["PULSE_RUNTIME_PATH"] = desktop.Variables["PULSE_STATE_PATH"] = saved.Folder.Root;
        desktop.Variables["SDL_AUDIO_DRIVER"] = "pulseaudio";
        desktop.Start("pulseaudio", "-n", "--exit-idle-time=-1", "--disable-shm",
            "-L", "module-null-sink sink_name=speakers norewinds=1",
            "-L", "module-null-sink sink_name=room norewinds=1",
            "-L", "module-remap-source source_name=microphone master=room.monitor",
            "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1");
        RealDesktop.Await(() => File.Exists(socket));
        desktop.Run("pactl", "set-default-sink", "speakers");
        desktop.Run("pactl", "set-default-source", "microphone");

        desktop.StartGame("--data", saved.Folder.Root);
        string window = desktop.Window();
        RealDesktop.Await(() => desktop.ColourAt(window, 0.5f, 0.852f) is { R: > 0.8f, G: < 0.6f });
        desktop.Click(window, 0.5f, 0.5f);
        RealDesktop.Await(() => desktop.Run("pactl", "list", "short", "source-outputs").Contains("protocol-native"));

        var speakers = desktop.Start("parec", "--device=speakers.monitor", "--format=float32le", "--channels=1", $"--rate={Sound.Rate}", "--latency-msec=50");
        desktop.Start("paplay", "--device=room", tone);

        // Nothing else that the game plays is a steady tone for half a second.
        var heard = new float[Sound.Rate / 4];
        int inARow = 0;
        RealDesktop.Await(() =>
        {
            speakers.StandardOutput.BaseStream.ReadExactly(MemoryMarshal.AsBytes(heard.AsSpan()));
            inARow = heard.Max() > 0.5f && Speech.Hertz(heard) is > 418 and < 422 ? inARow + 1 : 0;
            return inARow == 2;
        });
    }
}
