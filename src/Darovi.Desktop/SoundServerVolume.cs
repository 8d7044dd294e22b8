using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Darovi.Desktop;

/// <summary>
/// The volume of the default output, as the sound server has it: PulseAudio, or PipeWire through its Pulse interface.
/// It is given on a phone's scale of media volume, from 0 to 15, and muted is 0.
/// </summary>
public static unsafe partial class SoundServerVolume
{
    const string Library = "libpulse.so.0", DefaultOutput = "@DEFAULT_SINK@";
    const int Loudest = 15, NoAutoSpawn = 1, MostChannels = 32, PollMicroseconds = 20_000;

    /// <summary>The server's own full volume; above it, it amplifies.</summary>
    const uint FullVolume = 0x10000;

    // A server on the same computer answers within milliseconds; one that doesn't by then is not worth holding the launch for.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.3);

    enum ContextState { Unconnected, Connecting, Authorizing, SettingName, Ready, Failed, Terminated }

    /// <summary>The level, or null where no sound server tells it in time.</summary>
    /// <param name="server">The server's address, such as "unix:/run/user/1000/pulse/native"; null for the one that this session uses.</param>
    public static int? Level(string? server = null)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out nint library)) return null;
        NativeLibrary.Free(library);
        try
        {
            return Ask(server);
        }
        catch (EntryPointNotFoundException)
        {
            return null; // a library too old to be the one meant
        }
    }

    static int? Ask(string? server)
    {
        nint loop = pa_mainloop_new(), context = pa_context_new(pa_mainloop_get_api(loop), "Darovi"), asking = 0;
        var answer = new Answer();
        try
        {
            if (pa_context_connect(context, server, NoAutoSpawn, 0) < 0) return null;
            long start = Stopwatch.GetTimestamp();
            while (answer.State == AnswerState.Awaited && Stopwatch.GetElapsedTime(start) < Patience)
            {
                var state = (ContextState)pa_context_get_state(context);
                if (state is ContextState.Failed or ContextState.Terminated) return null;
                if (state == ContextState.Ready && asking == 0) asking = pa_context_get_sink_info_by_name(context, DefaultOutput, &Heard, &answer);
                if (pa_mainloop_prepare(loop, PollMicroseconds) < 0 || pa_mainloop_poll(loop) < 0 || pa_mainloop_dispatch(loop) < 0) return null;
            }
            return answer.State == AnswerState.Heard ? answer.Level : null;
        }
        finally
        {
            // Cancelled first, so that nothing is told of the answer once it is gone.
            if (asking != 0)
            {
                pa_operation_cancel(asking);
                pa_operation_unref(asking);
            }
            pa_context_disconnect(context);
            pa_context_unref(context);
            pa_mainloop_free(loop);
        }
    }

    /// <summary>The loudest channel's volume on the phone's scale; muted is silent whatever the volume.</summary>
    static int LevelOf(in ChannelVolumes volumes, bool muted)
    {
        if (muted) return 0;
        uint loudest = 0;
        for (int i = 0; i < Math.Min((int)volumes.Channels, MostChannels); i++) loudest = Math.Max(loudest, volumes.Values[i]);
        return (int)Math.Min(Loudest, Math.Round(Loudest * (double)loudest / FullVolume, MidpointRounding.AwayFromZero));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(nint context, SinkInfo* output, int end, Answer* answer)
    {
        if (output is not null) (answer->Level, answer->State) = (LevelOf(output->Volume, output->Mute != 0), AnswerState.Heard);
        else if (answer->State == AnswerState.Awaited && end != 0) answer->State = AnswerState.Refused;
    }

    enum AnswerState { Awaited, Heard, Refused }

    struct Answer
    {
        public AnswerState State;
        public int Level;
    }

    // The library's records, as far as they are read here.
    [StructLayout(LayoutKind.Sequential)]
    struct SinkInfo
    {
        public nint Name;
        public uint Index;
        public nint Description;
        public SampleSpec Sample;
        public ChannelMap Map;
        public uint OwnerModule;
        public ChannelVolumes Volume;
        public int Mute;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ChannelMap
    {
        public byte Channels;
        public fixed int Positions[MostChannels];
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ChannelVolumes
    {
        public byte Channels;
        public fixed uint Values[MostChannels];
    }

    [LibraryImport(Library)]
    private static partial nint pa_mainloop_new();

    [LibraryImport(Library)]
    private static partial nint pa_mainloop_get_api(nint loop);

    [LibraryImport(Library)]
    private static partial int pa_mainloop_prepare(nint loop, int timeout);

    [LibraryImport(Library)]
    private static partial int pa_mainloop_poll(nint loop);

    [LibraryImport(Library)]
    private static partial int pa_mainloop_dispatch(nint loop);

    [LibraryImport(Library)]
    private static partial void pa_mainloop_free(nint loop);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint pa_context_new(nint api, string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int pa_context_connect(nint context, string? server, int flags, nint spawnApi);

    [LibraryImport(Library)]
    private static partial int pa_context_get_state(nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint pa_context_get_sink_info_by_name(
        nint context, string name, delegate* unmanaged[Cdecl]<nint, SinkInfo*, int, Answer*, void> heard, Answer* answer);

    [LibraryImport(Library)]
    private static partial void pa_context_disconnect(nint context);

    [LibraryImport(Library)]
    private static partial void pa_context_unref(nint context);

    [LibraryImport(Library)]
    private static partial void pa_operation_cancel(nint operation);

    [LibraryImport(Library)]
    private static partial void pa_operation_unref(nint operation);
}
