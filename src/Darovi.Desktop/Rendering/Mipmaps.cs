/*
 * Averages each two-by-two block of a picture into one pixel, and repeats this on the result to
 * build a chain that starts with the full picture itself.
 */
using System.Runtime.CompilerServices;

namespace Darovi.Desktop;

/// <summary>Halves pictures on a worker thread, which spares the frame the driver's own, slower, way.</summary>
static class Mipmaps
{
    /// <summary>
    /// Counts the full picture too. A side under 4 ends the chain sooner: 100x40 gives 50x20,
    /// 25x10, 12x5 and 6x2, five levels.
    /// </summary>
    const int MostLevels = 6;

    /// <summary>A picture and its smaller copies, which are kept where <paramref name="buffer"/> says.</summary>
    public static List<Bitmap> Of(Bitmap full, Func<int, uint[]> buffer)
    {
        List<Bitmap> levels = [full];
        while (levels.Count < MostLevels && Math.Min(levels[^1].Width, levels[^1].Height) >= 4) levels.Add(Half(levels[^1], buffer));
        return levels;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Bitmap Half(Bitmap large, Func<int, uint[]> buffer)
    {
        // Two channels are summed at once, each with an empty byte above it for the carry, since
        // four bytes reach 1020. Adding 2 rounds: 1, 2, 2, 2 gives 9 >> 2 = 2.
        const uint EveryOtherByte = 0x00FF00FF, Rounding = 0x00020002;
        var small = new Bitmap(large.Width / 2, large.Height / 2, buffer(large.Width / 2 * (large.Height / 2)));
        uint[] from = large.Pixels, to = small.Pixels;
        for (int y = 0; y < small.Height; y++)
        {
            // An odd last column or row is left out.
            for (int x = 0, i = 2 * y * large.Width; x < small.Width; x++, i += 2)
            {
                uint a = from[i], b = from[i + 1], c = from[i + large.Width], d = from[i + large.Width + 1];
                uint Mean(int shift) =>
                    ((a >> shift & EveryOtherByte) + (b >> shift & EveryOtherByte) + (c >> shift & EveryOtherByte) + (d >> shift & EveryOtherByte) + Rounding >> 2 & EveryOtherByte) << shift;
                to[y * small.Width + x] = Mean(0) | Mean(8);
            }
        }
        return small;
    }
}
