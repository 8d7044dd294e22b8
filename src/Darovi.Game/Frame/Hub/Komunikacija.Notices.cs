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
    /// <summary>Does nothing: no permission is asked for this way.</summary>
    public void PozoviPermisijuExternalStorage() { }
    /// <summary>Does nothing: no permission is asked for this way.</summary>
    public void PozoviPermisijuMicrophone() { }
    /// <summary>Does nothing: no permission is asked for this way.</summary>
    public void ProveriPermisijuExternalStorage() { }
    /// <summary>Does nothing: no permission is asked for this way.</summary>
    public void GoToSettingsExternalStorage() { }
    /// <summary>Does nothing: no permission is asked for this way.</summary>
    public void GoToSettingsMicrophone() { }

    // No advert is ever drawn into a dialog or a bubble.
    /// <summary>Never draws an advert into a dialog.</summary>
    public bool RegisterForDialog2() => false;
    /// <summary>Never draws an advert into a bubble.</summary>
    public bool RegisterForBubble(Node cta, Node ico, Node adchoice) => false;
}
