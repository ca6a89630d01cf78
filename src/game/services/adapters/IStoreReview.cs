using Task = System.Threading.Tasks.Task;

namespace DiamondYears.Services;

/// <summary>A store's own rating dialog.</summary>
public interface IStoreReview
{
    Task<(StoreReviewError Error, object? ReviewInfo)> RequestReviewFlow();

    Task<StoreReviewError> LaunchReviewFlow(object? reviewInfo);
}

/// <summary>How a step of the store's review ended.</summary>
public enum StoreReviewError
{
    NoError,
    StoreNotFound,
    LaunchFailed,
}

/// <summary>The game was not installed from a store, so there is none to ask.</summary>
public sealed class UnavailableStoreReview : IStoreReview
{
    public Task<(StoreReviewError Error, object? ReviewInfo)> RequestReviewFlow() =>
        Task.FromResult<(StoreReviewError, object?)>((StoreReviewError.StoreNotFound, null));

    public Task<StoreReviewError> LaunchReviewFlow(object? reviewInfo) => Task.FromResult(StoreReviewError.StoreNotFound);
}
