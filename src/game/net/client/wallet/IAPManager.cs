namespace DiamondYears.Net;

/// <summary>The one way to spend diamonds. The caller hands out the goods in its success callback and nowhere else.</summary>
public sealed class IAPManager : SceneSingleton<IAPManager>
{
    private const int DiamondSpenderAchievement = 105007;

    // An id stays here until the server has settled it, so that trying again after a lost reply is charged only once.
    private readonly Dictionary<IAPOperation, string> operationDic = [];

    // The same, on disk, with what each spending buys: the program may die between the charge and the career's save.
    private readonly SpendJournal _journal = new();

    // The ids sent and not yet answered, so that none is sent again while it is on its way.
    private readonly HashSet<string> _asked = [];

    // The career entered, by its slot and its own id: a slot is used again once its career is deleted.
    private (int Slot, int UniID)? _career;

    /// <summary>Makes a new id the pending one of its kind.</summary>
    public string GetOperationId(IAPOperation operation) => operationDic[operation] = $"{operation}_{Guid.NewGuid()}";

    /// <summary>Returns at once. <paramref name="onSuccess"/> gets the operation id.</summary>
    /// <param name="goods">
    /// What the success callback hands out, when that can be said in words: it is then handed out at the next entry into
    /// the career if the program dies before the career has been saved with it, and when the server answers again if the
    /// reply to the charge was lost.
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
        Ask(operateId, cost, operation, code =>
        {
            if (code == DiamondServiceManager.Error.Succ)
                OnSpent(operation, cost, operateId, onSuccess);
            else
                OnFailed(operation, code, onFailure);
        });
    }

    /// <summary>
    /// On entering or beginning a career: hands out, once, the goods of its spendings that the server charged but that its
    /// file lacks, makes the ids of unanswered ones pending again, so that buying again is not charged twice, and asks the
    /// server about those once more.
    /// </summary>
    public void SettleUnfinished()
    {
        operationDic.Clear();
        _career = (RecordManager.Instance.RecordId, User.Instance.UniID);
        foreach (var spend in OwnEntries())
        {
            if (IsHandedOut(spend))
                Runtime.Guard(() => _journal.Close(spend.OperateId));
            else if (DiamondServiceManager.Instance.HasSpent(spend.OperateId))
                Deliver(spend);
            else
                operationDic.TryAdd(spend.Operation, spend.OperateId);
        }

        // An id is kept with the goods only while the journal may still ask about it.
        User.Instance.StatisticsManager.SpendsHandedOut.RemoveAll(id => _journal.Entries.All(entry => entry.OperateId != id));
        ResendUnanswered();
    }

    /// <summary>Leaving a career: its pending ids stay in the journal, and come back when it is entered again.</summary>
    public void LeaveCareer()
    {
        _career = null;
        operationDic.Clear();
    }

    /// <summary>A deleted career's spendings end with it: their goods have nowhere to go.</summary>
    public void EndSpendsOf(int slot)
    {
        foreach (var spend in _journal.Entries.Where(entry => entry.Slot == slot).ToList())
        {
            if (operationDic.GetValueOrDefault(spend.Operation) == spend.OperateId)
                operationDic.Remove(spend.Operation);
            Runtime.Guard(() => _journal.Close(spend.OperateId));
        }
    }

    /// <summary>
    /// The server has answered: the entered career's spendings whose reply never came are asked about again, and what
    /// comes back charged is handed out.
    /// </summary>
    internal void ResendUnanswered()
    {
        if (_career is null)
            return;

        var wallet = DiamondServiceManager.Instance;
        foreach (var spend in OwnEntries().Where(spend => spend.Goods is not null && !_asked.Contains(spend.OperateId)
                                                          && !wallet.HasSpent(spend.OperateId)))
            Ask(spend.OperateId, spend.Cost, spend.Operation, code => OnResent(spend, code));
    }

    private void Ask(string operateId, int cost, IAPOperation operation, Action<int> onAnswer)
    {
        _asked.Add(operateId);
        DiamondServiceManager.Instance.CostDiamond(operateId, cost, (int)operation, (code, _) =>
        {
            _asked.Remove(operateId);
            onAnswer(code);
        });
    }

    // The entered career's entries, in the order they were noted. Entries written before they named their career, or by
    // a career that had no id of its own yet (it gets one when it first goes on a leaderboard), are known by the slot.
    private List<PendingSpend> OwnEntries() => _career is var (slot, uniId)
        ? [.. _journal.Entries.Where(entry => entry.Slot == slot && (entry.Career is null or 0 || entry.Career == uniId))]
        : [];

    private static bool IsHandedOut(PendingSpend spend)
    {
        var statistics = User.Instance.StatisticsManager;
        return spend.Career is null
            ? statistics.diamondCost >= spend.SpentBefore + spend.Cost
            : statistics.SpendsHandedOut.Contains(spend.OperateId);
    }

    private void Deliver(PendingSpend spend)
    {
        Log.Info($"[IAPManager] Handing out the goods of {spend.OperateId}, charged before the program stopped");
        if (operationDic.GetValueOrDefault(spend.Operation) == spend.OperateId)
            operationDic.Remove(spend.Operation);
        HandOut(spend.OperateId, spend.Cost, () =>
        {
            if (spend.Goods is { } goods)
                SpendGoods.Apply(goods);
            else
                Log.Error($"[IAPManager] The goods of {spend.OperateId} cannot be handed out again");
        });
    }

    private void OnResent(PendingSpend spend, int code)
    {
        if (OwnEntries().All(entry => entry.OperateId != spend.OperateId) || IsHandedOut(spend))
            return;

        if (code == DiamondServiceManager.Error.Succ)
        {
            Deliver(spend);
        }
        else if (code == DiamondServiceManager.Error.NoEnougnDiamond)
        {
            // Never charged: the player keeps the diamonds and buys again under a new id.
            if (operationDic.GetValueOrDefault(spend.Operation) == spend.OperateId)
                operationDic.Remove(spend.Operation);
            Runtime.Guard(() => _journal.Close(spend.OperateId));
        }
    }

    // The goods, the id that tells they are handed out, and the diamonds spent are saved together.
    private void HandOut(string operateId, int cost, Action giveGoods)
    {
        var statistics = User.Instance.StatisticsManager;
        Runtime.Guard(giveGoods);
        statistics.SpendsHandedOut.Add(operateId);
        statistics.diamondCost += cost;
        AchievementManager.Instance.CheckBaseBallAchievement(DiamondSpenderAchievement);
        if (RecordManager.Instance.SaveNow())
            Runtime.Guard(() => _journal.Close(operateId));
    }

    // Nothing is asked of the server that could not be handed out after a crash.
    private bool TryNote(string operateId, IAPOperation operation, int cost, Goods? goods)
    {
        if (cost <= 0)
            return true;

        try
        {
            var (user, slot) = (User.Instance, RecordManager.Instance.RecordId);
            _journal.Open(new(operateId, operation, cost, slot, user.StatisticsManager.diamondCost, goods, user.UniID));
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
        {
            // The same id asked again after a lost reply may have been handed out meanwhile.
            if (User.Instance.StatisticsManager?.SpendsHandedOut.Contains(operateId) == true)
                ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
            return;
        }

        operationDic.Remove(operation);

        // The goods are on disk before the player is shown them.
        HandOut(operateId, cost, () => onSuccess?.Invoke(operateId));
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
