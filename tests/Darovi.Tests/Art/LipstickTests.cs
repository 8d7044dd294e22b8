/*
 * Finds lipstick by comparing two pictures of the same pose, one bare and one made up. Pixels that
 * differ count as paint, dark violet pixels of the bare picture count as the lip line, and the
 * boxes around both sets are compared. Rows count downwards, so a top is the smallest Y.
 */
namespace Darovi.Tests;

public class LipstickTests
{
    const int Side = 400;

    [Theory]
    [InlineData("talking"), InlineData("laughing"), InlineData("wide open"), InlineData("o"), InlineData("kiss"), InlineData("pout")]
    [InlineData("chewing"), InlineData("yawning"), InlineData("grin"), InlineData("tongue out"), InlineData("sad, open")]
    public void The_lipstick_hugs_the_mouth_and_rounds_its_corners(string shape)
    {
        // Shut eyes keep their lines off the picture.
        var pose = SheetSets.MouthShapes[shape] with { Lids = 1 };
        var (bare, madeUp) = (Shoot(pose, madeUp: false), Shoot(pose, madeUp: true));
        var painted = Where(point => Difference(bare[point.X, point.Y], madeUp[point.X, point.Y]) > 0.25f);
        // The top quarter of the picture is left out, so dark violet pixels up there can't stretch
        // the lip line's box.
        var lipLine = Where(point => point.Y > Side / 4 && IsLipLine(bare[point.X, point.Y]));

        // This comes before the boxes because Min and Max throw on an empty set, and a count says
        // more than that exception.
        Assert.True(painted.Length > 2000, $"Only {painted.Length} pixels were painted.");
        var (paint, lips) = (Bounds(painted), Bounds(lipLine));
        // Sideways the paint may pass the lip line by two pixels at most; up and down it gets more
        // room, for the lips' own thickness.
        Assert.InRange(paint.Left, lips.Left - 2, Side);
        Assert.InRange(paint.Right, 0, lips.Right + 2);
        // The thickest lip is about thirty pixels.
        Assert.InRange(paint.Top, lips.Top - 45, lips.Bottom);
        Assert.InRange(paint.Bottom, lips.Top, lips.Bottom + 55);
    }

    static Bitmap Shoot(Pose pose, bool madeUp) => Gpu.Develop(SheetSets.Lips(pose, madeUp, Side), Colour.White);

    static (int X, int Y)[] Where(Func<(int X, int Y), bool> holds) =>
        [.. from y in Enumerable.Range(0, Side) from x in Enumerable.Range(0, Side) where holds((x, y)) select (x, y)];

    /// <summary>
    /// The largest change in one channel counts, so a shift in hue shows even where the brightness
    /// stays the same.
    /// </summary>
    static float Difference(Colour one, Colour other) => Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B)));

    /// <summary>The ink line around the mouth is a dark violet.</summary>
    static bool IsLipLine(Colour colour) => colour.R + colour.G + colour.B < 1.35f && colour.B > 0.7f * colour.R && colour.G < 0.35f;

    static (int Left, int Right, int Top, int Bottom) Bounds((int X, int Y)[] points) =>
        (points.Min(point => point.X), points.Max(point => point.X), points.Min(point => point.Y), points.Max(point => point.Y));
}
