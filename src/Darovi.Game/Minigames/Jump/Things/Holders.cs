namespace Darovi.Game.Jump;

/// <summary>The ordinary platforms, which take the look of their height and may carry a pickup or a monster.</summary>
public sealed class HolderObicnePlatforme : Pool
{
    public override void NamestiNaPoziciji(Vector2 place, int code)
    {
        if (NamestiNaPoziciji(place) is not { } platform) return;
        platform.Within<Sprite>()!.Picture = JumpPlatformArt.Turf[JumpSky.ZoneAt(place.Y)];
        if (PickupCode.Draw(code, place.Y, Chance) is { } gift) One<GenerishiPomociIMonstere>().Postavi(gift, place);
    }
}

/// <summary>The clouds, some of which are told to melt by themselves.</summary>
public sealed class HolderNestajajuceplatforme : Pool
{
    public override void NamestiNaPoziciji(Vector2 place, int code)
    {
        if (NamestiNaPoziciji(place) is { } cloud && code == PickupCode.Fleeting) cloud.Get<NestajanjeSprite>()!.PotvrdiGashenje();
    }
}
