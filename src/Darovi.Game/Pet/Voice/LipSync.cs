namespace Darovi.Game;

/// <summary>Works out, frame by frame, how far a sound opens the mouth.</summary>
sealed class LipSync
{
    /// <summary>Each is twice as wide as the last. Six reach 2.7 kHz; a child's voice, raised in pitch, only begins in the fourth.</summary>
    const int Bands = 6;

    const float OtvaranjeUsta = 0.55f, Eagerness = 0.7f;

    // The mouth shuts for a part of every cycle, so that it chatters even through one long note.
    const int CycleFrames = 31, FirstShut = 10, LastShut = 23;

    float drugipom;
    int brojac;

    /// <summary>From shut (0) to wide open (1).</summary>
    public float Follow(ReadOnlySpan<float> spectrum)
    {
        float pom = 0;
        for (int band = 0, count = 0; band < Bands; band++)
        {
            float sum = 0;
            for (int end = count + (2 << band); count < end; count++) sum += spectrum[count] * (count + 1);
            pom += sum / count * 10 * OtvaranjeUsta;
        }
        drugipom = Ease.Linear(float.Lerp(drugipom, pom, Eagerness));

        bool shut = brojac is >= FirstShut and <= LastShut;
        brojac = (brojac + 1) % CycleFrames;
        return shut ? 0 : drugipom;
    }
}
