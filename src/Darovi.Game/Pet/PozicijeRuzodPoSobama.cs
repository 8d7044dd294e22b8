namespace Darovi.Game;

/// <summary>Keeps the pet's size, and puts the player's choices on the pet and the rooms.</summary>
public sealed partial class PozicijeRuzodPoSobama : HouseBehaviour
{
    /// <summary>Where the pet stands in each room. A height of 0 is the floor.</summary>
    public static readonly Vector3
        PozDnevnaSoba = new(0, 0, -0.21f), PozKuhinja = new(0, -0.17f, -0.21f), PozKupatilo = new(0, -0.04f, -0.333f),
        PozSviranjeSoba = Vector3.Zero, PozDressUpSoba = Vector3.Zero;

    /// <summary>Where the rug lies under the piano.</summary>
    public static readonly Vector3 PozTepihaSviranjeSoba = new(0, -0.789f, -0.204f);

    static readonly Vector3[] pozicijeUSpavacoj =
    [
        new(-0.076f, 0, -0.131f), new(-0.097f, -0.074f, -0.131f), new(-0.106f, -0.138f, -0.131f),
        new(-0.133f, -0.088f, -0.131f), new(-0.129f, -0.14f, -0.131f), new(-0.134f, -0.164f, -0.131f),
    ];

    static readonly Vector3[] pozicijeDokPisha =
    [
        new(0.138f, -0.16f, 0.227f), new(0.12f, -0.169f, 0.205f), new(0.084f, -0.238f, 0.17f),
        new(0.063f, -0.239f, 0.182f), new(0.019f, -0.247f, 0.096f), new(0.003f, -0.281f, 0.081f),
    ];

    /// <summary>The size stage, from 0 for a baby to 5 for an adult.</summary>
    public int trenutnaVelicina => PetLook.StageIn(Prefs);

    /// <summary>The small rig is the one shown.</summary>
    public bool malaJeAktivna => Zoz.Stage < Build.SmallStages;

    /// <summary>Where the pet is in the bedroom, at its size.</summary>
    public Vector3 PozSpavacaSoba => pozicijeUSpavacoj[trenutnaVelicina];

    /// <summary>Where the pet is on the toilet, at its size.</summary>
    public Vector3 PozPishanje => pozicijeDokPisha[trenutnaVelicina];

    Zoz Zoz => House.Zoz;

    /// <summary>Stands the pet upright at one of the room positions.</summary>
    public void Place(Vector3 position) => Zoz.Node.At(position + Vector3.UnitY * RoomSet.FloorY).Turned(0, 0, 0).Scaled(1);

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
    }

    /// <summary>Undoes whatever the kitchen has done to the pet's size.</summary>
    public void ZatvorenaKuhinja() => PodesiVelicinu(trenutnaVelicina);

    protected override void OnCreate()
    {
        Become(trenutnaVelicina);
        Place(PozDnevnaSoba);
        Decorate();
    }

    protected override void OnLateFrame() => Zoz.Coat.MakeUp(Hub.Makeup.novaTekstura, Hub.Makeup.novaTeksturaGlitter);

    void Become(int stage)
    {
        Prefs.SetInt(PetLook.StageKey, stage);
        PodesiIzgled();
        PodesiVelicinu(stage);
    }
}
