namespace Darovi.Game;

/// <summary>Keeps the pet's size, and puts the player's choices on the pet and the rooms.</summary>
public sealed partial class PozicijeRuzodPoSobama : HouseBehaviour
{
    /// <summary>Where the pet stands in each room. A height of 0 is the floor.</summary>
    public static readonly Vector3
        PozDnevnaSoba = new(0, 0, -0.21f), PozKuhinja = new(0, 0.24f, -0.21f), PozKupatilo = new(0, 0, -0.333f),
        PozSviranjeSoba = Vector3.Zero, PozDressUpSoba = Vector3.Zero;

    /// <summary>Where the rug lies under the piano.</summary>
    public static readonly Vector3 PozTepihaSviranjeSoba = new(0, -0.789f, -0.204f);

    /// <summary>The size stage, from 0 for a baby to 5 for an adult.</summary>
    public int trenutnaVelicina => PetLook.StageIn(Prefs);

    /// <summary>The small rig is the one shown.</summary>
    public bool malaJeAktivna => Zoz.Stage < Build.SmallStages;

    Zoz Zoz => House.Zoz;

    /// <summary>Stands the pet upright at one of the room positions.</summary>
    public void Place(Vector3 position) => Zoz.StandAt(position);

    /// <summary>Shows the pet at a size stage.</summary>
    public void PodesiVelicinu(int stanje) => Zoz.Stage = stanje;

    /// <summary>Puts the chosen hat, eyes, glasses, outfit and skin on the pet.</summary>
    public void PodesiIzgled() => Zoz.Dress(Prefs);

    /// <summary>Grows one stage.</summary>
    public void PovecajVelicinu()
    {
        int stage = trenutnaVelicina + 1;
        if (stage == Build.Stages.Count) return;
        if (Find<AchCounter>(AchCounter.NodeName) is { } counter)
        {
            Action[] reached = [counter.ToddlerAch, counter.KidAch, counter.TeenAch, counter.StudentAch, counter.AdultAch];
            reached[stage - 1]();
        }
        Become(stage);
    }

    /// <summary>Back to a baby, in a puff.</summary>
    public void VratiSeNaBaby()
    {
        Zoz.Props.Shrinking.Replay();
        Become(0);
        Find<KuhinjaSoba>(KuhinjaSoba.NodeName)?.PromeniOpetVelicinu();
    }

    /// <summary>Undoes whatever the kitchen has done to the pet's size.</summary>
    public void ZatvorenaKuhinja() => Place(PozDnevnaSoba);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Become(trenutnaVelicina);
        Place(PozDnevnaSoba);
        Decorate();
    }

    /// <inheritdoc/>
    protected override void OnLateFrame() => Zoz.Coat.MakeUp(Hub.Makeup.novaTekstura, Hub.Makeup.novaTeksturaGlitter);

    void Become(int stage)
    {
        Prefs.SetInt(PetLook.StageKey, stage);
        PodesiIzgled();
        PodesiVelicinu(stage);
    }
}
