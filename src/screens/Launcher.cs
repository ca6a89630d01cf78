using DiamondYears.MiniGames;
using DiamondYears.Net.Protocol;

namespace DiamondYears.Screens;

/// <summary>A scene that opens with "--scene" and its name, for developers only. The launcher finds every one.</summary>
public interface IDeveloperScene
{
    string Name { get; }

    void Build(Node root);
}

/// <summary>Starts the game on a runtime that has been reset, with or without a window.</summary>
public static class Launcher
{
    public const string SplashScene = "Splash";
    public const string LoadingScene = "Loading";

    public static IReadOnlyList<IDeveloperScene> DeveloperScenes { get; } = [.. Implementations.Create<IDeveloperScene>()];

    public static void Start(string scene = SplashScene) => Runtime.Invoke(() =>
    {
        CoreServices.Create();
        _ = LocaleManager.Instance;

        Startup.Initialize();
        Stage.Backdrop = Art.Night;
        AddPictureFamilies();

        Scenes.Register(SplashScene, root => root.Add(new SplashScreen()));
        Scenes.Register(LoadingScene, BuildLoadingScene);
        MiniGameHost.Install();
        foreach (var developerScene in DeveloperScenes)
            Scenes.Register(developerScene.Name, developerScene.Build);
        Scenes.Load(scene);
    });

    public static void AddPictureFamilies()
    {
        foreach (var family in Implementations.Create<IPictureFamily>())
            Pictures.AddFamily(family.Folder, family.Draw);
    }

    /// <summary>Puts the game's lasting services into a scene, which they then outlive.</summary>
    public static void BuildLoadingScene(Node root)
    {
        root.Add(new Node(nameof(AudioManager))).Attach(new AudioManager());
        root.Add(new Node(nameof(GameManager))).Attach(new GameManager { ConnectModel = true });
        root.Add(new Node(nameof(PVPGameManager))).Attach(new PVPGameManager());
        root.Add(new Node(nameof(UIController))).Attach(new UIController());
        root.Add(new Node(nameof(GEffectManager))).Attach(new GEffectManager());
        root.Add(new Node(nameof(CashEffect))).Attach(new CashEffect());
        root.Add(new Node(nameof(ClickEffect))).Attach(new ClickEffect());
    }
}
