/*
 * Passes a yes to KontrolaEnergija, while no, the cross and the back key all end in OnBack, which
 * calls Flow.UpaliTranziciju before closing.
 */
namespace Darovi.Game;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitDijalog : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name == "YesDugme") One<KontrolaEnergija>().ZapamtiNaIzlazuIzIgre();
        else if (name is "NoDugme" or "xDugme") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        Flow.UpaliTranziciju();
        Close();
    }
}
