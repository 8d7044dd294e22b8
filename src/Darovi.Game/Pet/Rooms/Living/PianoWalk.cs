namespace Darovi.Game;

/// <summary>The pet marches once round the rug while the piano rolls in, and ends up behind it.</summary>
/// <param name="room">The set that the piano rolls into.</param>
public sealed class PianoWalk(Zoz zoz, Node room) : Behaviour
{
    const float SecondsUntilPiano = 0.1f, WalkSeconds = 4.5f, TurnRate = 7, WingsX = 0.8f;

    static readonly Vector3[] Way =
    [
        PozicijeRuzodPoSobama.PozDnevnaSoba, new(-0.15f, 0, -0.1f), new(-0.12f, 0, 0.14f), new(0, 0, 0.2f), new(0.01f, 0, 0.1f),
        PozicijeRuzodPoSobama.PozSviranjeSoba,
    ];

    readonly Node klavir = ToyPiano.Build().Named("klavir").Hidden();

    /// <summary>Walks the pet to the piano, and calls back when it is there.</summary>
    public void Begin(Action arrived) => Run(Walk(arrived));

    /// <inheritdoc/>
    protected override void OnCreate() => room.Add(klavir);

    /// <summary>Hides the piano.</summary>
    protected override void OnSwitchOff() => klavir.On = false;

    IEnumerable<Wait> Walk(Action arrived)
    {
        yield return Wait.Seconds(SecondsUntilPiano);
        ToyPiano.FitTo(klavir, zoz).On = true;
        yield return Wait.For(this.Over(WalkSeconds, Step));
        arrived();
    }

    void Step(float share)
    {
        klavir.X = float.Lerp(WingsX, 0, Ease.Smooth(share / 0.6f));
        var (pet, place) = (zoz.Node, Shape.Spline(Way, share) + Vector3.UnitY * RoomSet.FloorY);
        var stride = place - pet.Position;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.UnitY, stride == default ? 0 : MathF.Atan2(-stride.X, -stride.Z));
        (pet.Position, pet.Rotation) = (place, Quaternion.Slerp(pet.Rotation, heading, TurnRate * GameTime.FrameLength));
    }
}
