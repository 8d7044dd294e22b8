using System.Globalization;

namespace Darovi.Game;

/// <summary>One kind of makeup brush: what its brushes are called, what they put on, and how the pet takes it.</summary>
/// <param name="Number">The kind's number, which is also the pose in which the pet waits for it.</param>
/// <param name="Stem">A brush's name, before its number.</param>
public sealed record BrushKind(int Number, string Stem, IReadOnlyList<Cosmetic> Shades)
{
    const float Leaning = 23.4f;

    static readonly Cosmetic[] Colourless = [new(White)];
    static readonly Steer Across = new(GroomedZoz.ShadowAcross, 0, at => Math.Clamp(150 * at.X, -1, 1));

    /// <summary>The eye shadow, for the lids.</summary>
    public static readonly BrushKind EyeShadow = new(0, "CetkaSenka", Cosmetics.EyeShadows)
    {
        Dab = Cosmetics.ShadowDab,
        Stencil = Cosmetics.LidStencil,
        Arrows = "StrelicaSenka",
        RestRoll = Leaning,
        Steers = [Across, Up(most: 1)],
        Achievement = _ => 6,
    };

    /// <summary>The blush, for the cheeks.</summary>
    public static readonly BrushKind Blush = new(1, "CetkaRumenilo", Cosmetics.Blushes)
    {
        Dab = Cosmetics.BlushDab,
        Stencil = Cosmetics.CheekStencil,
        Arrows = "StrelicaRumenilo",
        RestRoll = Leaning,
        Steers = [new(GroomedZoz.BlushAcross, 0.5f, at => 20 * at.X + 0.5f)],
    };

    /// <summary>The lipstick, for the lips.</summary>
    public static readonly BrushKind Lipstick = new(2, "CetkaRuz", Cosmetics.Lipsticks)
    {
        Dab = Cosmetics.LipstickDab,
        Stencil = Cosmetics.LipStencil,
        Arrows = "StrelicaRuz",
        Places = [-0.0661f, -0.0149f, 0.0362f],
        Steers = [new(GroomedZoz.LipstickUp, 0, at => Math.Clamp(8.1967f * at.Y + 1.729f, -2, 2))],
        Achievement = index => index switch { 0 => 7, 1 => 5, 4 => 8, _ => null },
    };

    /// <summary>The remover, which wipes makeup off.</summary>
    public static readonly BrushKind Remover = new(3, "CetkaSkidanje", Colourless)
    {
        Dab = Cosmetics.RemoverDab,
        Steers = [Across, Up(most: 1.2f)],
        Logs = ("PoceoJeSkidanje", "KrajSkidanje"),
    };

    /// <summary>The powder, which puffs glitter on.</summary>
    public static readonly BrushKind Powder = new(4, "CetkaPuder", Colourless)
    {
        RestRoll = -Leaning,
        Steers = Remover.Steers,
        Logs = ("PoceoJePuder", "ZavrsioJePuder"),
    };

    /// <summary>Every kind, in the order of their numbers.</summary>
    public static IReadOnlyList<BrushKind> All { get; } = [EyeShadow, Blush, Lipstick, Remover, Powder];

    /// <summary>The mark of one touch; null if it leaves none.</summary>
    public Drawing? Dab { get; init; }

    /// <summary>Keeps it to its part of the face; null lets it go anywhere.</summary>
    public Drawing? Stencil { get; init; }

    /// <summary>The names of its holder's arrows, before "Levo" and "Desno".</summary>
    public string? Arrows { get; init; }

    /// <summary>The three places of its holder that can be seen.</summary>
    public float[] Places { get; init; } = [-0.068f, -0.0116f, 0.0425f];

    /// <summary>How far it leans while it lies in its holder.</summary>
    public float RestRoll { get; init; }

    /// <summary>How it turns as it is moved across the face.</summary>
    public Steer[] Steers { get; init; } = [];

    /// <summary>The achievement for using a brush, by its index.</summary>
    public Func<int, int?> Achievement { get; init; } = _ => null;

    /// <summary>The debug lines that are written as it is taken and put back.</summary>
    public (string Taken, string? PutBack) Logs { get; init; } = ("PoceoJeHranu", null);

    /// <summary>The kind and the index of the brush of that name, if it is one.</summary>
    public static (BrushKind Kind, int Index)? Of(string? name) => All.FirstOrDefault(kind => name?.StartsWith(kind.Stem) == true) is { } kind
        ? (kind, int.TryParse(name.AsSpan(kind.Stem.Length), CultureInfo.InvariantCulture, out int number) ? number - 1 : 0)
        : null;

    /// <summary>The name of the brush of a shade.</summary>
    public string NameOf(int index) => Shades.Count == 1 ? Stem : $"{Stem}{index + 1}";

    static Steer Up(float most) => new(GroomedZoz.ShadowUp, -1, at => Math.Clamp(50 * at.Y + 7.5f, -1, most));

    /// <summary>A parameter of the pet's face: its value at rest, and for a brush held at a point of the world.</summary>
    public sealed record Steer(string Parameter, float AtRest, Func<Vector3, float> At);
}
