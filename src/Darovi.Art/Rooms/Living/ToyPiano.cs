using static Darovi.Art.Shape;

namespace Darovi.Art;

/// <summary>A toy piano on castors, low enough for a baby to look over.</summary>
public static class ToyPiano
{
    const int WhiteKeys = 8;
    const float KeyWidth = 0.046f, KeysY = 0.152f;

    static readonly int[] BlackKeysAfter = [0, 1, 3, 4, 5];

    static readonly Mesh Body = Of(
        Box(0.46f, 0.06f, 0.17f, 0.022f).Paint(Coral).Shiny().At(0, 0.115f),
        Box(0.46f, 0.085f, 0.05f, 0.02f).Paint(Coral).Shiny().At(0, 0.165f, 0.06f),
        Box(0.04f, 0.06f, 0.17f, 0.018f).Paint(Cherry).Shiny().At(0.212f, 0.148f).Mirrored(),
        Many(WhiteKeys, i => Box(KeyWidth - 0.004f, 0.026f, 0.125f, 0.006f).Paint(White).Shiny().At(KeyX(i), KeysY, -0.028f)),
        Many(WhiteKeys, i => Ball(0.01f).Paint(Rainbow[i % Rainbow.Count]).Shiny().At(KeyX(i), 0.188f, 0.034f)),
        Of(BlackKeysAfter.Select(i => Box(0.024f, 0.022f, 0.07f, 0.006f).Paint(Ink).Shiny().At(KeyX(i + 0.5f), KeysY + 0.016f))),
        Extrude(Figure.Heart(0, 0, 1.9f), 0.012f, 0.004f).Paint(Sun).Shiny().At(0, 0.113f, -0.086f),
        Of(Leg.At(0.185f, 0, -0.05f), Leg.At(0.185f, 0, 0.055f)).Mirrored()).ToMesh();

    /// <summary>Its origin is on the floor.</summary>
    public static Node Build() => new() { Body.ToNode(), Props.Shadow(0.62f, 0.34f) };

    /// <summary>Fits a piano to a pet that stands in the middle of the room, with the keys under its paws.</summary>
    public static Node FitTo(Node piano, Zoz pet) => piano.At(0, RoomSet.FloorY, -0.28f * pet.Rig.Build.Body).Scaled(1.25f * pet.Rig.Build.Body);

    static Shape Leg => [Rod(new(0, 0.03f, 0), new(0, 0.095f, 0), 0.012f, 0.02f).Paint(Cream), Ball(0.018f).Paint(Sun).Shiny().At(0, 0.018f)];

    static float KeyX(float key) => (key - (WhiteKeys - 1) / 2f) * KeyWidth;
}
