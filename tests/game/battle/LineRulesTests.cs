/*
 * Pins the rules that keep each player's line possible when a side's totals are spread over its
 * players. Most tests build players with Lines, run a step of PlayerDataRedistributor, which
 * changes them in place, and read the same objects back. The rest cover the LineFigure accessors
 * and orders, the laying of runs into innings, the performance scores, the clearing of a line and
 * the counter of the MVP buff.
 */
namespace DiamondYears.Tests.Battles;

public sealed class LineRulesTests : IDisposable
{
    /// <summary>
    /// No test reads this field: it is created before each test case and released by Dispose after
    /// it.
    /// </summary>
    private readonly FreshProcess _process = new();

    public void Dispose() => _process.Dispose();

    [Theory]
    [InlineData(new[] { 6, 4, 2, 3 }, new[] { 4, 4, 4, 3 })]
    [InlineData(new[] { 7, 7, 4, 4 }, new[] { 5, 5, 5, 5 })]
    public void Surplus_at_bats_go_to_those_with_the_fewest(int[] before, int[] after)
    {
        // The first case keeps its sum of 15, as two at-bats move from the 6 to the 2. In the
        // second the two 7s give up four, the two 4s can take one each up to 5, and the last two
        // are lost: 22 becomes 20.
        var batters = Lines(before, (batter, atBats) => batter.B_AtBats = atBats);

        PlayerDataRedistributor.RedistributeAtBats(batters);

        Assert.Equal(after, batters.Select(batter => batter.B_AtBats));
    }

    [Theory]
    [InlineData(new[] { 2, 4 }, new[] { 3, 0 }, 3, new[] { 1, 2 })]
    [InlineData(new[] { 1, 1 }, new[] { 0, 0 }, 9, new[] { 1, 1 })]
    [InlineData(new[] { 4, 4 }, new[] { -3, 0 }, 0, new[] { 0, 0 })]
    public void Hits_stay_within_reach_of_the_at_bats_and_what_cannot_be_placed_is_dropped(
        int[] atBats, int[] hits, int teamHits, int[] after)
    {
        var batters = Lines(atBats.Zip(hits), (batter, line) => (batter.B_AtBats, batter.B_Hits) = line);

        // With one at-bat each, two batters can place only two of the nine team hits, and the
        // other seven are dropped. A count of -3 comes back as 0.
        PlayerDataRedistributor.RedistributeBatterHit(batters, teamHits, totalHomeRuns: 0);

        Assert.Equal(after, batters.Select(batter => batter.B_Hits));
    }

    // Lines are "AB H R HR RBI K" per batter; the step is the one that must keep each line possible. Hits take the
    // side's hits and home runs; the hits still missing at the end go one at a time, each to the batter at the next
    // place from the bottom as the hits then stand.
    [Theory]
    [InlineData("hits 4 0", "2 1 2 2 0 0,4 1 0 0 0 0", "2 2 2 2 0 0,4 2 0 0 0 0")]
    [InlineData("hits 3 2", "4 0 0 0 0 0,4 0 0 0 0 0,4 1 0 0 0 0", "4 2 0 0 0 0,4 0 0 0 0 0,4 1 0 0 0 0")]
    [InlineData("home runs", "4 1 3 3 0 0,4 2 2 0 0 0", "4 1 3 1 0 0,4 2 2 1 0 0")]
    [InlineData("home runs", "4 0 1 1 0 0,4 4 1 0 0 0", "4 0 1 0 0 0,4 4 1 1 0 0")]
    [InlineData("runs batted in", "4 1 1 1 0 0,4 2 0 0 3 0", "4 1 1 1 1 0,4 2 0 0 2 0")]
    [InlineData("runs batted in", "4 2 2 2 1 0,4 1 0 0 0 0", "4 2 2 2 2 0,4 1 0 0 0 0")]
    [InlineData("strikeouts", "1 0 0 0 0 4,4 4 0 0 0 0", "1 0 0 0 0 1,4 4 0 0 0 0")]
    public void Every_line_stays_one_that_could_have_been_played(string step, string before, string after)
    {
        var batters = Lines(before.Split(',').Select(line => line.Split(' ').Select(int.Parse).ToArray()),
            (b, line) => (b.B_AtBats, b.B_Hits, b.B_Runs, b.B_HomeRuns, b.B_RunsBattedIn, b.B_Strikeouts) =
                (line[0], line[1], line[2], line[3], line[4], line[5]));

        // The first word picks the step, and only "hits" carries numbers, the side's hits and home
        // runs. A word that matches no case runs the strikeouts step.
        switch (step.Split(' '))
        {
            case ["hits", var hits, var homeRuns]:
                PlayerDataRedistributor.RedistributeBatterHit(batters, int.Parse(hits), int.Parse(homeRuns));
                break;
            case ["home", _]:
                // A home run needs a hit and a run. In "4 1 3 3" the one hit leaves one home run
                // of three; the other batter takes one more and the last is dropped.
                PlayerDataRedistributor.RedistributeBatterHomeRun(batters);
                break;
            case ["runs", ..]:
                // Each home run bats in at least one run. The missing one is taken from a batter
                // with some to spare, 3 to 2, or else added, so the side's total may grow from 1
                // to 2.
                PlayerDataRedistributor.RedistributeBatterRbi(batters);
                break;
            default:
                // Hits and strikeouts share the at-bats: one at-bat holds one strikeout of four,
                // and the other batter's four hits in four at-bats leave no room for the remaining
                // three.
                PlayerDataRedistributor.RedistributeBatterStrikeouts(batters);
                break;
        }

        Assert.Equal(after, string.Join(',', batters.Select(b =>
            $"{b.B_AtBats} {b.B_Hits} {b.B_Runs} {b.B_HomeRuns} {b.B_RunsBattedIn} {b.B_Strikeouts}")));
    }

    [Fact]
    public void Every_count_of_a_line_is_its_own_and_each_figure_moves_its_count()
    {
        var player = Ballpark.BlankLine();
        (LineFigure Figure, string Count)[] figures =
        [
            (LineFigure.AtBats, nameof(player.B_AtBats)), (LineFigure.Hits, nameof(player.B_Hits)),
            (LineFigure.Runs, nameof(player.B_Runs)), (LineFigure.HomeRuns, nameof(player.B_HomeRuns)),
            (LineFigure.RunsBattedIn, nameof(player.B_RunsBattedIn)), (LineFigure.Strikeouts, nameof(player.B_Strikeouts)),
            (LineFigure.Walks, nameof(player.B_Walks)), (LineFigure.StrikeoutsThrown, nameof(player.P_Strikeouts)),
            (LineFigure.HitsAllowed, nameof(player.P_Hits)), (LineFigure.RunsAllowed, nameof(player.P_Runs)),
            (LineFigure.EarnedRuns, nameof(player.P_EarnedRuns)), (LineFigure.WalksAllowed, nameof(player.P_Walks)),
            (LineFigure.HomeRunsAllowed, nameof(player.P_HomeRuns)),
        ];
        int Read(string count) => (int)typeof(BaseballBattlePlayer).GetProperty(count)!.GetValue(player)!;
        for (var i = 0; i < figures.Length; i++)
        {
            // The values 10 to 22 all differ, and reflection writes them without going through
            // LineFigure, so a figure tied to the wrong count shows up in the sums.
            typeof(BaseballBattlePlayer).GetProperty(figures[i].Count)!.SetValue(player, 10 + i);
        }

        Assert.Equal(figures.Select((_, i) => 10 + i), figures.Select(figure => figure.Figure.Sum([player])));

        // Index 3 is the home runs: 13 and 5 more make 18, below the limit of 20. The other twelve
        // counts must not move.
        figures[3].Figure.Fill([player], 5, new Limit(20));
        Assert.Equal(figures.Select((_, i) => i == 3 ? 18 : 10 + i), figures.Select(figure => Read(figure.Count)));
    }

    // The orders that the steps fill and take from.
    [Theory]
    [InlineData(new[] { 3, 1, 3, 0, 1, 4 })]
    [InlineData(new[] { -2, 5, -2, 0, 5 })]
    [InlineData(new[] { 40, 1, 3, 0, 1, 40, 3 })]
    [InlineData(new[] { 2 })]
    public void Orders_by_a_count_keep_equal_counts_in_lineup_order(int[] hits)
    {
        var batters = Lines(hits, (batter, count) => batter.B_Hits = count);

        // LINQ's sorts are stable, which makes them the yardstick. For 3, 1, 3, 0, 1, 4 the places
        // run 3, 1, 4, 0, 2, 5 with the fewest first and 5, 0, 2, 1, 4, 3 with the most first, so
        // one order is not the other reversed.
        Assert.Equal(batters.OrderBy(batter => batter.B_Hits), LineFigure.Hits.FewestFirst(batters));
        Assert.Equal(batters.OrderByDescending(batter => batter.B_Hits), LineFigure.Hits.MostFirst(batters));
    }

    [Fact]
    public void A_cap_below_zero_never_gives_negative_walks()
    {
        // One at-bat less three strikeouts is below zero. That batter must end at 0 walks, and his
        // one walk passes to the other batter.
        var batters = Lines([(1, 3, 1), (4, 0, 0)], (b, line) => (b.B_AtBats, b.B_Strikeouts, b.B_Walks) = line);

        PlayerDataRedistributor.RedistributeBatterWalks(batters);

        Assert.Equal([0, 1], batters.Select(batter => batter.B_Walks));
    }

    [Fact]
    public void A_pitcher_allows_hits_by_his_innings_and_runs_by_his_hits()
    {
        var pitchers = Lines([(3f, 9, 0), (5f, 0, 0), (1f, 0, 3)], (p, line) => (p.P_InningsPitched, p.P_Hits, p.P_Runs) = line);

        // Hits go first because the runs are then held to them. The third pitcher ends with no
        // hits, so his three runs move to the second, who has five.
        PlayerDataRedistributor.RedistributePitcherHit(pitchers, totalHomeRuns: 0);
        PlayerDataRedistributor.RedistributePitcherRuns(pitchers);

        Assert.Equal([(4, 0), (5, 3), (0, 0)], pitchers.Select(pitcher => (pitcher.P_Hits, pitcher.P_Runs)));
    }

    [Fact]
    public void A_light_outing_ends_with_its_runs_and_a_heavy_one_spreads_them()
    {
        var pitchers = Lines([(6f, 1), (3f, 11)], (p, outing) => (p.P_InningsPitched, p.P_Runs) = outing);

        // The single run falls in the sixth, the last inning of the first pitcher. The eleven runs
        // of the second come out as three an inning, so the innings may add up to less than the
        // lines.
        Assert.Equal([0, 0, 0, 0, 0, 1, 3, 3, 3], ScoreAllocator.AllocateScores(pitchers));
    }

    [Fact]
    public void A_two_way_player_is_marked_on_the_better_of_his_lines()
    {
        var player = Ballpark.BlankLine();
        (player.B_AtBats, player.B_Hits, player.B_HomeRuns, player.B_RunsBattedIn) = (4, 2, 1, 3);
        (player.B_Runs, player.B_Strikeouts, player.B_Average, player.B_OnBasePlusSlugging) = (1, 1, 0.5f, 1.5f);
        (player.P_InningsPitched, player.P_EarnedRunAverage) = (7, 1.29f);
        (player.P_Strikeouts, player.P_Walks, player.P_Hits) = (8, 1, 5);

        Assert.Equal(1.925, PerformanceEvaluator.CalculateBatterScore(player, isUser: false), 6);
        Assert.Equal(3.825, PerformanceEvaluator.CalculatePitcherScore(player, isUser: false), 6);

        player.IsBatter = true;
        // The pitching line is already filled in, yet it counts only once IsPitcher is set.
        Assert.Equal(7.9, player.CalculateScore(BattleResultType.LOSE, isUser: false));
        player.IsPitcher = true;
        Assert.Equal(9.5, player.CalculateScore(BattleResultType.LOSE, isUser: false));
        Assert.Equal(9.8, player.CalculateScore(BattleResultType.WIN, isUser: true));
    }

    [Fact]
    public void Clearing_forgets_every_figure_of_the_match_but_keeps_the_roles()
    {
        var player = Ballpark.BlankLine();
        var figures = typeof(BaseballBattlePlayer).GetProperties().Where(p => p.CanWrite && p.PropertyType.IsPrimitive).ToList();
        // Each writable primitive property gets 1, or true for a flag. A property added later that
        // Clear leaves alone therefore turns up in the list below.
        figures.ForEach(figure => figure.SetValue(player, Convert.ChangeType(1, figure.PropertyType)));

        player.Clear();

        Assert.Equal(
            ["ClubId", "IsActive", "IsBatter", "IsPitcher", "IsWinGame", "NotPlayReason"],
            figures.Where(figure => Convert.ToDouble(figure.GetValue(player)) != 0).Select(figure => figure.Name).Order());
    }

    [Fact]
    public void The_mvp_buff_counts_its_uses_and_stops_at_none()
    {
        MvpBuff.ReduceTimes();
        MvpBuff.AddTimes(MvpBuff.BuffType.AdBuff);
        MvpBuff.AddTimes(MvpBuff.BuffType.ChargeBuff);
        MvpBuff.ReduceTimes();

        // The first use, with none left, must not go below zero: a count of -1 there would leave 9
        // here instead of 10.
        Assert.Equal(10, Preferences.GetInt("mvp_buff_lefttimes", 0));
    }

    /// <summary>
    /// The list is built at once, in the order given, so a step and the check after it see the same
    /// player objects.
    /// </summary>
    private static List<BaseballBattlePlayer> Lines<T>(IEnumerable<T> lines, Action<BaseballBattlePlayer, T> write) =>
    [
        .. lines.Select(line =>
        {
            var player = Ballpark.BlankLine();
            write(player, line);
            return player;
        }),
    ];
}
