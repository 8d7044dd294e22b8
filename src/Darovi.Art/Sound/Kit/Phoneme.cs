namespace Darovi.Art;

/// <summary>How the zoz's small mouth makes one letter.</summary>
/// <param name="Length">Its share of the time; doubling a letter holds it twice as long.</param>
/// <param name="Voice">How strongly the voice sounds.</param>
/// <param name="Formants">The mouth's two resonances, or none to take those of the nearest vowel.</param>
/// <param name="Hiss">How much air is heard.</param>
/// <param name="HissHertz">The pitch of that air.</param>
/// <param name="Trill">How deeply the tongue flutters.</param>
readonly record struct Phoneme(float Length, float Voice, Vector2? Formants = null, float Hiss = 0, float HissHertz = 1900, float Trill = 0)
{
    static readonly Phoneme Closure = new(0.25f, 0);

    /// <summary>The vowels are a e i o u, as in "father, bed, see, more, moon"; c is "ch" and x is "sh"; a space is a short stop.</summary>
    public static Phoneme[] Of(char letter) => letter switch
    {
        'a' => [new(1, 1, new(1050, 1650))],
        'e' => [new(1, 0.9f, new(700, 2450))],
        'i' => [new(1, 0.8f, new(400, 3100))],
        'o' => [new(1, 0.95f, new(640, 1080))],
        'u' => [new(1, 0.8f, new(400, 880))],
        'm' => [new(0.6f, 0.5f, new(260, 500))],
        'n' => [new(0.5f, 0.5f, new(280, 1700))],
        'l' => [new(0.45f, 0.6f, new(420, 1450))],
        'w' or 'v' => [new(0.45f, 0.55f, new(340, 720))],
        'y' or 'j' => [new(0.45f, 0.65f, new(340, 2900))],
        'r' => [new(0.7f, 0.75f, new(520, 1400), Trill: 0.9f)],
        'h' => [new(0.55f, 0.04f, Hiss: 0.2f)],
        'f' => [new(0.6f, 0, Hiss: 0.15f, HissHertz: 3200)],
        's' => [new(0.7f, 0, Hiss: 0.22f, HissHertz: 6500)],
        'z' => [new(0.6f, 0.35f, new(300, 1700), 0.14f, 5500)],
        'x' => [new(0.7f, 0, Hiss: 0.35f, HissHertz: 3500)],
        'c' => [Closure, new(0.5f, 0, Hiss: 0.6f, HissHertz: 3800)],
        'p' => [Closure, new(0.12f, 0, Hiss: 0.35f, HissHertz: 900)],
        't' => [Closure, new(0.14f, 0, Hiss: 0.35f, HissHertz: 4500)],
        'k' => [Closure, new(0.16f, 0, Hiss: 0.35f, HissHertz: 2200)],
        'b' => [new(0.3f, 0.14f, new(220, 700))],
        'd' => [new(0.3f, 0.14f, new(220, 2100))],
        'g' => [new(0.3f, 0.14f, new(220, 2600))],
        ' ' => [new(0.6f, 0)],
        _ => throw new FormatException($"The zoz can't say '{letter}'."),
    };
}
