using static System.FormattableString;

namespace DiamondYears.Tools;

/// <summary>Plays one quick match between random sides and shows the home side's box score.</summary>
public sealed class SampleMatchSimulatorManager : Canvas
{
    private const int Batters = 9;
    private const int Pitchers = 5;
    private const int MaxLevel = 15;
    private const int WeightRowOffset = 2;

    private static readonly Color s_rowColor = Color.Bytes(205, 205, 205, 114);
    private static readonly string[] s_batting = ["AB", "R", "H", "RBI", "HR", "BB", "K", "AVG", "OPS"];
    private static readonly string[] s_pitching = ["IP", "H", "R", "ER", "BB", "K", "HR", "ERA"];

    private readonly DefaultSimulationConfig _config = DefaultSimulationConfig.Load();
    private readonly Column _homeBatterStatsPlaceholder = new(), _homePitcherStatsPlaceholder = new();
    private DefaultMatchSimulator _matchSimulator = new();

    public SampleMatchSimulatorManager() =>
        Add(Kit.Page("Sample match", Kit.Card(_homeBatterStatsPlaceholder), Kit.Card(_homePitcherStatsPlaceholder)));

    public DefaultMatchSimulator MatchSimulator => _matchSimulator;

    public static float[] InitializeUserAbilityRatios() =>
        [.. Enumerable.Range(0, GameConst.ABILITY_AMOUNT).Select(_ => (float)Rng.Range(0, MaxLevel) / MaxLevel)];

    /// <summary>Logs the box score of both sides.</summary>
    public static void PrintMatch(DefaultMatchSimulator simulator) =>
        Log.Info($"Home\n{Print(simulator.Home, gap: "")}Visitor\n{Print(simulator.Visitor, gap: "\n")}");

    public void CreateMatchSimulator(
        float homeAttack, float homeDefense, float visitorAttack, float visitorDefense, PlayerInfo? playerInfo)
    {
        var _teamStatSimulator = new DefaultTeamStatSimulator.Builder()
            .SetConfig(_config)
            .SetEffectiveness(homeAttack, homeDefense, visitorAttack, visitorDefense)
            .SetTeamMemberCount(TeamType.Home, Batters, Pitchers)
            .SetTeamMemberCount(TeamType.Visitor, Batters, Pitchers)
            .Build();
        var _memberStatSimulator = new DefaultMemberStatSimulator.Builder().SetConfig(_config).SetPlayerInfo(playerInfo).Build();
        _matchSimulator = new DefaultMatchSimulator.Builder()
            .SetTeamStatSimulator(_teamStatSimulator)
            .SetMemberStatSimulator(_memberStatSimulator)
            .SetHasPlayer(playerInfo is not null)
            .Build();
    }

    public void DisplayData(TeamStat team)
    {
        Fill(_homeBatterStatsPlaceholder, s_batting, Enumerable.Range(0, team.Batters.Count).Select(i => BatterLine(team, i)),
            totals: Enumerable.Range(0, BatterStat.Count).Select(column => team.BatterTotal[column]));
        Fill(_homePitcherStatsPlaceholder, s_pitching, Enumerable.Range(0, team.Pitchers.Count).Select(i => PitcherLine(team, i)),
            totals: Enumerable.Range(0, PitcherStat.Count).Select(column => team.PitcherTotal[column]));
    }

    protected override void OnStart()
    {
        CreateMatchSimulator(Rng.Value, Rng.Value, Rng.Value, Rng.Value, Rng.Value > 0.5f ? DrawPlayer() : null);
        _matchSimulator.Simulate();
        DisplayData(_matchSimulator.Home);
    }

    private static PlayerInfo DrawPlayer()
    {
        var weights = DefaultPlayerWeightConfigReader.ReadAndCalculate(InitializeUserAbilityRatios(), WeightRowOffset);
        var side = Rng.Value > 0.5f ? TeamType.Home : TeamType.Visitor;
        return new(side, Rng.Value > 0.5f ? RoleType.Batter : RoleType.Pitcher, weights);
    }

    private static string[] BatterLine(TeamStat team, int i)
    {
        var b = team.Batters;
        int[] counts = [b.AtBats[i], b.Runs[i], b.Hits[i], b.RunsBattedIn[i], b.HomeRuns[i], b.Walks[i], b.Strikeouts[i]];
        return [.. counts.Select(Digits), Invariant($"{b.Average[i]:.000}"), Invariant($"{b.OnBasePlusSlugging[i]:.000}")];
    }

    private static string[] PitcherLine(TeamStat team, int i)
    {
        var p = team.Pitchers;
        int[] counts = [p.Hits[i], p.Runs[i], p.EarnedRuns[i], p.Walks[i], p.Strikeouts[i], p.HomeRuns[i]];
        return [Invariant($"{p.InningsPitched[i]:F1}"), .. counts.Select(Digits), Invariant($"{p.EarnedRunAverage[i]:F2}")];
    }

    private static string Digits(int count) => Words.Number(count);

    private static string Print(TeamStat team, string gap) =>
        Print(s_batting, team.BatterCount, i => BatterLine(team, i)) + $"Total {team.BatterTotal}\n\n"
        + Print(s_pitching, team.PitcherCount, i => PitcherLine(team, i)) + $"{gap}Total {team.PitcherTotal}\n\n";

    private static string Print(string[] names, int count, Func<int, string[]> line) => string.Concat(Enumerable.Range(0, count)
        .Select(i => $"{i} - {string.Concat(names.Zip(line(i), (name, figure) => $"{name}: {figure} "))}\n"));

    private static void Fill(Column table, string[] names, IEnumerable<string[]> lines, IEnumerable<int> totals)
    {
        Row NewRow(IEnumerable<string> cells, Weight weight) => table.Add(new Row().High(52).Holding(
            names.Select((_, i) => Kit.Body(cells.ElementAtOrDefault(i) ?? "")
                .Weighted(weight).OneLine().CenterText().Growing())));

        table.DestroyChildren();
        NewRow(names, Weight.Bold);
        foreach (var (index, line) in lines.Index())
            NewRow(line, Weight.Regular).Background = index % 2 == 0 ? new(s_rowColor) : null;
        NewRow(totals.Select(Digits), Weight.Bold);
    }
}
