/*
 * Starts a PulseAudio server of its own for each test and checks the level read from it, first
 * directly and then by what the game shows. The constructor waits for the server's socket and
 * makes a null sink the default output; the tests then change that sink through pactl. Server and
 * clients share one temporary folder for socket and state, so Dispose kills the server before
 * deleting it.
 */
using System.Diagnostics;

namespace Darovi.Tests;

public sealed class SoundServerVolumeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("darovi-sound-").FullName;
    readonly Process server;

    /// <summary>A sound server of its own, whose default output is a sink that goes nowhere.</summary>
    public SoundServerVolumeTests()
    {
        server = Start("pulseaudio", "-n", "--exit-idle-time=-1", "--disable-shm",
            "-L", "module-null-sink sink_name=speakers norewinds=1",
            "-L", $"module-native-protocol-unix socket={Socket} auth-anonymous=1");
        // Until the socket is there pactl has nothing to connect to, and the next command would
        // fail the setup.
        RealDesktop.Await(() => File.Exists(Socket));
        Pactl("set-default-sink", "speakers");
    }

    string Socket => Path.Join(folder, "pulse");

    string Address => $"unix:{Socket}";

    public void Dispose()
    {
        server.Kill(entireProcessTree: true);
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_default_outputs_volume_is_on_the_phones_scale_and_muted_is_nothing()
    {
        // The scale runs to 15, so 40% gives 0.4 * 15 = 6; 150% is held at 15, and muting gives 0
        // even at 100%.
        foreach (var (volume, muted, level) in new[] { ("100%", false, 15), ("40%", false, 6), ("20%", false, 3), ("150%", false, 15), ("100%", true, 0) })
        {
            Pactl("set-sink-volume", "speakers", volume);
            Pactl("set-sink-mute", "speakers", muted ? "1" : "0");
            Assert.Equal(level, Desktop.SoundServerVolume.Level(Address));
        }
        // Where no server listens the answer is null, which keeps an unknown level apart from a
        // muted one.
        Assert.Null(Desktop.SoundServerVolume.Level($"unix:{folder}/nobody"));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("1", true)]
    public void A_child_whose_computer_is_muted_is_told_so(string muted, bool told)
    {
        Pactl("set-sink-mute", "speakers", muted);

        // Not on the first launch, nor on the quiet one.
        using var game = new GameDriver { VolumeLevel = () => Desktop.SoundServerVolume.Level(Address) }
            .Returning().Store(prefs => prefs.SetInt(Komunikacija.LaunchesKey, Komunikacija.QuietLaunch + 1)).Start();
        // Waiting for either outcome lets the case without the dialog end in the room instead of
        // running out of time.
        game.Until(TitleScreen.Button).Tap(TitleScreen.Button).Until(() => game.InRoom || game.IsShown("8VolumeAndoridDijalog"));
        Assert.Equal(told, game.IsShown("8VolumeAndoridDijalog"));
    }

    /// <summary>
    /// A pactl that fails ends the test here, before a level is compared against a sink that was
    /// never changed.
    /// </summary>
    void Pactl(params string[] arguments) => Assert.Equal(0, RealDesktop.Finish(Start("pactl", arguments)).Status);

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["PULSE_SERVER"] = Address;
        start.Environment["PULSE_RUNTIME_PATH"] = start.Environment["PULSE_STATE_PATH"] = folder;
        return Process.Start(start)!;
    }
}
