namespace Darovi.Game;

/// <summary>Answers a touch to which nothing else in the room replies.</summary>
public sealed class TouchSparks(Particles sparks) : GameBehaviour
{
    /// <summary>The sparkles where the player touches, with their rules.</summary>
    public static Node Build()
    {
        var sparks = Bursts.Sparkles();
        return new("TouchSparks") { new TouchSparks(sparks), sparks };
    }

    /// <summary>A few sparks and a tick, under the pointer.</summary>
    public void Twinkle()
    {
        sparks.Emit(7, HudCamera.ScreenToPlane(Input.Pointer, 0));
        Play(Sfx.Tick);
    }
}
