// The account and its team: names, icons, tactics and ratings.
namespace Baseball.Server.Proto;

/// <summary>
/// Holds the account's profile and the requests and replies that create a team, read it, rename it
/// and change its icons or tactics. The types are plain property bags over Message, with no
/// validation and no link in code between a request and its reply. Strings, lists and dictionaries
/// start as null, not empty, so a reader checks them before use. Result codes differ in width: long
/// for creating and reading a team, int for changing a tactic or user icon.
/// </summary>
public sealed class UserInfo : Message
{
    public string? RoleName { get; set; }
    public long AccountId { get; set; }
    public int Level { get; set; }
    public long CreateTime { get; set; }
    public int VipLevel { get; set; }
    public long Diamond { get; set; }
    public long Cash { get; set; }
    public string? UserIcon { get; set; }
    public int UserStatus { get; set; }
    public int CostCount { get; set; }
    public bool IsNewUser { get; set; }
}

public sealed class ReqCreateTeam : Message
{
    public string? TeamName { get; set; }
    public int TeamIconId { get; set; }
    public string? CoachName { get; set; }
    public string? CityName { get; set; }
}

public sealed class ResCreateTeam : Message
{
    public long Code { get; set; }
}

public sealed class ReqTeamInfo : Message;

public sealed class ResTeamInfo : Message
{
    public long Code { get; set; }
    public long TeamId { get; set; }
    public string? TeamName { get; set; }
    public int TeamIconId { get; set; }
    public string? CoachName { get; set; }
    public string? CityName { get; set; }
    /// <summary>
    /// A double, while the three ratings after it are ints; ResUpdateTeamOverall repeats the same
    /// four types, so values copy across without rounding.
    /// </summary>
    public double Overall { get; set; }
    public int Attack { get; set; }
    public int Defence { get; set; }
    public int Special { get; set; }
    public int Region { get; set; }
    public int Conference { get; set; }
    public int Division { get; set; }
    public Dictionary<int, HonorInfo>? HonorDic { get; set; }
    /// <summary>
    /// Int to int, the same types as NameType and LastChangeNameTime in ResChangeName.
    /// </summary>
    public Dictionary<int, int>? LastChangeNameDic { get; set; }
}

public sealed class ReqChangeName : Message
{
    public int NameType { get; set; }
    public string? NewName { get; set; }
}

/// <summary>
/// Has no result code; it returns the name with its type, so one reply shape serves every NameType.
/// </summary>
public sealed class ResChangeName : Message
{
    public int NameType { get; set; }
    public string? NewName { get; set; }
    public int LastChangeNameTime { get; set; }
}

public sealed class ReqChangeTactic : Message
{
    public int TacticId { get; set; }
    public List<long>? PlayerIds { get; set; }
}

public sealed class ResChangeTactic : Message
{
    public int Code { get; set; }
}

public sealed class ReqTacticInfo : Message;

public sealed class ResTacticInfo : Message
{
    /// <summary>
    /// Pairs an int with a list of longs, the same types as TacticId and PlayerIds in
    /// ReqChangeTactic; both the dictionary and a lookup in it can come up empty.
    /// </summary>
    public Dictionary<int, List<long>>? Tactics { get; set; }
}

public sealed class ReqChangeTeamIcon : Message
{
    public int TeamIconId { get; set; }
}

/// <summary>
/// Carries only the icon id, so unlike ResChangeUserIcon it has no Code to test.
/// </summary>
public sealed class ResChangeTeamIcon : Message
{
    public int TeamIconId { get; set; }
}

public sealed class ReqChangeUserIcon : Message
{
    public long AccountId { get; set; }
    public string? UserIcon { get; set; }
}

public sealed class ResChangeUserIcon : Message
{
    public int Code { get; set; }
    public string? NewIcon { get; set; }
}

public sealed class ResLevelUp : Message
{
    public int Level { get; set; }
}

public sealed class ResUpdateTeamOverall : Message
{
    public double Overall { get; set; }
    public int Attack { get; set; }
    public int Defence { get; set; }
    public int Special { get; set; }
}
