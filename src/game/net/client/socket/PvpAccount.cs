/*
 * Keeps the signed-in account's state and turns account actions into socket requests. The request
 * methods build a message and pass it through Send to ServerMessengerService, which handles
 * sending failures itself, so the returned tasks tell nothing about delivery. Resource counts come
 * in through the event bus: OnCreate subscribes, OnUpdateResources replaces the whole set and then
 * signals the view, and OnDestroy unsubscribes. UserInfo is filled in from outside, by the login
 * reply, and GetLoginDay needs it.
 */
using System.Text;
using Baseball.Server.Proto;

namespace DiamondYears.Net;

public enum ReSourcesType { Cash = 1, Token, Diamond, RestKit, MoraleKit, MedicalKit }

/// <summary>The account as the socket knows it: builds its requests and keeps its resource counts.</summary>
public sealed class PvpAccount : SceneSingleton<PvpAccount>
{
    public const string ANDROID = LoginHelper.ANDROID;
    public const string IOS = LoginHelper.IOS;
    public const string EDITOR = LoginHelper.DESKTOP;

    /// <summary>
    /// A day runs from 05:00 to 05:00 UTC, so GetLoginDay takes five hours off both times before
    /// comparing dates.
    /// </summary>
    private static readonly TimeSpan DayStartsAt = TimeSpan.FromHours(5);

    private EventManager? _bus;
    private UpdateResources _resources = new();

    public UserInfo? UserInfo { get; set; }

    public string userName { get; set; } = LoginHelper.USER_NAME;

    /// <summary>The text of a log box, where a scene has one.</summary>
    public StringBuilder? Txt { get; set; }

    /// <summary>
    /// Whatever is neither Android nor iOS is reported as EDITOR with type 2.
    /// </summary>
    public static (string Platform, int SdkType) SwitchPlatform() =>
        OperatingSystem.IsAndroid() ? (ANDROID, 0) : OperatingSystem.IsIOS() ? (IOS, 1) : (EDITOR, 2);

    public Task ReqSdkLogin(string userId) => Send(new ReqAccountLogin
    {
        UserId = userId,
        UserName = userName,
        Device = Device.Id,
        Platform = SwitchPlatform().Platform,
        SdkType = SwitchPlatform().SdkType,
        GamePackageName = OnlineSettings.PackageName,
    });

    public Task ReqCusLogin() => Send(new ReqAccountCusLogin
    {
        UserName = userName,
        CustomToken = PlayerPrefsManager.CusToken.LoadCustomToken(),
        Device = Device.Id,
        Platform = SwitchPlatform().Platform,
        SdkType = SwitchPlatform().SdkType,
        GamePackageName = OnlineSettings.PackageName,
    });

    public Task ReqHeartBeat() => Send(new HeartBeat());

    public Task ReqLogout() => Send(new ReqAccountLogout());

    /// <summary>
    /// An exact match is enough: 5 held covers 5. A type outside the list counts as 0 held, so only
    /// an amount of 0 or less passes.
    /// </summary>
    public bool IsResourceEnough(ReSourcesType type, long amount) => amount <= type switch
    {
        ReSourcesType.Cash => _resources.Cash,
        ReSourcesType.Token => _resources.Token,
        ReSourcesType.Diamond => _resources.Diamond,
        ReSourcesType.RestKit => _resources.RestKit,
        ReSourcesType.MoraleKit => _resources.MoraleKit,
        ReSourcesType.MedicalKit => _resources.MedicalKit,
        _ => 0,
    };

    public void AppendLog(string text) => Txt?.Append("\r\n").Append(text);

    /// <summary>The days since the account was made; 0 on that day.</summary>
    public int GetLoginDay()
    {
        // CreateTime is read as .NET ticks.
        var created = new DateTime((UserInfo ?? throw new InvalidOperationException("Nobody is signed in.")).CreateTime);
        // Created at 04:00 on the 10th falls on the 9th after the shift, and 06:00 on the 10th
        // stays on the 10th, so the result is 1 after two hours.
        return ((Clock.UtcNow - DayStartsAt).Date - (created - DayStartsAt).Date).Days;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_bus = EventManager.Instance).Register(EventConfig.UpdateResources, OnUpdateResources);
    }

    /// <summary>
    /// Uses the bus remembered by OnCreate, and does nothing when OnCreate never ran.
    /// </summary>
    protected override void OnDestroy() => _bus?.Unregister(EventConfig.UpdateResources, OnUpdateResources);

    private static Task Send(Message request) => ServerMessengerService.Singleton.SendMsg(request);

    private void OnUpdateResources(object?[] args)
    {
        if (args is not [UpdateResources resources, ..])
            return;
        // Stored before the view event goes out, so that a handler calling IsResourceEnough sees
        // the new counts.
        _resources = resources;
        EventManager.Instance.Dispatch(EventConfig.UpdateResourcesView, args);
    }
}
