// Seasons, their summaries and the playoffs.
namespace Baseball.Server.Proto;

public sealed class ReqSeasonInfo : Message;

public sealed class ResSeasonInfo : Message
{
    /// <summary>
    /// An int here, where ResTeamSeasonEndInfo and others use a long; a number above 2,147,483,647
    /// would fail to read instead of being cut short.
    /// </summary>
    public int Code { get; set; }
    public int Division { get; set; }
    public int Stage { get; set; }
    public DateTime BeginTime { get; set; }
    public DateTime EndTime { get; set; }
    /// <summary>
    /// An array and a list look the same on the wire, so this could be read into a List&lt;long&gt;
    /// without changing the protocol.
    /// </summary>
    public long[]? GameIds { get; set; }
    public int Status { get; set; }
}

public sealed class ReqSeasonTime : Message;

public sealed class ResSeasonTime : Message
{
    /// <summary>
    /// The key is ErrorCode, not Code as in ResSeasonInfo, so code that handles both replies cannot
    /// look for one name.
    /// </summary>
    public long ErrorCode { get; set; }
    public DateTime BeginTime { get; set; }
    public DateTime EndTime { get; set; }
}

public sealed class ReqSeasonSummary : Message;

public sealed class SeasonSummaryInfo : Message
{
    public int Touchdown { get; set; }
    public int Passing { get; set; }
    public int Tackling { get; set; }
    public int Rushing { get; set; }
    public int Receiving { get; set; }
    /// <summary>
    /// An entry travels as an array of two, such as [nil, 3] for a null name with the number 3. The
    /// members have no names on the wire, so their order must not change.
    /// </summary>
    public List<(string?, int)>? TouchdownLeaders { get; set; }
    public List<(string?, int)>? PassingLeaders { get; set; }
    public List<(string?, int)>? TacklingLeaders { get; set; }
    public List<(string?, int)>? RushingLeaders { get; set; }
    public List<(string?, int)>? ReceivingLeaders { get; set; }
}

public sealed class ResCurSeasonSummary : Message
{
    public List<int>? RecordList { get; set; }
    public int Rank { get; set; }
    public SeasonSummaryInfo? SeasonSummaryInfo { get; set; }
}

public sealed class ResAllSeasonSummary : Message
{
    public int EnterPlayoffGameCount { get; set; }
    public int WinCount { get; set; }
    public int LossCount { get; set; }
    /// <summary>
    /// Null when the sender sets no summary, in which case the counts beside it still arrive; test
    /// it before reading the leaders.
    /// </summary>
    public SeasonSummaryInfo? SeasonSummaryInfo { get; set; }
}

public sealed class ReqLeagueSeasonSummaryStatistics : Message;

public sealed class ResLeagueSeasonSummaryStatistics : Message
{
    public long Code { get; set; }
    /// <summary>
    /// The football name is part of the key, so renaming the property on one side makes the reader
    /// skip the entry and leave null here.
    /// </summary>
    public string? SuperBowlChampionTeamName { get; set; }
    public int SuperBowlChampionTeamIconId { get; set; }
    public string? SuperBowlSecondTeamName { get; set; }
    public int SuperBowlSecondTeamIconId { get; set; }
    public List<LeagueTop1PlayerState>? LeagueTop1PlayerStateList { get; set; }
}

public sealed class PlayersLeagueSeasonSummaryStatistics : Message
{
    public string? PlayerName { get; set; }
    public string? TeamName { get; set; }
    public int TotalTouchdown { get; set; }
    public int TotalPassing { get; set; }
    public int TotalTackling { get; set; }
    public int TotalRushing { get; set; }
    public int TotalReceiving { get; set; }
}

public sealed class ReqTeamSeasonEndInfo : Message;

public sealed class ResTeamSeasonEndInfo : Message
{
    public long Code { get; set; }
    public int Rank { get; set; }
    /// <summary>
    /// Sent as a value of its own and not worked out from WinCount and LossCount. Nothing here
    /// keeps the three in agreement, so the sender has to.
    /// </summary>
    public float WinRate { get; set; }
    public int WinCount { get; set; }
    public int LossCount { get; set; }
    public SeasonSummaryInfo? SeasonSummaryInfo { get; set; }
}

public sealed class ReqShowLeagueEndUI : Message;

public sealed class ResShowLeagueEndUI : Message
{
    public long Code { get; set; }
    /// <summary>
    /// The doubled word belongs to the key on the wire. Spelled otherwise on one side, the entry
    /// would be skipped and the flag would stay false.
    /// </summary>
    public bool ShowShowSeasonEndUI { get; set; }
}

public sealed class ReqHideLeagueEndUI : Message;

public sealed class ResHideLeagueEndUI : Message
{
    public long Code { get; set; }
}

/// <summary>
/// Its arrival is the whole news: it adds no properties, and the division's number is found in
/// ResSeasonInfo.
/// </summary>
public sealed class ResDivisionUpgrade : Message;

public sealed class ReqPlayoffInfo : Message;

/// <summary>
/// Three separate lists, each of which may be null, with no rule here that their lengths agree.
/// Check the counts before reading a name or a score by a team's index.
/// </summary>
public sealed class ResPlayoffInfo : Message
{
    public List<int>? TeamIconIds { get; set; }
    public List<string?>? TeamNames { get; set; }
    public List<int>? Scores { get; set; }
}

public sealed class ReqPlayoffStatus : Message;

public sealed class ResPlayoffStatus : Message
{
    public int Status { get; set; }
    public int Seed { get; set; }
    public int MatchType { get; set; }
}

/// <summary>
/// Carries a Status alone; Seed and MatchType come in ResPlayoffStatus, so do not take them as
/// reset when this message arrives.
/// </summary>
public sealed class ResNoticePlayoff : Message
{
    public int Status { get; set; }
}
