/*
 * Drives AppEvent and AppEventManager through real calls and checks what comes out at the far end.
 * Events for the kits are read from a RecordingSdks, which registers itself in OutsideServices
 * when constructed, so it must exist before the event is sent. Events for the collector are read
 * back from the log, where each post is a marked line of JSON. xUnit builds a new instance of the
 * class for each test, so each starts with a fresh recorder.
 */
using Newtonsoft.Json.Linq;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace DiamondYears.Tests.Services;

public sealed class AnalyticsTests : FreshProcess
{
    private const string PostLine = "====postdata=====";

    private readonly RecordingSdks _sdks;

    public AnalyticsTests() => _sdks = new();

    /// <summary>
    /// Filters and parses the log anew on each access, so a post made after an earlier read is
    /// still seen.
    /// </summary>
    private List<JObject> Posts =>
        [.. LogLines.Where(line => line.StartsWith(PostLine)).Select(line => JObject.Parse(line[PostLine.Length..]))];

    [Fact]
    public void A_tutorial_step_is_reported_once_per_installation()
    {
        AppEvent.Tutorial(TutorialEnums.TutorialId.ClubEnter, 2);
        Assert.Equal("""{"guideid":3,"guidedesc":"加入俱乐部","index":2}""", _sdks.LastJson);

        // The recorder made before the restart is left behind; the new one must be registered
        // before the next events or it would miss them. ClubEnter comes back with another index, 0
        // instead of 2, and still counts as already reported.
        Restart();
        var afterRestart = new RecordingSdks();
        AppEvent.Tutorial(TutorialEnums.TutorialId.ClubEnter, 0);
        AppEvent.Tutorial(TutorialEnums.TutorialId.RoutineTrain, 0);

        Assert.Equal(["bb_game_guideRoutineTrain"], afterRestart.Names);
    }

    [Fact]
    public void Every_tenth_ad_is_reported_up_to_the_300th()
    {
        for (var ad = 0; ad < 320; ad++)
            AppEvent.AdShowEnd(AppEventConst.AD_TYPE.RewardVideo, VideoConfig.VideoId.Reborn, "Skip");

        // The names run from show_ads_10 to show_ads_300, 30 in all; the 310th and 320th ads add
        // nothing.
        Assert.Equal(Enumerable.Range(1, 30).Select(n => $"show_ads_{n * 10}"), _sdks.Names);
    }

    [Fact]
    public void A_failing_kit_is_logged_and_costs_the_later_kits_the_event()
    {
        _sdks.AnalyticsFails = true;

        AppEvent.PlayerRetired();

        Assert.Equal(["kit is down"], Errors);
        // The attribution list stays empty because the exception from the analytics kit ends the
        // delivery before attribution has its turn.
        Assert.Empty(_sdks.Attribution);
    }

    [Fact]
    public void Only_diamond_changes_reach_the_collector()
    {
        // The coin change goes first, so if it were posted as well, Assert.Single below would find
        // two posts.
        AppEvent.Money(AppEventConst.MONEY_TYPE.COIN, AppEventConst.MONEY_ADD_OR_REDUCE.ADD, 5, 5, "gift", 0);
        AppEvent.Money(AppEventConst.MONEY_TYPE.DIAMOND, AppEventConst.MONEY_ADD_OR_REDUCE.REDUCE, 30, 70, "op", 100);
        // The log is read only once a reply line is there, because the post may still be under way
        // when Money returns.
        WaitFor(() => LogLines.Exists(line => line.StartsWith("Response: ")));

        var post = Assert.Single(Posts);
        var content = JObject.Parse((string)post["eventContent"]!);
        Assert.Equal(("DiamondReduce", content.Count), ((string?)post["eventName"], (int)post["keyCount"]!));
        // The amount keeps its size in mchange, while delta carries the direction: reducing by 30
        // gives 30 and -30.
        Assert.Equal((30, -30), ((int)content["mchange"]!, (int)content["delta"]!));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_quit_snapshot_needs_no_career()
    {
        ScreenTrail.Instance.LastPanel = "LoadingUI";

        AppEvent.SendToGameBI();

        // eventContent is a string that itself holds JSON, so it needs a second parse.
        var content = JObject.Parse((string)Assert.Single(Posts)["eventContent"]!);
        // The id key must be there with a null value, whereas userId must be missing altogether.
        Assert.Equal(JTokenType.Null, content["id"]!.Type);
        Assert.Equal(("LoadingUI", 0), ((string?)content["curPanel"], (int)content["Matches"]!));
        Assert.False(content.ContainsKey("userId"));
    }

    [Fact]
    public void The_hub_adds_the_account_while_signed_in_and_never_overwrites_a_field()
    {
        var heard = new Listener();
        var hub = AppEventManager.Instance;
        hub.AddDispatcher(heard);

        hub.Login("A", AppEventManager.LoginType.STAND_ALONE);
        // The caller's "from" clashes with the hub's own field and loses to SeasonCd, while
        // "extra" has no rival and is kept.
        hub.RewardVideoAdOpened("SeasonCd", new() { ["from"] = "elsewhere", ["extra"] = 1 });
        hub.Logout();
        hub.RewardVideoAdOpened("Reborn");

        Assert.Equal(
            ["event=REWARD_VIDEO_AD_OPENED from=SeasonCd account_id=A extra=1", "event=REWARD_VIDEO_AD_OPENED from=Reborn"],
            heard.Records);
    }

    [Fact]
    public void A_dispatcher_that_throws_does_not_stop_the_next()
    {
        var (first, second) = (new AppEventDispatcherTarvex(), new AppEventDispatcherTarvex());
        var heard = new Listener();
        AppEventManager.Instance.AddDispatcher(first);
        AppEventManager.Instance.AddDispatcher(heard);
        // The listener that throws sits between two dispatchers of one type; only the record of
        // the one behind it shows that delivery went on.
        AppEventManager.Instance.AddDispatcher(second);

        AppEventManager.Instance.SetCheatUser("A", "device", 5);

        Assert.Equal(["Dispatcher: Listener, Catch Exception: no cheats"], Errors);
        Assert.Equal(new Fields { ["event_name"] = "stage_pass", ["did"] = "cheat_A", ["stage_id"] = 10005 }, second.LastRecord);
    }

    private sealed class Listener : AppEventDispatcher
    {
        public List<string> Records { get; } = [];

        public override string getDispatcherName() => nameof(Listener);

        /// <summary>
        /// Joins the fields in the order they are enumerated, so the expected strings pin that
        /// order too.
        /// </summary>
        protected override void OnRewardVideoAdOpened(Fields args) =>
            Records.Add(string.Join(' ', args.Select(field => $"{field.Key}={field.Value}")));

        protected override void OnSetCheatUer(Fields args) => throw new InvalidOperationException("no cheats");
    }
}
