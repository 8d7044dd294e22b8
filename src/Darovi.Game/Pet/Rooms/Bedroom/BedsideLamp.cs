namespace Darovi.Game;

/// <summary>The bedroom's light. Its node lies on the HUD, over the lamp; hiding it brings the light back.</summary>
public sealed class BedsideLamp(BedroomSet room, Zoz zoz) : GameBehaviour
{
    /// <summary>The name of the lamp's button.</summary>
    public const string Button = "LampaCol";

    static readonly Colour Dark = new(0.5f, 0.5f, 0.5f);

    readonly Jiggle jiggle = new();

    /// <summary>The light is off.</summary>
    public bool UgasenoSvetlo
    {
        get;
        set
        {
            Stage.Ambient = (field = value) ? Dark : Colour.White;
            room.LightLamp(!value);
            zoz.Node.Tint = value ? BedroomSet.MoonlitFur : Colour.White;
        }
    }

    /// <summary>The lamp's button, with the lamp's rules.</summary>
    public static Node Build(BedroomSet room, Zoz zoz, out BedsideLamp lamp)
    {
        lamp = new(room, zoz);
        room.Lamp.Add(lamp.jiggle);
        return new(Button) { lamp, new BoxCollider(1.3f, 2) };
    }

    /// <summary>Flicks the switch, as a finger does.</summary>
    public void Toggle()
    {
        Play(UgasenoSvetlo ? Sfx.LampOn : Sfx.LampOff);
        UgasenoSvetlo = !UgasenoSvetlo;
        jiggle.Poke(0.18f);
    }

    /// <inheritdoc/>
    protected override void OnStart() =>
        Node.XY = Node.Parent!.ToLocal(HudCamera.ScreenToWorld(MainCamera.WorldToScreen(BedroomSet.LampCentre))).AsVector2();

    /// <summary>The light comes on again as the room goes.</summary>
    protected override void OnSwitchOff() => UgasenoSvetlo = false;
}
