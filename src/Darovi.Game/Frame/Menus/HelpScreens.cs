namespace Darovi.Game;

/// <summary>How to play, and the way to see the tutorial again.</summary>
public sealed class HowToEkran(Node LoaderTutorial) : Menu("xDugmeHowToPlay")
{
    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliSettings();

    /// <inheritdoc/>
    protected override void OnButton(string name)
    {
        if (name != "TutorijalDugme") return;
        Log.LogDebug("TutorijalDugme");
        Play(Sfx.Click);
        Hub.moguNotifikacije = false;
        LoaderTutorial.On = true;
    }
}

/// <summary>Contact, privacy, consent and credits.</summary>
/// <param name="manageObject">The button that asks for consent again.</param>
public sealed class LegalAndSuppport(Node manageObject) : Menu("xDugmeLegalAndSupport")
{
    GDPRController? Consent => Stage.Any<GDPRController>();

    /// <summary>Offers to manage consent only where the consent form asks for it.</summary>
    protected override void OnSwitchOn() => manageObject.On = Consent is { isFormAvailable: true } && One<FirebaseSve>().revoke_consent_settings_required;

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliSettings();

    /// <inheritdoc/>
    protected override void OpenLink(Uri address)
    {
        Play(Sfx.Click);
        base.OpenLink(address);
    }

    /// <inheritdoc/>
    protected override void OnButton(string name)
    {
        if (!name.EndsWith("Dugme", StringComparison.Ordinal)) return;
        Play(Sfx.Click);
        switch (name)
        {
            case "ContactDugme": Hub.PosaljiMail(); break;
            case "PrivacyScreenDugme": Flow.UpaliPrivacy(); break;
            case "ManageDugme": Consent?.ShowFormFromSettings(); break;
            case "CreditsDugme": Flow.UpaliCredits(); break;
        }
    }
}

/// <summary>Who made the game, and with what.</summary>
public sealed class CreditsEkran() : Menu("xDugmeCredits")
{
    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliLeagalandSupport();
}

/// <summary>Says what stays on the computer. It scrolls, so only a quick press is a click.</summary>
public sealed class PrivacyEkran() : Menu("xDugmePrivacy")
{
    const float LongestClick = 0.15f;

    /// <inheritdoc/>
    protected override void OnCreate() => Presses.TimeLimit = LongestClick;

    /// <inheritdoc/>
    protected override void OnBack() => Flow.UpaliLeagalandSupport();

    /// <inheritdoc/>
    protected override void OnButton(string name)
    {
        if (name == "MailUs") Hub.PosaljiMail();
    }
}
