namespace Darovi.Driver;

public static partial class SheetSets
{
    /// <summary>The zoz in the living room, through each camera effect.</summary>
    static IEnumerable<Card> Effects() => CameraEffects.All.Select((effect, number) => new Card($"{number} {effect.Name}", new Portrait(324, 576, () =>
    {
        var camera = RoomSet.Camera();
        camera.Get<Camera>()!.Effect = effect.ToMaterial();
        camera.Add(new Node { new Sprite(SelfieBackdrop.Meadow) { Size = new(1.64f, 2.92f) } }.At(0, 0, 4));
        return new() { camera, new Node { new Sprite(FlatZoz.Waving) }.Scaled(0.24f).At(0, -0.35f) };
    })));
}
