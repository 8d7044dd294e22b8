/*
 * Puts each listed item of the two rooms on show, then weighs the room in triangles. Slots are
 * settled in turn: each keeps its heaviest item while the next is tried, so the limit is checked
 * against the room that this search ends with.
 */
namespace Darovi.Tests;

public class LivingRoomAndKitchenTests
{
    const int MostTriangles = 30_000;

    [Fact]
    public void Every_item_shows_and_the_grandest_room_stays_light()
    {
        var (living, kitchen) = (new LivingRoomSet(), new KitchenSet());
        Check(living, (living.Walls, 11), (living.Floors, 11), (living.Carpets, 11), (living.ToyConsoles, 7), (living.MusicConsoles, 7));
        Check(kitchen, (kitchen.Walls, 22), (kitchen.Tablecloths, 21), (kitchen.Fridges, 14), (kitchen.Windows, 9), (kitchen.Elements, 8));

        static void Check(RoomSet room, params (Slot Slot, int Count)[] slots)
        {
            foreach (var (slot, count) in slots)
            {
                // Counts different names, so an item listed twice under one name adds nothing.
                Assert.Equal(count, Enumerable.Range(0, slot.Count).Select(slot.NameOf).Distinct().Count());
                // The search leaves its last index on show, so the outer call has to put the
                // winner back.
                slot.Show(Enumerable.Range(0, count).MaxBy(index =>
                {
                    slot.Show(index);
                    // The result is dropped; drawing at a tiny scale is enough to make a picture
                    // that throws fail the test.
                    foreach (var model in Models(room)) (model.Material.Picture as VectorPicture)?.Rasterise(0.02f);
                    return Triangles(room);
                }));
            }
            Assert.InRange(Triangles(room), 1, MostTriangles);
        }
    }

    static IEnumerable<Model> Models(RoomSet room) => room.Node.Branch().SelectMany(node => node.Components.OfType<Model>());

    static int Triangles(RoomSet room) => Models(room).Sum(model => model.Mesh!.Realise().Indices.Length / 3);
}
