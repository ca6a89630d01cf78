/*
 * Runs a four-round college knockout on top of SeriesStage, which gets the rounds as a list of
 * states, days and wins needed. Clubs enter through GroupedClub; each Make method then moves the
 * season to its state and makes a playing day, and MakeChampion closes the event. ArrangeRound
 * drops the losers from AllList, so the field shrinks from 16 to 8, 4 and 2.
 */
namespace DiamondYears.Leagues;

/// <summary>
/// A college division's national tournament: sixteen clubs, four rounds of best-of-three at the first club's ground.
/// </summary>
public sealed class ACAATournament(SeasonBase season) : SeriesStage(
    season,
    ChampionsLeagueRankType.TOP_16,
    BestOfThree(CLSeasonState.SECOND_ROUND),
    BestOfThree(CLSeasonState.QUARTERFINALS),
    BestOfThree(CLSeasonState.SEMIFINALS),
    BestOfThree(CLSeasonState.FINALS))
{
    private const int Unseeded = -1;

    public override void GroupedClub(List<CLClub> clClubs)
    {
        base.GroupedClub(clClubs);
        RecordEntrants();
        if (UserIn) LeagueUser.Model.isPlayerJoinCurrentIEStage = true;
    }

    /// <summary>A day on which every series is already decided counts as played.</summary>
    public override void CheckUpgrade()
    {
        // With two wins needed, a series that stands at 2-0 has no use for its third day. Once its
        // date has come, such a day is closed here, before the base check runs.
        if (LatestRound is { } round && round.Time <= Schedule.Today && !HasGamesToPlay(round)) SetCourseRoundToEnd(round);
        base.CheckUpgrade();
    }

    /// <summary>
    /// The opening round has the state SECOND_ROUND, so the second one to be made is the
    /// quarterfinals.
    /// </summary>
    public void MakeSecondRound() => MakeRoundBySeasonStage(CLSeasonState.QUARTERFINALS);

    public void MakeSemifinals() => MakeRoundBySeasonStage(CLSeasonState.SEMIFINALS);

    public void MakeFinals() => MakeRoundBySeasonStage(CLSeasonState.FINALS);

    /// <summary>A round's label in traces.</summary>
    public static string GetStateDescription(int state) => state switch
    {
        CLSeasonState.SECOND_ROUND => "16进8",
        CLSeasonState.QUARTERFINALS => "8进4",
        CLSeasonState.SEMIFINALS => "4进2",
        CLSeasonState.FINALS => "2进1",
        _ => "未知状态",
    };

    /// <summary>
    /// RemoveAll keeps the survivors in order, so the winners of neighbouring ties end up side by
    /// side.
    /// </summary>
    protected override void ArrangeRound() => AllList.RemoveAll(entry => !entry.IsUpgrade);

    protected override void RecordInBracket(
        CLClub winner, CLClub loser, CLClub home, CLClub away, CLEliminationBattleResult result) =>
        LeagueUser.Bracket.CreateKnockoutStageData(Season.State)
            .AddClubIdToMiniData(Season.State, home.Id, away.Id, Unseeded, Unseeded)
            .AddWinCount(Season.State, winner.Id, Schedule.Today);

    protected override void MakeChampion()
    {
        base.MakeChampion();
        // Comes after the base call, in which the champion is crowned, and applies to one division
        // only.
        if (Season.Lid == LeagueIds.ACAATournamentDI) new USABaseballChecker().DoReward();
    }

    private static SeriesRound BestOfThree(int state) => new(state, Days: 3, WinsNeeded: 2);
}
