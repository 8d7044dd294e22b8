namespace Darovi.Art;

/// <summary>A sum of harmonics whose pitch may change from sample to sample.</summary>
struct Oscillator()
{
    double sine = 0;
    double cosine = 1;
    double stepSine;
    double stepCosine;

    public void Tune(float hertz) => (stepSine, stepCosine) = Math.SinCos(Math.Tau * hertz / Sound.Rate);

    public float Next(ReadOnlySpan<float> harmonics)
    {
        (sine, cosine) = (sine * stepCosine + cosine * stepSine, cosine * stepCosine - sine * stepSine);

        // Each harmonic follows from the two below it: sin (n + 1)x = 2 cos x sin nx - sin (n - 1)x.
        double sum = 0, below = 0, harmonic = sine;
        foreach (var strength in harmonics)
        {
            sum += strength * harmonic;
            (below, harmonic) = (harmonic, 2 * cosine * harmonic - below);
        }

        return (float)sum;
    }
}
