namespace Darovi.Game;

/// <summary>Chooses the language of the scene's texts. Each <see cref="LocalText"/> follows by itself.</summary>
public sealed class Spisak_Tekstova : HouseBehaviour
{
    /// <summary>The key of the chosen language's place in the list.</summary>
    public const string IndexKey = "setovan_indeks_jezik_a";

    const string ChosenOnceKey = "jezik_eclipse";

    /// <summary>Stores the language at a place in the list as the player's, and shows it.</summary>
    public void Choose(int index)
    {
        Texts.Language = Language.All[index].Name;
        OsveziJezik();
    }

    /// <summary>Shows the player's language.</summary>
    public void OsveziJezik() => Promeni_Jezik(Texts.Language);

    /// <summary>Shows a language for as long as the scene lasts, and stores nothing.</summary>
    public void Promeni_Jezik(string imeJezika)
    {
        Log.LogDebug("Jezik je : {Language}", imeJezika);
        Texts.Preview = imeJezika == Texts.Language ? null : imeJezika;
    }

    /// <summary>Shows the language at a place in the list, and stores only the place.</summary>
    public void Promeni_Jezik_Po_Indeksu(int indeks)
    {
        Prefs.SetInt(IndexKey, indeks);
        Promeni_Jezik(Language.All[indeks].Name);
    }

    /// <summary>Shows a language by its name, once for each installation.</summary>
    public void PromeniJezikECL(string imeJezika)
    {
        if (Prefs.Has(ChosenOnceKey)) return;
        Prefs.SetInt(ChosenOnceKey, 1);
        Promeni_Jezik_Po_Indeksu(Math.Max(0, Language.IndexOf(imeJezika)));
    }

    /// <summary>The name of the pet's size stage.</summary>
    public string VratiVelicinu() => Texts[UiText.SizeBaby + Looks.trenutnaVelicina];

    /// <summary>The name of the size stage that the pet has just outgrown.</summary>
    public string VratiPrethodnuVelicinu() => Texts[UiText.SizeBaby + Math.Max(0, Looks.trenutnaVelicina - 1)];

    /// <summary>An interface text by its number.</summary>
    public string VratiMiTekst2(int index) => Texts[(UiText)index];

    /// <inheritdoc/>
    protected override void OnStart() => OsveziJezik();

    /// <summary>Drops the language that was only being previewed.</summary>
    protected override void OnDestroy() => Texts.Preview = null;
}

/// <summary>Looks single texts up by their numbers.</summary>
public sealed class xmlParser : GameBehaviour
{
    /// <summary>An item's name.</summary>
    public string VratiMiTekst(int i) => Texts[TextKey.Item(i)];

    /// <summary>An interface text.</summary>
    public string VratiMiTekstInterfejs(int i) => Texts[(UiText)i];
}

/// <summary>For developers: J and K step through the languages.</summary>
public sealed class PromenaJezika : GameBehaviour
{
    int brojkaJezika;

    /// <summary>On a debug build, J and K step through the languages.</summary>
    protected override void OnFrame()
    {
        int step = Input.DebugKey(Key.J) ? 1 : Input.DebugKey(Key.K) ? -1 : 0;
        if (step == 0) return;
        brojkaJezika = Maths.Wrap(brojkaJezika + step, Language.All.Count);
        One<Spisak_Tekstova>().Choose(brojkaJezika);
        Log.LogDebug("menja jezik na: {Language}", Texts.Language);
    }
}
