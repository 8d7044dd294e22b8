namespace Darovi.Game;

/// <summary>Offers to sign in and fetch a saved game, ahead of the intro. At its first showing it steps aside at once.</summary>
public sealed class LoginDijalogGoogleGameServices(Node Intro) : TouchPanel
{
    /// <summary>Goes on to the intro.</summary>
    public void Quit()
    {
        Log.LogDebug("skloniDijalog");
        (Intro.On, Node.On) = (true, false);
    }

    /// <summary>The player is signed in, and has saved games.</summary>
    public void ImaLoadIgre() => StepAside(nameof(ImaLoadIgre));

    /// <summary>The saved games can't be listed.</summary>
    public void GreskaKodLogovanja() => StepAside(nameof(GreskaKodLogovanja));

    /// <inheritdoc/>
    protected override void OnCreate() => Quit();

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == "xDugmeLogin") Quit();
        if (name != "SignInDugme") return;
        One<GPlaySkripta>().loadujIgruPoLoginu = true;
        One<GPlaySkripta>().LogujSe(save: false);
    }

    void StepAside(string reason)
    {
        Log.LogDebug("Login Dijalog GGS {Reason}", reason);
        Node.On = false;
    }
}

/// <summary>Offers to load a saved game, ahead of the intro.</summary>
public sealed class DoYouWishToLoadDijalog(Node Intro) : TouchPanel
{
    /// <summary>Goes on to the intro.</summary>
    public void Quit() => (Intro.On, Node.On) = (true, false);

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name == "xDugmeLoad") Quit();
        if (name != "LoadDugme") return;
        One<GPlaySkripta>().LoadFromCloud();
        Node.On = false;
    }
}

/// <summary>Says that a saved game can't be loaded, and goes on to <paramref name="loader"/> if there is one.</summary>
public sealed class ErrorDijalog(Node? loader) : Dialog
{
    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        if (name is "xDugmeError" or "OkDugme") OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        loader?.On = true;
        Node.On = false;
    }
}
