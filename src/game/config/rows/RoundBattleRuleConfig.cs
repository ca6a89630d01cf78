namespace DiamondYears.Config;

/// <summary>Who meets whom in one round of a pairing rule. The cells hold seats, which the schedule maps to clubs.</summary>
public sealed class RoundBattleRuleConfig : BaseConfig
{
    private List<string>? allGroups;

    public int RoundBattleRule { get; set; }
    public int Round { get; set; }
    public string GroupA { get; set; } = "";
    public string GroupB { get; set; } = "";
    public string GroupC { get; set; } = "";
    public string GroupD { get; set; } = "";
    public string GroupE { get; set; } = "";
    public string GroupF { get; set; } = "";

    /// <summary>The result of the last call for pairings.</summary>
    public List<BattleStruct> _BattleList { get; private set; } = [];

    private List<string> Groups => allGroups ??= [GroupA, GroupB, GroupC, GroupD, GroupE, GroupF];

    public int GetGroupCount() => Groups.Count(group => group.Length > 0);

    /// <summary>The pairings of all groups, numbered on as one league round.</summary>
    public List<BattleStruct> GetAllGroupsBattles(int roundId) =>
        GetBattles(roundId, string.Join('|', Groups.Where(group => group.Length > 0)));

    public List<BattleStruct> GetBattles(int roundId, string? group) =>
        Pair(group, (number, home, away) => new BattleStruct(roundId, number, home, away));

    /// <summary>The pairings of one tournament group, counted from 1.</summary>
    public List<BattleStruct> GetGroupByGroupId(int roundId, int groupId) =>
        groupId >= 1 && groupId <= Groups.Count
            ? GetGroupStageBattles(roundId, Groups[groupId - 1], groupId)
            : throw new ArgumentException($"传入了错误的 groupId ------> {groupId}");

    // Saves know a group match by this id: the pairing's number in the hundreds, the group in the units.
    public List<BattleStruct> GetGroupStageBattles(int roundId, string? group, int groupId) =>
        Pair(group, (number, home, away) => new BattleStruct(roundId, number, groupId, home, away));

    public List<BattleStruct> GetGroupA(int roundId, int groupId) => GetGroupStageBattles(roundId, GroupA, groupId);
    public List<BattleStruct> GetGroupB(int roundId, int groupId) => GetGroupStageBattles(roundId, GroupB, groupId);
    public List<BattleStruct> GetGroupC(int roundId, int groupId) => GetGroupStageBattles(roundId, GroupC, groupId);
    public List<BattleStruct> GetGroupD(int roundId, int groupId) => GetGroupStageBattles(roundId, GroupD, groupId);
    public List<BattleStruct> GetGroupE(int roundId, int groupId) => GetGroupStageBattles(roundId, GroupE, groupId);
    public List<BattleStruct> GetGroupF(int roundId, int groupId) => GetGroupStageBattles(roundId, GroupF, groupId);

    private List<BattleStruct> Pair(string? group, Func<int, int, int, BattleStruct> create) =>
        _BattleList = string.IsNullOrEmpty(group)
            ? []
            : [.. PackedCell.Pairs(group).Select((seats, index) => create(index + 1, seats.First, seats.Second))];
}

/// <summary>One pairing of a round, with the id of its match within the season.</summary>
public sealed class BattleStruct(int prefix, int index, int home, int away)
{
    public BattleStruct(int prefix, int groupId, int index, int home, int away)
        : this(prefix * 10 + groupId, index, home, away)
    {
    }

    public int BattleID { get; set; } = prefix * 100 + index;
    public int Home { get; set; } = home;
    public int Away { get; set; } = away;
}
