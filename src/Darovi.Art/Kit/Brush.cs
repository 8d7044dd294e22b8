using SkiaSharp;

namespace Darovi.Art;

/// <summary>What a figure is painted with: a colour, or a gradient fitted to the figure's bounds. A colour or <c>0xRRGGBB</c> is one.</summary>
public sealed record Brush
{
    Colour colour = White;
    Func<SKRect, SKShader>? gradient;
    float blur;

    /// <summary>A brush of one flat colour.</summary>
    public static implicit operator Brush(Colour colour) => new() { colour = colour };

    /// <summary>A brush of one colour, written as 0xRRGGBB.</summary>
    public static implicit operator Brush(int rgb) => (Colour)rgb;

    /// <summary>From top to bottom.</summary>
    public static Brush Down(params Colour[] stops) =>
        new() { gradient = area => SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), ToSkia(stops), SKShaderTileMode.Clamp) };

    /// <summary>From left to right.</summary>
    public static Brush Across(params Colour[] stops) =>
        new() { gradient = area => SKShader.CreateLinearGradient(new(area.Left, 0), new(area.Right, 0), ToSkia(stops), SKShaderTileMode.Clamp) };

    /// <summary>From the middle outwards.</summary>
    public static Brush Radial(params Colour[] stops) => new()
    {
        gradient = area => SKShader.CreateRadialGradient(
            default, 1, ToSkia(stops), null, SKShaderTileMode.Clamp, SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY)),
    };

    /// <summary>A colour with blurred edges, for shadows, glows and blush.</summary>
    public static Brush Soft(Colour colour, float blur) => new() { colour = colour, blur = blur };

    internal SKPaint ToPaint(SKRect area)
    {
        using var shader = gradient?.Invoke(area);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return new() { IsAntialias = true, Color = ToSkia(colour), Shader = shader, MaskFilter = softness };
    }

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    static SKColor[] ToSkia(Colour[] stops) => Array.ConvertAll(stops, ToSkia);
}
