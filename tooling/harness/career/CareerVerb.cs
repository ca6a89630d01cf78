using System.Diagnostics;

namespace DiamondYears.Harness;

/// <summary>
/// Plays a career without screens, printing one line a year, and times its steps and saves. A step is what one frame of the
/// game does: an advance, or one of the days that the result screens play after a professional game.
/// </summary>
public sealed class CareerVerb : IVerb
{
    private const int AdvancesPerReload = 25;

    private readonly List<double> _advanceMs = [];
    private readonly List<double> _resultDayMs = [];
    private readonly List<double> _saveStallMs = [];
    private int _highestLeague = LeagueIds.HighSchoolRegionalLeagueDIII;
    private int _userLinesMissing;
    private int _playedUnreported;
    private readonly InningsTally _innings = new();

    public string Name => "career";

    public string Usage => "--country CODE --role pitcher|batter|both [--seasons N] [--reload] [--idle]";

    private static User Player => User.Instance;

    public Outcome Run(Workbench bench)
    {
        var options = bench.Options;
        var (country, role) = (options.Required("country"), options.Choice<User.PositionType>("role"));
        var started = Stopwatch.StartNew();
        HeadlessGame.Start();
        HeadlessGame.BeginCareer(NewPlayer.Describe(country, role));

        // Dice of their own, so that the choice of dates leaves the game's alone.
        var reloadDice = options.Has("reload") ? new Random(bench.Seed) : null;
        var player = new ScriptedPlayer { IsDiligent = !options.Has("idle"), BoxScoreShown = CountUserLine };
        BaseballBattlePlayer.UserLineBooked += _innings.Check;
        try
        {
            Play(player, options.Number("seasons") ?? int.MaxValue, reloadDice);
        }
        finally
        {
            BaseballBattlePlayer.UserLineBooked -= _innings.Check;
        }

        if (TimeManager.Instance.ShouldRetire())
            Retirement.Retire();
        RecordManager.Instance.SaveRecord(true);

        var stepMsMax = Math.Max(_advanceMs.DefaultIfEmpty().Max(), _resultDayMs.DefaultIfEmpty().Max());
        _advanceMs.Sort();
        return new Outcome(new
        {
            seasons = Player.Model.AssignedSeasons,
            retired = Player.Model.IsRetire,
            highestLeague = _highestLeague,
            userLinesMissing = _userLinesMissing,
            playedUnreported = _playedUnreported,
            inningsOffOuts = _innings.Off,
            errors = bench.Errors,
            seconds = Math.Round(started.Elapsed.TotalSeconds, 1),
            advanceMsP50 = Math.Round(_advanceMs.ElementAtOrDefault(_advanceMs.Count / 2), 1),
            advanceMsMax = Math.Round(_advanceMs.LastOrDefault(), 1),
            stepMsMax = Math.Round(stepMsMax, 1),
            saveStallMsP99 = Math.Round(_saveStallMs.Order().ElementAtOrDefault(_saveStallMs.Count * 99 / 100), 1),
            saveStallMsMax = Math.Round(_saveStallMs.DefaultIfEmpty().Max(), 1),
            saveBytes = SaveFile(bench.DataFolder).Length,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
        });
    }

    private void Play(ScriptedPlayer player, int seasons, Random? reloadDice)
    {
        var calendar = TimeManager.Instance;
        var (year, firstOfYear, firstDayOfYear) = (calendar.GetNowTimeYearInt(), 0, 0);
        while (Player.Model.AssignedSeasons < seasons && !calendar.ShouldRetire())
        {
            player.Advance();
            Note(player);
            if (reloadDice?.Next(AdvancesPerReload) == 0)
                HeadlessGame.Reload();
            if (calendar.GetNowTimeYearInt() == year)
                continue;

            PrintYear(year, _advanceMs[firstOfYear..], _resultDayMs[firstDayOfYear..]);
            (year, firstOfYear, firstDayOfYear) = (calendar.GetNowTimeYearInt(), _advanceMs.Count, _resultDayMs.Count);
        }
    }

    private void Note(ScriptedPlayer player)
    {
        _advanceMs.Add(player.LastAdvanceTime.TotalMilliseconds);
        _saveStallMs.Add(player.LastSaveStall.TotalMilliseconds);
        _resultDayMs.AddRange(player.LastResultDayTimes.Select(time => time.TotalMilliseconds));
        if (Player.ClubManager.GetLeague() is { } league)
            _highestLeague = Math.Min(_highestLeague, league.Lid);
    }

    // Only the box scores that the result screens open are counted, as they stand while shown: the match of the
    // advance itself. The days that the morale screen plays afterwards are quick matches that it shows by their score
    // alone, and they reuse the players' match lines, so the last of them, which is the club's match of the day once
    // the advance is over, is a box score that no screen prints. The quick simulator does not mark who took part in
    // the match (only the play-by-play one does), so in such a match the mark is whatever the last match played pitch
    // by pitch left: after a reload the lines are new and unmarked.
    private void CountUserLine(BattleBase match)
    {
        _userLinesMissing += LacksUserLine(match) ? 1 : 0;
        _playedUnreported += TookPart(match) && !ReportFollows() ? 1 : 0;
    }

    // By the match's own record of who batted, pitched and fielded in each inning, which is new for every match.
    private static bool TookPart(BattleBase match)
    {
        if (match.GetUserClub() is not { UserPlayer: { } user } side)
            return false;
        var stat = side.TeamStat;
        return side.PlayingPitchers.Contains(user)
            || stat.InningOffensePlayerIds.Values.Concat(stat.PlayedPlayers.Values).Any(inning => inning.Contains(user));
    }

    private static bool ReportFollows() =>
        BaseballBattleResultUIManager.Instance.Waiting.Any(screen => screen.ScreenId == ScreenIds.PerformanceDashboardUI);

    // He came to the plate, by the scorer's list or by his own line, and the box score prints no row for him.
    private static bool LacksUserLine(BattleBase match)
    {
        if (match.GetUserClub() is not { UserPlayer: { } user } side)
            return false;
        var cameUp = side.TeamStat.InningOffensePlayerIds.Values.Any(inning => inning.Contains(user))
            || user.B_AtBats + user.B_Walks > 0;
        return cameUp && !side.GetBatters().Contains(user);
    }

    private static void PrintYear(int year, List<double> advanceMs, List<double> resultDayMs) => Console.WriteLine(
        $"{year}  age {Player.GetAge()}  seasons {Player.Model.AssignedSeasons,2}  league {Player.ClubManager.GetBelongLeagueId(),4}"
        + $"  overall {ZevIvoRuve.Player.OVR,3}  best ability {ZevIvoRuve.Player.CurrentLevels.Max(),3}"
        + $"  games {Player.StatisticsManager.TotalPlayingCount,4}  game MVPs {Player.StatisticsManager.Mvp,4}"
        + $"  awards {Honors(personal: true),3}  team honors {Honors(personal: false),3}"
        + $"  money {NumberFormatter.GetFormattedMoney(Player.Money),8}"
        + $"  {advanceMs.Count,3} advances of {advanceMs.Average():0} ms"
        + $"  {resultDayMs.Count,3} days after games of {resultDayMs.DefaultIfEmpty().Average():0} ms");

    // The game MVPs, which are honors too, have a column of their own.
    private static int Honors(bool personal) => Tables.Get<HonorConfigTable>()
        .Where(row => row.ConditionType != HonorConditionType.GAME_MVP && (row.Type == HonorType.Personal) == personal)
        .Sum(row => Player.StatisticsManager.HonorDic.GetValueOrDefault(row.id));

    private static FileInfo SaveFile(string dataFolder) =>
        new(Path.Combine(dataFolder, "GameSave", $"Save{RecordManager.Instance.RecordId}.json"));
}
