namespace Darovi.Game.Jump;

/// <summary>Pickups that stand on a platform, so far above its middle.</summary>
public abstract class StandingPool(float rise) : Pool
{
    /// <inheritdoc/>
    public override Node? NamestiNaPoziciji(Vector2 place) => base.NamestiNaPoziciji(place + Vector2.UnitY * rise);
}

/// <summary>The monsters.</summary>
public sealed class MonsteriSve() : StandingPool(0.563f)
{
    /// <inheritdoc/>
    public override void LeftBehind() => SklonjenMonster();

    /// <summary>The zoz has got past a monster.</summary>
    void SklonjenMonster() => Log.LogDebug("zaobisao monstera");
}

/// <summary>The springs.</summary>
public sealed class FederiSve() : StandingPool(0.2f);

/// <summary>The trampolines.</summary>
public sealed class TrampolineSve() : StandingPool(0.172f);

/// <summary>The propeller caps.</summary>
public sealed class EliseSve() : StandingPool(0.3f);

/// <summary>The rockets.</summary>
public sealed class RaketeSve() : StandingPool(0.367f);

/// <summary>The bones.</summary>
public sealed class SveKoske : Pool;

/// <summary>The shields.</summary>
public sealed class StitoviSve : Pool;

/// <summary>The magnets.</summary>
public sealed class MagnetiSve : Pool;

/// <summary>The orbs that double the points.</summary>
public sealed class DupliPoeniSve : Pool;
