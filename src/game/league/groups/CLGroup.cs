namespace DiamondYears.Leagues;

/// <summary>One group of a tournament.</summary>
public sealed class CLGroup(int groupId, CLGroupStage stage, int maxClubCount)
{
    public int GroupId { get; } = groupId;

    /// <summary>The standing, best first.</summary>
    public List<CLClub> ClubRankList { get; } = [];

    /// <summary>The entries by seat, from 1. Seats never change.</summary>
    public Dictionary<int, CLClub> ClubGrouped { get; } = [];

    public bool UserIn { get; private set; }

    public bool CheckClubCanInGroup(Club club) => ClubRankList.Count < maxClubCount;

    public void AddClub(Club? club)
    {
        if (club is not null) AddCLClub(new CLClub(GroupId, club) { GroupIndex = ClubRankList.Count + 1 });
    }

    public void AddCLClub(CLClub clClub)
    {
        ClubGrouped[clClub.GroupIndex] = clClub;
        ClubRankList.Add(clClub);
        UserIn |= clClub.IsUsers;
    }

    public void UpdateRank()
    {
        foreach (var entry in ClubRankList) entry.GroupLastRank = entry.GroupRank;
        CLGroupStageRankHelper.DoRank(stage, ClubRankList);
        ClubRankList.Sort(RankSort);
    }

    public static int RankSort(CLClub? a, CLClub? b) => a is null || b is null ? 0 : CLGroupStageRankHelper.CmpByRank(a, b);

    public List<CLClub> GetTopX(int count) => [.. ClubRankList.Take(count)];
}
