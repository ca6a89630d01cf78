namespace DiamondYears.Net;

/// <summary>Where a spending stands.</summary>
public enum SpendState
{
    /// <summary>In the journal, and not on its way to the server: never asked, or asked without an answer.</summary>
    Noted,

    /// <summary>On its way to the server; it is never sent twice at once.</summary>
    Asked,

    /// <summary>The server has taken the diamonds; the goods are not in the career's file yet.</summary>
    Charged,

    /// <summary>The goods are in the career's file, under the spending's id. The end.</summary>
    HandedOut,

    /// <summary>The server found too few diamonds, or the career was deleted. The end.</summary>
    Refused,
}

/// <summary>A purchase that waits for the answer to its spending, and ends in exactly one of its callbacks.</summary>
internal sealed record Purchase(Action<string>? OnSuccess, Action? OnFailure)
{
    /// <summary>Whether the ask now on its way was sent for it; a tap while it is on its way waits without.</summary>
    public bool IsAsked { get; set; }
}

/// <summary>
/// One spending, from the tap to its goods: what the journal holds of it (its id, career, cost and goods), where it
/// stands, and the purchases that wait for its answer. Only <see cref="IAPManager"/> moves it on, in one step.
/// </summary>
internal sealed class Spending(PendingSpend noted, SpendState state = SpendState.Noted)
{
    public PendingSpend Noted { get; } = noted;

    public string OperateId => Noted.OperateId;

    public int Cost => Noted.Cost;

    public Goods? Goods => Noted.Goods;

    public SpendState State { get; set; } = state;

    public List<Purchase> Waiting { get; } = [];

    public bool IsOver => State is SpendState.HandedOut or SpendState.Refused;

    /// <summary>An id is only ever asked again for the same kind, cost and goods, and for what the purchase gives.</summary>
    public bool Buys(IAPOperation operation, int cost, Goods? goods, string? gives) =>
        Noted.Operation == operation && Noted.Cost == cost && Equals(Noted.Goods, goods)
        && (Noted.Gives is null || Noted.Gives == gives);
}
