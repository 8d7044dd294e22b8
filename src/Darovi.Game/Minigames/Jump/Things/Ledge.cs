namespace Darovi.Game.Jump;

/// <summary>Something to bounce on. The kinds differ in how they move, and in what a landing does to them.</summary>
public class Ledge : GameBehaviour
{
    /// <summary>False for one that the zoz falls through.</summary>
    public virtual bool Holds => true;

    /// <summary>What a bounce on it is worth, beside the height gained.</summary>
    public virtual int Points => 0;

    /// <summary>The platform's look.</summary>
    protected PlatformLook? Look => Node.Within<PlatformLook>();

    /// <summary>The zoz has landed on it.</summary>
    public virtual void SkocioNaMene() => Look?.Dip();
}

/// <summary>A biscuit that snaps under the zoz.</summary>
public sealed class PlatformaLazna : Ledge
{
    /// <inheritdoc/>
    public override bool Holds => false;

    /// <inheritdoc/>
    public override void SkocioNaMene()
    {
        Look!.Pukni();
        Node.Get<Collider>()!.Enabled = false;
        Mixer.Play(JumpSounds.Crack);
        One<JumpEffects>().Crumbs.Emit(8, Node.WorldPosition);
    }

    /// <summary>Makes the biscuit whole again.</summary>
    protected override void OnSwitchOn() => Node.Get<Collider>()!.Enabled = true;
}

/// <summary>A slab of ice that is good for one bounce.</summary>
public sealed class PlatformaKadSkocis : Ledge
{
    /// <inheritdoc/>
    public override void SkocioNaMene()
    {
        Mixer.Play(JumpSounds.Shatter);
        One<JumpEffects>().Shards.Emit(14, Node.WorldPosition);
        Node.On = false;
    }
}

/// <summary>A cloud that melts after one bounce or, once confirmed, by itself soon after it comes into view.</summary>
public sealed class NestajanjeSprite : Ledge
{
    const float Soonest = 1, Latest = 4;

    Routine melting;

    /// <summary>Confirms that it will go by itself.</summary>
    public void PotvrdiGashenje() => Run(Linger());

    /// <inheritdoc/>
    public override void SkocioNaMene()
    {
        base.SkocioNaMene();
        UgasiSeSkocio();
    }

    /// <summary>Stops the melting.</summary>
    protected override void OnSwitchOff() => melting.Stop();

    /// <summary>It has been jumped on, and goes at once.</summary>
    void UgasiSeSkocio() => Nestani();

    IEnumerable<Wait> Linger()
    {
        yield return Wait.Until(() => Node.Y < One<Prati>().View.Max.Y);
        yield return Wait.Seconds(Chance.Between(Soonest, Latest));
        Nestani();
    }

    /// <summary>Begins to melt, unless it is melting already.</summary>
    void Nestani()
    {
        if (melting.IsRunning) return;
        Look!.UgasiSe();
        Mixer.Play(JumpSounds.Puff);
        melting = After(PlatformLook.VanishSeconds, Nestajem);
    }

    /// <summary>It has melted away.</summary>
    void Nestajem() => Node.On = false;
}
