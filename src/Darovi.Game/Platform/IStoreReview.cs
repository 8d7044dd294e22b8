namespace Darovi.Game;

/// <summary>The store's prompt for a review. Each task ends with the name of an error, or with null.</summary>
public interface IStoreReview
{
    /// <summary>Asks the store for a review prompt.</summary>
    Task<string?> Request();

    /// <summary>Shows the prompt that was asked for.</summary>
    Task<string?> Launch();
}
