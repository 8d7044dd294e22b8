using System.Diagnostics;

namespace Darovi.Tests;

/// <summary>What may be found in a data folder in place of a file.</summary>
static class Planted
{
    /// <summary>A named pipe, which holds up whoever opens it to read until somebody writes to it.</summary>
    public static void Pipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }
}
