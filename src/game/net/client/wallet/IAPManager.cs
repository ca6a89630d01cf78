namespace DiamondYears.Net;

/// <summary>The one way to spend diamonds. The caller hands out the goods in its success callback and nowhere else.</summary>
public sealed class IAPManager : SceneSingleton<IAPManager>
{
    private const int DiamondSpenderAchievement = 105007;

    // An id stays here until the server has settled it, so that trying again after a lost reply is charged only once.
    private readonly Dictionary<IAPOperation, string> operationDic = [];

    // The same, on disk, with what each spending buys: the program may die between the charge and the career's save.
    private readonly SpendJournal _journal = new();

    /// <summary>Makes a new id the pending one of its kind.</summary>
    public string GetOperationId(IAPOperation operation) => operationDic[operation] = $"{operation}_{Guid.NewGuid()}";

    /// <summary>Returns at once. <paramref name="onSuccess"/> gets the operation id.</summary>
    /// <param name="goods">
    /// What the success callback hands out, when that can be said in words: it is then handed out at the next entry into
    /// the career if the program dies before the career has been saved with it.
    /// </param>
    public void Buy(
        IAPOperation operation, int cost, Action<string>? onSuccess, Action? onFailure = null, Goods? goods = null)
    {
        var wallet = DiamondServiceManager.Instance;

        // An id whose reply was lost may be charged already, and then costs nothing more: the server tells.
        var pending = operationDic.GetValueOrDefault(operation);
        if (pending is null && wallet.Diamond < cost)
        {
            ErrorTips.DiamondNotEnoughError();
            onFailure?.Invoke();
            Log.Info("[IAPManager] Buy Failed");
            return;
        }

        var operateId = pending ?? GetOperationId(operation);
        if (!TryNote(operateId, operation, cost, goods))
        {
            onFailure?.Invoke();
            return;
        }

        ScreenEvents.OpenPanel(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, "", true));
        wallet.CostDiamond(operateId, cost, (int)operation, (code, detail) =>
        {
            if (code == DiamondServiceManager.Error.Succ)
                OnSpent(operation, cost, detail, onSuccess);
            else
                OnFailed(operation, code, onFailure);
        });
    }

    /// <summary>
    /// Hands out, once, the goods of the entered career's spendings that the server charged but that its file lacks, and
    /// makes the ids of unanswered ones pending again, so that buying again is not charged twice.
    /// </summary>
    public void SettleUnfinished()
    {
        var slot = RecordManager.Instance.RecordId;
        foreach (var spend in _journal.Entries.Where(entry => entry.Slot == slot).ToList())
        {
            if (DiamondServiceManager.Instance.HasSpent(spend.OperateId))
                Deliver(spend);
            else
                operationDic.TryAdd(spend.Operation, spend.OperateId);
        }
    }

    private void Deliver(PendingSpend spend)
    {
        // The total of diamonds spent is saved with the goods, so it tells whether the career's file holds them.
        var statistics = User.Instance.StatisticsManager;
        if (statistics.diamondCost >= spend.SpentBefore + spend.Cost)
        {
            Runtime.Guard(() => _journal.Close(spend.OperateId));
            return;
        }

        Log.Info($"[IAPManager] Handing out the goods of {spend.OperateId}, charged before the program stopped");
        if (spend.Goods is { } goods)
            Runtime.Guard(() => SpendGoods.Apply(goods));
        else
            Log.Error($"[IAPManager] The goods of {spend.OperateId} cannot be handed out again");
        statistics.diamondCost += spend.Cost;
        if (RecordManager.Instance.SaveNow())
            Runtime.Guard(() => _journal.Close(spend.OperateId));
    }

    // Nothing is asked of the server that could not be handed out after a crash.
    private bool TryNote(string operateId, IAPOperation operation, int cost, Goods? goods)
    {
        if (cost <= 0)
            return true;

        try
        {
            var spent = User.Instance.StatisticsManager.diamondCost;
            _journal.Open(new(operateId, operation, cost, RecordManager.Instance.RecordId, spent, goods));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[IAPManager] Buy Failed, the spending cannot be noted: {e.Message}");
            ErrorTips.Show(RecordManager.SaveFailedText);
            return false;
        }
    }

    private void OnSpent(IAPOperation operation, int cost, string operateId, Action<string>? onSuccess)
    {
        // A second confirmation of one id pays nothing.
        if (operationDic.GetValueOrDefault(operation) != operateId)
            return;

        operationDic.Remove(operation);
        Runtime.Guard(() => onSuccess?.Invoke(operateId));
        User.Instance.StatisticsManager.diamondCost += cost;
        AchievementManager.Instance.CheckBaseBallAchievement(DiamondSpenderAchievement);

        // The goods are on disk before the player is shown them.
        if (RecordManager.Instance.SaveNow())
            Runtime.Guard(() => _journal.Close(operateId));
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        Log.Info("[IAPManager] Buy Success");
    }

    private void OnFailed(IAPOperation operation, int code, Action? onFailure)
    {
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        var wasRefused = code == DiamondServiceManager.Error.NoEnougnDiamond;
        if (wasRefused)
        {
            ErrorTips.DiamondNotEnoughError();
            if (operationDic.Remove(operation, out var operateId))
                Runtime.Guard(() => _journal.Close(operateId));
        }

        onFailure?.Invoke();
        Log.Info(wasRefused ? "[IAPManager] Buy Failed, Not Enough Diamond" : $"[IAPManager] Buy Failed, Error: {code}");
    }
}
