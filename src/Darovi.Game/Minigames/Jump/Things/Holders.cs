namespace Darovi.Game.Jump;

/// <summary>The ordinary platforms, which take the look of their height and may carry a pickup or a monster.</summary>
public sealed class HolderObicnePlatforme : Pool
{
    /// <inheritdoc/>
    public override void NamestiNaPoziciji(Vector2 place, int code)
    {
        if (NamestiNaPoziciji(place) is not { } platform) return;
        platform.Within<Sprite>()!.Picture = JumpPlatformArt.Turf[JumpSky.ZoneAt(place.Y)];
        var pickups = One<GenerishiPomociIMonstere>();
        switch (code)
        {
            case PickupCode.None:
            case PickupCode.AnyOrNone when Chance.Odds(0.5f): break;
            case PickupCode.Any or PickupCode.AnyOrNone: pickups.PostaviNesto(place); break;
            case PickupCode.Spring: pickups.PostaviFeder(place); break;
            case >= PickupCode.BoneSlot: pickups.PostaviTacnoProcenat(code - PickupCode.BoneSlot, place); break;
            default: pickups.PostaviTacnoProcenat(Chance.Between(0, code), place); break;
        }
    }
}

/// <summary>The clouds, some of which are told to melt by themselves.</summary>
public sealed class HolderNestajajuceplatforme : Pool
{
    /// <inheritdoc/>
    public override void NamestiNaPoziciji(Vector2 place, int code)
    {
        if (NamestiNaPoziciji(place) is { } cloud && code == PickupCode.Fleeting) cloud.Get<NestajanjeSprite>()!.PotvrdiGashenje();
    }
}

/// <summary>Sweeping platforms that are a little faster each time that they are used.</summary>
public abstract class QuickeningPool : Pool
{
    const float LeastGain = 0.02f, MostGain = 0.04f;

    /// <inheritdoc/>
    public override void NamestiNaPoziciji(Vector2 place, int code) => NamestiNaPoziciji(place)?.Get<Sweeping>()!.Quicken(Chance.Between(LeastGain, MostGain));
}

/// <summary>The racers.</summary>
public sealed class HolderLevoDesno2Platforme : QuickeningPool;

/// <summary>The biscuits with wings.</summary>
public sealed class HolderLazne2 : QuickeningPool;

/// <summary>The gliders.</summary>
public sealed class HolderLevoDesnoPlatforme : Pool;

/// <summary>The lifts.</summary>
public sealed class HolderGoreDolePlatforme : Pool;

/// <summary>The biscuits.</summary>
public sealed class HolderLaznePlatforme : Pool;

/// <summary>The slabs of ice.</summary>
public sealed class HolderNestajuKadSkocis : Pool;
