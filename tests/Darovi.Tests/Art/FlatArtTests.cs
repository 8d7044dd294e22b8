/*
 * Draws the flat pictures into bitmaps and measures where their paint lies, as offsets from the
 * centre with Y growing downwards. Each test turns a drawing into such dots through one helper,
 * then compares the dots with a base line, the picture's edges or a button's radius.
 */
namespace Darovi.Tests;

public class FlatArtTests
{
    [Fact]
    public void Every_food_rests_on_the_base_line()
    {
        Assert.Equal(6 * Foods.PerGroup, Foods.All.Count);
        Assert.All(Foods.All.Select(food => food.Art).Concat(Foods.Potions),
            art => Assert.InRange(Painted(art).Max(dot => dot.Y), Foods.BaseLine - 3, Foods.BaseLine + 3));
    }

    [Fact]
    public void No_picture_is_cut_off_by_its_edges()
    {
        var pictures = Emblems.All.Concat(Specks.All).Concat(Foods.All.Select(food => (food.Name, food.Art))).Append((Name: "Plate", Art: Foods.Plate));
        Assert.All(pictures, picture => Assert.DoesNotContain(
            Painted(picture.Art), dot => Math.Abs(dot.X) > picture.Art.Size.X / 2 || Math.Abs(dot.Y) > picture.Art.Size.Y / 2));
    }

    /// <summary>
    /// The farthest dot from the centre decides, so an icon fails when it is too small as well as
    /// when it sticks out.
    /// </summary>
    [Fact]
    public void Every_icon_fits_its_button() => Assert.All(Icons.All, icon =>
        Assert.InRange(Painted(new(60, 60, p => p.Fill(icon.Figure, Colour.White))).Max(dot => dot.Length()), 18, 27.5f));

    /// <summary>The dots that a drawing covers, from its centre, with a margin that catches any beyond its edges.</summary>
    static List<Vector2> Painted(Drawing art)
    {
        // A 60-wide icon gives an 80-wide bitmap, whose first column lies at 0.5 - 40 = -39.5,
        // well past the icon's edge at -30.
        var bitmap = new Drawing(art.Size.X + 20, art.Size.Y + 20, p => p.Place(art)).Rasterise(1);
        return
        [
            .. from y in Enumerable.Range(0, bitmap.Height)
               from x in Enumerable.Range(0, bitmap.Width)
               where bitmap[x, y].A > 0.5f
               select new Vector2(x + 0.5f, y + 0.5f) - bitmap.Size / 2,
        ];
    }
}
