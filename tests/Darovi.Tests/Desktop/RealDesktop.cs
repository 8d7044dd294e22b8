using System.Diagnostics;

namespace Darovi.Tests;

/// <summary>A virtual screen with a window manager, on which the real executable runs.</summary>
public sealed class RealDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly List<Process> started = [];

    public RealDesktop()
    {
        Variables["DISPLAY"] = ":" + Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1100x24", "-nolisten", "tcp").StandardOutput.ReadLine();
        Start("openbox", "--startup", "echo ready").StandardOutput.ReadLine();
    }

    /// <summary>Added to the environment of all that is started; null removes one.</summary>
    public Dictionary<string, string?> Variables { get; } =
        new() { ["WAYLAND_DISPLAY"] = null, ["DBUS_SESSION_BUS_ADDRESS"] = null, ["SDL_VIDEO_DRIVER"] = null };

    /// <summary>Waits for something that another process does. The limit is only there so that a fault ends the test.</summary>
    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Variables) start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    public Process StartGame(params string[] arguments) => Start("dotnet", [Path.Join(AppContext.BaseDirectory, "darovi.dll"), .. arguments]);

    /// <summary>Runs a program to its end, and returns what it printed.</summary>
    public string Run(string program, params string[] arguments) => Finish(Start(program, arguments)).Output;

    public static (int Status, string Output, string Errors) Finish(Process process)
    {
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, output.Result.Trim(), errors.Result.Trim());
    }

    /// <summary>The game's window, once it is there.</summary>
    public string Window() => Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Darovi$");

    /// <summary>Clicks at fractions of the window, from its top left.</summary>
    public void Click(string window, float x, float y) =>
        Run("xdotool", "mousemove", "--window", window, $"{(int)(x * 540)}", $"{(int)(y * 960)}", "click", "1");

    /// <summary>The colour of a point of the window, given as fractions from its top left.</summary>
    public Colour ColourAt(string window, float x, float y)
    {
        using var dump = new MemoryStream();
        Start("xwd", "-silent", "-id", window).StandardOutput.BaseStream.CopyTo(dump);
        var bytes = dump.ToArray();
        int Field(int index) => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4 * index));
        int width = Field(4), height = Field(5), rowLength = Field(12), pixels = bytes.Length - height * rowLength;
        return BitConverter.ToInt32(bytes, pixels + (int)(y * height) * rowLength + (int)(x * width) * 4) & 0xFFFFFF;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill(entireProcessTree: true);
            process.Dispose();
        }
    }
}
