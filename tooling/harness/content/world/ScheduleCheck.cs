/*
 * Checks the league, round and pairing tables against a calendar held in code, one entry per
 * league id. The step for leagues looks at the league rows alone. The step for schedules walks the
 * entries, finds the round row of each league, and hands its stages to the checks of regular days,
 * knockout days and pairings. A second shape, where an entry has one, replaces the standard one
 * for the TW columns. Mismatches are reported through Expect.
 */
using System.Globalization;
using static DiamondYears.Config.ConfigTableName;

namespace DiamondYears.Harness;

/// <summary>The competitions, their playing days and their pairings, against the fixed calendar of the rules.</summary>
internal sealed class ScheduleCheck : ContentCheck
{
    // No club holds this seat: a round that pairs it is a rest.
    private const int RestSeat = 98;

    /// <summary>
    /// Dates are MMdd, the form that Dates returns, so they compare as plain strings. These shared
    /// shapes must stay above Shapes: static fields initialise in textual order, and a with on a
    /// shape still null would throw.
    /// </summary>
    private static readonly Shape Minor = new("0401", "0909", "0911", KnockoutDays: 7, Groups: 1, Seats: 30);
    private static readonly Shape College = new("0401", "0423", "0524", KnockoutDays: 2, Groups: 1, Seats: 32);
    private static readonly Shape School = new("0301", "0506", "0507", KnockoutDays: 4, Groups: 1, Seats: 24);
    private static readonly Shape AgeGroup = new("0701", "0705", "0706", KnockoutDays: 2, Groups: 2, Seats: 6);
    /// <summary>
    /// Null dates and no groups mean no regular season: RegularDays then passes only when the stage
    /// list is empty.
    /// </summary>
    private static readonly Shape CollegeFinals = new(null, null, "0616", KnockoutDays: 12, Groups: 0, Seats: 0);

    /// <summary>
    /// Leagues compares these ids in sequence, so the order of entries matters. A null Taiwan shape
    /// means the standard one holds there too.
    /// </summary>
    private static readonly (int League, Shape Standard, Shape? Taiwan)[] Shapes =
    [
        (1011, Minor with { KnockoutDays = 22 }, null),
        (1012, Minor, null),
        (1013, Minor, Minor with { Knockout = "1012", KnockoutDays = 12, Seats = 6 }),
        (1014, Minor, Minor with { KnockoutDays = 8, Seats = 6 }),
        (1021, College, null), (1022, College, null), (1023, College, null),
        (1031, School, null), (1032, School, null), (1033, School, null),
        (2011, new("0301", "0310", "0311", KnockoutDays: 3, Groups: 4, Seats: 5), null),
        (2021, AgeGroup, null),
        (2022, CollegeFinals, null), (2023, CollegeFinals, null), (2024, CollegeFinals, null),
        (2025, new("0720", "0730", "0801", KnockoutDays: 2, Groups: 2, Seats: 4), null),
        (2031, AgeGroup, null), (2032, AgeGroup, null),
        (2033, CollegeFinals with { Knockout = "0620", KnockoutDays = 4 }, null),
    ];

    protected override Action[] Steps => [Leagues, Schedules];

    private void Leagues()
    {
        var leagues = Tables.Get<LeagueConfigTable>();
        Expect(
            leagues.Select(league => league.id).SequenceEqual(Shapes.Select(shape => shape.League)),
            cfg_league, "must hold the 19 competitions in id order, which is the order of play");
        foreach (var league in leagues)
        {
            var isLeague = GameConst.LeagueGrade.ContainsKey(league.id);
            Expect(league.Type == (isLeague ? LeagueType.NORMAL : LeagueType.CHAMPION), cfg_league, league, "Type",
                "does not fit the id");
            // The tens digit of the id is the level: 1023 / 10 % 10 is 2.
            Expect(!isLeague || league.Level == league.id / 10 % 10, cfg_league, league, "Level", "does not fit the id");
            Expect(league.Prestige > 0, cfg_league, league, "Prestige", "must be above 0");
            Expect(
                league.SpectatorRound.Contains('|') && league.GetSpectatorRound() >= 0,
                cfg_league, league, "SpectatorRound", "must be a range a|b");
        }
    }

    private void Schedules()
    {
        foreach (var (id, standard, taiwan) in Shapes)
        {
            var league = Tables.Get<LeagueConfigTable>().Row(id);
            // The pattern matches a list of exactly one row; with none or several the league is
            // reported and skipped, as the checks below need that row.
            if (Tables.Get<RoundConfigTable>().Where(row => row.LeagueId == id).ToList() is not [var days])
            {
                Expect(false, cfg_round, $"must have exactly one row for league {id}");
                continue;
            }

            // Must stay ahead of the checks below, which read the row's stage lists.
            days.InitGroupStageAndKnockoutStage();
            // Both variants share this one column, so First and Last of a Taiwan shape are never
            // read.
            RegularDays(days, standard);
            KnockoutDays(days, nameof(days.KnockoutStage), days.KnockoutStages, standard);
            KnockoutDays(days, nameof(days.KnockoutStageTW), days.KnockoutStagesTW, taiwan ?? standard);
            Rule(league, nameof(league.RoundBattleRuleUS), league.RoundBattleRuleUsArray, days, standard);
            Rule(league, nameof(league.RoundBattleRuleTW), league.RoundBattleRuleTwArray, days, taiwan ?? standard);
        }
    }

    private void RegularDays(RoundConfig row, Shape shape)
    {
        var dates = Dates(row, nameof(row.GroupStage), row.GroupStages);
        Expect(
            (dates.FirstOrDefault(), dates.LastOrDefault()) == (shape.First, shape.Last),
            cfg_round, row, nameof(row.GroupStage), $"must run from {shape.First} to {shape.Last}");
    }

    /// <summary>
    /// Dates runs first and reports its own findings on the column before the start and the length
    /// are compared.
    /// </summary>
    private void KnockoutDays(RoundConfig row, string column, List<MatchStage> stages, Shape shape) => Expect(
        Dates(row, column, stages).FirstOrDefault() == shape.Knockout && stages.Count == shape.KnockoutDays,
        cfg_round, row, column, $"must have {shape.KnockoutDays} days from {shape.Knockout}");

    private List<string> Dates(RoundConfig row, string column, List<MatchStage> stages)
    {
        var dates = stages.ConvertAll(stage => stage.Time.Replace("/", ""));
        Expect(stages.TrueForAll(IsYearlyDate), cfg_round, row, column, "every day must be MM/dd and exist in every year");
        // Distinct makes a repeated day fail as well: 0401, 0401, 0402 shrinks to two days and no
        // longer matches.
        Expect(dates.SequenceEqual(dates.Distinct().Order()), cfg_round, row, column, "the days must rise");
        Expect(stages.Select(stage => stage.Round).SequenceEqual(Span(1, stages.Count)), cfg_round, row, column,
            "rounds count from 1");
        return dates;
    }

    /// <summary>
    /// 2025 is not a leap year, so 02/29 fails, and the exact format also rejects 4/1.
    /// </summary>
    private static bool IsYearlyDate(MatchStage stage) =>
        DateOnly.TryParseExact($"2025/{stage.Time}", "yyyy/MM/dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    private void Rule(LeagueConfig league, string column, int[] rules, RoundConfig days, Shape shape)
    {
        // A saved season is rebuilt with the rule of the year in which it is loaded, so rules must not take turns.
        Expect(rules.Length == 1, cfg_league, league, column, "must name exactly one rule");
        var rounds = Tables.Get<RoundBattleRuleConfigTable>().Where(row => rules.Contains(row.RoundBattleRule)).ToList();
        // Only regular days need pairings; a league without them is held to the single rule alone.
        foreach (var stage in days.GroupStages)
        {
            if (rounds.Find(row => row.Round == stage.Round) is { } round)
                Pairings(round, shape, mayRest: stage != days.GroupStages[^1]);
            else
                Expect(false, cfg_league, league, column, $"its rule has no round {stage.Round}");
        }
    }

    private void Pairings(RoundBattleRuleConfig round, Shape shape, bool mayRest)
    {
        foreach (var group in Span(1, shape.Groups))
        {
            var seats = round.GetGroupByGroupId(round.Round, group).SelectMany(pair => (int[])[pair.Home, pair.Away]).ToList();
            // A rest is a lone pair with the rest seat at home. On the last regular day it falls
            // through and fails below, since 98 is outside every group's seats.
            if (mayRest && seats is [RestSeat, _])
                continue;

            // Seats are numbered on across groups: with 6 seats each, group 2 owns 7 to 12.
            var own = Span((group - 1) * shape.Seats + 1, group * shape.Seats).ToList();
            // Integer division lets one seat sit out of an odd group: 5 seats need 4 entries.
            // Intersect drops repeats, so 1, 2, 2, 3 gives 3 against 4 and fails.
            Expect(
                seats.Count == shape.Seats / 2 * 2 && seats.Intersect(own).Count() == seats.Count,
                cfg_roundBattleRule, round, $"Group{(char)('A' + group - 1)}",
                $"must pair the seats {own[0]} to {own[^1]} once each");
        }
    }

    /// <summary>The first and last day of a regular season, the start and length of its knockout, and its groups.</summary>
    private sealed record Shape(string? First, string? Last, string Knockout, int KnockoutDays, int Groups, int Seats);
}
