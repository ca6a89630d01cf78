namespace DiamondYears.Model;

/// <summary>One match on the schedule and, once played, its score.</summary>
public sealed class BattleMiniData
{
    public BattleMiniData() { }

    public BattleMiniData(int leagueType, int battleID, int homeId, int awayId, long time, int leagueId) =>
        (LeagueType, BattleID, HomeId, AwayId, Time, LeagueId) = (leagueType, battleID, homeId, awayId, time, leagueId);

    public int LeagueId { get; set; }

    /// <summary>A <see cref="BattleType"/>: league or tournament.</summary>
    public int LeagueType { get; set; } = BattleType.LEAGUE;

    public int BattleID { get; set; }
    public int HomeId { get; set; }
    public int AwayId { get; set; }
    public int HomeGoal { get; set; }
    public int AwayGoal { get; set; }
    public long Time { get; set; }
    public int State { get; set; } = BattleState.INIT;

    public bool CheckUserInHome => HomeId == User.Instance.GetClubId();

    public bool Involves(int clubId) => HomeId == clubId || AwayId == clubId;

    public bool CheckUserIn() => Involves(User.Instance.GetClubId());

    /// <summary>Whether both clubs exist in this career's world.</summary>
    public bool CheckClub() =>
        ClubManager.Instance.GetClub(HomeId) is not null && ClubManager.Instance.GetClub(AwayId) is not null;

    public void SetGoal(int homeGoal, int awayGoal) => (HomeGoal, AwayGoal, State) = (homeGoal, awayGoal, BattleState.BATTLE_END);
}

/// <summary>Whether a match has been played.</summary>
public static class BattleState
{
    public const int INIT = 1;
    public const int BATTLE_END = 3;
}
