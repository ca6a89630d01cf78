namespace DiamondYears.Services;

/// <summary>A network of rewarded video ads. Its events arrive on the main thread.</summary>
public interface IAdsSdk
{
    event Action? Initialized;

    void Initialize();

    void Subscribe(IRewardedAdListener listener);

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

/// <summary>Hears what becomes of a rewarded ad.</summary>
public interface IRewardedAdListener
{
    void OnRewardedAdLoadedEvent(string unitId, AdInfo ad);

    void OnRewardedAdLoadFailedEvent(string unitId, AdError error);

    void OnRewardedAdDisplayedEvent(string unitId, AdInfo ad);

    void OnRewardedAdClickedEvent(string unitId, AdInfo ad);

    void OnRewardedAdRevenuePaidEvent(string unitId, AdInfo ad);

    void OnRewardedAdHiddenEvent(string unitId, AdInfo ad);

    void OnRewardedAdFailedToDisplayEvent(string unitId, AdError error);

    void OnRewardedAdReceivedRewardEvent(string unitId, AdReward reward);
}

/// <summary>One ad impression; the revenue is in US dollars.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat);

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>What the network says a watched ad is worth.</summary>
public sealed record AdReward(string Label, int Amount);
