// Honors of teams and players.
namespace Baseball.Server.Proto;

public sealed class AddHonorInfo : Message
{
    public int HonorId { get; set; }
    public int Count { get; set; }
    /// <summary>
    /// A pair is a struct and cannot be null: left unset, it travels as nil and the default time,
    /// so test Key and not the pair.
    /// </summary>
    public KeyValuePair<string?, DateTime> GainerInfo { get; set; }
}

public sealed class HonorInfo : Message
{
    public int Count { get; set; }
    /// <summary>
    /// The initializer runs before the body is read, so a body without this key leaves an empty
    /// list. A nil under the key still replaces it with null, hence the nullable type.
    /// </summary>
    public List<KeyValuePair<string?, DateTime>>? GainerInfoList { get; set; } = [];
}

public sealed class NoticePersonalHonorInfo : Message
{
    public int HonorId { get; set; }
    public string? TeamName { get; set; }
    public string? PlayerName { get; set; }
    public bool IsOwner { get; set; }
}

public sealed class ResAddHonor : Message
{
    public List<AddHonorInfo>? AddHonorInfos { get; set; }
}

public sealed class ResNoticePersonalHonor : Message
{
    public List<NoticePersonalHonorInfo>? NoticePersonalHonorInfos { get; set; }
    public DateTime SeasonBeginTime { get; set; }
    public DateTime SeasonEndTime { get; set; }
    public List<string?>? UserNames { get; set; }
}

public sealed class ResNoticeTeamHonor : Message
{
    public List<int>? HonorIds { get; set; }
}

public sealed class GMReqAddHonor : Message
{
    public int HonorId { get; set; }
}

public sealed class GMReqAddPersonalHonor : Message;
