using System.Diagnostics;

namespace DiamondYears.Harness;

/// <summary>Starts the game and its careers without a screen.</summary>
public static class HeadlessGame
{
    private const int OfferedClubs = 6;

    private static readonly TimeSpan SignInPatience = TimeSpan.FromSeconds(30);

    /// <summary>Plays frames until start-up has finished.</summary>
    public static void Start()
    {
        if (!Runtime.RunUntil(() => GameManager.Instance.Loaded || StartupCheck.HasFailed))
            throw new InvalidOperationException("The game never finished loading.");
        if (StartupCheck.HasFailed)
            throw new CannotStartException(App.Shell.LastAlert ?? StartupCheck.Title);
    }

    /// <summary>Begins a career and joins the first of the clubs on offer.</summary>
    public static void BeginCareer(PlayerRebornData player)
    {
        CareerEntry.Begin(player);
        CareerEntry.JoinFirstClub(CareerEntry.DrawFirstClubs(OfferedClubs)[0].Id);
    }

    /// <summary>Leaves the career and enters it again from its save file.</summary>
    public static void Reload()
    {
        var slot = RecordManager.Instance.RecordId;
        GameManager.Instance.Logout(isReborn: false);
        Resume(slot);
    }

    /// <summary>Enters a saved career, as the player whose diamonds it asks the server for.</summary>
    public static void Resume(int slot)
    {
        SignIn();
        if (!CareerEntry.Resume(slot))
            throw new InvalidOperationException($"The career in slot {slot} does not load.");
    }

    /// <summary>Signs in at the game's server, as the loading screen does, and waits for its answer.</summary>
    public static void SignIn()
    {
        if (AccountLogin.AccountId != "")
            return;

        AccountLogin.CheckLogin();
        LoginHelper.SdkLoginWithHttp(AccountLogin.UserId);
        var waited = Stopwatch.StartNew();
        for (var spinner = new SpinWait(); AccountLogin.AccountId == ""; spinner.SpinOnce())
        {
            if (waited.Elapsed > SignInPatience)
                throw new TimeoutException("The game's server does not answer the sign-in.");
            Runtime.Step(0);
        }
    }
}
