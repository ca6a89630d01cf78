namespace DiamondYears.Leagues;

/// <summary>Tells which rounds a competition has and which seats meet in each.</summary>
public static class RoundHelp
{
    static RoundHelp() => Runtime.Resetting += RoundMap.Clear;

    /// <summary>The round table by league id.</summary>
    public static Dictionary<int, RoundConfig> RoundMap { get; } = [];

    /// <summary>Called once, after the tables have loaded.</summary>
    public static void InitRoundMap()
    {
        foreach (var row in Tables.Get<RoundConfigTable>())
        {
            if (RoundMap.TryAdd(row.LeagueId, row)) row.InitGroupStageAndKnockoutStage();
            else Log.Error($"RoundMap already contains key = {row.LeagueId}");
        }
    }

    public static RoundConfig? GetRoundConfig(int leagueId)
    {
        if (!RoundMap.TryGetValue(leagueId, out var row)) Log.Error($"GetRoundConfigs failed, leagueId = {leagueId}");
        return row;
    }

    public static RoundBattleRuleConfig? GetRoundBattleRuleConfig(int roundBattleRule, int round)
    {
        var row = Tables.Get<RoundBattleRuleConfigTable>()
            .FirstOrDefault(row => row.RoundBattleRule == roundBattleRule && row.Round == round);
        if (row is null) Log.Error($"Get rule config error round battle rule = {roundBattleRule} round = {round}");
        return row;
    }

    public static int GetRoundBattleRuleUs(LeagueConfig leagueConfig, int leagueId) =>
        RuleOfYear(leagueConfig.RoundBattleRuleUsArray, null);

    public static int GetRoundBattleRuleTw(LeagueConfig leagueConfig, int leagueId) =>
        RuleOfYear(leagueConfig.RoundBattleRuleTwArray, null);

    /// <summary>The pairings of a regular-season round, by the rule of the year of <paramref name="time"/> (today's).</summary>
    public static List<BattleStruct> GetAllGroupsBattles(RoundConfig? roundConfig, MatchStage matchStage, long? time = null) =>
        FindRule(roundConfig, matchStage, league => RuleOfYear(league.RoundBattleRuleUsArray, time))
            ?.GetAllGroupsBattles(matchStage.Round) ?? [];

    public static List<BattleStruct> GetAllGroupsBattlesForTW(
        RoundConfig? roundConfig, MatchStage matchStage, long? time = null) =>
        FindRule(roundConfig, matchStage, league => RuleOfYear(league.RoundBattleRuleTwArray, time))
            ?.GetAllGroupsBattles(matchStage.Round) ?? [];

    /// <summary>The pairings of one tournament group; tournaments use their first rule every year.</summary>
    public static List<BattleStruct> GetCLGroupStageBattles(RoundConfig? roundConfig, MatchStage matchStage, int groupId) =>
        FindRule(roundConfig, matchStage, league => league.RoundBattleRuleUsArray.FirstOrDefault())
            ?.GetGroupByGroupId(matchStage.Round, groupId) ?? [];

    public static List<BattleStruct> GetCLGroupStageBattlesForTW(RoundConfig? roundConfig, MatchStage matchStage, int groupId) =>
        FindRule(roundConfig, matchStage, league => league.RoundBattleRuleTwArray.FirstOrDefault())
            ?.GetGroupByGroupId(matchStage.Round, groupId) ?? [];

    private static int RuleOfYear(int[] rules, long? time) =>
        rules.Length < 2 ? rules.FirstOrDefault() : rules[TimeChecker.CalculateYearsDifference(time) % rules.Length];

    private static RoundBattleRuleConfig? FindRule(RoundConfig? rounds, MatchStage stage, Func<LeagueConfig, int> pickRule)
    {
        if (rounds is null) return Fail("round config is null");
        if (Tables.Get<LeagueConfigTable>().GetConfigByID(rounds.LeagueId) is not { } league)
            return Fail($"league config is null, please check league config id: {rounds.LeagueId}");

        var rule = pickRule(league);
        return GetRoundBattleRuleConfig(rule, stage.Round)
            ?? Fail($"round battle rule config is null, leagueConfig id: {league.id}, "
                + $"please check round battle rule config id: {rule}, round {stage.Round}");

        static RoundBattleRuleConfig? Fail(string reason)
        {
            Log.Error($"Get normal round battles failed, {reason}");
            return null;
        }
    }
}
