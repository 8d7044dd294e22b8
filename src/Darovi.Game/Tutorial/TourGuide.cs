namespace Darovi.Game;

/// <summary>What the guide can ask for, in the order of the tour.</summary>
public enum Cue { Stroke, ToKitchen, Feed, ToBathroom, ToBedroom, LampOff, LampOn, WellDone }

/// <summary>The HUD that leads through the tour: one hand and one message at a time, the room buttons as they are earned, and the way to skip.</summary>
public sealed class TourGuide : HouseBehaviour
{
    /// <summary>The name of the skip button.</summary>
    public const string SkipButton = "SkipDugme";

    const float MessageY = 3.3f, HandDelay = 0.5f;

    readonly Node cues = new("Cues");
    readonly IReadOnlyList<DugmeSoba> dugmiciSobe;

    TourGuide(House house, Plate offered)
    {
        dugmiciSobe = house.Hud.Meters;
        cues.Add(
        [
            Ask(UiText.TourStroke, Emblems.Heart, InRoom(Pointing.Hold(), () => Belly(house.Zoz))),
            Ask(UiText.TourToKitchen, Emblems.Apple, AtButton(RoomCode.Kitchen)),
            Ask(UiText.TourFeed, Emblems.Apple, OnHud(Pointing.Carry(KuhinjaSobaTut.Menu[offered.Slot].Art.ToNode().Scaled(0.8f), Mouth), () => offered.Rest)),
            Ask(UiText.TourToBathroom, Emblems.Toilet, AtButton(RoomCode.Bathroom)),
            Ask(UiText.TourToBedroom, Emblems.SleepyMoon, AtButton(RoomCode.Bedroom)),
            Ask(UiText.TourLampOff, Emblems.SleepyMoon, AtLamp()),
            Ask(UiText.TourLampOn, Emblems.Star, AtLamp()),
            Party.Confetti().Hidden(),
        ]);

        Vector3 Mouth() => OnTheHud(house.Zoz.Mouth.WorldPosition);
    }

    /// <param name="house">Whose pet and room buttons it points at.</param>
    /// <param name="offered">The plate from which the hand takes food.</param>
    public static TourGuide Build(House house, Plate offered)
    {
        var guide = new TourGuide(house, offered);
        new Node("Guide")
        {
            guide,
            new Node("Meters") { guide.dugmiciSobe.Select((meter, room) => meter.Node.ShownIf(room == 0)).ToArray(), new DugmiciSredinaTut() }.At(0, -4.2f),
            Words.Button(SkipButton, Icons.Skip, UiText.Skip, Slate.Lighter(0.15f), 170, 48).At(1.8f, 4.55f),
            guide.cues.OnLayer(Layers.Dragged),
        }.OnLayer(Layers.SharedHud);
        return guide;
    }

    /// <summary>Shows a cue in place of the last one, or none. A room's button comes with the cue that points at it, and stays.</summary>
    public void Show(Cue? cue)
    {
        cues.ShowOnly((int?)cue ?? -1);
        RoomCode? next = cue switch { Cue.ToKitchen => RoomCode.Kitchen, Cue.ToBathroom => RoomCode.Bathroom, Cue.ToBedroom => RoomCode.Bedroom, _ => null };
        if (next is { } room) dugmiciSobe[(int)room].Node.On = true;
        if (next is not null || cue == Cue.WellDone) Mixer.Play(UiSounds.Sparkle);
    }

    static Vector3 Belly(Zoz zoz) => Vector3.Lerp(zoz.Node.WorldPosition, zoz.Mouth.WorldPosition, 0.5f);

    static Node Ask(UiText message, Drawing emblem, Node hand) => new Node(message.ToString())
    {
        Ui.PopIn(0.2f,
            Ui.Panel(500, 140).ToNode(),
            Party.Swaying(emblem.ToNode().Scaled(0.85f), 6).At(-1.75f, 0),
            Words.Label(message, Ui.Print(26, 340, 104)).At(0.55f, 0)).At(0, MessageY),
        hand,
    }.Hidden();

    static Node OnHud(Node hand, Func<Vector3> target) => Ui.PopIn(HandDelay, hand).With(new Motion((node, _) => node.WorldPosition = target()));

    Node InRoom(Node hand, Func<Vector3> target) => OnHud(hand, () => OnTheHud(target()));

    // The lamp is at the right edge, so this hand comes from the left.
    Node AtLamp() => InRoom(Pointing.Tap().Scaled(-1, 1), () => BedroomSet.LampCentre);

    // The buttons are at the bottom of the screen, so this hand comes from above.
    Node AtButton(RoomCode room) => OnHud(Pointing.Tap().Turned(0, 0, 170).At(-0.1f, 0.22f), () => dugmiciSobe[(int)room].Node.WorldPosition);

    Vector3 OnTheHud(Vector3 pointInRoom) => HudCamera.ScreenToPlane(MainCamera.WorldToScreen(pointInRoom), 0);
}

/// <summary>The four room buttons, evenly across the screen.</summary>
public sealed class DugmiciSredinaTut() : EvenRow(0.7f, 0.7f);
