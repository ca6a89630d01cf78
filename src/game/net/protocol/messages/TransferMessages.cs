// The transfer market: scouted players at fixed prices, and bidding for free agents.
namespace Baseball.Server.Proto;

/// <summary>
/// Describes market listings, bids and their updates as Message subclasses that only hold data.
/// Scouted players extend PlayerBaseInfo directly, while free agents wrap one inside
/// TransferFreePlayerInfo beside the bidding state. UpdateTransferFreePlayers adds whole entries
/// but removes by id, and UpdateBidPlayer carries a smaller set of changing values for one player
/// id. Lists and nested objects are null until set.
/// </summary>
public sealed class ScoutingPlayer : PlayerBaseInfo
{
    public long TokenPrice { get; set; }
    public long CashPrice { get; set; }

    /// <summary>The server frames it as a plain player; only its envelope carries its own id.</summary>
    public override int MsgId => PlayerBaseInfo.MsgID;
}

public sealed class ReqTransferScoutingPlayers : Message;

public sealed class ReqUpdateScoutingPlayers : Message;

public sealed class UpdateScoutingPlayers : Message
{
    public int LeftSeconds { get; set; }
    public uint Flag { get; set; }
    public long UpdateTokenPrice { get; set; }
    public List<ScoutingPlayer>? Players { get; set; }
}

public sealed class ReqTransferScoutingLeftSeconds : Message
{
    public uint Flag { get; set; }
}

public sealed class ResTransferScoutingLeftSeconds : Message
{
    public int LeftSeconds { get; set; }
}

public sealed class BidderInfo : Message
{
    public long CurOwnerId { get; set; }
    public int CurOwnerIconId { get; set; }
    public string? CurOwnerName { get; set; }
    public int Round { get; set; }
}

public sealed class TransferFreePlayerInfo : Message
{
    public List<BidderInfo>? BidderInfo { get; set; }
    public bool IsBid { get; set; }
    public bool IsOwner { get; set; }
    public long CurrentTokenPrice { get; set; }
    public long CurrentCashPrice { get; set; }
    public long OneStepTokenPrice { get; set; }
    public long OneStepCashPrice { get; set; }
    public int LeftSeconds { get; set; }
    /// <summary>
    /// The entry has no player id of its own, so matching it to UpdateBidPlayer or RemovePlayersId
    /// goes through this object, which may be null.
    /// </summary>
    public PlayerBaseInfo? PlayerBaseInfo { get; set; }
}

public sealed class ReqTransferFreePlayers : Message
{
    public uint Flag { get; set; }
}

public sealed class ResTransferFreePlayers : Message
{
    public long Code { get; set; }
    public List<TransferFreePlayerInfo>? TransferFreePlayerInfos { get; set; }
    public uint Flag { get; set; }
}

public sealed class UpdateTransferFreePlayers : Message
{
    public List<TransferFreePlayerInfo>? AddPlayersInfo { get; set; }
    public List<long>? RemovePlayersId { get; set; }
    public uint Flag { get; set; }
}

public sealed class UpdateTransferFreeOneSecond : Message;

/// <summary>
/// Names only the player; no price travels with the bid.
/// </summary>
public sealed class ReqBidPlayer : Message
{
    public long PlayerId { get; set; }
}

/// <summary>
/// Leaves out IsBid, IsOwner and both one-step prices, so applying it to a TransferFreePlayerInfo
/// must not reset those.
/// </summary>
public sealed class UpdateBidPlayer : Message
{
    public long PlayerId { get; set; }
    public List<BidderInfo>? BidderInfo { get; set; }
    public long CurrentTokenPrice { get; set; }
    public long CurrentCashPrice { get; set; }
    public int LeftSeconds { get; set; }
}

/// <summary>
/// Despite the name there is no time at this level; each UpdateBidPlayer in the list has its own
/// LeftSeconds.
/// </summary>
public sealed class ResTransferFreePlayersLeftSeconds : Message
{
    public long Code { get; set; }
    public uint Flag { get; set; }
    public List<UpdateBidPlayer>? UpdateBidPlayers { get; set; }
}

/// <summary>
/// Has no properties, so it does not tell which player was bid on.
/// </summary>
public sealed class ResPlayerBidByOthers : Message;

public sealed class ReqSignPlayer : Message
{
    public long PlayerId { get; set; }
    public uint Flag { get; set; }
}

public sealed class ReqExitTransferFree : Message;
