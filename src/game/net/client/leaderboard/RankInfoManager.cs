using Baseball.Server.Proto;

namespace DiamondYears.Net;

/// <summary>Reads the leaderboards from the server and posts entries to them. Nothing is retried.</summary>
public static class RankInfoManager
{
    static RankInfoManager() => Runtime.Resetting += () => RankDatas = [];

    /// <summary>The boards of the last answered read, by <see cref="RankBoard"/>; null for one that was unreadable.</summary>
    public static List<List<RankData>?> RankDatas { get; private set; } = [];

    public static void GetRankInfo()
    {
        var body = WireJson.TextFields(("secret", OnlineSettings.LeaderboardSecret));
        // Reading four boards of up to a hundred rows, above all the first time, takes longer than a frame can spare.
        var timeout = BaseballHttpService.DefaultTimeout;
        BaseballHttpService.PostRequest("get_rank_info", body, timeout, RankInfoParser.Parse, (code, text, boards) =>
        {
            if (code == HttpResponseCode.Success)
                RankDatas = boards ?? [];
            else
                Log.Error("HTTP Request Error. Response: " + text);
        });
    }

    public static void AddOrUpdateRankInfo(PlayerRankWithHttp entry)
    {
        var body = WireJson.TextFields(
            ("AccountId", AccountLogin.GetAccountId()),
            ("PlayerSaveId", entry.PlayerSaveId),
            ("CompetitionId", entry.CompetitionId),
            ("Name", entry.Name),
            ("Icon", entry.Icon),
            ("Nation", entry.Nation),
            ("Champs", entry.Champs),
            ("Mvp", entry.Mvp));
        BaseballHttpService.PostRequest("add_player_rank_info", body, BaseballHttpService.DefaultTimeout, (code, message, _) =>
        {
            if (code == HttpResponseCode.Success)
                Log.Info("Add or Update Rank Info Success");
            else
                Log.Error($"Add or Update Rank Info Failed. Code: {code}, Message: {message}");
        });
    }
}
