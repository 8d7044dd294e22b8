using System.Globalization;

namespace Darovi.Game;

/// <summary>The language screen.</summary>
/// <param name="zastaveDrzava">One flag for each language.</param>
/// <param name="Obelezivac">Marks the current one.</param>
public sealed class JezikEkran(IReadOnlyList<Node> zastaveDrzava, Node Obelezivac) : Menu("xDugme")
{
    /// <summary>The start of a flag button's name; the language's number follows.</summary>
    public const string Button = "JezikDugme";

    static readonly Colour Providna = White.Alpha(0.72f), Neprovidna = White;

    /// <summary>Chooses a language by its number.</summary>
    public void PromeniJezik(int jezikBroj)
    {
        Mark(jezikBroj);
        Log.LogDebug("Menja jezik na: {Language}", Language.All[jezikBroj].Name);
        One<Spisak_Tekstova>().Choose(jezikBroj);
    }

    /// <summary>Marks the language in use.</summary>
    protected override void OnSwitchOn() => Mark(Language.IndexOf(Texts.Language));

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliSettings();

    /// <inheritdoc/>
    protected override void OnButton(string name)
    {
        if (!name.StartsWith(Button, StringComparison.Ordinal)) return;
        Play(Sfx.Click);
        PromeniJezik(int.Parse(name.AsSpan(Button.Length), CultureInfo.InvariantCulture));
    }

    void Mark(int language)
    {
        foreach (var (i, flag) in zastaveDrzava.Index()) flag.Tint = i == language ? Neprovidna : Providna;
        if (language < 0) return;
        zastaveDrzava[language].Add(Obelezivac);
        Obelezivac.Replay();
    }
}
