namespace Darovi.Shell;

/// <summary>A page of the games service that is only there to be read.</summary>
sealed class ListSheet : Sheet
{
    public const string CloseButton = "CloseSheetDugme";

    protected override void OnClick(string name)
    {
        if (name != CloseButton) return;
        Play(Sfx.Click);
        Close();
    }
}
