namespace Darovi.Game;

/// <summary>The art that the features of the main scene share. The layouts build on it, and behaviours reach it as <c>House</c>.</summary>
public sealed class House : Component
{
    /// <summary>The HUD camera stands far to one side, where it sees nothing of the rooms.</summary>
    public const float HudX = 100;

    /// <summary>Gathers the pet's 3D node, hidden until a room shows it.</summary>
    public House() => sve3D = new Node("sve3D") { Zoz.Node, new MenjajColl(Zoz.HeadSurface, Zoz.BodySurface) }.Hidden();

    /// <summary>The pet.</summary>
    public Zoz Zoz { get; } = new();

    /// <summary>The HUD of the four rooms.</summary>
    public RoomHud Hud { get; } = new();

    /// <summary>The living room's set.</summary>
    public LivingRoomSet Living { get; } = new();

    /// <summary>The kitchen's set.</summary>
    public KitchenSet Kitchen { get; } = new();

    /// <summary>The bathroom's set.</summary>
    public BathroomSet Bathroom { get; } = new();

    /// <summary>The bedroom's set.</summary>
    public BedroomSet Bedroom { get; } = new();

    /// <summary>The wardrobe's set.</summary>
    public DressingRoomSet Dressing { get; } = new();

    /// <summary>The pet and everything else that the rooms share.</summary>
    public Node sve3D { get; }

    /// <summary>While this is on, the pet listens and talks back.</summary>
    public Node objekatZaSlushanje { get; } = slusanjeIsmaranje.Build().Hidden();
}
