namespace Darovi.Game;

/// <summary>A dialog of the main scene. While it is up the rooms and screens behind it take no input.</summary>
public abstract class Dialog : TouchPanel
{
    protected override bool TakesBack => true;

    /// <summary>Closes this dialog, and any other.</summary>
    protected void Close() => Dialogs.UgasiDijaloge();

    protected override void OnBack() => Close();

    protected override void OnSwitchOn() => App.Flow.aktivanDijalog = true;

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        App.Flow.aktivanDijalog = false;
        Time.Scale = 1;
    }
}
