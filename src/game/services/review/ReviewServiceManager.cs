namespace DiamondYears.Services;

/// <summary>Asks the player to rate the game.</summary>
public interface AndroidReviewService
{
    void Review();
}

/// <summary>Serves until a store's review is registered, and asks nobody.</summary>
public sealed class AndroidReviewServiceDefault : AndroidReviewService
{
    public void Review() { }
}

/// <summary>Passes a request for a rating to the registered review service.</summary>
public sealed class ReviewServiceManager : SceneSingleton<ReviewServiceManager>
{
    private AndroidReviewService? _androidReviewService = new AndroidReviewServiceDefault();

    public void Review() => _androidReviewService?.Review();

    public void SetAndroidReviewServiceHandler(AndroidReviewService? androidReviewService) =>
        _androidReviewService = androidReviewService;
}
