/*
 * Takes the player from the age question through the consent service to the start scene. A stored
 * age skips the question; otherwise `UserAgeChoosen` resumes the flow. `RequestGdprStatus` then
 * starts a timer and asks the service, whose answers lead through `LoadConsentForm` and perhaps
 * `ShowForm`. Every path may call `ContinueToApp`, but only the first call loads the scene.
 */
namespace Darovi.Game;

/// <summary>Asks for the player's age and consent, each if need be, and goes on to the game. It lives on, to show the form again.</summary>
/// <param name="ageScreen">Holds the <see cref="NeutralAgeScreenController"/>.</param>
/// <param name="_loader">Shown while the consent service is asked.</param>
public sealed class GDPRController(Node ageScreen, Node _loader) : GameBehaviour
{
    const float SecondsOfPatience = 5;
    const SceneId sceneToLoadIndex = SceneId.Start;

    /// <summary>
    /// `alreadyReturned` disarms the timer, `timedOut` keeps a late form off the screen, and
    /// `didContinueToApp` lets the scene load only once.
    /// </summary>
    bool alreadyReturned, timedOut, didContinueToApp;

    /// <summary>There is a consent form to show.</summary>
    public bool isFormAvailable { get; private set; }

    IConsent Service => App.Services.Consent;

    /// <summary>Stores the age that the player has given, and goes on.</summary>
    public void UserAgeChoosen(int age)
    {
        Log.LogDebug("GDPR_TAG UserAgeChoosen---> {Age}", age);
        // Stored before the request below, which asks `Prefs` whether the player is under age.
        Prefs.SetInt(PlayerAge.Key, age);
        Prefs.SaveAtOnce();
        ageScreen.On = false;
        RequestGdprStatus();
    }

    /// <summary>Shows the form again.</summary>
    public void ShowFormFromSettings() => LoadConsentForm(show: () => isFormAvailable);

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        ageScreen.Within<NeutralAgeScreenController>()!.acceptBtnAction = UserAgeChoosen;
        ageScreen.On = !Prefs.Has(PlayerAge.Key);
        _loader.On = !ageScreen.On;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        // Keeps this node alive when the start scene loads, so that `ShowFormFromSettings` still
        // works there.
        Stage.Lasting.Add(Node);
        string finding = ageScreen.On ? "age still not defined" : "age already defined, request gdor status";
        Log.LogDebug("GDPR_TAG PresentNeutralAgeScreenIfNeeded {Finding}", finding);
        if (!ageScreen.On) RequestGdprStatus();
    }

    void RequestGdprStatus()
    {
        Log.LogDebug("gdpr RequestGdprStatus");
        After(SecondsOfPatience, TimeOut);
        _loader.On = true;
        Service.Update(Prefs.IsUserUnderAge(), OnConsentInfoUpdated);
    }

    void TimeOut()
    {
        // A form that answers after 3 seconds has set `alreadyReturned`, so the player may read it
        // past the 5-second mark.
        timedOut = !alreadyReturned;
        if (timedOut) ContinueToApp();
    }

    void OnConsentInfoUpdated(string? error)
    {
        Log.LogDebug("gdpr OnConsentInfoUpdated");
        bool hasForm = Succeeded("OnConsentInfoUpdated", error) && Service.HasForm;
        Log.LogDebug("gdpr OnConsentInfoUpdated {Next}", hasForm ? "IsConsentFormAvailable" : "ContinueToApp");
        // The condition is a delegate because status and timeout can change while the form loads.
        if (hasForm) LoadConsentForm(show: () => Service.Status == ConsentStatus.Required && !timedOut);
        else ContinueToApp();
    }

    /// <param name="show">Asked once the form is there.</param>
    void LoadConsentForm(Func<bool> show)
    {
        Log.LogDebug("gdpr LoadConsentForm ");
        Service.LoadForm(error =>
        {
            bool loaded = Succeeded("OnLoadConsentForm", error);
            alreadyReturned = true;
            // Set before `show()` runs, since the settings path tests this very value. A form that
            // comes too late to show still counts as available.
            if (loaded) isFormAvailable = Service.Status != ConsentStatus.NotRequired;
            if (loaded && show())
            {
                ShowForm();
                return;
            }
            if (loaded) Log.LogDebug("gdpr OnLoadConsentForm ContinueToApp{Obtained}", Service.Status == ConsentStatus.Obtained ? "2" : "");
            ContinueToApp();
        });
    }

    void ShowForm()
    {
        Log.LogDebug("gdpr OnLoadConsentForm Show");
        Service.ShowForm(error =>
        {
            // Loads a form again without showing it, which also refreshes `isFormAvailable`.
            if (Succeeded("OnShowForm", error)) LoadConsentForm(show: () => false);
            ContinueToApp();
        });
    }

    bool Succeeded(string step, string? error)
    {
        if (error is not null) Log.LogWarning("gdpr {Step} error {Error}", step, error);
        return error is null;
    }

    void ContinueToApp()
    {
        // Later calls end here, such as those after a form opened from the settings, so the
        // running game isn't reloaded.
        if (didContinueToApp) return;
        alreadyReturned = didContinueToApp = true;
        App.Scenes.Load(sceneToLoadIndex);
    }
}
