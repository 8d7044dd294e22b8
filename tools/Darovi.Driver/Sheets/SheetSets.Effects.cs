/*
 * Yields a card for each camera effect, numbered from 0, whose portrait builds a camera, room and
 * zoz of its own.
 */
namespace Darovi.Driver;

public static partial class SheetSets
{
    /// <summary>The zoz in the living room, through each camera effect.</summary>
    static IEnumerable<Card> Effects() => CameraEffects.All.Select((effect, number) => new Card($"{number} {effect.Name}", new Portrait(324, 576, () =>
    {
        var camera = RoomSet.Camera();
        camera.Get<Camera>()!.Effect = effect.ToMaterial();
        // Keeps the spot's other coordinates but takes the height from the room's floor.
        var zoz = new Zoz().Strike(Clips.Of(Act.Greet).At(1)).At(PozicijeRuzodPoSobama.PozDnevnaSoba with { Y = RoomSet.FloorY });
        return new() { camera, new LivingRoomSet().Node, zoz };
    })));
}
