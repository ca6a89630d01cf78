using System.Globalization;
using Newtonsoft.Json;
using static DiamondYears.Services.AppEventConst;

namespace DiamondYears.Net;

/// <summary>The client side of the diamond wallet. The server keeps the balance; every change here comes from a reply.</summary>
public sealed partial class DiamondServiceManager : SceneSingleton<DiamondServiceManager>
{
    /// <summary>How long a spending that the player waits for is given, in seconds.</summary>
    public const int SpendingTimeout = 2;

    /// <summary>How long every other request is given, in seconds.</summary>
    public const int RequestTimeout = BaseballHttpService.DefaultTimeout;

    private readonly OperationLedger _ledger = new();
    private int _Diamond;

    /// <summary>The balance as the server last told it; 0 until it has.</summary>
    public int Diamond => _Diamond;

    private static (string, object?)[] Identity =>
    [
        ("account_id", AccountLogin.GetAccountId()),
        ("user_id", AccountLogin.UserId),
        ("package_name", OnlineSettings.PackageName),
        ("device", Platform.GetDeviceId()),
    ];

    public void Init() => _ledger.LoadCostOperateIds();

    public void SetDiamondWithLogin(int diamond)
    {
        SetDiamond(diamond);
        ServerAnswered();
    }

    /// <summary>Whether the server has confirmed that it charged this operation.</summary>
    public bool HasSpent(string operateId) => _ledger.HasCostOperateId(operateId);

    /// <summary>Asks for the balance. The callback gets the reply's code and message before the balance is stored.</summary>
    public void QueryDiamond(Action<int, string?>? callback = null) =>
        RequestBalance("diamond_query", "Query Diamond", Identity, callback, message =>
            EventManager.Instance.Dispatch(EventConfig.DiamondChanged, message));

    /// <summary>Asks the server to grant diamonds. The callback is that of <see cref="QueryDiamond"/>.</summary>
    public void AddDiamond(int count, Action<int, string?>? callback = null)
    {
        var oldBalance = Diamond;
        RequestBalance("diamond_add", "Diamond Add", [.. Identity, ("count", count)], callback, message =>
        {
            EventManager.Instance.Dispatch(EventConfig.DiamondAdd, message);
            var reason = IAPManager.Instance.GetOperationId(IAPOperation.GET_DIAMOND_BY_AD);
            AppEvent.Money(MONEY_TYPE.DIAMOND, MONEY_ADD_OR_REDUCE.ADD, Diamond - oldBalance, Diamond, reason, oldBalance);
        });
    }

    /// <summary>
    /// Spends diamonds; the server charges an operation id only once. The callback gets 0 if, and only if, they are spent,
    /// and with it the operation id, or the failure's text when the code is 404.
    /// </summary>
    /// <param name="timeout">In seconds; a spending that nobody waits for may be given longer.</param>
    public void CostDiamond(string operateId, int cost, int reason, Action<int, string>? callback, int timeout = SpendingTimeout)
    {
        var spending = new Spending(operateId, cost, OldBalance: Diamond);
        var body = WireJson.TextFields(
            ("package_name", OnlineSettings.PackageName),
            ("user_id", AccountLogin.UserId),
            ("cost", cost),
            ("reason", reason),
            ("operate_id", operateId),
            ("time", TimeUtils.Now()));

        HttpService.Instance.AsyncPost(BaseballHttpService.AddressOf("cost_diamond"), body, (succeeded, text) =>
        {
            if (!succeeded)
                Log.Error(BaseballHttpService.RequestError);
            var (code, detail) = succeeded
                ? Settle(spending, text)
                : (HttpResponseCode.RequestFailed, BaseballHttpService.RequestError);
            callback?.Invoke(code, detail);

            // Only a settled spending counts, so that an id the server keeps refusing is not sent round and round.
            if (code is Error.Succ or Error.NoEnougnDiamond)
                ServerAnswered();
        }, timeout);
    }

    private void RequestBalance(
        string command, string logName, (string, object?)[] fields, Action<int, string?>? callback, Action<string?> stored) =>
        BaseballHttpService.PostRequest(command, WireJson.TextFields(fields), RequestTimeout, (code, message, _) =>
        {
            if (code == HttpResponseCode.Success && int.TryParse(message, CultureInfo.InvariantCulture, out var balance))
            {
                Log.Info($"[DiamondServiceManager] {logName} Success");
                callback?.Invoke(code, message);
                SetDiamond(balance);
                stored(message);
                ServerAnswered();
                return;
            }

            // A success that names no balance is an unreadable reply.
            callback?.Invoke(code == HttpResponseCode.Success ? HttpResponseCode.RequestFailed : code, message);
            Log.Error($"[DiamondServiceManager] {logName} Failed");
        });

    private (int Code, string Detail) Settle(Spending spending, string replyText)
    {
        try
        {
            var reply = WireJson.ParseObject(replyText);
            switch (reply.Number("Code"))
            {
                case HttpResponseCode.Success:
                    Confirm(spending, WireJson.ParseInt(reply.Text("Msg")));
                    return (Error.Succ, spending.OperateId);
                case Error.NoEnougnDiamond:
                    Log.Error("No Enough Diamond");
                    return (Error.NoEnougnDiamond, spending.OperateId);
                case int code and not Error.Succ:
                    return (code, spending.OperateId);
                default:
                    return (Error.Unknown, spending.OperateId);
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            Log.Error("Catch Exception: " + e.Message);
            return (HttpResponseCode.RequestFailed, "Exception: " + e.Message);
        }
    }

    // The diamonds are gone by now, so a failure of the bookkeeping must not cost the player the goods.
    private void Confirm(Spending spending, int balance)
    {
        SetDiamond(balance);
        Runtime.Guard(() => _ledger.SaveCostOperateIds(spending.OperateId));
        Runtime.Guard(() => AppEvent.Money(
            MONEY_TYPE.DIAMOND, MONEY_ADD_OR_REDUCE.REDUCE, spending.Cost, balance, spending.OperateId, spending.OldBalance));
    }

    // Spendings whose reply was lost are asked about again whenever the server is heard from.
    private static void ServerAnswered() => Runtime.Guard(IAPManager.Instance.ResendUnanswered);

    private void SetDiamond(int diamond)
    {
        if (diamond == _Diamond)
            return;

        _Diamond = diamond;
        EventManager.Instance.Dispatch(EventConfig.DiamondChanged, diamond);
    }

    /// <summary>The wallet's result codes.</summary>
    public static class Error
    {
        public const int Unknown = -1;
        public const int Succ = 0;
        public const int Timeout = 1;
        public const int NoEnougnDiamond = 103;
    }

    private sealed record Spending(string OperateId, int Cost, int OldBalance);
}
