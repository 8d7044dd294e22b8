namespace Darovi.Game;

/// <summary>Everything that works in a bathroom. It knows no needs and no reactions: whoever reads the pointer takes its tools and lets them go.</summary>
public sealed class Bath
{
    /// <summary>Sets up the foam, the sponge, the shower, the curtain and the toilet of the room.</summary>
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

    /// <summary>The foam on the pet.</summary>
    public Foam Foam { get; }

    /// <summary>The sponge, which soaps the pet.</summary>
    public Sponge Sponge { get; }

    /// <summary>The shower, which rinses the foam off.</summary>
    public HandShower Shower { get; }

    /// <summary>The curtain in front of the shower.</summary>
    public ShowerCurtain Curtain { get; }

    /// <summary>The toilet.</summary>
    public Toilet Toilet { get; }
}
