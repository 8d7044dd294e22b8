namespace Darovi.Game;

/// <summary>Says why the game wants the microphone, asks for it, and goes on whatever the answer.</summary>
public sealed class MikrofonEkranPrvaScenaAndroid(Node loader) : TouchPanel
{
    public static Node Build(Node loader) => new DialogFrame(UiText.MicrophoneTitle)
    {
        Close = "xDugme",
        Picture = Emblems.Microphone.ToNode().Scaled(1.5f),
        Message = UiText.MicrophoneWhy,
        Buttons = [Words.Button("OkDugme", Icons.Check, UiText.Ok, Leaf)],
    }.Build("MikrofonEkran", new MikrofonEkranPrvaScenaAndroid(loader));

    protected override void OnClick(string name)
    {
        if (name is not ("OkDugme" or "xDugme")) return;
        App.Platform.Permissions.Request(IPermissions.Microphone, _ => { });
        (loader.On, Node.On) = (true, false);
    }
}
