namespace Darovi.Game.Jump;

/// <summary>The cushions. For a stretch above the first, each one that is landed on brings another, high on the screen, to be dragged into reach.</summary>
public sealed class HolderPomeranjePlatforme(Node tapMove) : Pool
{
    const string HintSeen = "TapMove";
    const float Stretch = 15, NextX = -2, NextShareOfScreen = 7f / 8;

    /// <summary>The height at which the stretch ends, and that of the latest cushion.</summary>
    float visina, trenutnaVisina;

    /// <inheritdoc/>
    public override Node? NamestiNaPoziciji(Vector2 place)
    {
        visina = place.Y + Stretch;
        var first = base.NamestiNaPoziciji(place);
        first?.Get<PomeranjePlatforma>()!.UgasiStrelice();
        return first;
    }

    /// <summary>Brings the cushion after the one that was landed on.</summary>
    public void SkocioNa(Node cushion)
    {
        if (trenutnaVisina >= visina) return;
        var view = One<Prati>().View;
        trenutnaVisina = float.Lerp(view.Min.Y, view.Max.Y, NextShareOfScreen);
        Show(IndexAfter(cushion), new(NextX, trenutnaVisina));
        if (Prefs.Has(HintSeen)) return;
        tapMove.At(0, trenutnaVisina - 1).On = true;
        Prefs.SetText(HintSeen, "aaa");
    }
}

/// <summary>A cushion, which can be dragged until it is first landed on.</summary>
public sealed class PomeranjePlatforma(Node strelice) : Ledge
{
    /// <summary>It hasn't been landed on yet.</summary>
    public bool PrviPut { get; private set; }

    /// <inheritdoc/>
    public override int Points => PrviPut ? 100 : 0;

    /// <summary>Hides its arrows.</summary>
    public void UgasiStrelice() => strelice.On = false;

    /// <inheritdoc/>
    public override void SkocioNaMene()
    {
        base.SkocioNaMene();
        if (!PrviPut) return;
        (PrviPut, Node.Name) = (false, "PlatformaDetePomeranje2");
        UgasiStrelice();
        Mixer.Play(JumpSounds.Chime);
        One<KliktanjeNaPlatforme>().PrekiniDrzanje(this);
        One<HolderPomeranjePlatforme>().SkocioNa(Node);
    }

    /// <summary>Shows the arrows of a cushion that was never landed on.</summary>
    protected override void OnSwitchOn() => (PrviPut, Node.Name, strelice.On) = (true, "PlatformaDetePomeranje", true);
}

/// <summary>Lets the pointer carry a cushion.</summary>
public sealed class KliktanjeNaPlatforme : GameBehaviour
{
    PomeranjePlatforma? privremeniCale;

    /// <summary>A cushion is being carried.</summary>
    public bool Pomeraj => privremeniCale is not null;

    /// <summary>Lets go of a cushion, if it is the one being carried.</summary>
    public void PrekiniDrzanje(PomeranjePlatforma cushion)
    {
        if (privremeniCale == cushion) privremeniCale = null;
    }

    /// <summary>Takes hold of a cushion that is tapped, and lets it go with the pointer.</summary>
    protected override void OnFrame()
    {
        if (One<Arcade>().Tapped && HudCamera.Pick(Input.Pointer)?.Node.Parent?.Get<PomeranjePlatforma>() is { PrviPut: true } privremeni)
            privremeniCale = privremeni;
        if (!Input.Held) privremeniCale = null;
        privremeniCale?.Node.XY = HudCamera.ScreenToWorld(Input.Pointer).AsVector2();
    }
}
