/*
 * Forwards achievement and leaderboard calls to whichever AchievementService is installed. The
 * manager starts with the logging default, so calls work before a platform's service has been set,
 * and SetAchievementService swaps it for all later calls. Reports made before the swap are not
 * sent again.
 */
namespace DiamondYears.Services;

/// <summary>A platform's own achievements and leaderboards.</summary>
public abstract class AchievementService
{
    public abstract void ReportAchievementProgress(string achievementId, double progress, Action<bool> callback);

    public abstract void ReportLeaderboardScore(string leaderboardId, long score, Action<bool> callback);

    public abstract void ShowAchievementsUI();

    public abstract void ShowLeaderboardUI();
}

/// <summary>Writes the reports to the log.</summary>
public sealed class AchievementServiceDefault : AchievementService
{
    public override void ReportAchievementProgress(string achievementId, double progress, Action<bool> callback)
    {
        // The invariant culture keeps the decimal point, so a progress of 0.5 is not logged as 0,5
        // on some systems.
        Log.Info(FormattableString.Invariant($"ReportAchievementProgress: {achievementId}, {progress}"));
        // Nothing is sent, yet the caller is told of success, and before this method returns.
        // Callers must be ready for the callback to run inside their own call.
        callback(true);
    }

    public override void ReportLeaderboardScore(string leaderboardId, long score, Action<bool> callback)
    {
        Log.Info($"ReportScore: {leaderboardId}, {score}");
        callback(true);
    }

    public override void ShowAchievementsUI() => Log.Info(nameof(ShowAchievementsUI));

    public override void ShowLeaderboardUI() => Log.Info(nameof(ShowLeaderboardUI));
}

/// <summary>Passes achievement and leaderboard reports to the platform's service.</summary>
public sealed class AchievementServiceManager : SceneSingleton<AchievementServiceManager>
{
    private AchievementService _achievementService = new AchievementServiceDefault();

    /// <summary>
    /// Must not be null, because the forwarding methods use the field without a check.
    /// </summary>
    public void SetAchievementService(AchievementService achievementService) => _achievementService = achievementService;

    public void ReportAchievementProgress(string achievementId, double progress, Action<bool> callback) =>
        _achievementService.ReportAchievementProgress(achievementId, progress, callback);

    public void ReportLeaderboardScore(string leaderboardId, long score, Action<bool> callback) =>
        _achievementService.ReportLeaderboardScore(leaderboardId, score, callback);

    public void ShowAchievementsUI() => _achievementService.ShowAchievementsUI();

    public void ShowLeaderboardUI() => _achievementService.ShowLeaderboardUI();
}
