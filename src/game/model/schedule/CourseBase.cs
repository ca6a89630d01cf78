namespace DiamondYears.Model;

/// <summary>A round: the matches that one competition plays on one day.</summary>
public abstract class CourseBase
{
    protected CourseBase() { }

    /// <summary>A round still to be played, on the stage's day of the season's year (by default the current one).</summary>
    protected CourseBase(MatchStage matchStage, int roundId, long? seasonTime = null)
    {
        State = CourseRoundState.INIT;
        RoundID = roundId;
        RoundName = matchStage.Round;
        Time = DateTimeExtensions.ConvertDateStringToUnixTime(matchStage.Time, seasonTime ?? TimeManager.Instance.NowTime);
    }

    public int State { get; set; }
    public int RoundID { get; set; }

    /// <summary>The round's number within its stage.</summary>
    public int RoundName { get; set; }

    public long Time { get; set; }
    public Dictionary<int, BattleMiniData> BattleDic { get; set; } = [];

    public BattleMiniData? GetUserBattleData() => GetClubBattleMinData(User.Instance.GetClubId());

    public BattleMiniData? GetClubBattleMinData(int clubid) => BattleDic.Values.FirstOrDefault(match => match.Involves(clubid));

    /// <summary>The latest meeting of two clubs, whichever was at home.</summary>
    public BattleMiniData? GetClubBatterMiniData(int clubId1, int clubId2) => BattleDic.Values
        .Where(match => (match.HomeId, match.AwayId) == (clubId1, clubId2) || (match.HomeId, match.AwayId) == (clubId2, clubId1))
        .MaxBy(match => match.Time);

    protected void AddBattleMiniData(int battleType, int battleId, int homeId, int awayId, long time, int leagueId) =>
        BattleDic[battleId] = new BattleMiniData(battleType, battleId, homeId, awayId, time, leagueId);

    protected static Club? GetClubInMap(int index, Dictionary<int, Club> clubMap) => clubMap.GetValueOrDefault(index);

    /// <summary>Schedules pairings of seats. A club drawn against an empty seat has the day off.</summary>
    protected void AddPairings(List<BattleStruct> pairings, Dictionary<int, Club> seats, int battleType, int leagueId)
    {
        foreach (var pairing in pairings)
        {
            if (GetClubInMap(pairing.Home, seats) is { } home && GetClubInMap(pairing.Away, seats) is { } away)
                AddBattleMiniData(battleType, pairing.BattleID, home.Id, away.Id, Time, leagueId);
        }
    }
}
