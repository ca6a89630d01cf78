// The players of the account's team. The statistics bear football names on the wire.
namespace Baseball.Server.Proto;

/// <summary>
/// Left unsealed, unlike the other classes here. The envelope records the value's run-time class,
/// so a registered subclass placed in a property or list of this type would be rebuilt as that
/// subclass.
/// </summary>
public class PlayerBaseInfo : Message
{
    public long Id { get; set; }
    public string? Name { get; set; }
    public string? HighSchoolName { get; set; }
    public int Position { get; set; }
    public int Age { get; set; }
    public int Potential { get; set; }
    public Dictionary<int, int>? PropertyDic { get; set; }
    public int InjuryDays { get; set; }
    public int Morale { get; set; }
    public int Stamina { get; set; }
    public int PassSeason { get; set; }
    public int TotalTouchdown { get; set; }
    public int TotalPassing { get; set; }
    public int TotalTackling { get; set; }
    public int TotalRushing { get; set; }
    public int TotalReceiving { get; set; }
}

/// <summary>
/// Does not derive from PlayerBaseInfo but repeats many of its properties, so a shared property has
/// to be changed in both. The keys are not fully alike: PropertyDict here is PropertyDic there, and
/// this class adds no Id.
/// </summary>
public sealed class PlayerInfo : Message
{
    public long TeamId { get; set; }
    public int Status { get; set; }
    public int GroupType { get; set; }
    public int Position { get; set; }
    /// <summary>
    /// Left unset, its kind is Unspecified, and it travels as a pair of the kind's number, 0, and
    /// the time, not as a bare time.
    /// </summary>
    public DateTime EnterTeamTime { get; set; }
    public string? Name { get; set; }
    public string? HighSchoolName { get; set; }
    public int Age { get; set; }
    public int Potential { get; set; }
    public Dictionary<int, int>? PropertyDict { get; set; }
    public int InjuryDays { get; set; }
    public int Morale { get; set; }
    public int Stamina { get; set; }
    public int TotalTouchdown { get; set; }
    public int TotalPassing { get; set; }
    public int TotalTackling { get; set; }
    public int TotalRushing { get; set; }
    public int TotalReceiving { get; set; }
    public int CurTouchdown { get; set; }
    public int CurPassing { get; set; }
    public int CurTackling { get; set; }
    public int CurRushing { get; set; }
    public int CurReceiving { get; set; }
}

public sealed class PlayerAbilityProgressionInfo : Message
{
    public long PlayerId { get; set; }
    /// <summary>
    /// Written along with PlayerId whether or not it was set, so an unset id reaches the reader as
    /// 0 and not as a missing key.
    /// </summary>
    public int NpcId { get; set; }
    public Dictionary<int, int>? ProgressionAbility { get; set; }
    public int Star { get; set; }
}

public sealed class PlayerGameStatistics : Message
{
    public string? PlayerName { get; set; }
    public int CurTouchdown { get; set; }
    public int CurPassing { get; set; }
    public int CurTackling { get; set; }
    public int CurRushing { get; set; }
    public int CurReceiving { get; set; }
}

public sealed class ReqAllPlayerInfo : Message;

public sealed class ResAllPlayerInfo : Message
{
    public long Code { get; set; }
    /// <summary>
    /// The value carries an Id of its own, and nothing here checks it against the key; whoever
    /// fills the dictionary has to keep the two in step.
    /// </summary>
    public Dictionary<long, PlayerBaseInfo>? PlayerInfoDict { get; set; }
}

public sealed class ResAddPlayer : Message
{
    public long Price { get; set; }
    public int From { get; set; }
    public PlayerBaseInfo? Player { get; set; }
}

public sealed class ResAddPlayers : Message
{
    public List<PlayerBaseInfo>? Players { get; set; }
}

/// <summary>
/// Carries a whole PlayerBaseInfo and not a list of changes. Every writable property is sent, so a
/// record with just Id and Morale filled in arrives with Age 0 and Name null, and the reader cannot
/// tell those from real values.
/// </summary>
public sealed class ResUpdatePlayerStatus : Message
{
    public PlayerBaseInfo? Player { get; set; }
}

public sealed class ResReducePlayersStamina : Message
{
    public List<PlayerBaseInfo>? NeedReduceStaminaPlayers { get; set; }
}

/// <summary>
/// The two lists are independent: their lengths may differ, and no entry of one points to an entry
/// of the other.
/// </summary>
public sealed class ResRetireAndReplenishPlayer : Message
{
    public List<PlayerBaseInfo>? RetiredPlayerList { get; set; }
    public List<PlayerBaseInfo>? ReplenishPlayerList { get; set; }
}

public sealed class ReqRecoverPlayerByConsumeResource : Message
{
    public int Type { get; set; }
    public long PlayerId { get; set; }
    public int Count { get; set; }
    public string? TransactionId { get; set; }
}

/// <summary>
/// Gives back Type and Count but adds neither PlayerId nor TransactionId, so these properties alone
/// do not tell which player was treated.
/// </summary>
public sealed class ResRecoverPlayerByConsumeResource : Message
{
    public int Code { get; set; }
    public int Type { get; set; }
    public int Count { get; set; }
}
