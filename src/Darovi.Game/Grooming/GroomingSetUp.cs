namespace Darovi.Game;

/// <summary>Gives the pet of a grooming scene its chosen hat, skin and eyes, and shows its makeup.</summary>
public abstract class GroomingSetUp(Zoz zoz) : GameBehaviour
{
    /// <summary>The groomed pet's coat.</summary>
    protected Coat Coat => zoz.Coat;

    /// <summary>Applies the whole look.</summary>
    public virtual void PodesiIzgled()
    {
        PostaviKapu(Catalogue.Hats.Selected(Prefs));
        PostaviSkin(Catalogue.Skins.Selected(Prefs));
        PostaviOci(Catalogue.Eyes.Selected(Prefs));
    }

    /// <summary>Puts a hat on; -1 is none.</summary>
    public void PostaviKapu(int koja) => zoz.Hats.Show(koja);

    /// <summary>Gives it a skin.</summary>
    public void PostaviSkin(int koji) => zoz.Skins.Show(koji);

    /// <summary>Gives it a pair of eyes.</summary>
    public void PostaviOci(int koja) => zoz.Eyes.Show(koja);

    /// <inheritdoc/>
    protected override void OnCreate() => PodesiIzgled();

    /// <inheritdoc/>
    protected override void OnLateFrame() => Coat.MakeUp(Hub.Makeup.novaTekstura, Hub.Makeup.novaTeksturaGlitter);
}

/// <summary>Sets the teeth scene's pet up.</summary>
public sealed class PodesiPranje(Zoz zoz) : GroomingSetUp(zoz);

/// <summary>Sets the makeup scene's pet up, dirt and all, and then switches the makeup set on.</summary>
public sealed class PocetakSminkanjePranje(Zoz zoz, Node sminkanjeSve) : GroomingSetUp(zoz)
{
    const int UnknownCleanliness = 42;

    // The strength of the dirt on a filthy pet, how it falls with cleanliness, and its strength on a spotless one, whose coat shows none.
    const float Filthy = 0.15f, PerCleanliness = -0.003f, Unseen = 0.075f;

    /// <inheritdoc/>
    public override void PodesiIzgled()
    {
        int cleanliness = Prefs.GetInt(Vitals.KeyOf(Need.Cleanliness), UnknownCleanliness);
        Log.LogDebug("boja materijala u sminkanju je : {Dirt}", Coat.Dirt);
        Log.LogDebug("trenutnaVrednostCistoce je : {Cleanliness}", cleanliness);
        Coat.Dirt = Maths.Progress(cleanliness * PerCleanliness + Filthy, Unseen, Filthy);
        Log.LogDebug("boja stroke posle setovanja je : {Dirt}", Coat.Dirt);
        base.PodesiIzgled();
    }

    /// <inheritdoc/>
    protected override void OnStart() => sminkanjeSve.On = true;
}
