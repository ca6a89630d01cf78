using DiamondYears.Screens;
using DiamondYears.Toolkit;

namespace DiamondYears.Harness;

/// <summary>Plays from the first launch by pointer and keyboard alone: for some matches or seasons, or to the rebirth.</summary>
public sealed class PlayVerb : IVerb
{
    public string Name => "play";

    public string Usage => "--country CODE --role pitcher|batter|both [--matches N] [--seasons N] [--name TEXT] [--shots DIR]";

    private static UserModel? Model => HandPlayer.IsInCareer ? User.Instance.Model : null;

    public Outcome Run(Workbench bench)
    {
        var options = bench.Options;
        var (wantedMatches, wantedSeasons) =
            (options.Number("matches") ?? int.MaxValue, options.Number("seasons") ?? int.MaxValue);
        var (matches, seasons) = (0, 0);

        Game.Launch();
        // The screens that the result queue opened and that never showed.
        var unseen = new List<string>();
        BaseballBattleResultUIManager.Instance.Opening += item => unseen.Add(item.ScreenId);
        UIController.Instance.uiFrame.Showing += screen => unseen.Remove(screen.Id);
        var player = new HandPlayer(options.Required("country"), options.Choice<User.PositionType>("role"), bench.Seed,
            options.Text("name") ?? HandPlayer.UsualName);
        if (options.Text("shots") is { } folder)
            player.Looking += FirstLook(folder);
        else
            player.Looking += DrawEachArrival();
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
            stuck = finished ? 0 : 1,
            bench.Errors,
        };
        return new(figures, finished && unseen.Count == 0);
    }

    // A text that cannot be laid out or drawn fails only when it is drawn, so each screen is drawn when it comes to the
    // front for the first time in a day of the career.
    private static Action<Screen> DrawEachArrival()
    {
        var drawn = new HashSet<(string, long)>();
        return screen =>
        {
            if (drawn.Add((screen.Id, TimeManager.Instance.NowTime / GameConst.DAY)))
                Pilot.TimeFrame(frames: 1);
        };
    }

    private static Action<Screen> FirstLook(string folder)
    {
        var taken = new HashSet<string>();
        return screen =>
        {
            if (!taken.Add(screen.Id))
                return;
            Game.Run(1);
            Pilot.SavePng(Path.Combine(folder, $"{taken.Count:00}-{screen.Id}.png"));
        };
    }
}
