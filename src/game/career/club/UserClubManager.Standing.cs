namespace DiamondYears.Career;

// How the player stands with the club.
public sealed partial class UserClubManager
{
    /// <summary>0 to 100; at 70 or less the coach may leave the player out.</summary>
    public int ClubGoodFeeling { get; private set; }

    /// <summary>The club's current run of wins.</summary>
    public int ContinuousWinCount { get; private set; }

    /// <summary>The seconds spent at each club under contracts that have been replaced.</summary>
    public Dictionary<int, int> ClubStayTime { get; private set; } = [];

    public void AddGoodFeeling(int addon)
    {
        if (Club is not null)
            ClubGoodFeeling = Math.Min(ClubGoodFeeling + addon, GoodFeelingConst.INIT_MAX);
    }

    public void DelGoodFeeling(int delon)
    {
        if (Club is not null)
            ClubGoodFeeling = Math.Max(ClubGoodFeeling - delon, 0);
    }

    public void AddClubStayTime() => AddCurrentStay(ClubStayTime);

    /// <summary>The club the player has stayed with longest, the running contract included.</summary>
    public string? GetMostLastingClubName()
    {
        var stays = new Dictionary<int, int>(ClubStayTime);
        AddCurrentStay(stays);
        return stays.Count == 0 ? null : Tables.Get<ClubConfigTable>().GetConfigByID(stays.MaxBy(stay => stay.Value).Key)?.name;
    }

    public void UpdateContinuousWinCount(int resultType) =>
        ContinuousWinCount = resultType == BattleResultType.WIN ? ContinuousWinCount + 1 : 0;

    /// <summary>Has the coach announce the target of the season that begins.</summary>
    public void DoClubTarget()
    {
        if (Club?.GetSeasonTarget() is { } target)
            BaseballBattleResultUIManager.Instance.AddSeasonTarget(target, Club.LastSeasonRank);
    }

    private void AddCurrentStay(Dictionary<int, int> stays)
    {
        if (Club is null)
            return;

        // The contract is with the club that the player was called up from.
        var employer = IsCalledUp ? Player.Model.LastClubId : Club.Id;
        stays[employer] = stays.GetValueOrDefault(employer) + (int)(Now - CurContractStartTime);
    }
}
