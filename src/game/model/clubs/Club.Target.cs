/*
 * Judges the season of the user's club against the target of its league. Both checks return early
 * for other clubs and go through RecordTarget, which keeps the verdict, the run of met targets and
 * the achievements in step. CheckSeasonTargetAchieve queues its bonus with the verdict, whereas
 * CheckSuperBowlTargetAchieve pays TitleBonus itself. The season check reads Rank, so it has to
 * come before SeasonBegin, which sets Rank to -1, a value that passes any limit from 0 up.
 */
using static DiamondYears.Leagues.LeagueIds;
using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Model;

public sealed partial class Club
{
    private const int TitleBonus = 150_000;

    /// <summary>Whether the last season target that was checked had been met.</summary>
    public bool TargetAchieve { get; set; }

    /// <summary>What is expected of the user's club in its league.</summary>
    public ClubTargetConfig? GetSeasonTarget() => UserLeagueId == 0
        ? null
        : Tables.Get<ClubTargetConfigTable>().FirstOrDefault(target => target.LeagueID == UserLeagueId);

    /// <summary>Judges the season of the user's club and queues the verdict. Its screen pays the bonus.</summary>
    public void CheckSeasonTargetAchieve()
    {
        if (!UserIn || GetSeasonTarget() is not { } target)
            return;

        var player = User.Instance.Model;
        // Asked before LastASeriesLeagueId is moved on below. A club now in TripleALeague with
        // DoubleALeague remembered meets its target at any rank; the field then holds
        // TripleALeague, so another season there is judged by rank.
        var cameUp = HasJustComeUp(player.LastASeriesLeagueId);
        RecordTarget(cameUp || MetTarget(target, player.LastASeriesLeagueId));
        if (cameUp)
            player.LastASeriesLeagueId = LeagueId;

        var text = LeagueId is TripleALeague or DoubleALeague
            ? target.GetTargetContentInAseriers()
            : target.GetTargetContent();
        var bonus = TargetAchieve ? TargetBonus(UserLeagueId) : 0;
        BaseballBattleResultUIManager.Instance.AddSeasonTargetResult(TargetAchieve, text, bonus);
    }

    /// <summary>Settles the top league's target when its final is decided.</summary>
    public void CheckSuperBowlTargetAchieve(bool isChampion)
    {
        if (!UserIn || UserLeagueId != BigBaseballLeague || GetSeasonTarget() is null)
            return;

        if (isChampion)
            User.Instance.AddMoney(TitleBonus, MoneyReason.ClubTarget);
        RecordTarget(isChampion);
        User.Instance.AddSeasonCd();
    }

    // For a professional, having climbed a level is a successful season wherever the club finishes.
    private bool HasJustComeUp(int lastLeague) => (LeagueId, lastLeague) is
        (BigBaseballLeague, TripleALeague or DoubleALeague)
        or (TripleALeague, DoubleALeague)
        or (DoubleALeague, SingleALeague);

    private bool MetTarget(ClubTargetConfig target, int lastLeague)
    {
        var limit = target.GetTargetRank(LastSeasonRank);
        // A smaller rank is better: with a limit of 3, rank 3 passes and rank 4 fails. The top
        // league ignores the limit and asks for the title, and a champion not yet known counts as
        // a miss.
        return LeagueId switch
        {
            BigBaseballLeague => GetBelongLeague()?.GetNowSeason()?.Champion?.Id == Id,
            TripleALeague or DoubleALeague => lastLeague is >= TripleALeague and <= SingleALeague && Rank <= limit,
            SingleALeague => false,
            _ => (IsInCollege() ? RegionRank : Rank) <= limit,
        };
    }

    /// <summary>
    /// Targets met, met and missed take the streak to 1, 2 and 0. It is updated before the
    /// achievement checks so that they run against the new length.
    /// </summary>
    private void RecordTarget(bool achieved)
    {
        TargetAchieve = achieved;
        var statistics = User.Instance.StatisticsManager;
        statistics.ContinuousSeasonReward = achieved ? statistics.ContinuousSeasonReward + 1 : 0;
        if (!achieved)
            return;

        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.SeasonGoalAchiever);
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.FiveYearBonusStreak);
    }

    /// <summary>
    /// A league without an arm earns 0, yet its verdict is still queued.
    /// </summary>
    private static int TargetBonus(int leagueId) => leagueId switch
    {
        BigBaseballLeague or GlobalBaseballClassic => 200_000,
        LeagueIds.OlympicBaseballTournament => 20_000,
        TripleALeague or U23BaseballWorldCup or ACAATournamentDI or NationalHighSchoolBaseballChampionship => 10_000,
        DoubleALeague or ACAATournamentDII or U18BaseballWorldCup => 9_000,
        ACAATournamentDIII => 8_500,
        SingleALeague or CollegeRegularSeasonDI or HighSchoolRegionalLeagueDI or U16BaseballWorldCup => 8_000,
        CollegeRegularSeasonDII or HighSchoolRegionalLeagueDII => 7_000,
        CollegeRegularSeasonDIII => 6_500,
        HighSchoolRegionalLeagueDIII => 6_000,
        _ => 0,
    };
}
