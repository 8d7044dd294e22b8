namespace Darovi.Game;

/// <summary>Keeps the pet in its bed while switched on. As far as its clip leans it back, it slides up to the pillow and the quilt is drawn over it.</summary>
public sealed class TuckingIn(BedroomSet room, Zoz zoz) : Behaviour
{
    /// <summary>Lays the pet in the bed, without its shadow and glasses.</summary>
    protected override void OnSwitchOn()
    {
        zoz.Shadow.On = zoz.GlassesHolder.On = false;
        zoz.Node.At(BedroomSet.Seat).Turned(0, 0, 0).Scaled(1);
    }

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        float lying = Maths.Progress(zoz.Pose.Turn.X, 0, BedroomSet.SleeperLean);
        zoz.Node.Position = Vector3.Lerp(BedroomSet.Seat, BedroomSet.SleeperFeet(zoz.Rig.Build.Body), lying);
        room.DrawQuilt(lying);
    }

    /// <summary>Gives the pet its shadow and glasses back, and folds the quilt away.</summary>
    protected override void OnSwitchOff()
    {
        zoz.Shadow.On = zoz.GlassesHolder.On = true;
        room.DrawQuilt(0);
    }
}
