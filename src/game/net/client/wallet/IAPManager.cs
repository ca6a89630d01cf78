namespace DiamondYears.Net;

/// <summary>The one way to spend diamonds. The caller hands out the goods in its success callback and nowhere else.</summary>
public sealed class IAPManager : SceneSingleton<IAPManager>
{
    private const int DiamondSpenderAchievement = 105007;

    // An id stays here until the server has settled it, so that trying again after a lost reply is charged only once.
    private readonly Dictionary<IAPOperation, string> operationDic = [];

    /// <summary>Makes a new id the pending one of its kind.</summary>
    public string GetOperationId(IAPOperation operation) => operationDic[operation] = $"{operation}_{Guid.NewGuid()}";

    /// <summary>Returns at once. <paramref name="onSuccess"/> gets the operation id.</summary>
    public void Buy(IAPOperation operation, int cost, Action<string>? onSuccess, Action? onFailure = null)
    {
        var wallet = DiamondServiceManager.Instance;
        if (wallet.Diamond < cost)
        {
            ErrorTips.DiamondNotEnoughError();
            onFailure?.Invoke();
            Log.Info("[IAPManager] Buy Failed");
            return;
        }

        var operateId = operationDic.GetValueOrDefault(operation) ?? GetOperationId(operation);
        ScreenEvents.OpenPanel(ScreenIds.NetworkDelayUI, new NetworkDelayProperties(true, "", true));
        wallet.CostDiamond(operateId, cost, (int)operation, (code, detail) =>
        {
            if (code == DiamondServiceManager.Error.Succ)
                OnSpent(operation, cost, detail, onSuccess);
            else
                OnFailed(operation, code, onFailure);
        });
    }

    private void OnSpent(IAPOperation operation, int cost, string operateId, Action<string>? onSuccess)
    {
        // A second confirmation of one id pays nothing.
        if (operationDic.GetValueOrDefault(operation) != operateId)
            return;

        operationDic.Remove(operation);
        Runtime.Guard(() => onSuccess?.Invoke(operateId));
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        Log.Info("[IAPManager] Buy Success");
        User.Instance.StatisticsManager.diamondCost += cost;
        AchievementManager.Instance.CheckBaseBallAchievement(DiamondSpenderAchievement);
    }

    private void OnFailed(IAPOperation operation, int code, Action? onFailure)
    {
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
        var wasRefused = code == DiamondServiceManager.Error.NoEnougnDiamond;
        if (wasRefused)
        {
            ErrorTips.DiamondNotEnoughError();
            operationDic.Remove(operation);
        }

        onFailure?.Invoke();
        Log.Info(wasRefused ? "[IAPManager] Buy Failed, Not Enough Diamond" : $"[IAPManager] Buy Failed, Error: {code}");
    }
}
