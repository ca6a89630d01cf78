using System.Diagnostics;
using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>The game that <see cref="DamageVerb"/> starts on a damaged data folder, and the careers that it damages.</summary>
internal static class DamageVictim
{
    // Loading takes a few seconds of frames; the sign-in behind it, a moment more.
    private const float LoadingSeconds = 120;
    private const float SettlingSeconds = 3;

    private static readonly TimeSpan SignInPatience = TimeSpan.FromSeconds(5);

    /// <summary>Careers in play, each with a club and a few days behind it, and a player signed in at the server.</summary>
    public static Outcome MakeCareers(int careers)
    {
        HeadlessGame.Start();
        HeadlessGame.SignIn();
        for (var career = 0; career < careers; career++)
        {
            if (career > 0)
                GameManager.Instance.Logout(isReborn: false);
            HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
            new ScriptedPlayer().Advance();
        }

        Runtime.Quit();
        return new Outcome(new { careers = RecordManager.Instance.GetRecords().Count });
    }

    /// <summary>Starts the game with its screens, as a player would, and tells what the player could see.</summary>
    public static Outcome Play()
    {
        var told = new List<string>();
        Launcher.Start(Launcher.LoadingScene);
        EventManager.Instance.Register(EventConfig.UIOpenPanel, args => told.AddRange(args.Select(Message).OfType<string>()));

        var loaded = Game.RunUntil(() => StartupCheck.HasFailed || GameManager.Instance.Loaded, LoadingSeconds);
        if (StartupCheck.HasFailed)
        {
            Game.Run(SettlingSeconds);
            return new(new DamageVerb.Report(Ready: false, App.Shell.LastAlert ?? "", Listed: [], [.. told]));
        }

        var ready = loaded && Game.RunUntil(() => Pilot.Reachable.Any(), LoadingSeconds);
        WaitForSignIn();
        Game.Run(SettlingSeconds);
        var report = new DamageVerb.Report(ready, Refused: null, [.. RecordManager.Instance.GetRecords()], [.. told]);
        Runtime.Quit();
        return new(report);
    }

    private static string? Message(object? properties) => properties switch
    {
        TipProperties tip => tip.Message,
        SecondaryConfirmationProperties confirmation => confirmation.ToString(),
        _ => null,
    };

    private static void WaitForSignIn()
    {
        for (var waited = Stopwatch.StartNew(); AccountLogin.AccountId == "" && waited.Elapsed < SignInPatience;)
            Game.Run(0.1f);
    }
}
