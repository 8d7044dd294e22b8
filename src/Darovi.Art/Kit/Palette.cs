namespace Darovi.Art;

/// <summary>The colours that everything shares.</summary>
public static class Palette
{
    /// <summary>The named colours of the game, from the zoz's fur to the night sky.</summary>
    public static readonly Colour
        Fur = 0xB592F0, DeepFur = 0x8A63DB, Cream = 0xFFF1DE, Pink = 0xFF9DB8, Ink = 0x43306B,
        Mint = 0x8FDDD6, Coral = 0xFF8A8F, Sun = 0xFFC93C, Sky = 0x57B8FF,
        White = 0xFFFFFF, Leaf = 0x5CCB6B, Berry = 0xF0608C, Cherry = 0xF0485E, Orange = 0xFF9F43, Ocean = 0x3F8CF0,
        Teal = 0x2FBFB5, Wood = 0xE9A96B, Cocoa = 0x9A6444, Steel = 0xB9BCD6, Slate = 0x6E5C9C, Night = 0x2C2456;

    /// <summary>Six hues in the order of the rainbow.</summary>
    public static IReadOnlyList<Colour> Rainbow { get; } = [Cherry, Orange, Sun, Leaf, Sky, DeepFur];
}
