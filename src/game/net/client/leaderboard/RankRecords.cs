using Baseball.Server.Proto;

namespace DiamondYears.Net;

/// <summary>The reply to a leaderboard read; each board is a JSON text in <c>ExtraMap</c>.</summary>
public sealed record ResponseData(int Code, string? Msg, Dictionary<string, string?>? ExtraMap);

/// <summary>The player's entry for one board.</summary>
public sealed record PlayerRankWithHttp(
    int PlayerSaveId, int CompetitionId, string? Name, string? Icon, string? Nation, int Champs, int Mvp);

/// <summary>One row of a board as the server sends it.</summary>
public sealed record RankDataWithHttp(
    long id, int SaveId, int Rank, string? Icon, string? Name, string? NationFlag, int Champs, int Mvp);

/// <summary>Turns the server's rows into those that the ranking screen shows.</summary>
public static class RankDataWithHttpExtension
{
    public static RankData Convert2RankData(this RankDataWithHttp row) => new()
    {
        id = row.id,
        SaveId = row.SaveId,
        Rank = row.Rank,
        Icon = row.Icon,
        Name = row.Name,
        NationFlag = row.NationFlag,
        Champs = row.Champs,
        Mvp = row.Mvp,
    };

    public static List<RankData> Convert2RankDataList(this List<RankDataWithHttp> rows) => rows.ConvertAll(Convert2RankData);
}

/// <summary>The four boards, by their place in <see cref="RankInfoManager.RankDatas"/>.</summary>
public static class RankBoard
{
    public const int International = 0;

    /// <summary>The top league, for every country without a board of its own.</summary>
    public const int TopLeague = 1;

    public const int Korea = 2;
    public const int Japan = 3;
    public const int Count = 4;

    public static int TopLeagueOf(string? countryCode) => countryCode switch
    {
        "ko-KR" => Korea,
        "ja-JP" => Japan,
        _ => TopLeague,
    };
}
