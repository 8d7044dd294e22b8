namespace Darovi.Game;

/// <summary>A menu screen. Its cross and the back key lead the same way back, and a button that has an address in the settings opens it.</summary>
public abstract class Menu(string closeButton) : TouchPanel
{
    /// <summary>The name of the cross.</summary>
    public string CloseButton => closeButton;

    /// <summary>A click on anything but the cross or a link.</summary>
    protected virtual void OnButton(string name) { }

    /// <inheritdoc/>
    protected sealed override void OnClick(string name)
    {
        if (name == closeButton)
        {
            Play(Sfx.Click);
            OnBack();
        }
        else if (App.Settings.Link(name) is { } address) OpenLink(address);
        else OnButton(name);
    }

    /// <summary>Opens a link's address.</summary>
    protected virtual void OpenLink(Uri address) => App.Platform.Device.Open(address);
}
