namespace Darovi.Game.Jump;

/// <summary>Carries the camera up with the zoz, never down, and slides the far scenery past at half the speed.</summary>
public sealed class Prati(Node ljubimac, Node paralax) : Behaviour
{
    /// <summary>How fast the far scenery moves, against the camera.</summary>
    public const float Parallax = 0.5f;

    const float Lead = 0.5f;

    /// <summary>What the camera sees, shakes aside.</summary>
    public Area View => Area.Around(Node.XY, new Vector2(Screen.Aspect, 1) * 10);

    /// <summary>Follows the zoz up and slides the scenery.</summary>
    protected override void OnFrame()
    {
        Node.Y = Math.Max(Node.Y, ljubimac.Y + Lead);
        paralax.Y = -Node.Y * Parallax;
    }
}

/// <summary>Keeps the zone that ends the run just below the screen.</summary>
public sealed class PratiKameruEnd(Node kamera) : Behaviour
{
    const float Below = 6;

    /// <inheritdoc/>
    protected override void OnCreate() => OnLateFrame();

    /// <inheritdoc/>
    protected override void OnLateFrame() => Node.Y = kamera.Y - Below;
}

/// <summary>A piece of the far scenery. Once left behind it leaps ahead, as whatever belongs in the sky up there.</summary>
public sealed class Oblak(int index, Sprite sprite) : GameBehaviour
{
    /// <summary>How far it leaps; the pieces are spread over this height.</summary>
    public const float Leap = 100;

    const float OutOfSight = -6.5f;

    /// <inheritdoc/>
    protected override void OnCreate() => Dress();

    /// <summary>Leaps ahead once it is out of sight below.</summary>
    protected override void OnFrame()
    {
        if (Node.Y + Node.Parent!.Y < OutOfSight) IdiGore();
    }

    /// <summary>Leaps up.</summary>
    void IdiGore()
    {
        Log.LogDebug("Ide gore");
        Node.Y += Leap;
        Dress();
    }

    void Dress()
    {
        var sights = JumpSceneryArt.Zones[JumpSky.ZoneAt(Node.Y / Prati.Parallax)].Sights;
        sprite.Picture = sights[index % sights.Count];
    }
}
