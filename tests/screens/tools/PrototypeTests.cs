/*
 * Tests the prototype match simulator and two small data tools, a CSV reader and a dictionary that
 * is saved as two lists. The simulator tests set extreme settings, average many games or split a
 * team's totals among its pitchers. The data tests feed in faulty input and check what is kept,
 * what falls back to a default and which error is reported.
 */
using DiamondYears.Prototypes;
using DiamondYears.Tools;
using Simulator = DiamondYears.Prototypes.DefaultMatchSimulator;

namespace DiamondYears.Tests.Tools;

public class PrototypeTests
{
    private static readonly Prototypes.DefaultSimulationConfig s_config = new();

    [Fact]
    public void No_count_is_negative_and_a_draw_of_zero_stays_finite()
    {
        using var process = new FreshProcess(1);
        // With no spread each draw is the mean of -5, so the counts must be raised to 0. H keeps
        // its usual settings and must still be 0, as there are no at-bats.
        var belowZero = s_config.HR with { Mean = -5, Std = 0 };
        var config = s_config with { AtBats = belowZero, HR = belowZero, IP = belowZero };

        var (home, _) = Simulator.SimulateTeamStats(config, 0.5f, 0.5f, 0.5f, 0.5f);

        Assert.Equal((0, 0, 0, 0), (home.HitterStat.AB, home.HitterStat.H, home.HitterStat.HR, home.PitcherStat.IP));
        // A logarithm of a zero draw would be infinite; the result has to stay between 4 and 8.
        Assert.InRange(Simulator.StandardNormal(0, 0.25f), 4, 8);
    }

    [Fact]
    public void Even_sides_play_ordinary_baseball_and_each_allows_what_the_other_scores()
    {
        using var process = new FreshProcess(1);

        // One game says little, so the averages of 400 are held to ranges. The runs allowed must
        // match the other side's score in each game.
        var games = Enumerable.Range(0, 400).Select(_ => Simulator.SimulateTeamStats(s_config, 1, 1, 1, 1)).ToList();

        Assert.InRange(games.Average(game => game.Home.HitterStat.R), 4, 5);
        Assert.InRange(games.Average(game => game.Home.HitterStat.H), 7.5, 9.5);
        Assert.InRange(games.Average(game => game.Home.HitterStat.K), 7.5, 8.5);
        Assert.All(games, game => Assert.Equal(game.Visitor.HitterStat.R, game.Home.PitcherStat.R));
    }

    [Fact]
    public void The_last_pitcher_gets_nothing_when_the_others_round_up_past_the_total()
    {
        using var process = new FreshProcess(1);
        var team = new TeamStats(new(), new() { IP = 9, K = 2 });

        var pitchers = Simulator.SimulatePitcher(team, 4, s_config, [0.3f, 0.3f, 0.3f, 0.1f]);

        // Each share of 0.3 × 2 = 0.6 strikeouts rounds to 1, so three pitchers take 3 and the
        // last gets 0, not -1. For innings, 2.7 rounds to 3 and would use up all 9, yet the last
        // still gets 1, which the first gives up.
        Assert.Equal([1, 1, 1, 0], pitchers?.Select(pitcher => pitcher.K));
        Assert.Equal([2, 3, 3, 1], pitchers?.Select(pitcher => pitcher.IP));
    }

    [Fact]
    public void A_table_is_bound_by_name_and_a_bad_cell_costs_only_its_field()
    {
        using var process = new FreshProcess(1);

        var rows = CSVLoader.Read<Line>("ID, name ,spare,games\r\n 7 ,\"a,b\",\nx,Lee,,3,extra\n\n");

        // Headers match fields whatever their case or outer spaces. Quotes don't protect a comma,
        // so the first name is cut after "a. An empty cell writes 0, while a missing one leaves
        // the field as it was: the blank last line has one empty cell, which sets only id.
        Assert.Equal([(7, "\"a", 0), (-1, "Lee", 3), (0, "none", null)], rows.Select(row => (row.id, row.Name, row.Games)));
        Assert.StartsWith("Error converting value 'x' to type 'Int32' for field 'id'", Assert.Single(process.Errors));
    }

    [Fact]
    public void A_map_comes_back_from_its_lists_unless_they_differ_in_length()
    {
        var map = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        map.OnBeforeSerialize();
        map.Remove("a");

        map.OnAfterDeserialize();
        Assert.Equal(1, map["a"]);

        // The lists still hold both pairs after loading, so one more key makes it 3 against 2. The
        // map is left empty after the error, not with its former content.
        map.keys.Add("c");
        var mismatch = Assert.Throws<InvalidOperationException>(map.OnAfterDeserialize);
        Assert.StartsWith("There are 3 keys and 2 values", mismatch.Message);
        Assert.Empty(map);
    }

    /// <summary>
    /// The starting values differ from what an empty number cell gives, so a field that was never
    /// written can be told from one set to 0.
    /// </summary>
    public sealed class Line
    {
        public int id = -1;
        public string Name = "none";
        public int? Games;
    }
}
