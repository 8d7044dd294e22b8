namespace Darovi.Game;

/// <summary>The game's side of the outside services. They hang under the hub, and outlive every scene with it.</summary>
static class ServiceNodes
{
    public static Node Build() => new("Services")
    {
        new Node("NotificationController") { new NotificationInit(), new NotificationController() },
        new Node("Analytics") { new CrashlyticsInit(), new FirebaseSve(), new EventLoggingController(), new UserEarningsController() },
        new Node("AdsManager") { new AdsManager() },
        new Node("SaveGame") { new SaveGame() },
        new Node("GooglePlay") { new GPlaySkripta(), new GPlayAppReview() },
    };
}
