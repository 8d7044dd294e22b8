namespace Darovi.Game;

/// <summary>Everything that works in a bathroom. It knows no needs and no reactions: whoever reads the pointer takes its tools and lets them go.</summary>
public sealed class Bath
{
    public Bath(BathroomSet room, Zoz zoz)
    {
        Foam = new(room.Node);
        Sponge = new(room.Sponge, zoz, Foam);
        Shower = new(room.Shower, zoz, Foam);
        Curtain = new(room.Curtain);
        Toilet = new(zoz, Curtain);
        Node = new("Bath") { Foam, Sponge, Shower, Curtain, Toilet };
    }

    /// <summary>The bath works while this is shown, and tidies up when it is hidden.</summary>
    public Node Node { get; }

    public Foam Foam { get; }

    public Sponge Sponge { get; }

    public HandShower Shower { get; }

    public ShowerCurtain Curtain { get; }

    public Toilet Toilet { get; }
}
