/*
 * Builds the summary rows for four categories from a season's statistics. Each Setup method has
 * Leader fetch the stored entry of the best player, turns it into one figure, passes that through
 * StatisticsReasonableHelper and lets Row add the names and format it. A step that finds nothing
 * yields null, and All drops it. Because the helper may draw a random substitute, two calls of All
 * can show different scores for the same season.
 */
using System.Globalization;

namespace DiamondYears.Leagues;

/// <summary>A row of the season summary. <paramref name="Index"/>: 0 batting average, 1 OPS, 2 runs batted in, 3 ERA.</summary>
public sealed record LeaderPlayerModel(int Index, string PlayerName, string TeamName, string Score, bool IsUser);

/// <summary>Picks the league leaders that the season summary shows.</summary>
internal sealed class LeagueLeaders(int leagueId, BattleStatisticsHelper statistics)
{
    public const int Categories = 4;

    /// <summary>
    /// A missing category shortens the list without renumbering it, so go by a row's Index and not
    /// by its position.
    /// </summary>
    public List<LeaderPlayerModel> All() =>
        [.. new[] { SetupAvgPlayer(), SetupOpsPlayer(), SetupRbiPlayer(), SetupEraPlayer() }.OfType<LeaderPlayerModel>()];

    private LeaderPlayerModel? SetupAvgPlayer() =>
        Leader(StatisticsType.AVG, statistics.GetMaxAVGPlayerId) is { } leader
            ? Row(0, leader.Id, StatisticsReasonableHelper.MakeAvgReasonable(Mean(leader)), "F3")
            : null;

    private LeaderPlayerModel? SetupOpsPlayer() =>
        Leader(StatisticsType.OPS, statistics.GetMaxOPSPlayerId) is { } leader
            ? Row(1, leader.Id, StatisticsReasonableHelper.MakeOpsReasonable(Mean(leader)), "F3")
            : null;

    /// <summary>
    /// Runs batted in are a season sum, so Total is used as it stands; the other three categories
    /// divide it by Count.
    /// </summary>
    private LeaderPlayerModel? SetupRbiPlayer() =>
        Leader(StatisticsType.RBI, statistics.GetMaxRBIPlayerId) is { } leader
            ? Row(2, leader.Id, StatisticsReasonableHelper.MakeRbiReasonable((float)leader.Total), "F0")
            : null;

    private LeaderPlayerModel? SetupEraPlayer() =>
        Leader(StatisticsType.ERA, statistics.GetMinERAPlayerId) is { } leader
            ? Row(3, leader.Id, StatisticsReasonableHelper.MakeEraReasonable(Mean(leader)), "F3")
            : null;

    /// <summary>
    /// The search for the leader runs only once the type has a table, and an id without an entry in
    /// it gives null.
    /// </summary>
    private PlayerStatisticsMin? Leader(int type, Func<int> findLeader) =>
        statistics.StatisticsDic.TryGetValue(type, out var table) && table.Dic.TryGetValue(findLeader(), out var entry)
            ? entry
            : null;

    private static float Mean(PlayerStatisticsMin entry) => (float)entry.Total / entry.Count;

    private LeaderPlayerModel? Row(int index, int playerId, float figure, string format)
    {
        var score = figure.ToString(format, CultureInfo.InvariantCulture);
        // The user is handled before the lookup of computer-run players, and a missing club leaves
        // the team name empty.
        if (playerId == LeagueUser.Id) return new(index, User.Instance.Name, LeagueUser.Club?.Name ?? "", score, IsUser: true);

        if (NpcPlayerManager.Instance.GetNpcPlayer(playerId) is not { } player)
        {
            CrashReport.Error($"League {leagueId}: leader {playerId} of row {index} is not a known player");
            return null;
        }

        var name = LeagueIds.IsInternationalLeague(leagueId) ? player.Name : ZevIvoRuve.Players.PlayerName(playerId);
        return new(index, name, player.Club?.Name ?? "", score, IsUser: false);
    }
}
