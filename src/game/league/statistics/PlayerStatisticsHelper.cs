using System.Runtime.InteropServices;

namespace DiamondYears.Leagues;

/// <summary>One player's sum and number of values of one figure. In a ranking, <see cref="Total"/> is the ranked value.</summary>
/// <remarks>
/// A value, because every save copies well over a hundred thousand of them within one frame. Laid out without padding, in
/// 16 bytes; the save writes the members in the order they are declared here all the same.
/// </remarks>
[StructLayout(LayoutKind.Auto)]
public struct PlayerStatisticsMin
{
    public int Id { get; set; }

    public double Total { get; set; }

    public int Count { get; set; }

    internal readonly double Average => Total / Count;

    /// <summary>Adds one value of the player's.</summary>
    internal void Add(int playerId, double value)
    {
        Id = playerId;
        Total += value;
        Count++;
    }

    /// <summary>Adds one value of the player's to the figure of that type: innings pitched add up by their outs.</summary>
    internal void Add(int type, int playerId, double value)
    {
        if (type != StatisticsType.InningPitched)
        {
            Add(playerId, value);
            return;
        }

        Id = playerId;
        Total = Innings.Add(Total, value);
        Count++;
    }
}

/// <summary>Every player's season values of one <see cref="StatisticsType"/>, and their rankings.</summary>
public sealed class PlayerStatisticsHelper
{
    private const int FewestValuesToLead = 3;
    private const int Contenders = 20;

    public int Type { get; set; }

    public StatisticsTable Dic { get; set; } = new();

    // One lookup instead of two: a year of matches adds some four million values.
    public void Add(int playerId, double value) => Dic.Entry(playerId).Add(Type, playerId, value);

    public double GetPlayerCount(int playerId) => Dic.GetValueOrDefault(playerId).Total;

    public double GetPlayerAverageCount(int playerId) => Dic.TryGetValue(playerId, out var entry) ? entry.Average : 0;

    public List<PlayerStatisticsMin> GetDescAverageRank(int maxCount) =>
        Rank(Dic.Values.Where(entry => entry.Count >= FewestValuesToLead), entry => entry.Average, DescCmp, maxCount);

    public List<PlayerStatisticsMin> GetDescRank(int maxCount) => Rank(Dic.Values, entry => entry.Total, DescCmp, maxCount);

    public List<PlayerStatisticsMin> GetAscAverageRank(int maxCount) =>
        Rank(Dic.Values.Where(entry => entry.Total > 0), entry => entry.Average, AscCmp, maxCount);

    public List<PlayerStatisticsMin> GetAscRank(int maxCount) => Rank(Dic.Values, entry => entry.Total, AscCmp, maxCount);

    /// <summary>The leader; nobody leads a ranking of one.</summary>
    public PlayerStatisticsMin? GetTop(bool needAverage) =>
        (needAverage ? GetDescAverageRank(Contenders) : GetDescRank(Contenders)) is [var leader, _, ..] ? leader : null;

    /// <summary>All who share the best average.</summary>
    public List<PlayerStatisticsMin>? GetTopPlayers() =>
        GetDescAverageRank(Contenders) is [var leader, _, ..] ranking
            ? [.. ranking.TakeWhile(entry => leader.Total - entry.Total < float.Epsilon)]
            : null;

    private static List<PlayerStatisticsMin> Rank(
        IEnumerable<PlayerStatisticsMin> entries,
        Func<PlayerStatisticsMin, double> valueOf,
        Comparison<PlayerStatisticsMin> order,
        int maxCount) =>
    [
        .. entries.Select(entry => new PlayerStatisticsMin { Id = entry.Id, Total = valueOf(entry), Count = 1 })
            .Order(Comparer<PlayerStatisticsMin>.Create(order))
            .Take(maxCount),
    ];

    private static int DescCmp(PlayerStatisticsMin x, PlayerStatisticsMin y) => (y.Total, x.Id).CompareTo((x.Total, y.Id));

    private static int AscCmp(PlayerStatisticsMin x, PlayerStatisticsMin y) => (x.Total, x.Id).CompareTo((y.Total, y.Id));
}
