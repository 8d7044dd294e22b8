namespace Darovi.Shell;

/// <summary>The consent service. It has a form only if the settings name a remote address, and never for a child, who stays offline.</summary>
public sealed class Consent(Settings settings, Preferences prefs, Sheets sheets) : IConsent
{
    const string Key = "consent:online", Yes = "Given", No = "Refused";

    bool isChild = true;

    public bool HasForm => settings.NamesRemoteAddress && !isChild;

    public ConsentStatus Status => !HasForm ? ConsentStatus.NotRequired : prefs.Has(Key) ? ConsentStatus.Obtained : ConsentStatus.Required;

    public bool IsGiven => HasForm && prefs.GetText(Key) == Yes;

    public static void Give(Preferences prefs) => prefs.SetText(Key, Yes);

    public void Update(bool underAge, Action<string?> updated)
    {
        isChild = underAge;
        updated(null);
    }

    public void LoadForm(Action<string?> loaded) => loaded(null);

    public void ShowForm(Action<string?> closed)
    {
        var frame = new DialogFrame(ConsentText.FormTitle)
        {
            Colour = Ocean,
            Picture = Ui.Disc(Ocean, 70, Icons.Globe).ToNode(),
            Extra = LocalizeAllow.Build(Ui.Print(25, 390, 128)),
            ExtraHeight = 1.4f,
            Buttons =
            [
                Words.Button("RefuseDugme", Icons.Close, ConsentText.FormRefuse, Ocean),
                Words.Button("AgreeDugme", Icons.Check, ConsentText.FormAgree, Ocean),
            ],
        };
        sheets.Ask("ConsentSheet", frame, button =>
        {
            if (button is not null) prefs.SetText(Key, button == "AgreeDugme" ? Yes : No);
            closed(null);
        });
    }
}
