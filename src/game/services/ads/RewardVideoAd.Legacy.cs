namespace DiamondYears.Services;

// The callbacks of the older style of ad network, which reports a result and then asks for the reward to be verified.
public sealed partial class RewardVideoAd
{
    public void OnVideoError() => adResult = AdResult.Error;

    public void Android_OnVideoComplete() => adResult = AdResult.Complete;

    public void OnRewardVerify(bool rewardVerify, float rewardAmount, string rewardName) => rewardCallback?.Invoke();

    public void OnRewardedAdClosed()
    {
        _isShowing = false;
        Cues.Instance.PlayMainMusic();
        CountShowEnd();
    }

    // These moments ask nothing of the game.
    public void OnRewardedAdShow() { }
    public void OnRewardClick() { }
    public void Android_OnSkippedVideo() { }
    public void ReleaseAdObject() { }
    public void PrintD(string message) { }
    public void PrintE(string message) { }
}
