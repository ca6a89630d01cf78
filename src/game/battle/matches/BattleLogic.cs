/*
 * Books a regular-season match into its clubs and league, then reports a lopsided top-level result
 * as news. The base class calls CallBackData before SendWorldMessage at the end of a match.
 */
namespace DiamondYears.Battles;

/// <summary>A regular-season match.</summary>
public sealed class BattleLogic : BattleBase
{
    private const int TopLevel = 1;
    private const int NewsworthyMargin = 10;

    public BattleLogic(int id, Club home, Club away, int leagueId, int seasonId)
        : base(id, home, away, leagueId, seasonId) => Type = BattleType.LEAGUE;

    public override bool NeedExtraTime() => false;

    protected override void CallBackData()
    {
        HomeClub.SetBackClubData();
        AwayClub.SetBackClubData();
        var league = ZevIvoRuve.Leagues.Get(LeagueId);
        // Both summaries below work from this one set of figures.
        var figures = MatchFigures.Of(league, SeasonId);
        HomeClub.DoBattleSummary(league, SeasonId, figures);
        AwayClub.DoBattleSummary(league, SeasonId, figures);
    }

    protected override void SendWorldMessage()
    {
        var (most, fewest) = (Math.Max(HomeClubGoal, AwayClubGoal), Math.Min(HomeClubGoal, AwayClubGoal));
        // A 12:2 result qualifies and 11:2 does not; a draw never does, so Winner and Loser are
        // meaningful here.
        if (most - fewest >= NewsworthyMargin && LeagueRow is { Level: TopLevel })
        {
            var news = new BigGoalMessage(LeagueId, Winner.Club.Name, Loser.Club.Name, most, fewest);
            User.Instance.MessageManager.AddMessage(news);
        }
    }
}
