namespace DiamondYears.Career;

/// <summary>Hands out a ring of a new design for each title of the top league.</summary>
public sealed class ChampionRingManager : Singleton<ChampionRingManager>
{
    public const int TotalRings = 19;

    private List<UserModel.RingInfo> _rings = [];

    /// <summary>The id of the new ring, or -1 when the player owns them all.</summary>
    public int AwardNewRing()
    {
        var model = User.Instance.Model;
        _rings = model.ChampionRingSet ?? [];
        var missing = Enumerable.Range(0, TotalRings).Except(_rings.Select(ring => ring.RingId)).ToList();
        if (missing.Count == 0)
        {
            Log.Info("玩家已经收集所有的戒指了");
            return -1;
        }

        var ringId = Rng.Pick(missing);
        var clubName = ClubManager.Instance.GetClub(model.WinDUVChampionClubId)?.Name ?? "";
        _rings.Add(new UserModel.RingInfo(ringId, clubName, TimeStamp.GetUnixTimeYearString(TimeManager.Instance.NowTime)));
        SaveRingSet();
        return ringId;
    }

    public void SaveRingSet() => User.Instance.Model.ChampionRingSet = _rings;
}
