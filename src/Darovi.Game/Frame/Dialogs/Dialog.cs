namespace Darovi.Game;

/// <summary>A dialog of the main scene. While it is up the rooms and screens behind it take no input.</summary>
public abstract class Dialog : TouchPanel
{
    /// <inheritdoc/>
    protected override bool TakesBack => true;

    /// <summary>Closes this dialog, and any other.</summary>
    protected void Close() => Dialogs.UgasiDijaloge();

    /// <inheritdoc/>
    protected override void OnBack() => Close();

    /// <summary>Marks a dialog as up, so that the rooms leave the back key to it.</summary>
    protected override void OnSwitchOn() => App.Flow.aktivanDijalog = true;

    /// <summary>Marks the dialog as gone, and lets time run again.</summary>
    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        App.Flow.aktivanDijalog = false;
        Time.Scale = 1;
    }
}
