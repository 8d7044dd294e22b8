namespace Darovi.Game;

/// <summary>Shows the consent scene in the device's language, as the player has not had a chance to choose one yet.</summary>
public sealed class LocalizationManager : GameBehaviour
{
    static readonly string[] LaguageEnums = ["en", "ar", "ja", "ko", "sr", "zh", "da", "de", "es", "fr", "pt", "it", "ru", "tr", "vi", "nb", "sv", "nl"];

    int tempValueForTestingLocalisation;

    /// <summary>The device's language code; "en" for any that the consent table doesn't come in.</summary>
    public string GetSystemLanguage() => LaguageEnums.FirstOrDefault(App.Platform.Device.LanguageCode.StartsWith) ?? LaguageEnums[0];

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        Texts.DeviceCode = GetSystemLanguage();
        if (!Prefs.Has(TextTables.LanguageKey)) Texts.Preview = Language.ForCode(App.Platform.Device.LanguageCode).Name;
    }

    /// <summary>On a debug build, Z and X step through the languages, so each can be checked by eye.</summary>
    protected override void OnFrame()
    {
        int step = Input.DebugKey(Key.Z) ? 1 : Input.DebugKey(Key.X) ? -1 : 0;
        if (step == 0) return;
        tempValueForTestingLocalisation = Maths.Wrap(tempValueForTestingLocalisation + step, LaguageEnums.Length);
        Texts.DeviceCode = LaguageEnums[tempValueForTestingLocalisation];
        Log.LogDebug("Test localization invoked for ---> {Language}", Texts.DeviceCode);
    }
}
