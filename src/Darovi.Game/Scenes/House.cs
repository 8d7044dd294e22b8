namespace Darovi.Game;

/// <summary>The art that the features of the main scene share. The layouts build on it, and behaviours reach it as <c>House</c>.</summary>
public sealed class House : Component
{
    /// <summary>The HUD camera stands far to one side, where it sees nothing of the rooms.</summary>
    public const float HudX = 100;

    public House() => sve3D = new Node("sve3D") { Zoz.Node, new MenjajColl(Zoz.HeadSurface, Zoz.BodySurface) }.Hidden();

    public Zoz Zoz { get; } = new();

    public RoomHud Hud { get; } = new();

    public LivingRoomSet Living { get; } = new();

    public KitchenSet Kitchen { get; } = new();

    public BathroomSet Bathroom { get; } = new();

    public BedroomSet Bedroom { get; } = new();

    public DressingRoomSet Dressing { get; } = new();

    /// <summary>The pet and everything else that the rooms share.</summary>
    public Node sve3D { get; }

    /// <summary>While this is on, the pet listens and talks back.</summary>
    public Node objekatZaSlushanje { get; } = slusanjeIsmaranje.Build().Hidden();
}
