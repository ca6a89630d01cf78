using Newtonsoft.Json;

namespace DiamondYears.Server;

/// <summary>Moves a balance to the player's new user id. Request and reply are signed JSON texts.</summary>
internal sealed class Migration(ServerState state, ServerSettings settings)
{
    private const int Done = 0;
    private const int Refused = 1;

    public object Move(RequestBody envelope, DateTimeOffset now)
    {
        var json = envelope.Text("json");
        if (!Secrets.Match(envelope.Text("sign"), Secrets.Sign(json, settings.SigningKey)))
            return Signed(Refused, "Bad signature", "", now);

        var body = RequestBody.Parse(json);
        var (from, to) = (body.Text("account_id"), body.Text("new_account_id"));
        if (settings.IsBanned(from))
            return Signed(Refused, "Account banned", from, now);

        // Without an old account there is nothing to move, which is as good as having moved it.
        if (from != to && state.FindAccount(from) is { } old)
            Hand(old, to);
        return Signed(Done, "", to, now);
    }

    private void Hand(PlayerAccount old, string newUserId)
    {
        if (state.FindAccount(newUserId) is not { } heir)
        {
            old.UserId = newUserId;
            return;
        }

        heir.Grant(old.Diamonds);
        foreach (var operationId in old.ChargedIds)
            heir.MarkCharged(operationId);
        (old.Diamonds, old.TokenHash) = (0, null);
    }

    private object Signed(int result, string msg, string userId, DateTimeOffset now)
    {
        var json = JsonConvert.SerializeObject(new { state = result, msg, time = now.ToUnixTimeSeconds(), account_id = userId });
        return new { json, sign = Secrets.Sign(json, settings.SigningKey) };
    }
}
