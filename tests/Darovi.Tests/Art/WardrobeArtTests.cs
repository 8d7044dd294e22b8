/*
 * Realises the mesh of each hat, pair of glasses and outfit, and checks its weight, its vertices
 * and the space it leaves free on the face.
 */
namespace Darovi.Tests;

public class WardrobeArtTests
{
    const int MostTriangles = 12_000;

    [Fact]
    public void Everything_worn_is_sound_and_light()
    {
        var skeleton = new Rig().Skeleton;
        var worn = Hats.All.Concat(Glasses.All).Select(item => (item.Name, Node: item.Art()))
            .Concat(Outfits.All.Select(item => (item.Name, Node: item.Art(skeleton))));
        Assert.All(worn, item =>
        {
            var model = item.Node.Get<Model>()!;
            var mesh = model.Mesh!.Realise();
            Assert.InRange(mesh.Indices.Length / 3, 1, MostTriangles);
            // A NaN position fails the length comparison, so broken positions are caught along
            // with far ones.
            Assert.True(mesh.Vertices.All(vertex => vertex.Position.Length() < 1 && float.IsFinite(vertex.Normal.Length())));
            // Bones and skeleton must come together: a mesh has bones exactly when its model has a
            // skeleton.
            Assert.Equal(model.Skeleton is null, mesh.Bones is null);
        });
    }

    /// <summary>
    /// Two boxes in front must stay free of vertices: a wide one across the eyes, and a narrower
    /// one that runs from height 0 downwards without end.
    /// </summary>
    [Fact]
    public void No_hat_hangs_over_the_eyes_or_the_mouth() => Assert.All(Hats.All, hat => Assert.DoesNotContain(hat.Art().Get<Model>()!.Mesh!.Realise().Vertices,
        vertex => vertex.Position is { Z: < -0.1f, X: > -0.15f and < 0.15f, Y: > -0.04f and < 0.09f } or { Z: < -0.1f, X: > -0.07f and < 0.07f, Y: < 0 }));
}
