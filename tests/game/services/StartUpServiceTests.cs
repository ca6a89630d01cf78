/*
 * Covers what happens when the game starts: fetching the server time, running the SDK tasks with
 * their version gate, decoding the environment, and applying settings, links and reminders.
 * RunTasks builds a node with three tasks and returns a function that tells whether they have
 * finished. Environment values and settings must therefore be written before it is called. The
 * constructor pins the clock, so a fallback to device time gives an exact number.
 */
using Newtonsoft.Json.Linq;
using Environment = Morvane.Environment;

namespace DiamondYears.Tests.Services;

public sealed class StartUpServiceTests : FreshProcess
{
    /// <summary>
    /// Unix time in seconds, used as the device's time.
    /// </summary>
    private const long Noon = 1_900_000_000;

    public StartUpServiceTests() => Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(Noon);

    [Fact]
    public void The_server_gives_the_time_over_http()
    {
        SDKRequireNetwork.Instance.Run();
        // Zero means no time has been set yet; the reply comes later, so the test has to wait for
        // it.
        WaitFor(() => TimeUtils.AppStartTimeInSec != 0);

        // The upper bound leaves room for the clock to move on while the request is under way.
        Assert.InRange(TimeUtils.AppStartTimeInSec, Noon, Noon + 30);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("""{"Msg":"1234123"}""", 1234, null)]
    [InlineData("""{"Msg":1234123}""", 1234, null)]
    [InlineData("""{"Msg":"soon"}""", Noon, "Invalid 'Msg' format")]
    [InlineData("{}", Noon, "'Msg' field is missing")]
    [InlineData("[]", Noon, "not a valid JSON object")]
    [InlineData("<html>", Noon, "Error parsing response")]
    public void An_unreadable_server_time_falls_back_to_the_device(string reply, long expected, string? complaint)
    {
        SDKRequireNetwork.OnReply(true, reply);

        Assert.Equal(expected, TimeUtils.AppStartTimeInSec);
        // With no complaint expected, the search text is empty and matches any line, so the
        // assertion then demands that no error was logged at all.
        Assert.Equal(complaint is not null, Errors.Exists(line => line.Contains(complaint ?? "")));
    }

    /// <summary>
    /// A forced version above the running one raises the forcing tip, an asked one the asking tip.
    /// Text that is not a version, such as "next", raises the failure tip.
    /// </summary>
    [Theory]
    [InlineData("0.0.0", "0.0.0", null)]
    [InlineData("99.0.0", "0.0.0", SDKCheckVersion.Event.ShowForceUpdateTip)]
    [InlineData("0.0.0", "99.0.0", SDKCheckVersion.Event.ShowAskUpdateTip)]
    [InlineData("next", "0.0.0", SDKCheckVersion.Event.ShowGetVersionInfoFailedTip)]
    public void The_start_up_tasks_finish_unless_the_version_gate_raises_a_tip(string forced, string asked, string? tip)
    {
        Environment.SetValue("force_update_version", forced);
        Environment.SetValue("ask_update_version", asked);
        var tips = Listen(tip ?? "none");

        var finished = RunTasks();

        // A raised tip holds the chain of tasks back, so they finish only in the row without one.
        Assert.Equal(tip is null, finished());
        Assert.Equal(tip is null ? 0 : 1, tips.Count);
    }

    [Theory]
    [InlineData("https://example.test/get", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void An_accepted_update_opens_only_a_web_page_and_the_start_goes_on(string address, bool opens)
    {
        Environment.SetValue("ask_update_version", "99.0.0");
        Environment.SetValue("ask_update_url", address);
        var finished = RunTasks();

        // Plays the user's consent to the tip. The tasks wait for this event, and the run after it
        // gives them time to go on.
        EventManager.Instance.Dispatch(SDKCheckVersion.Event.AskUpdate, true);
        Runtime.Run(1);

        Assert.True(finished());
        Assert.Equal(opens, App.Shell.LastOpened is not null);
        // A refused address is logged, but it does not keep the tasks from finishing.
        Assert.Equal(!opens, Errors.Contains("Invalid Ask Update Url"));
    }

    [Fact]
    public void The_environment_survives_its_encoding_and_keeps_its_types()
    {
        // The letter é tests text beyond ASCII, and 3000000000 is too large for a 32-bit integer,
        // so it comes back as a double. The array has no matching type and is left out, which is
        // why "e" yields the default null.
        var encoded = SDKGlobalInfo.EncryEnvironData("""{"a":true,"b":3,"c":1.5,"d":"é","e":[1],"f":3000000000}""");

        SDKGlobalInfo.SetJsonObjectToEnvironment(JObject.Parse(SDKGlobalInfo.DecryEnvironData(encoded)));

        Assert.Equal([true, 3, 1.5, "é", null, 3e9], "abcdef".Select(key => Environment.GetValue<object?>($"{key}", null)));
    }

    /// <summary>
    /// Empty text, zero and text that is no number all leave the default cost of 20; only a usable
    /// number such as 30 replaces it.
    /// </summary>
    [Theory]
    [InlineData("", 20)]
    [InlineData("30", 30)]
    [InlineData("0", 20)]
    [InlineData("much", 20)]
    public void A_setting_overrides_the_stamina_cost(string setting, long cost)
    {
        Settings.Set("remote.config_hp_cost", setting);

        Assert.Equal((cost, 115), (RemoteConfigManager.Instance.ConfigHpCost, RemoteConfigManager.Instance.ConfigHurtRatio));
    }

    [Fact]
    public void A_community_page_opens_only_when_it_has_an_address()
    {
        SocialAppUrlManager.OpenUrl(SocialAppUrlManager.SocialAppType.Discord);
        Assert.Empty(LogLines);

        Settings.Set("social.discord", "https://example.test/chat");
        SocialAppUrlManager.OpenUrl(SocialAppUrlManager.SocialAppType.Discord);
        Assert.Equal("https://example.test/chat", App.Shell.LastOpened?.AbsoluteUri);
    }

    [Fact]
    public void Each_start_leaves_one_week_of_reminders()
    {
        Harness.HeadlessGame.Start();
        NotificationController.Instance.NotifyUserToPlay();

        var reminders = NotificationController.Instance.console.Pending;
        // Three hours on seven days make 21 different times. The counts by hour below also add up
        // to 21, so no two reminders share a time, even though NotifyUserToPlay is called after
        // the start.
        Assert.Equal(21, reminders.Select(reminder => reminder.DeliveryTime).Distinct().Count());
        Assert.Equal(
            [(12, 7), (18, 7), (20, 7)], reminders.CountBy(r => r.DeliveryTime.Hour).Select(hour => (hour.Key, hour.Value)));
        Assert.All(reminders, reminder => Assert.NotEmpty(reminder.Body));
    }

    private static Func<bool> RunTasks()
    {
        var node = Scenes.Persistent.Add(new Node());
        var manager = node.Attach(new SDKManager());
        manager.tasks = [node.Attach(new SDKGlobalInfo()), node.Attach(new SDKCheckVersion()), node.Attach(new SDKIDFA())];
        var finished = false;
        manager.Init(() => finished = true, null);
        Runtime.Run(1);
        // Returns a function rather than the value, because the tasks may finish only after a
        // later event.
        return () => finished;
    }
}
