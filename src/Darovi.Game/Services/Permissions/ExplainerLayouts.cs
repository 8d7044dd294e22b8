/*
 * Builds the node trees of the permission dialogs, pairing each frame with the behaviour that
 * handles its clicks. The microphone dialogs start from one shared frame and override what
 * differs, while the reminder dialog has its own. Button names tie the two halves together: a
 * behaviour acts on the name it receives, so both must use the same one.
 */
namespace Darovi.Game;

/// <summary>What the five permission explainers look like.</summary>
static class ExplainerLayouts
{
    public static Node FirstRequest(Node loader) => Microphone().Build("MikrofonEkran", new MikrofonEkranPrvaScenaAndroid(loader));

    /// <summary>
    /// The settings button keeps the OK name, since that name makes the behaviour open the
    /// settings.
    /// </summary>
    public static Node AfterRefusal(Node loader) => (Microphone() with
    {
        Picture = Vignettes.With(FlatMood.Sad, Emblems.Microphone),
        Message = UiText.MicrophoneRefused,
        Buttons = [Words.Button(StartExplainer.OkButton, Icons.Gear, UiText.Settings, Leaf, 260)],
    }).Build("MikrofonEkran2", new MikrofonEkranPrvaScenaAndroid2(loader));

    public static Node BeforeIntro(Node loader) => Microphone().Build("MikrofonPrvaScena", new MikrofonPrvaScena(loader));

    /// <summary>
    /// The behaviour spells its two button names as literals, which must equal the StartExplainer
    /// constants used by the shared frame.
    /// </summary>
    public static Node InTheHouse() => (Microphone() with { Message = UiText.HowToTalk }).Build("9MikrofonEkran", new MIkrofonEkranGlavnaScena());

    /// <summary>
    /// These names differ from the microphone ones, "OKDugme" from "OkDugme" only by case.
    /// </summary>
    public static Node Reminders() => new DialogFrame(UiText.Reminders)
    {
        Colour = Ocean,
        Close = notifPermisijaDijalog.CloseButton,
        Picture = Vignettes.With(FlatMood.Asleep, Emblems.Bell),
        Message = UiText.ReminderWhy,
        Buttons = [DialogLayouts.Ok(notifPermisijaDijalog.OkButton)],
    }.Build("17NotifPermisijaDijalog", new notifPermisijaDijalog());

    static DialogFrame Microphone() => new(UiText.MicrophoneTitle)
    {
        Close = StartExplainer.CloseButton,
        Picture = Vignettes.With(FlatMood.Happy, Emblems.Microphone),
        Message = UiText.MicrophoneWhy,
        Buttons = [DialogLayouts.Ok(StartExplainer.OkButton).With(Ui.PopIn(1, Pointing.Tap().Scaled(0.8f)).At(0.84f, -0.22f).OnLayer(1))],
    };
}
