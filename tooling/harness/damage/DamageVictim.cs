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

    // On a busy machine the platform's answer, which comes before the server is asked, can take seconds.
    private static readonly TimeSpan SignInPatience = TimeSpan.FromSeconds(10);

    // A server that can answer at all answers within moments, even on a busy machine.
    private static readonly TimeSpan WalletPatience = TimeSpan.FromSeconds(5);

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
        var started = Stopwatch.StartNew();
        var told = new List<string>();
        Launcher.Start(Launcher.LoadingScene);
        EventManager.Instance.Register(EventConfig.UIOpenPanel, args => told.AddRange(args.Select(Message).OfType<string>()));

        var loaded = Game.RunUntil(() => StartupCheck.HasFailed || GameManager.Instance.Loaded, LoadingSeconds);
        if (StartupCheck.HasFailed)
        {
            // A message that comes too late counts as none.
            var inTime = started.Elapsed < DamageVerb.Patience;
            Game.Run(SettlingSeconds);
            var refused = inTime ? App.Shell.LastAlert ?? "" : null;
            return new(new DamageVerb.Report(Ready: false, refused, Listed: [], [.. told], WalletAnswers: true));
        }

        var ready = loaded && Game.RunUntil(() => Pilot.Reachable.Any(), LoadingSeconds) && started.Elapsed < DamageVerb.Patience;
        WaitForSignIn();
        Game.Run(SettlingSeconds);
        var wallet = AccountLogin.AccountId != "" && WalletAnswers() && BoardsAnswer();
        var report = new DamageVerb.Report(ready, Refused: null, [.. RecordManager.Instance.GetRecords()], [.. told], wallet);
        Runtime.Quit();
        return new(report);
    }

    private static string? Message(object? properties) => properties switch
    {
        TipProperties tip => tip.Message,
        SecondaryConfirmationProperties confirmation => confirmation.ToString(),
        _ => null,
    };

    // Through the game's own client, as the home screen and the shop ask.
    private static bool WalletAnswers()
    {
        int? answer = null;
        DiamondServiceManager.Instance.QueryDiamond((code, _) => answer = code);
        return Within(WalletPatience, () => answer is not null) && answer == HttpResponseCode.Success;
    }

    // As entering a career reads them; a read that fails keeps the boards as they were, so they start out empty here.
    private static bool BoardsAnswer()
    {
        RankInfoManager.GetRankInfo();
        return Within(WalletPatience, () => RankInfoManager.RankDatas.Count > 0)
               && RankInfoManager.RankDatas.All(board => board is not null);
    }

    // As the loading screen does when the game is connected to its server.
    private static void WaitForSignIn()
    {
        if (AccountLogin.AccountId == "")
        {
            AccountLogin.CheckLogin();
            LoginHelper.SdkLoginWithHttp(AccountLogin.UserId);
        }
        Within(SignInPatience, () => AccountLogin.AccountId != "");
    }

    // Plays frames until the condition holds, for as long in real time: on a busy machine a request that a frame hands to
    // a worker may not even have started within the game time of many frames.
    private static bool Within(TimeSpan patience, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Game.Run(0.1f))
        {
            if (waited.Elapsed > patience)
                return false;
        }
        return true;
    }
}
