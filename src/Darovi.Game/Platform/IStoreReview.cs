namespace Darovi.Game;

/// <summary>The store's prompt for a review. Each task ends with the name of an error, or with null.</summary>
public interface IStoreReview
{
    Task<string?> Request();

    Task<string?> Launch();
}
