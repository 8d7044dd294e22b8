namespace Darovi.Shell;

/// <summary>The consent service. It has a form only if the settings name a remote address, and never for a child, who stays offline.</summary>
public sealed class Consent(Settings settings, Preferences prefs, Sheets sheets) : IConsent
{
    const string Key = "consent:online", Yes = "Given", No = "Refused";

    bool isChild = true;

    /// <summary>There is something to ask: the settings name a remote address and the player is no child.</summary>
    public bool HasForm => settings.NamesRemoteAddress && !isChild;

    /// <summary>Not required without a form; obtained once the player has answered it either way.</summary>
    public ConsentStatus Status => !HasForm ? ConsentStatus.NotRequired : prefs.Has(Key) ? ConsentStatus.Obtained : ConsentStatus.Required;

    /// <summary>The player has agreed on the form.</summary>
    public bool IsGiven => HasForm && prefs.GetText(Key) == Yes;

    /// <summary>Stores the player's agreement, as if they had answered the form.</summary>
    public static void Give(Preferences prefs) => prefs.SetText(Key, Yes);

    /// <summary>Learns whether the player is a child, which decides whether there is a form.</summary>
    public void Update(bool underAge, Action<string?> updated)
    {
        isChild = underAge;
        updated(null);
    }

    /// <summary>The form is the game's own sheet, so there is nothing to load.</summary>
    public void LoadForm(Action<string?> loaded) => loaded(null);

    /// <summary>Asks with a sheet, and stores the answer unless the player backs out.</summary>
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
