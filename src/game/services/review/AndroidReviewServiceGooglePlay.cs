using System.Collections;

namespace DiamondYears.Services;

/// <summary>Runs the store's review flow. Whether a dialog appears, and what is answered, stays with the store.</summary>
public sealed class AndroidReviewServiceGooglePlay : Component, AndroidReviewService
{
    /// <summary>Registers the store's flow; called once after the first scene has loaded.</summary>
    public static void InitOnRuntime()
    {
        var manager = ReviewServiceManager.Instance;
        manager.SetAndroidReviewServiceHandler(manager.Node.Attach(new AndroidReviewServiceGooglePlay()));
    }

    public void Review() => StartRoutine(GooglePlayReview());

    private static IEnumerator GooglePlayReview()
    {
        var store = OutsideServices.Instance.StoreReview;
        var request = store.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result.Error != StoreReviewError.NoError)
        {
            Log.Info($"Request Flow Operation:{request.Result.Error}");
            yield break;
        }

        var launch = store.LaunchReviewFlow(request.Result.ReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result != StoreReviewError.NoError)
            Log.Error($"Launch Flow Operation Error: {launch.Result}");
    }
}
