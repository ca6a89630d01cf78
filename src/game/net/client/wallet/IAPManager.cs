using static DiamondYears.Net.DiamondServiceManager.Error;

namespace DiamondYears.Net;

/// <summary>
/// The one way to spend diamonds. The caller hands out the goods in its success callback and nowhere else. Each spending
/// is one <see cref="Spending"/>, and one step, <see cref="Settle"/>, moves it on whenever something is learnt of it: a
/// reply, the entry into its career, or the career's deletion. Only that step hands out goods, once.
/// </summary>
public sealed class IAPManager : SceneSingleton<IAPManager>
{
    private const int DiamondSpenderAchievement = 105007;

    // The spendings known in this run: those begun, and those of the careers entered that the journal still holds.
    private readonly Dictionary<string, Spending> _spendings = [];

    // The same, on disk, with what each spending buys: the program may die between the charge and the career's save.
    private readonly SpendJournal _journal = new();

    // Ids made by GetOperationId, which the next purchase of their kind is asked under.
    private readonly Dictionary<IAPOperation, string> _nextIds = [];

    private bool _isInCareer;

    // What was learnt of a spending.
    private enum News
    {
        Answered,
        Entered,
        Deleted,
    }

    /// <summary>Makes a new id, which the next purchase of its kind is asked under.</summary>
    public string GetOperationId(IAPOperation operation) => _nextIds[operation] = NewId(operation);

    /// <summary>
    /// Returns at once, and ends in exactly one of the callbacks. <paramref name="onSuccess"/> gets the operation id.
    /// </summary>
    /// <param name="goods">
    /// What the success callback hands out, when that can be said in words: it is then handed out at the next entry into
    /// the career if the program dies before the career has been saved with it, and when the server answers again if the
    /// reply to the charge was lost.
    /// </param>
    /// <param name="gives">
    /// What the purchase gives when its goods cannot be said in words, such as a count of tokens: two purchases of one
    /// price that give different things are never asked under one id.
    /// </param>
    public void Buy(
        IAPOperation operation, int cost, Action<string>? onSuccess, Action? onFailure = null, Goods? goods = null,
        string? gives = null)
    {
        // A spending whose reply was lost may be charged already, and then costs nothing more: the server tells.
        var spending = _nextIds.ContainsKey(operation)
            ? null
            : _spendings.Values.FirstOrDefault(spending => spending.State is SpendState.Noted or SpendState.Asked
                                                           && spending.Buys(operation, cost, goods, gives) && IsOwn(spending.Noted));
        if (spending is null && DiamondServiceManager.Instance.Diamond < cost)
        {
            ErrorTips.DiamondNotEnoughError();
            onFailure?.Invoke();
            Log.Info("[IAPManager] Buy Failed");
            return;
        }

        if (spending is null)
        {
            var operateId = _nextIds.Remove(operation, out var made) ? made : NewId(operation);
            if (TryNote(operateId, operation, cost, goods, gives) is not { } noted)
            {
                onFailure?.Invoke();
                return;
            }

            spending = _spendings[operateId] = noted;
        }

        spending.Waiting.Add(new(onSuccess, onFailure));
        ScreenEvents.OpenPanel(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, "", true));

        // One already on its way settles this purchase with its answer.
        if (spending.State == SpendState.Noted)
            Ask(spending);
    }

    /// <summary>
    /// On entering or beginning a career: hands out, once, the goods of its spendings that the server charged but that its
    /// file lacks, and asks the server again about those whose reply never came, so that buying again is not charged twice.
    /// </summary>
    public void SettleUnfinished()
    {
        _isInCareer = true;
        var wallet = DiamondServiceManager.Instance;
        foreach (var noted in _journal.Entries.Where(IsOwn).ToList())
        {
            if (!_spendings.TryGetValue(noted.OperateId, out var spending))
                spending = _spendings[noted.OperateId] = new(noted);
            if (spending.State == SpendState.Asked)
                continue;

            // Where it stands is read again from what is stored: the career in memory is the one its file holds.
            spending.State = SpendState.Noted;
            Settle(spending, News.Entered, wallet.HasSpent(noted.OperateId) ? Succ : Unknown);
        }

        // An id is kept with the goods only while the journal may still ask about it, as the file itself tells.
        if (_journal.StoredIds() is { } stored)
            User.Instance.StatisticsManager.SpendsHandedOut.RemoveAll(id => !stored.Contains(id));
        ResendUnanswered();
    }

    /// <summary>Leaving a career: its unanswered spendings stay in the journal, and come back when it is entered again.</summary>
    public void LeaveCareer() => _isInCareer = false;

    /// <summary>A deleted career's spendings end with it: their goods have nowhere to go.</summary>
    public void EndSpendsOf(int slot)
    {
        var ending = _journal.Entries.Where(entry => entry.Slot == slot).Select(entry => entry.OperateId)
            .Concat(_spendings.Values.Where(spending => spending.Noted.Slot == slot).Select(spending => spending.OperateId))
            .Distinct().ToList();
        foreach (var operateId in ending)
        {
            var noted = _journal.Entries.FirstOrDefault(entry => entry.OperateId == operateId);
            var spending = _spendings.GetValueOrDefault(operateId) ?? new(noted!);
            Settle(spending, News.Deleted);
        }
    }

    /// <summary>
    /// The server has answered: the entered career's spendings whose reply never came are asked about again, and what
    /// comes back charged is handed out.
    /// </summary>
    internal void ResendUnanswered()
    {
        if (!_isInCareer)
            return;

        // Without goods in words a charge could not be handed out: such a spending waits to be bought again.
        foreach (var spending in _spendings.Values.Where(spending => spending is { State: SpendState.Noted, Goods: not null }
                                                                     && IsOwn(spending.Noted)).ToList())
            Ask(spending);
    }

    private static string NewId(IAPOperation operation) => $"{operation}_{Guid.NewGuid()}";

    // A player who taps waits a spending's short time. A spending asked again with nobody waiting is given as long as any
    // other request: on a slow server every short ask would come back too late, and its charge would never be handed out.
    private void Ask(Spending spending)
    {
        spending.State = SpendState.Asked;
        spending.Waiting.ForEach(purchase => purchase.IsAsked = true);
        var timeout = spending.Waiting.Count > 0 ? DiamondServiceManager.SpendingTimeout : DiamondServiceManager.RequestTimeout;
        DiamondServiceManager.Instance.CostDiamond(spending.OperateId, spending.Cost, (int)spending.Noted.Operation,
            (code, _) => Settle(spending, News.Answered, code), timeout);
    }

    // The one step that moves a spending on. "Handed out" is decided here alone: once, for the career that paid.
    private void Settle(Spending spending, News news, int code = Unknown)
    {
        if (news == News.Deleted)
        {
            End(spending, SpendState.Refused);
            EndWaiting(spending, code);
            return;
        }

        if (spending.IsOver)
        {
            EndWaiting(spending, code);
            return;
        }

        var isOwn = _isInCareer && IsOwn(spending.Noted);
        if (isOwn && IsInCareerFile(spending.Noted))
        {
            End(spending, SpendState.HandedOut);
            EndWaiting(spending, code);
            return;
        }

        if (code == Succ)
        {
            spending.State = SpendState.Charged;
            if (isOwn)
                HandOut(spending);

            // Another career's goods wait for its next entry.
            EndWaiting(spending, code);
        }
        else if (code == NoEnougnDiamond && news == News.Answered)
        {
            End(spending, SpendState.Refused);
            if (spending.Waiting.Count > 0)
                ErrorTips.DiamondNotEnoughError();
            EndWaiting(spending, code);
        }
        else
        {
            // Unanswered, or never asked: the same id is asked again, and only for the same goods. A tap made while the
            // lost one was on its way is asked for at once.
            spending.State = SpendState.Noted;
            EndWaiting(spending, code, askedOnly: true);
            if (spending.Waiting.Count > 0)
                Ask(spending);
        }
    }

    // The goods, the id that tells they are handed out, and the diamonds spent are saved together. A purchase that waits
    // hands them out through its success callback, which also shows them; else the journal's words do.
    private void HandOut(Spending spending)
    {
        var statistics = User.Instance.StatisticsManager;
        var purchase = spending.Waiting.FirstOrDefault();
        if (purchase is not null)
        {
            spending.Waiting.RemoveAt(0);
            Runtime.Guard(() => purchase.OnSuccess?.Invoke(spending.OperateId));
        }
        else if (spending.Goods is { } goods)
        {
            Log.Info($"[IAPManager] Handing out the goods of {spending.OperateId}, whose reply did not come in time");
            Runtime.Guard(() => SpendGoods.Apply(goods));
        }
        else
        {
            Log.Error($"[IAPManager] The goods of {spending.OperateId} cannot be handed out again");
        }

        spending.State = SpendState.HandedOut;
        statistics.SpendsHandedOut.Add(spending.OperateId);
        statistics.diamondCost += spending.Cost;
        AchievementManager.Instance.CheckBaseBallAchievement(DiamondSpenderAchievement);
        if (RecordManager.Instance.SaveNow())
            End(spending, SpendState.HandedOut);

        if (purchase is not null)
        {
            ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
            Log.Info("[IAPManager] Buy Success");
        }
    }

    // A spending that is over leaves the journal and this run; one whose goods could not be saved stays in the journal.
    private void End(Spending spending, SpendState state)
    {
        spending.State = state;
        Runtime.Guard(() => _journal.Close(spending.OperateId));
        if (_journal.Entries.All(entry => entry.OperateId != spending.OperateId))
            _spendings.Remove(spending.OperateId);
    }

    // Every purchase still waiting ends in its failure: the goods went to the one that succeeded, or come later.
    private static void EndWaiting(Spending spending, int code, bool askedOnly = false)
    {
        var waiting = spending.Waiting.Where(purchase => purchase.IsAsked || !askedOnly).ToList();
        spending.Waiting.RemoveAll(waiting.Contains);
        foreach (var purchase in waiting)
        {
            ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
            Runtime.Guard(() => purchase.OnFailure?.Invoke());
            Log.Info(code switch
            {
                NoEnougnDiamond => "[IAPManager] Buy Failed, Not Enough Diamond",
                Succ => "[IAPManager] Buy Failed",
                _ => $"[IAPManager] Buy Failed, Error: {code}",
            });
        }
    }

    // A spending belongs to the entered career by its slot and its own id, read as they are now: a career gets its id
    // when it first goes on a leaderboard. Entries written before they named their career, or by a career that had no id
    // yet, are known by the slot; deleting a career ends them.
    private static bool IsOwn(PendingSpend noted) =>
        noted.Slot == RecordManager.Instance.RecordId && (noted.Career is null or 0 || noted.Career == User.Instance.UniID);

    private static bool IsInCareerFile(PendingSpend noted)
    {
        var statistics = User.Instance.StatisticsManager;
        return noted.Career is null
            ? statistics.diamondCost >= noted.SpentBefore + noted.Cost
            : statistics.SpendsHandedOut.Contains(noted.OperateId);
    }

    // Nothing is asked of the server that could not be handed out after a crash.
    private Spending? TryNote(string operateId, IAPOperation operation, int cost, Goods? goods, string? gives)
    {
        var (user, slot) = (User.Instance, RecordManager.Instance.RecordId);
        var noted = new PendingSpend(
            operateId, operation, cost, slot, user.StatisticsManager.diamondCost, goods, user.UniID, gives);
        if (cost <= 0)
            return new(noted);

        try
        {
            _journal.Open(noted);
            return new(noted);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[IAPManager] Buy Failed, the spending cannot be noted: {e.Message}");
            ErrorTips.Show(RecordManager.SaveFailedText);
            return null;
        }
    }
}
