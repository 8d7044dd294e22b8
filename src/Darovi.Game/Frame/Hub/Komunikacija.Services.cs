namespace Darovi.Game;

// The hub's routing to the outside services.
public sealed partial class Komunikacija
{
    /// <summary>Cancels every scheduled reminder.</summary>
    public void OtkaziNotifikacije() { }

    /// <summary>Logs an analytics event.</summary>
    public void LogujFlurryDogadjaj(string name) { }

    /// <summary>Leaves a line for crash reports.</summary>
    public void Breadcrumb(string line) { }

    /// <summary>Asks for an interstitial; <paramref name="odakle"/> says from where.</summary>
    public void Reklame(string odakle) { }

    /// <summary>Shows a rewarded video.</summary>
    public void PustiVideoReklame() { }
}
