/*
 * Sends wallet commands as signed JSON and applies only replies whose signature matches. Each
 * public command builds its fields with SignedBody and hands PostSigned a function that reads the
 * reply; ApplyChecked verifies the envelope, runs that function and turns bad replies into
 * Error.Unknown. ChangeAccount and Sync only report the state, while Add and Cost also store the
 * balance the server returns. Cost shares its ledger of operation ids with CostDiamond in the
 * other half of the class.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Net;

// The signed commands. Each calls back with the reply's state, or with -1 when no trustworthy reply came.
public sealed partial class DiamondServiceManager
{
    private static string SIGN => OnlineSettings.SigningKey;

    /// <summary>Moves the server's balance from one user id to another. The caller asks for the balance afterwards.</summary>
    public void ChangeAccount(string? oldAccountId, string newAccountId, Action<int> callback)
    {
        var body = SignedBody(oldAccountId, ("new_account_id", newAccountId), ("time", TimeUtils.Now()));
        PostSigned("/migrate_" + OnlineSettings.MigrationToken, body, StateOf, callback, traceName: nameof(ChangeAccount));
    }

    /// <summary>Tells the server a balance that was kept on the device.</summary>
    public void Sync(int count, Action<int> callback)
    {
        var body = SignedBody(RecordManager.Instance.GetAccountId(), ("count", count), ("time", TimeUtils.Now()));
        PostSigned("/sync", body, StateOf, callback, traceName: nameof(Sync));
    }

    public void Cost(string operateId, int cost, int reason, Action<int, string> callback)
    {
        // The operation id travels twice: as operate_id, and as ext, which ApplyCost expects back
        // unchanged to tie the reply to this spending.
        var body = SignedBody(
            RecordManager.Instance.GetAccountId(),
            ("cost", cost), ("reason", reason), ("operate_id", operateId), ("time", TimeUtils.Now()), ("ext", operateId));
        PostSigned("/cost", body, reply => ApplyCost(reply, operateId), state => callback(state, operateId));
    }

    public void Add(int scene, string operateId, int count, Action<int> callback)
    {
        var body = SignedBody(
            RecordManager.Instance.GetAccountId(),
            ("count", count), ("operate_id", operateId), ("scene", scene), ("time", TimeUtils.Now()));
        PostSigned("/add", body, ApplyAdd, callback);
    }

    /// <summary>
    /// Fields follow the two common ones in the order given. A repeated key, package_name and
    /// account_id included, makes Add throw.
    /// </summary>
    private static JObject SignedBody(string? accountId, params (string Key, object Value)[] fields)
    {
        var body = new JObject { ["package_name"] = OnlineSettings.PackageName, ["account_id"] = accountId };
        foreach (var (key, value) in fields)
            body.Add(new JProperty(key, value));
        return body;
    }

    private static void PostSigned(
        string command, JObject body, Func<JObject, int> apply, Action<int> callback, string? traceName = null)
    {
        if (traceName is not null)
            Log.Info($"===={traceName} {body.Compact()}");

        HttpService.Instance.AsyncPost(BaseballHttpService.AddressOf(command), ToRequestString(body), (succeeded, text) =>
        {
            if (traceName is not null)
                Log.Info($"===={traceName} AsyncPost {succeeded}{text}");
            // A failed request skips the parsing and yields Error.Unknown. The callback runs
            // outside ApplyChecked's try, so its own exceptions are not mistaken for a bad reply.
            callback(succeeded ? ApplyChecked(text, apply) : Error.Unknown);
        }, RequestTimeout);
    }

    private static int ApplyChecked(string replyText, Func<JObject, int> apply)
    {
        try
        {
            // The signature is checked before apply runs, so a reply that fails it cannot change
            // the balance.
            return apply(GetResponseData(replyText));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            Log.Error("Catch Exception: " + e.Message);
            return Error.Unknown;
        }
    }

    private static string ToRequestString(JObject body)
    {
        var json = body.Compact();
        // The body is embedded as a string, not as a nested object, so that the receiver can check
        // the signature against exactly the text that was signed. Requests are signed with ASCII,
        // replies checked with UTF-8.
        return new JObject { ["sign"] = WireJson.Sign(json, SIGN, Encoding.ASCII), ["json"] = json }.Compact();
    }

    private static JObject GetResponseData(string replyText)
    {
        var envelope = WireJson.ParseObject(replyText);
        // A missing json or sign field fails just like a wrong signature.
        return envelope.Text("json") is { } json && envelope.Text("sign") == WireJson.Sign(json, SIGN, Encoding.UTF8)
            ? WireJson.ParseObject(json)
            : throw new InvalidDataException("Check Sign Failed!");
    }

    private static int StateOf(JObject reply) => Required(reply, "state");

    /// <summary>
    /// Zero is a valid number here; only a null from Number throws, which ApplyChecked turns into
    /// Error.Unknown.
    /// </summary>
    private static int Required(JObject reply, string key) =>
        reply.Number(key) ?? throw new InvalidDataException($"The reply has no {key}.");

    private int ApplyAdd(JObject reply)
    {
        var state = StateOf(reply);
        // The reply's count is the new total, not the amount added: with 50 held and 20 added, a
        // count of 70 is stored as it is. Other states leave the balance alone.
        if (state == Error.Succ)
            SetDiamond(Required(reply, "count"));
        return state;
    }

    private int ApplyCost(JObject reply, string operateId)
    {
        var state = StateOf(reply);
        if (state != Error.Succ)
        {
            Log.Error("Invalid Response State");
            return state;
        }

        // Both checks come before SetDiamond, so a reply for another operation, or for one already
        // recorded, ends as Error.Unknown with the balance untouched. Ids confirmed through
        // CostDiamond count as recorded too.
        if (reply.Text("ext") != operateId)
            throw new InvalidDataException("Check Operate Id Failed!");
        if (_ledger.HasCostOperateId(operateId))
            throw new InvalidDataException("Operate Id Exist!");

        SetDiamond(Required(reply, "count"));
        // The charge has been made by now, so saving the id is guarded to keep a bookkeeping
        // failure from hiding the success from the caller.
        Runtime.Guard(() => _ledger.SaveCostOperateIds(operateId));
        return state;
    }
}
