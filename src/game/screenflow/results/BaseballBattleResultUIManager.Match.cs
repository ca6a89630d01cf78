/*
 * Builds the screens that follow a match and the news that closes a group stage.
 * MakeBattleResultUIList calls QueueMatch, which appends straight to the shared running queue, so
 * the order of its calls is the order the player sees. CheckAddRiseOrChampionUI runs from
 * QueueNews and fills slots instead, and QueueNews moves those into the queue right afterwards.
 * BracketOf and FindSeason answer null when the battle's league or season is missing, and their
 * callers then add no screen.
 */
using static DiamondYears.ScreenFlow.BattleResultUIItem;

namespace DiamondYears.ScreenFlow;

// The screens that follow a match of the player's club.
public sealed partial class BaseballBattleResultUIManager
{
    private const int LowestLeagueId = 1001;
    /// <summary>
    /// Inclusive: after 3 years the rating panel is still offered, after 4 it is not.
    /// </summary>
    private const int LastYearToAskForRating = 3;

    private void QueueMatch(BattleBase battle, Club club)
    {
        var user = User.Instance;
        // A rating low enough earns him no experience, but whoever took part has played.
        var played = battle.GetUserPlayer()?.IsPlaying() == true;
        // Every stage but GroupStage counts as knockout, which swaps the standings for a bracket
        // and leaves out the morale screen.
        var isKnockout = battle.Stage != BattleStage.GroupStage;

        QueueWindow(ScreenIds.SimulatedScoreboardUI_v2, new SimulatedScoreboardProperties(battle));
        QueueWindow(ScreenIds.GameSummaryUI, new GameSummaryProperties(battle));
        QueueWindow(ScreenIds.BoxScoreUI, new BoxScoreProperties(battle));
        if (played)
        {
            // Counted while the queue is built, not when the dashboard opens, so calling this
            // twice for one battle would count the match twice.
            user.Model.TotalPlayedMatches++;
            QueueWindow(ScreenIds.PerformanceDashboardUI, new PerformanceDashboardProperties(battle));
        }

        if (isKnockout)
            AddKnockoutStageScoreboardUIItem(battle);
        else
            QueueStandings(battle, club);

        if (played && user.Model.IsPitcher())
            QueueWindow(ScreenIds.StatAllocationUI);
        if (played && user.Model.IsBatter())
            QueueWindow(ScreenIds.StatAllocationUIWithBatter);

        if (!isKnockout && LeagueIds.IsASeriesNormalLeague(club.LeagueId))
        {
            // The club's league decides whether the morale screen appears, but the season shown is
            // that of the battle's league, and it is passed on even when it is null.
            var season = LeagueManager.Instance.GetLeague(battle.LeagueId)?.GetNowSeason();
            QueueWindow(ScreenIds.TeamMorale, new TeamMoraleProperties(season));
        }
    }

    private void QueueStandings(BattleBase battle, Club club)
    {
        QueueWindow(ScreenIds.GroupStageSummaryUI, new GroupStageSummaryProperties(battle));
        // A club in league 1000 stops at the group summary, while one in 1001 also gets the rank
        // screen.
        if (club.LeagueId >= LowestLeagueId)
            QueueWindow(ScreenIds.LeagueRankUI, new LeagueRankUIProperties(club.LeagueId));
    }

    private void QueueWindow(string screenId, ScreenProperties? data = null) => _ResultUIItems.Add(Window(screenId, data));

    /// <summary>
    /// BracketOf may return null, which CheckUIItem drops, so a knockout without a bracket screen
    /// adds nothing.
    /// </summary>
    private void AddKnockoutStageScoreboardUIItem(BattleBase battle) => CheckUIItem(BracketOf(battle));

    /// <summary>The bracket screen for the knockout of a match's competition, if it has one.</summary>
    public static BattleResultUIItem? BracketOf(BattleBase battle)
    {
        var league = LeagueManager.Instance.GetLeague(battle.LeagueId);
        // The pattern matches only when league, season and stage are all present, so league can be
        // used without a check from here on.
        if (league?.GetNowSeason()?.EliminationStage is not { } stage)
            return null;

        var round = league.GetNowRound();
        return stage switch
        {
            SingleEliminationStage or ACAATournament => Bracket(ScreenIds.KnockoutStageScoreboardUI),
            ConferenceTournamentEliminationStage => Bracket(ScreenIds.KnockoutStageScoreboardUI_Conference),
            WorldBaseballClassicEliminationStage => Bracket(ScreenIds.KnockoutStageScoreboardUI_8),
            U16or18or23EliminationStage or OlympicBaseballTournament => Bracket(ScreenIds.KnockoutStageScoreboardUI_4),
            ProfessionalEliminationStage => Playoff(ScreenIds.ImportantLeagueUI),
            SingleAPlayoff => Playoff(ScreenIds.ImportantLeagueUI_SingleAPlayoff),
            CPBL1EliminationStage or CPBL2EliminationStage => Window(
                ScreenIds.TaiwanProfessionalLeagueUI, new TaiwanProfessionalLeagueUIProperties(battle, league, round, stage)),
            _ => null,
        };

        BattleResultUIItem Bracket(string id) => Window(id, new KnockoutStageScoreboardProperties(battle, league, round, stage));
        BattleResultUIItem Playoff(string id) => Window(id, new ImportantLeagueUIProperties(battle, league, round, stage));
    }

    // The group stage ends today: the player learns whether the club goes through.
    private void CheckAddRiseOrChampionUI(BattleBase? battle)
    {
        // FindSeason has already logged and returned null for a null battle; the second test only
        // narrows battle for the compiler.
        if (FindSeason(battle) is not { } season || battle is null)
            return;

        var joined = season.CheckUserInEliminationStage();
        User.Instance.Model.isPlayerJoinCurrentIEStage = joined;
        // Join and Out share one slot, so this replaces a rise or champion panel still waiting
        // there.
        AddRiseRankOrGetChampionUI(battle.LeagueId, joined ? FourShowState.Join : FourShowState.Out, true);
        if (joined)
            CheckEvaluation();
    }

    private static SeasonBase? FindSeason(BattleBase? battle)
    {
        if (battle is null)
            return Missing("currentBattle 為 null");
        if (LeagueManager.Instance.GetLeague(battle.LeagueId) is not { } league)
            return Missing($"找不到 LeagueId {battle.LeagueId} 對應的聯盟");
        return league.GetNowSeason() ?? Missing($"LeagueId {battle.LeagueId} 當前賽季為 null");

        static SeasonBase? Missing(string what)
        {
            Log.Error($"CheckAddRiseOrChampionUI：{what}");
            return null;
        }
    }

    private void CheckEvaluation()
    {
        // A player who has already rated goes to the review service at once and gets no panel in
        // the queue.
        if (RecordManager.Instance.IsEvaluated())
        {
            ReviewServiceManager.Instance.Review();
            return;
        }

        var years = TimeChecker.CalculateYearsDifference();
        if (years <= LastYearToAskForRating)
            _slots[Slot.Evaluate] = Panel(ScreenIds.EvaluateUI, new EvaluateProperties(years));
    }
}
