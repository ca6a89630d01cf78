namespace DiamondYears.Leagues;

/// <summary>
/// Three clubs: two play a challenge series, and its winner meets the waiting club. The better seed hosts every game.
/// </summary>
public abstract class TaiwanPlayoff(SeasonBase season, int challengeDays, int challengeWins, int finalDays, int finalWins)
    : PlayoffStage(
        season,
        ChampionsLeagueRankType.TOP_4,
        new SeriesRound(CLSeasonState.DIVISIONAL_ROUND, challengeDays, challengeWins),
        new SeriesRound(CLSeasonState.CONFERENCE_CHAMPIONSHIPS, finalDays, finalWins))
{
    public void MakeFinalRound() => MakeRoundBySeasonStage(CLSeasonState.CONFERENCE_CHAMPIONSHIPS);

    protected override void AddClub(int index, CLClub clClub, int clRank)
    {
        base.AddClub(index, clClub, clRank);
        clClub.Club.SeedRank = index + 1;
    }

    protected override List<CLClub> PairWithSeeds(List<CLClub> seeds, List<CLClub> wildCardWinners) =>
        [.. seeds, .. wildCardWinners.Take(1)];

    protected override void ProcessUserMatchResult(BattleBase battle, BattleMiniData game)
    {
        base.ProcessUserMatchResult(battle, game);
        NoteFinalMvp(battle, game);
    }
}

/// <summary>The playoffs of Taiwan's first league: series of 5 and 7, with two rest days between them.</summary>
public sealed class CPBL1EliminationStage(SeasonBase season) : TaiwanPlayoff(
    season, PLAYOFF_CHALLENGE_STAGE_DAY, PLAYOFF_CHALLENGE_NEED_WIN_COUNT, CHAMPIONSHIP_STAGE_DAY, CHAMPIONSHIP_NEED_WIN_COUNT)
{
    public const int PLAYOFF_CHALLENGE_STAGE_DAY = 5;
    public const int PLAYOFF_CHALLENGE_NEED_WIN_COUNT = 3;
    public const int CHAMPIONSHIP_STAGE_DAY = 7;
    public const int CHAMPIONSHIP_NEED_WIN_COUNT = 4;

    private static bool IsRestDay(long date) => TimeStamp.GetUnixTimeString(date, "MMdd") is "1017" or "1018";

    public override List<CLCourseRound> GetRoundsByDate(long date) => IsRestDay(date) ? [] : base.GetRoundsByDate(date);

    public override void CheckUpgrade()
    {
        if (!IsRestDay(Schedule.Today)) base.CheckUpgrade();
    }
}

/// <summary>The playoffs of Taiwan's second league: series of 3 and 5.</summary>
public sealed class CPBL2EliminationStage(SeasonBase season) : TaiwanPlayoff(
    season, PLAYOFF_CHALLENGE_STAGE_DAY, PLAYOFF_CHALLENGE_NEED_WIN_COUNT, CHAMPIONSHIP_STAGE_DAY, CHAMPIONSHIP_NEED_WIN_COUNT)
{
    public const int PLAYOFF_CHALLENGE_STAGE_DAY = 3;
    public const int PLAYOFF_CHALLENGE_NEED_WIN_COUNT = 2;
    public const int CHAMPIONSHIP_STAGE_DAY = 5;
    public const int CHAMPIONSHIP_NEED_WIN_COUNT = 3;
}
