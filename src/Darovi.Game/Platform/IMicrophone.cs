namespace Darovi.Game;

/// <summary>The device's microphone.</summary>
public interface IMicrophone
{
    /// <summary>Begins to capture, and returns at once. A microphone that is missing or broken just never delivers anything.</summary>
    IMicrophoneStream Open();
}

/// <summary>An open microphone; disposing closes it.</summary>
public interface IMicrophoneStream : IDisposable
{
    /// <summary>Takes mono samples, at <see cref="Sound.Rate"/>, that have come in since the last call, and says how many.</summary>
    int Read(Span<float> samples);
}
