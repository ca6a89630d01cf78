using System.Collections;

namespace DiamondYears.Career;

/// <summary>Starts the game up, and builds and tears down the world of a career.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{

    // Lets the loading screen draw itself before the first table is read.
    private const float LoadingDelaySeconds = 0.1f;

    private string[] _localizationConfigNames = [];

    /// <summary>Raised once, when loading has finished.</summary>
    public event Action? OnGameLoaded;

    /// <summary>Whether the game is entered as soon as it has loaded, with the sign-in running behind it.</summary>
    public bool ConnectModel { get; set; }

    public bool Loaded { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();

        CoreServices.Create();
        SdkInitializerManager.InitializeAllSdk();
        if (TryStartSocialSdk())
            CrashReporter.ReportUncaughtExceptionsAsFatal = true;
    }

    protected override void OnStart()
    {
        try
        {
            StartupCheck.Run();
        }
        catch (CannotStartException refusal)
        {
            StartupCheck.Fail(refusal);
            return;
        }

        AppEventDispatcherTarvex.Init();
        AndroidReviewServiceGooglePlay.InitOnRuntime();
        DiamondServiceManager.Instance.Init();
        SDKRequireNetwork.Instance.Run();
        StartRoutine(Loading(), StartupCheck.Fail);
    }

    protected override void OnDestroy()
    {
        Runtime.Hurried = false;
        AccountLogin.Destroy();
    }

    /// <summary>Tells the game that its window was put aside or came back.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused)
            TryStartSocialSdk();
    }

    private static bool TryStartSocialSdk()
    {
        try
        {
            new SocialSdkInitializer().Initialize();
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    private IEnumerator Loading()
    {
        yield return Wait.Seconds(LoadingDelaySeconds);

        // The tables load one a frame, and such a frame need not wait for the next sixtieth of a second.
        Runtime.Hurried = true;
        try
        {
            yield return LoadConfigsCoroutine();
        }
        finally
        {
            Runtime.Hurried = false;
        }

        ErrorTips.ShowWaitingNotices();
        RecordManager.Instance.Init();
        AchievementManager.Instance.Init();
        AchievementManager.Instance.LoadData();
        EventManager.Instance.Dispatch(EventConfig.GameManagerInitOK);
        BaseballHttpService.GameUpdateCheck();
        Loaded = true;
        OnGameLoaded?.Invoke();
    }

    // One table a frame keeps the loading bar moving.
    private IEnumerator LoadConfigsCoroutine()
    {
        foreach (var (_, load) in ConfigManager.StartupTables)
        {
            load(ConfigManager.Instance);
            yield return null;
        }

        LoadLocalizationConfig();
        yield return null;

        RoundHelp.InitRoundMap();
        SetPlayerReminder();
        Log.Info("===加载配置表完成===");
    }

    private void LoadLocalizationConfig()
    {
        _localizationConfigNames = GetLocalizationConfigNames();
        foreach (var name in _localizationConfigNames)
            LocalizationConfigManager.Instance.Load<DictionaryConfig>(name);
    }

    private static string[] GetLocalizationConfigNames() => LocalizationConfigManager.ListedSheets();

    private static void SetPlayerReminder() => NotificationController.Instance.NotifyUserToPlay();
}
