/*
 * Finds an account by user id, registering it if unknown, or by the digest of a token, and
 * describes it in the same form either way. Changes are made only to the ServerState in memory;
 * storing them is the caller's part.
 */
namespace DiamondYears.Server;

/// <summary>Signs a player in, by platform user id or by the token of the last such sign-in.</summary>
internal sealed class SignIn(ServerState state, ServerSettings settings)
{
    // The client answers this by signing in with its user id.
    private const string TokenExpired = "409";

    public Reply ByUserId(RequestBody body, DateTimeOffset now)
    {
        var userId = body.Text("UserId");
        var known = state.FindAccount(userId);
        var account = known ?? Register(userId, now);
        var token = Secrets.NewToken();
        // Replaces the earlier digest, so a token from a previous sign-in by user id no longer
        // matches.
        account.TokenHash = Secrets.Hash(token);
        return Describe(account, body, token, isNew: known is null);
    }

    public Reply ByToken(RequestBody body)
    {
        var token = body.Optional("CustomToken");
        var hash = Secrets.Hash(token);
        // An account whose TokenHash is null, as Migration leaves an emptied one, matches no
        // token.
        return state.Accounts.Find(account => account.TokenHash == hash) is { } owner
            ? Describe(owner, body, token, isNew: false)
            : Reply.Failed(TokenExpired);
    }

    private PlayerAccount Register(string userId, DateTimeOffset now)
    {
        // With two accounts stored the next id is 3, unique only while accounts are never removed.
        var account = new PlayerAccount
        {
            Id = state.Accounts.Count + 1,
            UserId = userId,
            CreateTime = now.ToUnixTimeSeconds(),
            Diamonds = settings.StartingDiamonds,
        };
        state.Accounts.Add(account);
        return account;
    }

    /// <summary>
    /// A banned player still gets a successful reply, marked by UserStatus 1.
    /// </summary>
    private Reply Describe(PlayerAccount account, RequestBody body, string token, bool isNew) => Reply.Ok(extra: new
    {
        UserName = body.Optional("UserName"),
        AccountId = account.Id,
        account.CreateTime,
        Diamond = account.Diamonds,
        UserStatus = settings.IsBanned(account.UserId) ? 1 : 0,
        CostCount = account.ChargedCount,
        IsNewUser = isNew,
        CustomToken = token,
    });
}
