/*
 * Builds the piano room from the living room's set and a HUD of its own. Build hides a toy piano
 * in the set and hands it to SviranjeKlaviraSoba, which shows it when switched on. Key makes the
 * keys from Places, and SviranjeSoba plays them.
 */
namespace Darovi.Game;

/// <summary>The piano room's look: an octave of keys along the bottom, and the toy piano in the living room.</summary>
static class PianoLayout
{
    const int MiddleC = 60;
    const float KeyTops = -2.88f;

    /// <summary>Where each semitone lies, in white keys from the left; the black keys lie between them.</summary>
    static readonly float[] Places = [0, 0.5f, 1, 1.5f, 2, 3, 3.5f, 4, 4.5f, 5, 5.5f, 6, 7];

    public static (Node Set, Node Hud) Build(LivingRoomSet room)
    {
        var piano = ToyPiano.Build().Hidden();
        room.Node.Add(piano);
        // Select passes each place with its index, the semitone. The array builds the keys once,
        // so SviranjeSoba and the holder share the same nodes.
        Node[] keys = [.. Places.Select(Key)];
        Particles parLevo = KeyboardArt.Notes(-8), parDesno = KeyboardArt.Notes(8);
        return (room.Node, new("10SviranjeKlavira")
        {
            new SviranjeKlaviraSoba(piano),
            new SviranjeSoba([.. keys.Select(key => key.Get<PianoKey>()!)], [parLevo, parDesno]),
            new Node { parLevo }.At(-2.2f, KeyTops),
            new Node { parDesno }.At(2.2f, KeyTops),
            new Node("HolderPiano") { KeyboardArt.Case.ToNode().At(0, -1), keys }.At(0, KeyTops),
            RoomHud.Shutter().At(1.58f, 4.5f),
            Ui.CloseButton(SviranjeSoba.CloseButton).At(2.36f, 4.5f),
            CoinGift.Regular().WithCounter(),
        });
    }

    static Node Key(float place, int semitone)
    {
        // Halves are black: semitone 1 lies at 0.5 and sounds note 61.
        bool black = !float.IsInteger(place);
        var size = (black ? KeyboardArt.BlackSize : KeyboardArt.WhiteSize) / Picture.DotsPerUnit;
        Node up = KeyboardArt.Key(place, down: false).ToNode(), down = KeyboardArt.Key(place, down: true).ToNode().Hidden();
        var key = new PianoKey(Piano.Note(MiddleC + semitone), up, down);
        // Places 0 to 7 become -3.5 to 3.5 white widths, centred, and half the height down lines
        // up the tops of short and long keys.
        return new Node($"Nota{semitone + 1}") { key, new BoxCollider(size.X, size.Y), new Preload().Want(down), up, down }
            .At((place - Places[^1] / 2) * KeyboardArt.WhiteSize.X / Picture.DotsPerUnit, -size.Y / 2).OnLayer(black ? 1 : 0);
    }
}
