/*
 * Checks which rectangle a copy has to refresh, given the bitmap's version when it was made.
 */
using Rectangle = System.Drawing.Rectangle;

namespace Darovi.Tests;

public class BitmapTests
{
    [Fact]
    public void A_copy_is_stale_wherever_it_has_missed_a_change()
    {
        var bitmap = new Bitmap(64, 64);
        bitmap.Changed(new(2, 2, 4, 4));
        bitmap.Changed(new(10, 20, 4, 4));
        // Since version 0 both changes count: their union runs from (2, 2) to (14, 24), which is
        // 12 by 22.
        Assert.Equal([bitmap.Whole, new(2, 2, 12, 22), new(10, 20, 4, 4), Rectangle.Empty], Enumerable.Range(-1, 4).Select(bitmap.ChangedSince));

        // So many changes push version 1 out of what is remembered, and the answer falls back to
        // the whole bitmap.
        for (int i = 0; i < 100; i++) bitmap.Changed(new(30, 30, 1, 1));
        Assert.Equal((bitmap.Whole, new Rectangle(30, 30, 1, 1)), (bitmap.ChangedSince(1), bitmap.ChangedSince(bitmap.Version - 5)));
    }
}
