namespace Darovi.Game;

// Entries that the scenes and the platform may call, and to which the hub has nothing to add.
public sealed partial class Komunikacija
{
    /// <summary>A video is about to be offered; <see cref="imaVideoReklame"/> is always up to date.</summary>
    public void ProveriVideoReklame() { }

    /// <summary>The platform has checked for a video.</summary>
    public void ProverioVideoReklame() { }

    /// <summary>A photo has been saved.</summary>
    public void OsveziGaleriju(string path) { }

    /// <summary>An offer needs a network, and there is none.</summary>
    public void ToastujNemaNet() { }

    /// <summary>The wardrobe asks whether a sibling app has been installed.</summary>
    public void ProveriDownload() { }

    /// <summary>The platform has posted a message.</summary>
    public void Tvitni() { }

    // Permissions are asked for through IPermissions.
    public void PozoviPermisijuExternalStorage() { }
    public void PozoviPermisijuMicrophone() { }
    public void ProveriPermisijuExternalStorage() { }
    public void GoToSettingsExternalStorage() { }
    public void GoToSettingsMicrophone() { }

    // No advert is ever drawn into a dialog or a bubble.
    public bool RegisterForDialog2() => false;
    public bool RegisterForBubble(Node cta, Node ico, Node adchoice) => false;
}
