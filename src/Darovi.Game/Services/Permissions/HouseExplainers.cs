namespace Darovi.Game;

/// <summary>Reminds the player, in the house, that the pet can talk back.</summary>
public sealed class MIkrofonEkranGlavnaScena() : Notice("xDugme", "OkDugme");

/// <summary>Says why the game wants to send reminders. The request follows however it is closed; only OK keeps it from coming again.</summary>
public sealed class notifPermisijaDijalog : Dialog
{
    /// <summary>The key that is set once the player clicked OK, and the names of the two buttons.</summary>
    public const string ConfirmedKey = "NotifDijalogPrikazan", OkButton = "OKDugme", CloseButton = "xDugmeNotifPerm";

    /// <inheritdoc/>
    protected override void OnClick(string name)
    {
        Play(Sfx.Click);
        if (name == OkButton) Prefs.SetText(ConfirmedKey, "sss");
        if (name is OkButton or CloseButton) OnBack();
    }

    /// <inheritdoc/>
    protected override void OnBack()
    {
        // Only this dialog goes: the pet behind it is asleep, and is not to be given an idle.
        Node.On = false;
        One<NotificationController>().RequestNotificationPermissionFromDialog();
    }
}
