namespace Darovi.Game;

/// <summary>Holds one node back until the device is online, and says so. The game itself goes on regardless.</summary>
/// <param name="startObject">Switched on at once if there is nothing to be fetched.</param>
public sealed class OnlineConnectionController(Node startObject) : GameBehaviour
{
    const float SecondsBetweenChecks = 1;

    Routine checking;

    IDevice Device => App.Platform.Device;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        var helper = One<MiscellaneousHelper>();
        startObject.On = App.Settings.RemoteAddress is null || !App.Services.Consent.IsGiven || helper.HasNetworkConnection();
        if (startObject.On) return;

        checking = Every(SecondsBetweenChecks, CheckConnection);
        Device.Dialog.ShowDialog(new(ConsentText.Offline, ConsentText.OfflineConfirm, ConsentText.OfflineDecline)
        {
            ConfirmClicked = Device.NetworkSettings is null ? null : helper.OpenSettingsWifi,
            DeclineClicked = Device.Quit,
            EverySecond = CheckConnection,
        });
    }

    void CheckConnection()
    {
        if (!One<MiscellaneousHelper>().HasNetworkConnection()) return;
        checking.Stop();
        startObject.On = true;
        Device.Dialog.HideDialog();
    }
}
