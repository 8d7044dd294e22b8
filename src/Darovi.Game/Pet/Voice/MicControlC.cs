namespace Darovi.Game;

/// <summary>The microphone controller: it waits for a loud sound, and records until the player falls silent.</summary>
public sealed class MicControlC : GameBehaviour
{
    const float PreparingSeconds = 0.75f, HushingSeconds = 0.5f, WaitingSeconds = 3, WindowSeconds = 1, LongestRecording = 7;
    const float SecondsToStart = 2, SecondsToStall = 0.75f;

    // Speech at a laptop is about 0.03 strong and a quiet room 0.002, so the threshold lies at 0.0125.
    const float sensitivity = 500, sourceVolume = 80, PragCula = 50, Gain = sensitivity * sourceVolume / 10;

    // In a noisy room the threshold rises to stay this many times above the noise, but never out of reach of a raised voice.
    const float AboveNoise = 3, HighestThreshold = 5 * PragCula;

    /// <summary>The pet's "mm?" has to be heard by the player, but as little as possible by the microphone.</summary>
    const float HushWhileRecording = 0.6f;

    const int amountSamples = 256, NoiseSamples = 2048;

    /// <summary>Many microphones open with a thump, or with a stretch of nothing.</summary>
    const int SettlingSamples = Sound.Rate / 6;

    Recording? recording;
    float noise, loudness;
    double Vreme, lastDelivery;
    int firstSample;
    bool cuo;

    /// <summary>It is waiting for a loud sound.</summary>
    public bool slusha { get; private set; }

    /// <summary>It is recording.</summary>
    public bool snima { get; private set; }

    /// <summary>How loud this frame is, in thresholds.</summary>
    public float Excitement => loudness / Threshold;

    float Threshold => Math.Clamp(noise * AboveNoise, PragCula, HighestThreshold);

    slusanjeIsmaranje SlushanjeSkripta => Node.Get<slusanjeIsmaranje>()!;

    /// <summary>Starts listening.</summary>
    public void ProveriSlushanje() => Run(Slushaj());

    /// <summary>Starts recording, from just before the sound that was heard.</summary>
    public void Snimaj()
    {
        (snima, Vreme, firstSample) = (true, Time.Now, recording!.Beginning(Threshold / Gain));
        Mixer.Hush = HushWhileRecording;
        Run(PocinjeSnimanje());
        Run(Proveravanje());
    }

    /// <summary>Listens if the pet may.</summary>
    protected override void OnSwitchOn() => ProveriSlushanje();

    /// <summary>Stops the microphone.</summary>
    protected override void OnSwitchOff() => StopMicrophone();

    /// <summary>Judges what came in, or gives up on a microphone that has gone quiet.</summary>
    protected override void OnFrame()
    {
        if (recording is null) return;
        if (recording.CatchUp()) Judge(recording);
        else if (Time.Since(lastDelivery) > (recording.Length == 0 ? SecondsToStart : SecondsToStall)) SlushanjeSkripta.ProverioSlushanje(cuo: false);
    }

    void StartMicrophone() => (recording, noise, lastDelivery) = (new(App.Platform.Microphone.Open()), float.MaxValue, Time.Now);

    void StopMicrophone()
    {
        recording?.Dispose();
        (recording, slusha, snima, loudness, Mixer.Hush) = (null, false, false, 0, 0);
    }

    float GetAveragedVolume() => recording!.Level(amountSamples);

    void Judge(Recording heard)
    {
        lastDelivery = Time.Now;
        if (heard.Length < SettlingSamples) return;
        noise = Math.Min(noise, heard.Level(NoiseSamples) * Gain);
        loudness = GetAveragedVolume() * Gain;
        if (loudness <= Threshold) return;
        cuo = true;
        if (!slusha) return;
        slusha = false;
        SlushanjeSkripta.ProverioSlushanje(cuo: true);
    }

    IEnumerable<Wait> Slushaj()
    {
        // The loudspeakers may be an inch from the microphone, so the game falls silent, and its echo dies away, before that opens.
        Run(this.Over(HushingSeconds, share => Mixer.Hush = share));
        yield return Wait.Seconds(PreparingSeconds);
        StartMicrophone();
        while (recording!.Length == 0) yield return Wait.NextFrame;
        slusha = true;
        yield return Wait.Seconds(WaitingSeconds);
        if (slusha) SlushanjeSkripta.ProverioSlushanje(cuo: false);
    }

    IEnumerable<Wait> Proveravanje()
    {
        do
        {
            cuo = false;
            yield return Wait.Seconds(WindowSeconds);
        }
        while (cuo);
        EndRecording();
    }

    IEnumerable<Wait> PocinjeSnimanje()
    {
        yield return Wait.Seconds(LongestRecording);
        EndRecording();
    }

    void EndRecording()
    {
        var words = recording!.From(firstSample);
        StopRoutines();
        StopMicrophone();
        SlushanjeSkripta.Pushtam(words, (float)Time.Since(Vreme));
    }
}
