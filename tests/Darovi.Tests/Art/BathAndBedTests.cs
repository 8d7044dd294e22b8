/*
 * Checks meshes by their corner points: realises the mesh of each toilet and bed, and looks only
 * at corners inside a box where the pet sits or passes.
 */
namespace Darovi.Tests;

public class BathAndBedTests
{
    [Fact]
    public void Every_toilet_ends_at_the_shared_seat() => Assert.All(Toilets.All, toilet =>
    {
        // Max throws on an empty sequence, so a toilet with no corner in this box fails too.
        var underThePet = Corners(toilet.Art).Where(corner => Math.Abs(corner.X) < 0.13f && corner.Z < 0.05f);
        Assert.Equal(Toilets.SeatHeight, underThePet.Max(corner => corner.Y), 0.005f);
    });

    [Fact]
    public void No_bed_stands_in_the_sleepers_way() => Assert.All(Beds.All, bed =>
        Assert.DoesNotContain(Corners(bed.Art), corner => Math.Abs(corner.X) < 0.22f && corner.Y > 0.26f && corner.Z < 0.33f));

    static IEnumerable<Vector3> Corners(Mesh mesh) => mesh.Realise().Vertices.Select(vertex => vertex.Position);
}
