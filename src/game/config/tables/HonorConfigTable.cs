namespace DiamondYears.Config;

/// <summary>The titles and awards.</summary>
public sealed class HonorConfigTable : IdentityConfigTable<HonorConfig>
{
    private const int LastTopLeagueAward = 29;
    private const int LastTopLeagueTitle = 23;
    private static readonly int[] LocalAwards = [103, 104, 105, 106, 107, 108];
    private static readonly int[] LocalTitles = [100, 101, 102];

    /// <summary>The title of a league.</summary>
    public HonorConfig? GetChampionHonor(int league) =>
        this.FirstOrDefault(row => row.League == league && (row.Name.Contains("Champion") || row.Name.Contains("Gold Medal")));

    /// <summary>The honors of one <see cref="HonorType"/> that a career can win, in the order in which they are shown.</summary>
    public List<HonorConfig> GetHonorListByType(int type, bool hasLocalProfessionalLeague)
    {
        var honors = this.Where(row => row.Type == type).ToList();
        if (hasLocalProfessionalLeague)
            AdjustLocalProfessionalHonorsOrder(honors, type);
        else
            honors.RemoveAll(row => row.Prefix == GameConst.HONOR_LOCALPROFESSIONAL_NAME);
        return honors;
    }

    /// <summary>Moves the honors of a country's own league up behind those of the top league.</summary>
    public void AdjustLocalProfessionalHonorsOrder(List<HonorConfig> honorList, int type)
    {
        if (type == HonorType.Personal)
            ReorderHonors(honorList, LocalAwards, LastTopLeagueAward);
        else if (type == HonorType.Club)
            ReorderHonors(honorList, LocalTitles, LastTopLeagueTitle);
    }

    /// <summary>Moves some honors behind an anchor, or to the end when the anchor is not in the list.</summary>
    public void ReorderHonors(List<HonorConfig> honorList, int[] needMoveIds, int anchorId)
    {
        var moved = honorList.FindAll(row => needMoveIds.Contains(row.id));
        honorList.RemoveAll(moved.Contains);
        var anchor = honorList.FindIndex(row => row.id == anchorId);
        honorList.InsertRange(anchor < 0 ? honorList.Count : anchor + 1, moved);
    }
}
