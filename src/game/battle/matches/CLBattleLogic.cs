namespace DiamondYears.Battles;

/// <summary>A group or knockout match of a tournament or of a league's playoffs.</summary>
public sealed class CLBattleLogic : BattleBase
{
    public CLBattleLogic(int id, CLClub home, CLClub away, int leagueId, int seasonId)
        : base(id, home.Club, away.Club, leagueId, seasonId)
    {
        Type = BattleType.CHAMPIONS_LEAGUE;
        HomeCLClub = home;
        AwayCLCLub = away;
    }

    public CLClub HomeCLClub { get; set; }
    public CLClub AwayCLCLub { get; set; }

    /// <summary>A <see cref="ChampionsLeagueRoundType"/>, or 0.</summary>
    public int RoundType { get; set; }

    /// <summary>The earlier knockout result between the two entries, with home and away the other way round.</summary>
    public CLEliminationBattleResult? LastResult { get; set; }

    /// <summary>Whether a final, or the aggregate of two legs, is level.</summary>
    public override bool NeedExtraTime()
    {
        var (home, away) = QuickScore;
        return RoundType == ChampionsLeagueRoundType.WorldSeries
            ? home == away
            : LastResult is { } firstLeg && home + firstLeg.AwayGoal == away + firstLeg.HomeGoal;
    }

    public static void SetBackClubData(CLClub club, int goal, int opponentGoal, int resultType) =>
        club.Club.AddCLResult(goal, opponentGoal, resultType);

    protected override void CallBackData()
    {
        SetBackClubData(HomeCLClub, HomeClubGoal, AwayClubGoal, HomeClub.ResultType);
        SetBackClubData(AwayCLCLub, AwayClubGoal, HomeClubGoal, AwayClub.ResultType);
        var league = ZevIvoRuve.Leagues.Get(LeagueId);
        var figures = MatchFigures.Of(league, SeasonId);
        HomeClub.DoClBattleSummary(league, SeasonId, figures);
        AwayClub.DoClBattleSummary(league, SeasonId, figures);
    }
}
