/*
 * Times two ways of playing a game and checks their box scores. Run starts a career, then has
 * Measure play the same number of games with each engine, handing it a function that plays one
 * match and runs the clock only over the part to be timed. The pitch-by-pitch engine leaves its
 * plays in a shared log on the simulator, which Measure sets before each game and takes away after
 * it. If event files were asked for, the games are collected on the way, and BookBack then writes
 * them, reads them again and compares, which decides whether the run succeeds.
 */
using System.Diagnostics;
using System.Globalization;

namespace DiamondYears.Harness;

/// <summary>
/// Plays top-league games on both engines and reports their speed and what an average side does in them. With --events,
/// it also writes the pitch-by-pitch games as play-by-play event files with our box scores beside them, books the files
/// again on their own and counts the lines that differ.
/// </summary>
public sealed class MatchesVerb : IVerb
{
    private const int Games = 2_000;
    /// <summary>
    /// Goes into the dates and file names of the event files; the games themselves do not depend on
    /// it.
    /// </summary>
    private const int EventYear = 2025;
    /// <summary>
    /// Limits the printing of differing rows and of reading faults, each on its own. The counts in
    /// the result stay complete.
    /// </summary>
    private const int FaultsShown = 10;

    // Time enough for the runtime to have optimised an engine before it is measured. The warm-up plays another league's
    // clubs, so that however many games it gets through, the measured league starts from the same state.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public string Name => "matches";
    public string Usage => "[--events DIR]";

    public Outcome Run(Workbench bench)
    {
        // The game and the career must be running before the exhibitions are made, since those
        // look up their leagues and throw if one is missing.
        HeadlessGame.Start();
        HeadlessGame.BeginCareer(NewPlayer.Describe("en-US", User.PositionType.Both));
        var (league, warmUpLeague) = (new Exhibition(LeagueIds.BigBaseballLeague), new Exhibition(LeagueIds.TripleALeague));

        Console.WriteLine($"Playing {Games} games pitch by pitch...");
        var events = bench.Options.Text("events") is { } folder ? new EventFiles(folder, EventYear) : null;
        // NextMatch is called in the function's argument, so drawing the match is finished before
        // PlayInEngine starts the clock.
        var pitchByPitch = Measure(
            bench.Seed, isPlayByPlay: true, (exhibition, clock) => PlayInEngine(exhibition.NextMatch(), clock), league,
            warmUpLeague, events);
        Console.WriteLine($"Playing {Games} quick games...");
        var quick = Measure(bench.Seed, isPlayByPlay: false, PlayQuickly, league, warmUpLeague, events: null);
        if (events is null)
        {
            return new Outcome(new { pitchByPitch, quick });
        }

        var eventFiles = BookBack(events);
        // Without event files there is nothing to fail on; with them, one differing row or one
        // unread record is enough to fail the run.
        return new Outcome(new { pitchByPitch, quick, eventFiles }, eventFiles.LinesOff == 0 && eventFiles.RecordsUnread == 0);
    }

    // Timed from the first pitch to the box score, which the sides then take as a match gives it to them.
    private static (BattleBase, BaseballMatchResult) PlayInEngine(BattleBase match, Stopwatch clock)
    {
        // Done before the clock starts, so choosing lineups is not part of this engine's time.
        Exhibition.PickLineups(match);
        clock.Start();
        GameSimulator.Instance.GameSimulatorSet(match.HomeClub, match.AwayClub);
        var result = GameSimulator.Instance.SimulateGame(false, false);
        clock.Stop();
        (match.HomeTeamStat, match.AwayTeamStat) = (result.HomeTeamStat, result.AwayTeamStat);
        // The sides need the result written back because the Scorebook checks read the clubs and
        // their players, not the result.
        match.HomeClub.SetScore(result, isHome: true, isPlayByPlay: true);
        match.AwayClub.SetScore(result, isHome: false, isPlayByPlay: true);
        return (match, result);
    }

    // Timed as a calendar day pays for it: with rosters, lineups and write-back. Tallied from the players' final lines.
    private static (BattleBase, BaseballMatchResult) PlayQuickly(Exhibition league, Stopwatch clock)
    {
        clock.Start();
        var match = league.NextMatch();
        match.BeginBattle(isPlayByPlay: false);
        clock.Stop();
        // The two zeros are never used: Measure reads only the batting totals, and the checks take
        // the score from the match.
        return (match, new BaseballMatchResult(0, 0, AddUp(match.HomeClub.PlayingList), AddUp(match.AwayClub.PlayingList)));
    }

    /// <summary>
    /// Fills in just the six figures that Measure averages.
    /// </summary>
    private static TeamStat AddUp(List<BaseballBattlePlayer> players) => new()
    {
        BatterTotal = new BatterStat
        {
            AtBats = players.Sum(player => player.B_AtBats),
            Runs = players.Sum(player => player.B_Runs),
            Hits = players.Sum(player => player.B_Hits),
            HomeRuns = players.Sum(player => player.B_HomeRuns),
            Walks = players.Sum(player => player.B_Walks),
            Strikeouts = players.Sum(player => player.B_Strikeouts),
        },
    };

    /// <summary>
    /// The caller's function must start and stop the clock itself, and the clock adds up over all
    /// games.
    /// </summary>
    private static object Measure(
        int seed, bool isPlayByPlay, Func<Exhibition, Stopwatch, (BattleBase, BaseballMatchResult)> play, Exhibition league,
        Exhibition warmUpLeague, EventFiles? events)
    {
        var clock = new Stopwatch();
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
        {
            play(warmUpLeague, clock);
        }

        // Warming up ran the same clock and drew a number of random values that depends on the
        // machine's speed. Resetting and seeding only now keeps both out of the measured games.
        clock.Reset();
        Rng.Seed(seed);
        var sides = new List<BatterStat>();
        int pitches = 0, strikes = 0, noWinner = 0, linesOffTotals = 0, bigLeadSaves = 0, lossesNotCharged = 0;
        int earnedOverRuns = 0, appearancesOff = 0, errorHits = 0, earnedAfterThirdOut = 0, earnedRuns = 0, outs = 0;
        int walksMovingUnforced = 0, runsOnThirdOutCatch = 0, sacrificeFliesWithoutRun = 0, rbiOnTwoOutErrors = 0;
        int relieverBenefit = 0;
        for (var game = 0; game < Games; game++)
        {
            // Only the play-by-play engine has plays; a quick match has neither errors nor appearances to judge.
            var plays = GameSimulator.Instance.PlayLog = isPlayByPlay ? [] : null;
            var (match, result) = play(league, clock);
            // The local variable still holds this game's plays; taking the log away keeps later
            // matches from adding to them.
            GameSimulator.Instance.PlayLog = null;
            // Two entries a game, so the averages below are per side and not per game.
            sides.AddRange(result.HomeTeamStat.BatterTotal, result.AwayTeamStat.BatterTotal);
            foreach (var side in new[] { match.HomeClub, match.AwayClub })
            {
                var pitchers = Scorebook.PitchingRows(side);
                pitches += pitchers.Sum(p => p.totalPitchCount);
                strikes += pitchers.Sum(p => p.totalStrikeCount);
                earnedRuns += pitchers.Sum(p => p.P_EarnedRuns);
                // Turned into outs pitcher by pitcher, so that whole outs are summed and not
                // innings with fractions.
                outs += pitchers.Sum(p => Innings.OutsOf(p.P_InningsPitched));
                // Counts sides, so one game can add two.
                linesOffTotals += Scorebook.LinesOffTotals(side) ? 1 : 0;
            }

            // Without plays these counts stay 0, which for quick games means not judged.
            appearancesOff += Scorebook.AppearancesOff(plays ?? []);
            errorHits += Scorebook.ErrorHits(plays ?? []);
            earnedAfterThirdOut += Scorebook.EarnedAfterThirdOut(plays ?? []);
            walksMovingUnforced += Scorebook.WalksMovingUnforced(plays ?? []);
            runsOnThirdOutCatch += Scorebook.RunsOnThirdOutCatch(plays ?? []);
            sacrificeFliesWithoutRun += Scorebook.SacrificeFliesWithoutRun(plays ?? []);
            rbiOnTwoOutErrors += Scorebook.RbiOnTwoOutErrors(plays ?? []);
            relieverBenefit += Scorebook.RelieverBenefit(plays ?? []);
            // The game is added inside the loop because the event files read the players' figures
            // as they stand now.
            if (events is not null && plays is not null && GameSimulator.Instance.Sides is var (first, second))
            {
                events.Add(match, plays, first, second);
            }

            noWinner += Scorebook.HasNoWinner(match) ? 1 : 0;
            bigLeadSaves += Scorebook.BigLeadSaves(match, isPlayByPlay);
            lossesNotCharged += Scorebook.LossNotCharged(match, isPlayByPlay) ? 1 : 0;
            earnedOverRuns += Scorebook.EarnedOverRuns(match);
        }

        double PerSide(Func<BatterStat, int> figure) => Math.Round(sides.Average(figure), 2);
        // The batting average and the strike share are taken from pooled totals, so a side with
        // more at-bats weighs more. The earned run average is per 27 outs: 8 earned runs in 54
        // outs give 4.00.
        return new
        {
            msPerGame = Math.Round(clock.Elapsed.TotalMilliseconds / Games, 3),
            average = Math.Round((double)sides.Sum(side => side.Hits) / sides.Sum(side => side.AtBats), 3),
            runs = PerSide(side => side.Runs),
            hits = PerSide(side => side.Hits),
            homeRuns = PerSide(side => side.HomeRuns),
            strikeouts = PerSide(side => side.Strikeouts),
            walks = PerSide(side => side.Walks),
            strikeShare = Math.Round((double)strikes / pitches, 3),
            era = Math.Round(27.0 * earnedRuns / outs, 2),
            noWinner,
            linesOffTotals,
            bigLeadSaves,
            lossesNotCharged,
            earnedOverRuns,
            appearancesOff,
            errorHits,
            earnedAfterThirdOut,
            walksMovingUnforced,
            runsOnThirdOutCatch,
            sacrificeFliesWithoutRun,
            rbiOnTwoOutErrors,
            relieverBenefit,
        };
    }

    /// <summary>Writes the event files, books each again on its own, and compares every line with our box score.</summary>
    private static EventCheck BookBack(EventFiles events)
    {
        // The first name is the team list, which is read before any games; the rest are event
        // files.
        var files = events.Write();
        var booker = new EventBooker();
        booker.ReadTeams(Path.Combine(events.Folder, files[0]));
        var (linesOff, rows) = (0, 0);
        var booked = new HashSet<(string, string)>();
        foreach (var name in files.Skip(1))
        {
            var path = Path.Combine(events.Folder, name);
            booker.Read(path);
            // Finds our box score by the shared stem, 2025AAB.EVA beside 2025AAB.csv, and passes
            // over its column line.
            foreach (var row in File.ReadLines(Path.ChangeExtension(path, ".csv")).Skip(1))
            {
                var cells = row.Split(',');
                // Rows are matched on game id and player id; null means the booker has no such
                // line, which counts as a difference.
                var line = booker.Lines.GetValueOrDefault((cells[0], cells[1]));
                // The two ids are cut off, and the rest must agree in number and order with the
                // booker's figures.
                var ours = cells[2..].Select(cell => int.Parse(cell, CultureInfo.InvariantCulture));
                booked.Add((cells[0], cells[1]));
                rows++;
                if (line is null || !line.SequenceEqual(ours))
                {
                    // Raised before the report, whose limit tests this count, so the tenth
                    // difference is still printed and the eleventh is not.
                    linesOff++;
                    Report($"{cells[0]} {cells[1]}: ours {string.Join(' ', cells[2..])}, booked "
                        + (line is null ? "nothing" : string.Join(' ', line)));
                }
            }
        }

        // Catches the opposite case, players the booker has a line for and we do not. They add to
        // the differences but are not printed.
        var unlisted = booker.Lines.Keys.Count(key => !booked.Contains(key));
        foreach (var fault in booker.Faults.Take(FaultsShown))
        {
            Console.WriteLine(fault);
        }

        // One is taken off the number of files for the team list.
        return new EventCheck(events.Games, files.Count - 1, rows, linesOff + unlisted, booker.Faults.Count);

        void Report(string text)
        {
            if (linesOff <= FaultsShown)
            {
                Console.WriteLine(text);
            }
        }
    }

    private sealed record EventCheck(int Games, int Files, int Lines, int LinesOff, int RecordsUnread);
}
