// The preview and the result of a game, and the games to come.
namespace Baseball.Server.Proto;

/// <summary>
/// Adds no properties, so the type id in the envelope says what is asked and the body holds just
/// what Message declares.
/// </summary>
public sealed class ReqGamePreviewInfo : Message;

public sealed class ResGamePreviewInfo : Message
{
    public long Code { get; set; }
    public bool IsHome { get; set; }
    public double NextGameLeftSeconds { get; set; }
    /// <summary>
    /// A local time crosses as its standard-time clock reading without a zone: 20:00 written
    /// outside daylight saving is read as 20:00 local in another country. A time of another kind
    /// travels with its kind and keeps it.
    /// </summary>
    public DateTime NextGameDateTime { get; set; }
    public string? HomeTeamName { get; set; }
    public string? HomeTeamRecord { get; set; }
    public string? HomeCoachName { get; set; }
    public int HomeTeamLogo { get; set; }
    public int HomeTeamRank { get; set; }
    public double HomeTeamOverall { get; set; }
    public int HomeTeamAttack { get; set; }
    public int HomeTeamDefence { get; set; }
    public int HomeTeamSpecial { get; set; }
    /// <summary>
    /// A pair travels as an array of two, the text first and the number second. A null list arrives
    /// as null, so it stays distinct from an empty one.
    /// </summary>
    public List<KeyValuePair<string?, double>>? HomeStarPlayers { get; set; }
    public List<int>? HomeRecent { get; set; }
    public string? AwayTeamName { get; set; }
    public string? AwayTeamRecord { get; set; }
    /// <summary>
    /// The logo comes before the coach here and after it on the home side. That changes the order
    /// in which the entries are written, but not the reading, which goes by key.
    /// </summary>
    public int AwayTeamLogo { get; set; }
    public string? AwayCoachName { get; set; }
    public int AwayTeamRank { get; set; }
    public double AwayTeamOverall { get; set; }
    public int AwayTeamAttack { get; set; }
    public int AwayTeamDefence { get; set; }
    public int AwayTeamSpecial { get; set; }
    public List<KeyValuePair<string?, double>>? AwayStarPlayers { get; set; }
    public List<int>? AwayRecent { get; set; }
}

public sealed class ReqGameResultInfo : Message;

public sealed class ResGameResultInfo : Message
{
    public long Code { get; set; }
    public bool IsHome { get; set; }
    public DateTime GameTime { get; set; }
    public int HomeTeamIconId { get; set; }
    public string? HomeTeamName { get; set; }
    public string? HomeTeamCoachName { get; set; }
    public int HomeTeamScore { get; set; }
    public int HomeTeamRushing { get; set; }
    public int HomeTeamPassing { get; set; }
    public int HomeTeamKickReturn { get; set; }
    public int HomeTeamTouchdown { get; set; }
    public int HomeTeamTurnovers { get; set; }
    public int HomeTeamFieldGoal { get; set; }
    /// <summary>
    /// A tuple goes out as a bare array of three, such as [7, 1.5, 2], without member names.
    /// Swapping the two ints would still be read without an error, so their order is part of the
    /// protocol.
    /// </summary>
    public Dictionary<long, (int, double, int)>? HomePlayerScores { get; set; }
    public Dictionary<int, int>? HomeTeamReward { get; set; }
    public List<PlayerAbilityProgressionInfo>? HomeTeamPlayerProgression { get; set; }
    public int AwayTeamIconId { get; set; }
    public string? AwayTeamName { get; set; }
    public string? AwayTeamCoachName { get; set; }
    public int AwayTeamScore { get; set; }
    public int AwayTeamRushing { get; set; }
    public int AwayTeamPassing { get; set; }
    public int AwayTeamKickReturn { get; set; }
    public int AwayTeamTouchdown { get; set; }
    public int AwayTeamTurnovers { get; set; }
    public int AwayTeamFieldGoal { get; set; }
    public Dictionary<long, (int, double, int)>? AwayPlayerScores { get; set; }
    public Dictionary<int, int>? AwayTeamReward { get; set; }
    public List<PlayerAbilityProgressionInfo>? AwayTeamPlayerProgression { get; set; }
}

public sealed class ReqMoreGamesInfo : Message;

/// <summary>
/// Nothing in the class ties the lengths of these lists together, and each may be null. Compare the
/// counts before using an index from one list in another.
/// </summary>
public sealed class ResMoreGamesInfo : Message
{
    public List<int>? TeamIconId { get; set; }
    public List<string?>? TeamName { get; set; }
    public List<int>? WinCount { get; set; }
    public List<int>? LoseCount { get; set; }
    public List<int>? HomeOrAway { get; set; }
    /// <summary>
    /// Plain numbers, so LocalDateTimeFormatter plays no part and no kind or zone travels with
    /// them.
    /// </summary>
    public List<long>? Date { get; set; }
}

public sealed class ReqNextGameLeftTime : Message;

public sealed class ResNextGameLeftTime : Message
{
    /// <summary>
    /// A remaining span and not a time of day, so it ages from the moment it is written; 90.5 is a
    /// minute and a half plus half a second.
    /// </summary>
    public double NextGameLeftSeconds { get; set; }
}

public sealed class GMReqBattle : Message;
