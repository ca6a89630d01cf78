using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Runs the whole game, screens included, without a window. <see cref="Pilot"/> works its pointer and keys.</summary>
public static class Game
{
    private static ScreenFrame Frame => UIController.Instance.uiFrame;

    /// <summary>The ids of the open screens, from back to front.</summary>
    public static List<string> OpenScreens => [.. Frame.OpenScreens.Select(screen => screen.Id)];

    /// <summary>Starts at the loading screen and plays until the tables are loaded and the player is signed in.</summary>
    public static void Launch()
    {
        Launcher.Start(Launcher.LoadingScene);
        if (!RunUntil(() => Scenes.Find<GameManager>()?.Loaded == true))
            throw new InvalidOperationException("The game never finished loading.");
        Run(3);
    }

    /// <summary>Launches and goes straight to the main screen of a new career, with a club and past the tutorial.</summary>
    public static void LaunchCareer(string country = "en-US", User.PositionType role = User.PositionType.Both)
    {
        Launch();
        HeadlessGame.BeginCareer(NewPlayer.Describe(country, role));
        foreach (var step in Enum.GetValues<TutorialEnums.TutorialId>())
            TutorialManager.Instance.Save(step);
        GoHome();
    }

    /// <summary>Plays the career on with the screens shut, then returns to the main screen.</summary>
    public static void FastForward(Action<ScriptedPlayer> play)
    {
        Frame.CloseAll();
        Frame.Locked = true;
        using var player = new ScriptedPlayer();
        play(player);
        Run(0.1f);
        Frame.Locked = false;
        GoHome();
    }

    /// <summary>Closes everything but the main screen and the tab bar.</summary>
    public static void GoHome()
    {
        Run(0.1f);
        Frame.CloseAll();
        ScreenEvents.OpenPanel(ScreenIds.MainMenuUI);
        ScreenEvents.OpenPanel(ScreenIds.NavigationUI);
        Run(0.5f);
    }

    /// <summary>Opens a screen as the game would, and lets it play for a while.</summary>
    public static T Open<T>(ScreenProperties? properties = null, float seconds = 1) where T : Screen
    {
        var screen = Screen<T>();
        if (screen.Layer == Layers.Windows)
            ScreenEvents.OpenWindow(screen.Id, properties);
        else
            ScreenEvents.OpenPanel(screen.Id, properties);
        Run(seconds);
        return screen;
    }

    public static void Close<T>() where T : Screen => Screen<T>().Hide(animate: false);

    public static T Screen<T>() where T : Screen => Frame.Screens.OfType<T>().First(screen => screen.GetType() == typeof(T));

    public static bool IsOpen<T>() where T : Screen => Screen<T>().IsVisible;

    /// <summary>Clicks the control with this label or name, and lets what follows play for a while.</summary>
    public static void Click(string nameOrLabel, float seconds = 0.5f)
    {
        Pilot.Click(nameOrLabel);
        Run(seconds);
    }

    /// <summary>Two clicks as fast as a hand can, the second landing on whatever is there by then.</summary>
    public static void DoubleClick(string nameOrLabel, float seconds = 0.5f)
    {
        var place = Pilot.Find(nameOrLabel)?.ReachablePoint()
            ?? throw new InvalidOperationException($"There is no \"{nameOrLabel}\".");
        Pilot.Click(place);
        Pilot.Click(place);
        Run(seconds);
    }

    public static void Run(float seconds) => RunUntil(() => false, seconds);

    /// <summary>Steps frames. Game time stands still while a request is under way, as if the server answered at once.</summary>
    public static bool RunUntil(Func<bool> condition, float withinSeconds = 60) => Runtime.RunUntil(() =>
    {
        SpinWait.SpinUntil(() => HttpExchange.IsIdle);
        return condition();
    }, withinSeconds);
}
