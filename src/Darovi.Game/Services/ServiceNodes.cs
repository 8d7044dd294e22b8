namespace Darovi.Game;

/// <summary>The game's side of the outside services. They hang under the hub, and outlive every scene with it.</summary>
static class ServiceNodes
{
    public static Node Build() => Build(online: new Node("Online").Hidden());

    static Node Build(Node online) => new("Services")
    {
        new Node("Device") { new MiscellaneousHelper(), new PermissionsController(), new OnlineConnectionController(online), online },
        new Node("NotificationController") { new NotificationInit(), new NotificationController() },
        new Node("Analytics") { new CrashlyticsInit(), new FirebaseSve(online), new EventLoggingController(), new UserEarningsController() },
        new Node("AdsManager") { new AdsManager() },
        new Node("SaveGame") { new SaveGame() },
        new Node("GooglePlay") { new GPlaySkripta(), new GPlayAppReview() },
    };
}
