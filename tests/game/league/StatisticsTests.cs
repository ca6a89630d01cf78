/*
 * Checks BattleStatisticsHelper, which keeps a total and a count for each player under each type
 * of figure. The first tests ask it for leaders and club rates; the later ones cover its JSON
 * form, copies, clearing, and booking a match through the page from BeginMatch. The page tests
 * feed the same figures to a second helper one Add at a time and compare the JSON of both, so
 * plain Add is the measure for the faster path. Record and Add fill the shared _season.
 */
using Newtonsoft.Json;
using static DiamondYears.Leagues.StatisticsType;

namespace DiamondYears.Tests.Leagues;

public class StatisticsTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so figures do not carry over.
    /// </summary>
    private readonly BattleStatisticsHelper _season = new();

    [Fact]
    public void An_average_leads_only_after_three_games_and_against_a_rival()
    {
        Add(AVG, 9, 0.3, 0.3, 0.3);
        Add(AVG, 5, 1, 1);
        // Player 5 averages 1.0 but has two games, which leaves player 9 without a rival, and the
        // answer is 0 for nobody.
        Assert.Equal(0, _season.GetMaxAVGPlayerId());

        Add(AVG, 7, 0.3, 0.3, 0.3);
        Assert.Equal(7, _season.GetMaxAVGPlayerId());

        Add(AVG, 5, 0.1);
        // A third game brings player 5 to (1 + 1 + 0.1) / 3 = 0.7, enough games to count and the
        // best average. The next list has no figures behind it and holds three nulls.
        Assert.Equal([5, 7, 9], _season.GetStarPlayers(null)[0].Select(star => star?.Id));
        Assert.Equal([null, null, null], _season.GetStarPlayers(null)[1]);
    }

    [Fact]
    public void The_lowest_earned_run_average_needs_one_game_and_one_run()
    {
        Add(ERA, 1, 0, 0, 0);
        Add(ERA, 2, 4, 1);
        Add(ERA, 3, 2.4);

        // Player 1 has allowed no run and is passed over. Player 2 averages (4 + 1) / 2 = 2.5, so
        // the single game at 2.4 wins.
        Assert.Equal(3, _season.GetMinERAPlayerId());
    }

    [Fact]
    public void The_best_OPS_settles_the_batting_title_and_the_rookie_award()
    {
        foreach (var (id, average, ops) in new[] { (1, 0.5, 0.7), (2, 0.5, 0.9), (3, 0.5, 0.9), (4, 0.25, 1.5) })
        {
            Add(AVG, id, average, average, average);
            Add(OPS, id, ops);
            // The average equals the id, so player 4 has the worst one and can win the second
            // award only by his OPS of 1.5.
            Add(ERA, id, id);
        }

        // Players 1, 2 and 3 tie at 0.5; the OPS of 0.9 leaves 2 and 3, and 2 is returned.
        Assert.Equal((2, 4), (_season.GetMaxAVGAndMaxOPSPlayer(), _season.GetMinERAAndMaxOPSPlayerId()));
    }

    // Games are "AB H BB HR" for the batter and "IP H BB ER" for the pitcher, recorded as a match summary records them.
    [Theory]
    [InlineData("", "", 0, 0, 0, 0)]
    [InlineData("4 0 0 0,4 0 0 0,4 1 0 1,4 1 1 0,4 0 0 0", "", 0.1, 0.392857, 0, 0)]
    [InlineData("4 2 0 0,4 2 0 0,4 0 0 0", "6 3 0 0,3 4 2 2", 0.333333, 0.666667, 2, 1)]
    [InlineData("3 1 1 1", "7 0 0 0,2 3 1 2", 0.333333, 1.833333, 2, 0.444444)]
    public void A_clubs_rates_come_from_its_summed_counts_hitless_games_and_clean_outings_included(
        string batting, string pitching, double average, double ops, double era, double whip)
    {
        using var world = new LeagueWorld();
        var (batter, pitcher) = (world.Club.Players[0].GetID(), world.Club.Players[1].GetID());
        foreach (var (atBats, hits, walks, homeRuns) in Games(batting))
        {
            // A hit counts one base and a home run three more. In the second case the sums are 20
            // at bats, 2 hits, 1 walk and 1 home run, so the club's OPS is 3/21 + 5/20 = 0.392857.
            // The OPS booked here for each game is a decoy: averaging those would give another
            // result.
            Record(batter, (AtBat, atBats), (SeasonHit, hits), (Walks, walks), (B_HR, homeRuns),
                (OPS, Rate(hits + walks, atBats + walks) + Rate(hits + 3 * homeRuns, atBats)), (B_R, homeRuns));
        }

        foreach (var (innings, hits, walks, earned) in Games(pitching))
        {
            // In the last case the sums are 9 innings, 3 hits, 1 walk and 2 earned runs, so ERA is
            // 9 * 2 / 9 = 2 and WHIP is 4/9.
            Record(pitcher, (InningPitched, innings), (HitAllowedCount, hits), (WalkAllowedCount, walks), (P_ER, earned),
                (ERA, Rate(9 * earned, innings)), (WHIP, Rate(walks + hits, innings)));
        }

        // Player 1 is not in the club, so these nine home runs must not reach its total.
        Add(B_HR, 1, 9);

        var club = _season.GetCurrentClubStatistics(world.Club);
        Assert.Equal((average, ops, era, whip), (Math.Round(club.Average, 6), Math.Round(club.Ops, 6), club.Era,
            Math.Round(club.Whip, 6)));
        Assert.Equal((double)Games(batting).Sum(game => game.Item4), club.HomeRuns);
    }

    // 4.2 and 0.2 innings are fourteen and two outs, 5.1; with another 4.2 the club has thirty outs, ten innings.
    [Fact]
    public void Innings_add_up_by_their_outs_for_the_pitcher_and_for_his_club()
    {
        using var world = new LeagueWorld();
        var (first, second) = (world.Club.Players[0].GetID(), world.Club.Players[1].GetID());
        Record(first, (InningPitched, 4.2f), (P_ER, 5), (HitAllowedCount, 8));
        Record(first, (InningPitched, 0.2f));
        Record(second, (InningPitched, 4.2f), (P_ER, 4));

        var club = _season.GetCurrentClubStatistics(world.Club);

        // The innings are floats widened to double, so 4.2 is not exact and the sum is compared
        // after rounding.
        Assert.Equal(5.1, Math.Round(_season.GetPlayerCount(InningPitched, first), 4));
        // Nine earned runs in ten innings give 9 * 9 / 10 = 8.1, and eight hits give 0.8.
        Assert.Equal((8.1, 0.8), (Math.Round(club.Era, 6), Math.Round(club.Whip, 6)));
    }

    // Players come to each figure in an order of their own, and one figure has a type beyond the usual ones.
    [Fact]
    public void A_season_saves_its_figures_as_maps_in_the_order_players_first_had_them_and_loads_them_back()
    {
        // A plain model of the totals and counts. Players are only added to its maps, so they
        // enumerate in the order they first appeared, as the saved text must.
        var expected = new Dictionary<int, Dictionary<int, (double Total, int Count)>>();
        foreach (var (type, player, value) in new[]
                 {
                     (AtBat, 7, 4.0), (Walks, 7, 1), (AtBat, 3, 3), (Walks, 3, 2), (OPS, 3, 0.25), (OPS, 7, 1.0 / 3),
                     (AtBat, 7, 5), (Walks, 9, 1), (OPS, 3, 0.1), (ErrorCount + 3, 3, 1), (Mvp, 9, 1),
                 })
        {
            Add(type, player, value);
            var figures = expected.TryGetValue(type, out var map) ? map : expected[type] = [];
            var (total, count) = figures.GetValueOrDefault(player);
            figures[player] = (total + value, count + 1);
        }

        var json = JsonConvert.SerializeObject(_season);
        foreach (var (type, figures) in expected)
        {
            var map = string.Join(',', figures.Select(entry =>
                $"\"{entry.Key}\":{{\"Id\":{entry.Key},\"Total\":{JsonConvert.ToString(entry.Value.Total)},\"Count\":{entry.Value.Count}}}"));
            // Compares text, so the order of players matters: 7 before 3 for AtBat, but 3 before 7
            // for OPS.
            Assert.Contains($"\"{type}\":{{\"Type\":{type},\"Dic\":{{{map}}}}}", json);
        }

        var loaded = JsonConvert.DeserializeObject<BattleStatisticsHelper>(json)!;
        Assert.Equal(json, JsonConvert.SerializeObject(loaded));
        // A loaded season must still accept figures: player 7 adds to his saved third, and the new
        // player 8 goes to the end.
        loaded.Add(OPS, 7, 1, isUser: false);
        loaded.Add(OPS, 8, 1, isUser: false);
        Assert.Equal((1 + 1.0 / 3, 2), loaded.GetPlayerCountAndTotal(OPS, 7));
        Assert.Equal([3, 7, 8], loaded.StatisticsDic[OPS].Dic.Keys);
    }

    [Fact]
    public void The_copy_for_the_save_keeps_the_figures_of_its_moment_and_cleared_figures_begin_again_from_nothing()
    {
        Add(AVG, 1, 0.5, 0.5);
        Add(B_HR, 2, 1);
        var copy = Snapshot.Of(_season);
        var saved = JsonConvert.SerializeObject(copy);

        Add(AVG, 1, 1);
        Add(AVG, 2, 1);
        // The additions above touch both a player the copy holds and one it does not; neither may
        // show in it.
        Assert.Equal(saved, JsonConvert.SerializeObject(copy));

        _season.StatisticsDic.Clear();
        Add(AVG, 2, 0.25);
        // Player 2 had a 1 in this figure before the clearing; a total of 1.25 or a count of 2
        // would mean that the old entry came back.
        Assert.Equal([(2, 0.25, 1)], _season.StatisticsDic[AVG].Dic.Values.Select(entry => (entry.Id, entry.Total, entry.Count)));
        Assert.Equal((0, 0), _season.GetPlayerCountAndTotal(B_HR, 2));
        Assert.Equal((1.0, 2), copy.GetPlayerCountAndTotal(AVG, 1));
    }

    // Both seasons come from a save, so their tables begin outside the store; the second match follows a clearing of the
    // tables, and one figure has a type without a column.
    [Fact]
    public void A_matchs_page_books_its_figures_as_adding_them_one_at_a_time_does()
    {
        var saved = JsonConvert.SerializeObject(Seeded());
        var (oneAtATime, byPage) = (Load(saved), Load(saved));
        (int Type, int Player, double Value, bool IsUser)[] match =
        [
            (GamesPlayedCount, 7, 1, false), (AtBat, 7, 4, false), (AVG, 7, 0.25, false), (GamesPlayedCount, 3, 1, true),
            (ERA, 3, 4.5, true), (ErrorCount + 3, 3, 1, true), (AVG, 9, 0.5, false), (WinGameCount, 9, 1, false),
        ];

        for (var round = 0; round < 2; round++)
        {
            if (round > 0)
            {
                oneAtATime.StatisticsDic.Clear();
                byPage.StatisticsDic.Clear();
            }

            // A new page is begun for each round, after the tables have been cleared.
            var page = byPage.BeginMatch();
            foreach (var (type, player, value, isUser) in match)
            {
                oneAtATime.Add(type, player, value, isUser);
                page.Add(type, player, value, isUser);
            }

            Assert.Equal(JsonConvert.SerializeObject(oneAtATime), JsonConvert.SerializeObject(byPage));
        }

        Assert.True(byPage.HaveUserPlayerData);
        // Player 7 got 0.25 in both rounds, so a count of 1 shows that only the round after the
        // clearing remains.
        Assert.Equal((0.25, 1), byPage.GetPlayerCountAndTotal(AVG, 7));

        static BattleStatisticsHelper Seeded()
        {
            var season = new BattleStatisticsHelper();
            season.Add(AVG, 9, 0.4, isUser: false);
            season.Add(AtBat, 3, 2, isUser: false);
            return season;
        }

        static BattleStatisticsHelper Load(string json) => JsonConvert.DeserializeObject<BattleStatisticsHelper>(json)!;
    }

    // A player keeps his row from one match to the next. The next season gives the rows out in another order, and so does
    // a season whose tables are loaded anew; the league books an MVP by the player's id in the middle of his line.
    [Fact]
    public void A_players_remembered_row_books_into_his_own_row_of_whichever_season_his_match_is_in()
    {
        // Kept outside Match and passed by ref, so the row found in one match is carried into the
        // next, whichever season that is in.
        var (seven, three) = (default(SeasonRow), default(SeasonRow));
        var (first, second) = (new BattleStatisticsHelper(), new BattleStatisticsHelper());
        var (firstByOne, secondByOne) = (new BattleStatisticsHelper(), new BattleStatisticsHelper());

        Match(first, firstByOne, (7, [(AtBat, 4), (Mvp, 1), (AVG, 0.25)]), (3, [(AtBat, 3), (SeasonHit, 1)]));
        // Player 9 comes first here and the match then lists 3 before 7, so the remembered rows do
        // not fit this season's order.
        second.Add(AtBat, 9, 2, isUser: false);
        secondByOne.Add(AtBat, 9, 2, isUser: false);
        Match(second, secondByOne, (3, [(SeasonHit, 2), (Mvp, 1), (AtBat, 5)]), (7, [(AtBat, 1), (AVG, 1)]));

        first.StatisticsDic = Reloaded(second);
        firstByOne.StatisticsDic = Reloaded(secondByOne);
        Match(first, firstByOne, (7, [(AtBat, 2), (Mvp, 1)]), (3, [(AtBat, 1)]));

        Assert.Equal(JsonConvert.SerializeObject(firstByOne), JsonConvert.SerializeObject(first));
        Assert.Equal(JsonConvert.SerializeObject(secondByOne), JsonConvert.SerializeObject(second));
        // 5 came with the tables taken over from the second season and 1 from the match after, so
        // nothing of the first season's own 3 is left.
        Assert.Equal((6.0, 2), first.GetPlayerCountAndTotal(AtBat, 3));

        // A row remembered for one player is no row of another's: player 9 comes with the row of player 3.
        Match(first, firstByOne, (9, [(AtBat, 3), (Mvp, 1)]));
        Assert.Equal(JsonConvert.SerializeObject(firstByOne), JsonConvert.SerializeObject(first));

        void Match(BattleStatisticsHelper season, BattleStatisticsHelper oneAtATime,
            params (int Player, (int Type, double Value)[] Figures)[] lines)
        {
            var page = season.BeginMatch();
            foreach (var (player, figures) in lines)
            {
                // Any player but 7 brings the row of player 3, which is how player 9 arrives with
                // a row that is not his.
                page.BeginLine(player, ref player == 7 ? ref seven : ref three);
                foreach (var (type, value) in figures)
                {
                    // Mvp goes straight to the season while the line is open, and the figures
                    // after it must still land in the same player's row.
                    if (type == Mvp)
                        season.Add(type, player, value, isUser: false);
                    else
                        page.AddToLine(type, value);
                    oneAtATime.Add(type, player, value, isUser: false);
                }
            }
        }

        static Dictionary<int, PlayerStatisticsHelper> Reloaded(BattleStatisticsHelper season) =>
            JsonConvert.DeserializeObject<BattleStatisticsHelper>(JsonConvert.SerializeObject(season))!.StatisticsDic;
    }

    /// <summary>
    /// Empty text gives no games at all, because the empty entry is removed before parsing.
    /// </summary>
    private static List<(int, int, int, int)> Games(string games) =>
    [
        .. games.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(game => game.Split(' ').Select(int.Parse).ToArray())
            .Select(game => (game[0], game[1], game[2], game[3])),
    ];

    private static double Rate(double amount, double chances) => chances == 0 ? 0 : amount / chances;

    // As after a match: a figure of 0 is not recorded.
    private void Record(int playerId, params (int Type, double Value)[] figures)
    {
        foreach (var (type, value) in figures.Where(figure => figure.Value > 0)) Add(type, playerId, value);
    }

    /// <summary>
    /// Each value is booked by a call of its own, so three values count as three games.
    /// </summary>
    private void Add(int type, int playerId, params double[] values)
    {
        foreach (var value in values) _season.Add(type, playerId, value, isUser: false);
    }
}
