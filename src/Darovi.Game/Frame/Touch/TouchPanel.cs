namespace Darovi.Game;

/// <summary>Anything with buttons of its own: it hears of clicks on the nodes below it, and of the back key.</summary>
public abstract class TouchPanel : HouseBehaviour
{
    /// <summary>Tells clicks from drags on the panel's buttons.</summary>
    protected Presses Presses { get; } = new();

    /// <summary>Whether the back key is this panel's now; while a dialog is up it is the dialog's.</summary>
    protected virtual bool TakesBack => !App.Flow.aktivanDijalog;

    /// <summary>A button of the panel was clicked.</summary>
    protected abstract void OnClick(string name);

    /// <summary>The back key was released. Unless this is overridden the key does nothing here.</summary>
    protected virtual void OnBack() { }

    /// <summary>Hears the back key and the clicks.</summary>
    protected override void OnFrame()
    {
        Presses.Scope = Node;
        if (TakesBack && Input.TakeBack()) OnBack();
        else if (Presses.Click(Input, HudCamera) is { } name) OnClick(name);
    }

    /// <summary>Forgets a press that was under way.</summary>
    protected override void OnSwitchOff() => Presses.Cancel();
}
