namespace Darovi.Game;

/// <summary>The services that the platform lends the game. Their callbacks and events come on the main thread; their tasks end on any.</summary>
public sealed record OutsideServices(
    IGamesService Games,
    IStoreReview Review,
    IAdverts Adverts,
    IAnalytics Analytics,
    IRemoteConfiguration RemoteConfiguration,
    INotifications Notifications,
    IFormPost Forms,
    IConsent Consent);
