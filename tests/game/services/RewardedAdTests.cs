/*
 * Checks the rewarded ad flow of RewardVideoAd: loading retries, music, rewards, clicks and
 * revenue steps. The tests play the ad network themselves by calling the listener methods on the
 * singleton, while FakeAds counts loads and shows and says whether an ad is ready. The constructor
 * registers the recorder and the fake network before it initializes the kits, and follows the
 * music cues in a flag.
 */
namespace DiamondYears.Tests.Services;

public sealed class RewardedAdTests : FreshProcess
{
    private static readonly AdError NoFill = new(204, "no fill");

    private readonly RecordingSdks _sdks;
    private readonly FakeAds _network = new();
    private bool _musicPlays = true;

    public RewardedAdTests()
    {
        _sdks = new();
        OutsideServices.Instance.Ads = _network;
        // The flag follows the last cue raised, so it tells whether music would be heard at that
        // moment.
        Cues.Instance.MusicStopRequested += () => _musicPlays = false;
        Cues.Instance.MainMusicRequested += () => _musicPlays = true;
        SdkInitializerManager.InitializeAllSdk();
    }

    private static RewardVideoAd Ads => RewardVideoAd.Instance;

    [Fact]
    public void Failed_loads_back_off_to_64_seconds_and_a_success_starts_over()
    {
        // ToList makes all seven failures happen here; a lazy sequence would run them only after
        // the successful load and spoil the count.
        var waits = Enumerable.Range(0, 7).Select(_ => SecondsUntilRetry()).ToList();
        Ads.OnRewardedAdLoadedEvent("", Impression(0));

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
        // Without the reset by the successful load, this wait would be 64 seconds again.
        Assert.Equal(2, SecondsUntilRetry());
    }

    [Fact]
    public void The_music_stops_only_while_an_ad_is_on_screen()
    {
        _network.Ready = false;
        Ads.ShowRewardedAd(VideoConfig.VideoId.Reborn, null);
        Assert.True(_musicPlays);

        _network.Ready = true;
        // An ad can end by being closed or by failing to display, and the music has to return in
        // both cases.
        Action[] endings =
            [() => Ads.OnRewardedAdHiddenEvent("", Impression(0)), () => Ads.OnRewardedAdFailedToDisplayEvent("", NoFill)];
        foreach (var end in endings)
        {
            Ads.ShowRewardedAd(VideoConfig.VideoId.Reborn, null);
            Assert.False(_musicPlays);
            end();
            Assert.True(_musicPlays);
        }
    }

    [Fact]
    public void A_request_during_an_ad_does_not_take_its_reward()
    {
        var paid = "";
        Ads.ShowRewardedAd(VideoConfig.VideoId.Treatment, () => paid += "treatment");
        Ads.ShowRewardedAd(VideoConfig.VideoId.Reborn, () => paid += "rebirth");

        // One reward arrives while two requests have been made. It goes to the request whose ad is
        // on screen, and the second neither replaces that callback nor shows another ad.
        Ads.OnRewardedAdReceivedRewardEvent("", new AdReward("coins", 1));

        Assert.Equal(("treatment", 1), (paid, _network.Shown));
    }

    [Fact]
    public void A_refused_check_counts_the_click_and_shows_nothing()
    {
        // The last argument is the check asked on a click; it returns false here, so the click
        // event goes out but no ad follows.
        new VideoBtn().InitCallback(VideoConfig.VideoId.SkillTrain, null, () => false).Click();

        Assert.Equal(["bb_game_ads_click"], _sdks.Names);
        Assert.Equal(0, _network.Shown);
    }

    [Fact]
    public void Each_revenue_step_is_reported_once_a_day_when_exceeded()
    {
        Clock.UtcNow = new DateTime(2030, 5, 5, 12, 0, 0, DateTimeKind.Utc);

        Assert.Empty(StepsAfter(0));
        // A step must be exceeded, not just met: a total of 0.05 passes 0.03 but does not report
        // 005.
        Assert.Equal(["003"], StepsAfter(0.05));
        // The day's total is now 0.12, which passes 0.05 and 0.10 in one payment; 003 has already
        // been reported.
        Assert.Equal(["005", "010"], StepsAfter(0.07));
        Clock.UtcNow = Clock.UtcNow.AddDays(1);
        // The new day starts from zero, so 0.04 reports 003 again and no higher step.
        Assert.Equal(["003"], StepsAfter(0.04));
        Assert.Equal(3, Preferences.GetInt(MvpBuff.MVP_BUFF_LEFTTIMES));
    }

    private static AdInfo Impression(double revenue) => new(revenue, "network", "unit", "rewarded");

    private List<string> StepsAfter(double revenue)
    {
        // Clearing first limits the result to the steps this one payment sets off.
        _sdks.Analytics.Clear();
        Ads.OnRewardedAdRevenuePaidEvent("", Impression(revenue));
        return [.. _sdks.Names.Where(name => name.StartsWith("day_ad_revenue_")).Select(name => name[^3..])];
    }

    private int SecondsUntilRetry()
    {
        var (loads, start) = (_network.Loads, Clock.Time);
        Ads.OnRewardedAdLoadFailedEvent("", NoFill);
        // Time moves in steps of 0.1 seconds until another load is counted. The limit of 100
        // seconds ends the loop if no retry comes, and the rounding below removes the overshoot of
        // the last step.
        while (_network.Loads == loads && Clock.Time < start + 100)
            Runtime.Step(0.1f);
        return (int)Math.Round(Clock.Time - start);
    }

    private sealed class FakeAds : IAdsSdk
    {
        public event Action? Initialized;

        public bool Ready { get; set; } = true;

        public int Loads { get; private set; }

        public int Shown { get; private set; }

        /// <summary>
        /// Raises the event at once, so initialization is complete within the same call.
        /// </summary>
        public void Initialize() => Initialized?.Invoke();

        public void Subscribe(IRewardedAdListener listener) => Assert.Same(Ads, listener);

        public void Load(string adUnitId) => Loads++;

        public bool IsReady(string adUnitId) => Ready;

        public void Show(string adUnitId) => Shown++;
    }
}
