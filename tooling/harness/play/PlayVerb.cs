using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Plays from the first launch by pointer and keyboard alone: for some matches or seasons, or to the rebirth.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";

    public string Usage => "--country CODE --role pitcher|batter|both [--matches N] [--seasons N] [--name TEXT] [--locale CODE] [--shots DIR]";

    private const float SettleSeconds = 1;

    private static UserModel? Model => HandPlayer.IsInCareer ? User.Instance.Model : null;

    public Outcome Run(Workbench bench)
    {
        var options = bench.Options;
        // The player picks the language from the settings' list by its name, so one that is not there would leave him
        // waiting on the settings screen.
        if (options.Text("locale") is { } locale && !Languages.Codes.Contains(locale)
            && !locale.StartsWith("es", StringComparison.OrdinalIgnoreCase))
            throw new UsageException($"--locale is one of {string.Join(", ", Languages.Codes)}, not \"{locale}\".");
        var (wantedMatches, wantedSeasons) =
            (options.Number("matches") ?? int.MaxValue, options.Number("seasons") ?? int.MaxValue);
        var (matches, seasons) = (0, 0);

        Game.Launch();
        // The screens that the result queue opened and that never showed.
        var unseen = new List<string>();
        BaseballBattleResultUIManager.Instance.Opening += item => unseen.Add(item.ScreenId);
        UIController.Instance.uiFrame.Showing += screen => unseen.Remove(screen.Id);
        var player = new HandPlayer(options.Required("country"), options.Choice<User.PositionType>("role"), bench.Seed,
            options.Text("name") ?? HandPlayer.UsualName, options.Text("locale"));
        var overflows = new HashSet<string>();
        player.Looking += options.Text("shots") is { } folder ? FirstLook(folder, overflows) : DrawEachArrival(overflows);
        var finished = player.PlayUntil(() =>
        {
            if (Model is not { } model)
                return false;
            if (model.AssignedSeasons > seasons)
            {
                Console.WriteLine($"season {model.AssignedSeasons}: {TimeManager.Instance.GetNowTimeDate()}, "
                    + $"league {User.Instance.ClubManager.GetBelongLeagueId()}");
            }
            (matches, seasons) = (Math.Max(matches, model.TotalPlayedMatches), Math.Max(seasons, model.AssignedSeasons));
            return (model.Reborn > 0 || matches >= wantedMatches || seasons >= wantedSeasons) && HandPlayer.IsAtHome;
        });

        if (options.Text("locale") is not null)
            Console.WriteLine($"played in {LocaleManager.UILocale}");
        if (!finished)
            Console.WriteLine($"stuck on {string.Join(", ", Game.OpenScreens)} on {TimeManager.Instance.GetNowTimeDate()}");
        if (!finished && options.Text("shots") is { } shots)
            Pilot.SavePng(Path.Combine(shots, "stuck.png"));
        var figures = new
        {
            matches,
            seasons,
            reborn = Model?.Reborn > 0,
            screens = player.SeenScreens,
            skipped = unseen.Count,
            overflows = overflows.Count,
            stuck = finished ? 0 : 1,
            bench.Errors,
        };
        return new(figures, finished && unseen.Count == 0 && overflows.Count == 0);
    }

    // A text that cannot be laid out or drawn fails only when it is drawn, so each screen is drawn when it comes to the
    // front for the first time in a day of the career, and its texts are looked over.
    private static Action<Screen> DrawEachArrival(HashSet<string> overflows)
    {
        var drawn = new HashSet<(string, long)>();
        return screen =>
        {
            if (!drawn.Add((screen.Id, TimeManager.Instance.NowTime / GameConst.DAY)))
                return;
            Pilot.TimeFrame(frames: 1);
            LookOver(overflows);
        };
    }

    // Each text that does not fit, runs off or runs into another is named once. A screen that slides or grows in, or whose
    // texts fly into place, shows such flaws on its way, so only those still there a moment later count.
    private static void LookOver(HashSet<string> overflows)
    {
        Game.Run(SettleSeconds);
        var first = Inspector.Overflows();
        Game.Run(SettleSeconds);
        foreach (var flaw in Inspector.Overflows().Intersect(first).Where(overflows.Add))
            Console.WriteLine($"  ! {flaw}");
    }

    private static Action<Screen> FirstLook(string folder, HashSet<string> overflows)
    {
        var taken = new HashSet<string>();
        return screen =>
        {
            if (!taken.Add(screen.Id))
                return;
            Game.Run(1);
            Pilot.SavePng(Path.Combine(folder, $"{taken.Count:00}-{screen.Id}.png"));
            LookOver(overflows);
        };
    }
}
