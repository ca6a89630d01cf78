// The leaderboards of careers and the ranking of teams.
namespace Baseball.Server.Proto;

public sealed class PlayerRank : Message
{
    public long Id { get; set; }
    public int PlayerSaveId { get; set; }
    public int CompetitionId { get; set; }
    public string? Name { get; set; }
    public string? Icon { get; set; }
    public string? Nation { get; set; }
    public int Champs { get; set; }
    public int Mvp { get; set; }
}

public sealed class ReqSaveBaseballPlayerRankInfo : Message
{
    public PlayerRank? PlayerRank { get; set; }
}

public sealed class ResSaveBaseballPlayerRankInfo : Message
{
    public long Code { get; set; }
}

public sealed class ReqBaseballPlayerRankInfo : Message
{
    public int SaveId { get; set; }
}

public sealed class ResBaseballPlayerRankInfo : Message
{
    public long Code { get; set; }
    /// <summary>
    /// The outer list, an inner list and a row may each be null, so test at every level. A null row
    /// is sent as nil and keeps its place: a row, a null and a row still count three.
    /// </summary>
    public List<List<RankData?>?>? PlayerRankList { get; set; }
    public List<RankData?>? MyRankData { get; set; }
}

public sealed class RankData : Message
{
    /// <summary>
    /// The lower-case name is the key on the wire. Keys are compared byte for byte, so an entry
    /// named Id, as in PlayerRank, would not fill it.
    /// </summary>
    public long id { get; set; }
    public int SaveId { get; set; }
    public int Rank { get; set; }
    public string? Icon { get; set; }
    public string? Name { get; set; }
    public string? NationFlag { get; set; }
    public int Champs { get; set; }
    public int Mvp { get; set; }
}

public sealed class ReqDeletePlayerRankInfo : Message
{
    public int Id { get; set; }
}

public sealed class ResDeletePlayerRankInfo : Message
{
    public long Code { get; set; }
}

public sealed class ReqRankInfo : Message;

public sealed class ResRankInfo : Message
{
    public long Code { get; set; }
    public List<RankInfo>? RankInfoList { get; set; }
}

public sealed class RankInfo : Message
{
    public long TeamId { get; set; }
    public string? TeamName { get; set; }
    public int IconId { get; set; }
    public int Conference { get; set; }
    public int Region { get; set; }
    public int WinCount { get; set; }
    /// <summary>
    /// The key is LossCount here but LoseCount in ResMoreGamesInfo; the two spellings do not match
    /// each other on reading.
    /// </summary>
    public int LossCount { get; set; }
}

/// <summary>
/// Nothing in the row says what Count measures, so a receiver has just the row's place in its list
/// to go by. Keep that order when building or filtering the list.
/// </summary>
public sealed class LeagueTop1PlayerState : Message
{
    public string? TeamName { get; set; }
    public string? PlayerName { get; set; }
    public int Count { get; set; }
}
