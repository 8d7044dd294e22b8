namespace Darovi.Game;

/// <summary>The bedroom's light. Its node lies on the HUD, over the lamp; hiding it brings the light back.</summary>
public sealed class BedsideLamp(BedroomSet room, Zoz zoz) : GameBehaviour
{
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

    protected override void OnStart() =>
        Node.XY = Node.Parent!.ToLocal(HudCamera.ScreenToWorld(MainCamera.WorldToScreen(BedroomSet.LampCentre))).AsVector2();

    protected override void OnSwitchOff() => UgasenoSvetlo = false;
}
