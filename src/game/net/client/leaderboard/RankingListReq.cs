using System.Buffers.Binary;

namespace DiamondYears.Net;

/// <summary>Decides when the player's entry is posted to the leaderboards, and how often they are read.</summary>
public sealed partial class RankingListReq : Singleton<RankingListReq>
{
    private Routine? timer;

    /// <summary>Whether the next look at the boards reads them from the server. The ranking screen clears it.</summary>
    public bool canRequest { get; set; } = true;

    /// <summary>A new id for a career on the boards. Not from the dice: two careers on one seed must differ.</summary>
    public static int SpawnUniID() => (int)(BinaryPrimitives.ReadInt64LittleEndian(Guid.NewGuid().ToByteArray()) % int.MaxValue);

    /// <summary>Allows the next read an hour from now.</summary>
    public void StartTimer()
    {
        timer?.Stop();
        timer = DelayTaskService.Instance.Run(TimeUtils.Hour, () => AllowRequest("将会再次请求服务器"));
    }

    /// <summary>Cuts a running hour short.</summary>
    public void StopTimer()
    {
        if (timer is not null)
            AllowRequest("可以再次请求服务器");
    }

    public void AddOrUpdateRankInfo(int board, int champs, int mvp)
    {
        var user = User.Instance;
        RankInfoManager.AddOrUpdateRankInfo(new(EnsureUniID(), board, user.Name, user.Icon, user.CountryFlag, champs, mvp));
    }

    /// <summary>After a league has crowned its champion: books a finals MVP award and updates that league's board.</summary>
    public void SyncLeagueMvpCount(int leagueId)
    {
        BookFinalsMvp(leagueId);
        if (LeagueIds.IsInternationalLeague(leagueId))
            SyncInternationalLeagueData();
        else if (leagueId == LeagueIds.BigBaseballLeague)
            SyncDuvLeagueData();
        else
            return;

        StopTimer();
    }

    public void SyncInternationalLeagueData()
    {
        var (model, honors) = (User.Instance.Model, User.Instance.HonorManager);
        model.GlobalMvpCount = honors.GetInternationalFMvpCount();
        model.GlobalChampionCount = honors.GetCountryChampionsCount();
        AddOrUpdateRankInfo(RankBoard.International, model.GlobalChampionCount, model.GlobalMvpCount);
    }

    public void SyncDuvLeagueData()
    {
        var (model, honors) = (User.Instance.Model, User.Instance.HonorManager);
        var (champs, mvp) = (honors.GetDuvChampionsCount(), honors.GetDuvFMvpCount());
        var board = RankBoard.TopLeagueOf(User.Instance.CountryCode);
        if (board == RankBoard.TopLeague)
            (model.DuvChampionCount, model.DuvMvpCount) = (champs, mvp);
        else
            (model.LocalChampionCount, model.LocalMvpCount) = (champs, mvp);
        AddOrUpdateRankInfo(board, champs, mvp);
    }

    private static int EnsureUniID()
    {
        var user = User.Instance;
        if (user.UniID == 0)
            user.UniID = SpawnUniID();
        return user.UniID;
    }

    private static void BookFinalsMvp(int leagueId)
    {
        var user = User.Instance;
        if (!user.Model.isFmvp || user.ClubManager.Club?.LeagueId != leagueId)
            return;

        user.StatisticsManager.AddLeagueFMvp(leagueId);
        user.Model.isFmvp = false;
    }

    private void AllowRequest(string logLine)
    {
        timer?.Stop();
        timer = null;
        canRequest = true;
        Log.Info(logLine);
    }
}
