using System.Collections;

using DiamondYears.MiniGames.HomeRun;

namespace DiamondYears.Tools;

/// <summary>The home-run game with its referee on the field and the referee's debugger over it, which F1 shows.</summary>
public sealed class HomeRunScene : IDeveloperScene
{
    public string Name => "HomeRun";

    public void Build(Node root)
    {
        Launcher.BuildLoadingScene(root);
        root.Add(new Node(nameof(HomeRunReferee))).Attach(new HomeRunReferee());
    }
}

/// <summary>Enters a career and opens the home-run game, and puts the referee into every visit of that game.</summary>
public sealed class HomeRunReferee : Component
{
    private const int HomeRunGame = 9;

    protected override void OnStart() => StartRoutine(OpenGame());

    protected override void OnFrame()
    {
        if (Scenes.Find<MiniGame9UI>() is not { } screen || screen.FindAll<PostHitDebugger>().Any())
            return;
        var referee = screen.FindAll<Ballpark>().Single().Add(new Node("Referee"));
        referee.Attach(new PostHitProcessor());
        referee.Attach(new PostHitProcessorSetup());
        screen.Add(new PostHitDebugger(Ballpark.NewBall));
    }

    private static IEnumerator OpenGame()
    {
        yield return DeveloperCareer.Enter();
        MiniGameManager.Instance.OpenMiniGameScene(HomeRunGame - 1);
    }
}
