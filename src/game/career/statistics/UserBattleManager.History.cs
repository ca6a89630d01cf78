namespace DiamondYears.Career;

// What the club asks of the player's recent form before it offers a contract or a raise.
public sealed partial class UserBattleManager
{
    private const int FormMatches = 10;
    private const int RaiseMatches = 5;
    private const double RaiseRatingSum = 35;

    /// <summary>
    /// The average rating over the last ten matches; one of another season or club, or a missing one, counts 0.
    /// </summary>
    public double GetTenBattleScoreAve(int seasonId, int clubId) =>
        _history.Take(FormMatches).Where(match => match.SeasonId == seasonId && match.UserClubId == clubId)
            .Sum(match => match.UserScore) / FormMatches;

    public bool CheckBattleScore(int clubId, int count, double minScore) =>
        _history.Count >= count
        && _history.Take(count).Where(match => match.UserClubId == clubId && match.IsPlaying()).Sum(match => match.UserScore)
        > count * minScore;

    public int GetSeasonPlayingCount(int seasonId, int clubId) => Appearances(seasonId, clubId).Count();

    /// <summary>Appearances, MVP awards among them, and 0.</summary>
    public int[] GetClubSeasonPlayingCount(int seasonId, int clubId) =>
        [GetSeasonPlayingCount(seasonId, clubId), Appearances(seasonId, clubId).Count(match => match.Mvp), 0];

    public int GetInClubPlayingCount(int clubId, int count) =>
        _history.Take(count).TakeWhile(match => match.UserClubId == clubId).Count(match => match.IsPlaying());

    public bool IsLastMvp(int clubId) => _history is [{ Mvp: true } last, ..] && last.UserClubId == clubId;

    public bool IsMvpInFirstBattle() => _history is [{ Mvp: true }];

    public bool IsNotPlayingInLastMatch() => _history.Count == 0 || !_history[0].IsPlaying();

    /// <summary>Whether the last five matches allow asking for a raise; when not, the key of the text that says why.</summary>
    public bool CheckRecentFiveBattlesForAdjustSalary(out string errorTextId)
    {
        var recent = _history.Take(RaiseMatches).ToList();
        var clubId = User.Instance.GetClubId();
        if (!IsSeasonUnderWay() || recent.Count < RaiseMatches || recent.Exists(match => match.UserClubId != clubId))
        {
            errorTextId = "ErrorSalaryAdjustmentSeason";
            return false;
        }

        recent.ForEach(match => Log.Info(FormattableString.Invariant($"UserScore:{match.UserScore}")));
        var goodEnough = recent.Sum(match => match.UserScore) > RaiseRatingSum;
        errorTextId = goodEnough ? "" : "ErrorSalaryAdjustmentScore";
        return goodEnough;
    }

    private static bool IsSeasonUnderWay() =>
        User.Instance.ClubManager.GetLeague() is { NowSeason.State: not SeasonState.END } league
        && league.GetNowRound() is { RoundID: > RaiseMatches };

    private IEnumerable<UserBattleHistory> Appearances(int seasonId, int clubId) =>
        _history.Where(match => match.SeasonId == seasonId && match.UserClubId == clubId && match.IsPlaying());
}
