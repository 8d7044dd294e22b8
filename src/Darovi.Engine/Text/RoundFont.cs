using SkiaSharp;
using Topten.RichTextKit;

namespace Darovi.Engine;

/// <summary>Chooses the roundest face that the system has. Letters that it lacks come from the system's other fonts.</summary>
sealed class RoundFont : FontMapper
{
    static readonly string[] Families =
        ["Comfortaa", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Varela Round", "Quicksand", "Segoe UI", "Noto Sans"];

    public static readonly RoundFont Mapper = new();

    readonly SKTypeface face = Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(match => match is not null && Families.Contains(match.FamilyName)) ?? SKTypeface.Default;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => face;
}
