namespace DiamondYears.Model;

/// <summary>A round of a tournament's group stage or of a knockout stage.</summary>
public sealed class CLCourseRound : CourseBase
{
    private const int MatchIdsPerRound = 100;

    // A restored round has its matches already and needs no pairing rules.
    private readonly (RoundConfig Config, MatchStage Stage)? _rules;

    public CLCourseRound(RoundConfig roundConfig, MatchStage matchStage, int roundId) : base(matchStage, roundId) =>
        _rules = (roundConfig, matchStage);

    /// <summary>Restores a round. The file does not name its competition, so the stage that owns it does.</summary>
    public CLCourseRound(CLCourseRoundSaveData data, int leagueId)
    {
        State = data.State;
        RoundID = data.RoundID;
        RoundName = data.RoundName;
        Time = data.Time;
        LoadData(data, leagueId);
    }

    /// <summary>Pairs neighbours in the list, the first of each two at home.</summary>
    public void MakeCLEliminationBattleCourse(IReadOnlyList<CLClub?> list, int leagueId)
    {
        for (var i = 0; i < list.Count; i += 2)
        {
            if (list[i] is { } home && list.ElementAtOrDefault(i + 1) is { } away)
                AddBattleMiniData(BattleType.CHAMPIONS_LEAGUE, RoundID * MatchIdsPerRound + i, home.Id, away.Id, Time, leagueId);
            else
                Log.Error("MakeCLEliminationBattleCourse ---> club is null");
        }
    }

    /// <summary>Schedules one group. The pairing rules number the seats straight through all groups.</summary>
    public void MakeCLGroupBattleCourse(int groupId, int groupClubCount, Dictionary<int, CLClub> clClubMap, int leagueId)
    {
        var (config, stage) = _rules ?? throw new InvalidOperationException("A restored round cannot be paired again.");
        var seats = clClubMap.ToDictionary(seat => groupClubCount * (groupId - 1) + seat.Key, seat => seat.Value.Club);
        AddPairings(RoundHelp.GetCLGroupStageBattles(config, stage, groupId), seats, BattleType.CHAMPIONS_LEAGUE, leagueId);
    }

    public CLCourseRoundSaveData PackData() =>
        new() { State = State, RoundID = RoundID, RoundName = RoundName, Time = Time, BattleList = PackBattleData() };

    private List<CLCourseRoundBattleMiniSaveData> PackBattleData() =>
    [
        .. BattleDic.Values.Select(match => new CLCourseRoundBattleMiniSaveData
        {
            BattleId = match.BattleID,
            HomeGoal = match.HomeGoal,
            AwayGoal = match.AwayGoal,
            HomeId = match.HomeId,
            AwayId = match.AwayId,
            State = match.State,
        }),
    ];

    private void LoadData(CLCourseRoundSaveData data, int leagueId)
    {
        foreach (var saved in data.BattleList)
        {
            AddBattleMiniData(BattleType.CHAMPIONS_LEAGUE, saved.BattleId, saved.HomeId, saved.AwayId, Time, leagueId);
            var match = BattleDic[saved.BattleId];
            (match.HomeGoal, match.AwayGoal, match.State) = (saved.HomeGoal, saved.AwayGoal, saved.State);
        }
    }
}
