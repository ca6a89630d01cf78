namespace DiamondYears.Server;

/// <summary>The diamonds. Every success answers with the balance that results.</summary>
internal sealed class Wallet(ServerState state, ServerSettings settings)
{
    public Reply Query(RequestBody body)
    {
        // At start-up the client asks before it has signed in, when it only remembers the account's number.
        var account = body.Optional("user_id") is { Length: > 0 } userId ? state.FindAccount(userId) : FindByNumber(body);
        return Use(account, _ => true);
    }

    public Reply Add(RequestBody body)
    {
        var count = body.Number("count");
        return Use(state.FindAccount(body.Text("user_id")), account =>
        {
            account.Grant(count);
            return true;
        });
    }

    /// <summary>An operation id that has been charged is confirmed again, free of charge.</summary>
    public Reply Spend(RequestBody body)
    {
        var (cost, operationId) = (body.Number("cost"), body.Text("operate_id"));
        return Use(state.FindAccount(body.Text("user_id")), account =>
            account.HasCharged(operationId) || Charge(account, cost, operationId));
    }

    private static bool Charge(PlayerAccount account, int cost, string operationId)
    {
        if (account.Diamonds < cost)
            return false;

        account.Diamonds -= cost;
        account.MarkCharged(operationId);
        return true;
    }

    private PlayerAccount? FindByNumber(RequestBody body)
    {
        var id = body.Number("account_id");
        return state.Accounts.Find(account => account.Id == id);
    }

    private Reply Use(PlayerAccount? account, Func<PlayerAccount, bool> tryChange)
    {
        if (account is null)
            return Reply.Failed("Unknown account");
        if (settings.IsBanned(account.UserId))
            return Reply.Failed("Account banned");
        return tryChange(account) ? Reply.Ok(account.Diamonds) : Reply.NotEnoughDiamonds;
    }
}
