/*
 * Holds the messages about items, purchases, resource totals and rewards as plain property bags
 * without logic. Property names are the keys on the wire, so both ends must spell them alike, and
 * an unset property is still written, as 0 or nil. The replies here do not repeat a request's
 * TransactionId; they carry values such as a Code, an item id or a count.
 */
using System.Numerics;

// The bag, purchases, resources and rewards.
namespace Baseball.Server.Proto;

public sealed class ReqBagInfo : Message;

public sealed class ResBagInfo : Message
{
    /// <summary>
    /// Stays an empty dictionary when the body lacks this key, whereas the one in ResItemChange
    /// stays null.
    /// </summary>
    public Dictionary<int, long>? ItemDic { get; set; } = [];
}

public sealed class ResItemChange : Message
{
    public Dictionary<int, long>? ItemDic { get; set; }
}

public sealed class ReqSellItem : Message
{
    public int ItemId { get; set; }
}

public sealed class ReqUseItem : Message
{
    public int ItemId { get; set; }
}

public sealed class ReqComposePet : Message
{
    public int FragmentId { get; set; }
}

public sealed class ResComposePet : Message
{
    public int PetId { get; set; }
}

public sealed class ReqBuyCommodity : Message
{
    public int ItemId { get; set; }
    public long Time { get; set; }
    public string? TransactionId { get; set; }
}

public sealed class ResBuyCommodity : Message
{
    public int Code { get; set; }
    public int ItemId { get; set; }
}

public sealed class ReqBuyToken : Message
{
    public long Count { get; set; }
    public string? TransactionId { get; set; }
}

public sealed class ResBuyToken : Message
{
    public int Code { get; set; }
    public long Count { get; set; }
}

/// <summary>
/// The six amounts are not nullable, so one left unset arrives as 0 and cannot be told from a real
/// zero. A sender has to fill in all of them, even when a single amount has changed.
/// </summary>
public sealed class UpdateResources : Message
{
    public long Cash { get; set; }
    public long Token { get; set; }
    public long Diamond { get; set; }
    public long RestKit { get; set; }
    public long MoraleKit { get; set; }
    public long MedicalKit { get; set; }
}

public sealed class ReqGetDiamond : Message
{
    public string? TransactionId { get; set; }
    public long Time { get; set; }
}

public sealed class ResGetDiamond : Message
{
    public long Diamond { get; set; }
}

public sealed class ReqGetDailyLoginReward : Message
{
    public int ItemId { get; set; }
    /// <summary>
    /// Travels alongside ItemId in the same body; whichever is unset still arrives, ItemId as 0 and
    /// this list as null.
    /// </summary>
    public List<int>? ItemIds { get; set; }
    public string? TransactionId { get; set; }
}

public sealed class ResGetDailyLoginReward : Message
{
    public int Code { get; set; }
    public int ItemId { get; set; }
    public List<int>? ItemIds { get; set; }
}

public sealed class ReqWatchAdReward : Message
{
    public int ItemId { get; set; }
    public string? TransactionId { get; set; }
}

public sealed class ResWatchAdReward : Message
{
    public int Code { get; set; }
    public int ItemId { get; set; }
}

public sealed class ResNotifyReward : Message
{
    public Dictionary<int, Dictionary<int, int>>? RewardDic { get; set; }
    /// <summary>
    /// Has the same two levels of keys as RewardDic, but its amounts may pass 2,147,483,647, where
    /// an int ends.
    /// </summary>
    public Dictionary<int, Dictionary<int, BigInteger>>? RewardDicWithBigInteger { get; set; }
}
