namespace Darovi.Game;

// The hub's side of photos and sharing.
public sealed partial class Komunikacija
{
    const string ShareText = "Download #DizurozDarovi, #Android #Game, by @Vorlane: ";

    /// <summary>The player is about to leave the game for a moment, which is no reason for a reminder.</summary>
    public void OnemoguciResume() => moguNotifikacije = false;

    /// <summary>Offers the photo at a full path to the share sheet.</summary>
    public void DefaultShareSlike(string path)
    {
        OnemoguciResume();
        Share(path);
    }

    /// <summary>Offers the game's own picture to the share sheet.</summary>
    public void DefaultShareShop()
    {
        const string File = "Image.png";
        if (App.Platform.Folder.Replace(File, Splash.Icon.Rasterise(4).ToPng())) Share(App.Platform.Folder.PathOf(File));
    }

    void Share(string path) => App.Platform.Sharing.Share(path, ShareText + App.Settings.StoreLink,
        (result, app) => Log.LogDebug("Share result: {Result}, selected app: {App}", result, app));
}
