/*
 * Checks what happens around a league season: table order, promotion and relegation, pairing
 * rules, the bookkeeping at a season's end, awards, and loading a save. Most tests fix the
 * standings with RankById or set a champion by hand, then call the step under test directly and
 * read the outcome from the league, the honours or the user's model. Steps are often called twice,
 * because the rule being checked is that a title or trophy counts once.
 */
using Newtonsoft.Json;

namespace DiamondYears.Tests.Leagues;

public class SeasonTests
{
    [Fact]
    public void The_table_goes_by_points_then_run_difference_in_the_league_and_in_each_division()
    {
        using var world = new LeagueWorld();
        var clubs = world.RankById(1011);
        (clubs[6].WinCount, clubs[6].TotalGetGoal) = (clubs[0].WinCount, 8);

        // Club 7 now has as many wins as club 1 and a better run difference, so it goes first and
        // its old place, 7, becomes LastRank. In the divisions club 1 still leads its own, while
        // club 6 drops to second behind club 7.
        world.League(1011).UpdateRank();

        Assert.Equal([clubs[6], clubs[0], clubs[1]], world.League(1011).GetRankList(3));
        Assert.Equal((1, 7, 1), (clubs[6].Rank, clubs[6].LastRank, clubs[6].AFLRank));
        Assert.Equal((1, 2), (clubs[0].AFLRank, clubs[5].AFLRank));
    }

    [Fact]
    public void Eight_schools_and_two_colleges_of_each_region_go_up_and_down_but_no_professional_club()
    {
        using var world = new LeagueWorld();
        // RankById returns lists of its own, so they keep last season's order while the clubs
        // move; Divisions then reads each club's new LeagueId.
        var tables = world.Manager.GetLeagueList().ToDictionary(league => league.Lid, league => world.RankById(league.Lid));

        world.Manager.DoUpgradeAndDowngrade();

        // Each club's new league by its last digit, in the order of last season's table.
        string Divisions(int id) => string.Concat(tables[id].Select(club => club.LeagueId % 10));
        // Of 24 schools the last eight go down, and in the middle division the first eight also go
        // up.
        Assert.Equal("111111111111111122222222", Divisions(1031));
        Assert.Equal("111111112222222233333333", Divisions(1032));
        // This table is four regions of eight clubs, and in each the first two go up and the last
        // two go down.
        Assert.Equal("11222233112222331122223311222233", Divisions(1022));
        Assert.Equal(new string('2', 30), Divisions(1012));
        Assert.All(tables, table => Assert.Equal(table.Value.Count, world.League(table.Key).Clubs.Count));
    }

    [Fact]
    public void Several_pairing_rules_take_turns_by_year_and_a_season_loaded_in_January_keeps_its_own()
    {
        using var world = new LeagueWorld();
        var row = Assert.IsType<LeagueConfig>(world.League(1011).GetCurLeagueConfig());
        var rules = new LeagueConfig { RoundBattleRuleUS = "3|4|5" };
        var (rounds, opening) = (RoundHelp.RoundMap[1011], world.Season(1011).Courses[1].Time);
        var saved = world.League(1011).PackData();

        // The jump to January happens inside the Select, just before each year's rule is read. The
        // three rules repeat: 3 for 2025, 4 for 2026, 5 for 2027 and 3 again for 2028.
        Assert.Equal([3, 4, 5, 3], Enumerable.Range(2025, 4).Select(year =>
        {
            world.JumpTo(year, 1, 10);
            return RoundHelp.GetRoundBattleRuleUs(rules, row.id);
        }));

        // The save was packed before the jumps and is loaded with the calendar in January 2028,
        // yet the opening day must still be the one from 2025.
        world.League(1011).LoadData(saved);
        Assert.Equal(opening, world.Season(1011).Courses[1].Time);
        Assert.Empty(RoundHelp.GetAllGroupsBattles(rounds, new MatchStage { Round = 999 }));
        Assert.Contains("Get rule config error round battle rule = 1 round = 999", world.Faults);
    }

    [Fact]
    public void The_look_ahead_stops_at_a_rest_day()
    {
        using var world = new LeagueWorld();
        world.MoveToLeague(1011);
        world.Season(1011).NowRoundId = 78;

        var games = world.Season(1011).GetNextNRoundBattle(5);

        // Five rounds were asked for and two come back: the search ends at the first day without a
        // game and does not skip over it.
        Assert.Equal([CareerFixture.TimeOf(2025, 6, 18), CareerFixture.TimeOf(2025, 6, 19)], games.Select(game => game.Time));
    }

    [Fact]
    public void A_title_is_counted_once_and_an_ended_season_is_never_reopened()
    {
        using var world = new LeagueWorld();
        world.PlayDays(5, 7, 4);
        // Put in by hand after the games, so the title does not depend on who won them.
        world.Season(1033).Champion = world.Club;
        world.User.IsRookie = true;

        // Ending another league's season must leave the player a rookie; only the check that
        // covers his own league may change that.
        world.League(1031).CheckSeasonEnd();
        Assert.True(world.User.IsRookie);
        world.Manager.CheckAllLeagueSeasonEnd();
        world.PlayDays(5, 7, 4, year: 2026);
        // Plays the same dates a year later without a new season being set up, so a second count
        // or a new champion would show below.
        world.Manager.CheckAllLeagueSeasonEnd();

        Assert.False(world.User.IsRookie);
        Assert.Equal(1, world.Honors(1033, HonorConditionType.REGIONAL_CHAMPION));
        Assert.Equal((1, 1), (world.User.StatisticsManager.GetLeagueChampionCount(1033), world.User.Model.AssignedSeasons));
        Assert.Same(world.Club, world.Season(1033).Champion);
    }

    [Fact]
    public void The_top_leagues_title_counts_at_once_though_its_trophy_waits_for_the_ceremony()
    {
        using var world = new LeagueWorld();
        world.User.ClubManager.GiveClub(101101);
        world.Season(1011).Champion = world.Club;

        world.League(1011).SeasonEnd();

        // The title count rises inside SeasonEnd, but this honour must still be missing
        // afterwards.
        Assert.Equal(1, world.User.StatisticsManager.GetLeagueChampionCount(1011));
        Assert.Equal(0, world.Honors(1011, HonorConditionType.COMMISSIONERS_TROPHY));
    }

    [Theory]
    [InlineData(101101, 1)]
    [InlineData(101102, 0)]
    public void Only_the_leader_of_the_whole_league_wins_its_conferences_trophy_and_only_once(int clubId, int trophies)
    {
        using var world = new LeagueWorld();
        world.User.ClubManager.GiveClub(clubId);
        world.RankById(1011);
        world.JumpTo(2025, 9, 10);

        // 10 September is the day before this league's knockout begins, so the trophy rests on the
        // table alone. The second call must add nothing.
        world.League(1011).CheckSeasonEnd();
        world.League(1011).CheckSeasonEnd();

        Assert.Equal(trophies, world.Honors(1011, HonorConditionType.CONFERENCE_ONE_TROPHY));
        Assert.Equal(0, world.Honors(1011, HonorConditionType.CONFERENCE_TWO_TROPHY));
    }

    /// <summary>
    /// Each case moves one condition across its limit: sixth place, 14 games and a rating above 7
    /// give a selection, while exactly 7.0, 13 games or seventh place do not.
    /// </summary>
    [Theory]
    [InlineData(102106, 14, 7.01, 1)]
    [InlineData(102106, 14, 7.0, 0)]
    [InlineData(102106, 13, 9.0, 0)]
    [InlineData(102107, 14, 9.0, 0)]
    public void The_all_pro_team_goes_by_the_players_own_ratings(int clubId, int games, double rating, int selections)
    {
        using var world = new LeagueWorld();
        world.User.ClubManager.GiveClub(clubId);
        world.RankById(1021);
        var (league, season, id) = (world.League(1021), world.Season(1021), world.User.GetID());
        for (var game = 0; game < games; game++)
        {
            LeagueManager.AddStatistics(league, season.Id, clubId, StatisticsType.GamesPlayedCount, id, 1, isUser: true);
            LeagueManager.AddStatistics(league, season.Id, clubId, StatisticsType.Rating, id, rating);
            // A team-mate with 9.0 in every game, there to show that his rating does not earn the
            // player a place.
            LeagueManager.AddStatistics(league, season.Id, clubId, StatisticsType.Rating, clubId * 100 + 1, 9.0, isUser: false);
        }

        season.SeasonEnd();

        Assert.Equal(selections, world.User.StatisticsManager.GetAllProTeamCount(1021));
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ja-JP", true)]
    public void An_award_of_the_third_level_is_given_in_the_form_that_fits_the_country(string country, bool local)
    {
        using var world = new LeagueWorld(country);
        world.MoveToLeague(1013);
        world.Season(1013).StatisticsHelper.Add(StatisticsType.ERA, world.User.GetID(), 1.5, isUser: true);

        world.Season(1013).SelectHonors();

        var glove = Assert.Single(Tables.Get<HonorConfigTable>(),
            row => row.ConditionType == HonorConditionType.GOLD_GLOVE && world.User.HonorManager.GetGainCount(row) > 0);
        Assert.Equal((1013, local), (glove.League, glove.Prefix == "LocalProfessional"));
    }

    [Fact]
    public void A_seasons_end_shows_four_believable_leaders_and_counts_the_players_games_once()
    {
        using var world = new LeagueWorld();

        world.PlayTo(2025, 5, 20);

        var (statistics, id) = (world.Season(1033).StatisticsHelper, world.User.GetID());
        var leaders = world.League(1033).GetBestPlayer();
        Assert.Equal([0, 1, 2, 3], leaders.Select(row => row.Index));
        // The four scores are joined by spaces: the first from 0.400 to 0.799, the second from
        // 0.700 to 0.999, the third from 40 to 59, and the last below 5 with three decimals.
        Assert.Matches(@"^0\.[4-7]\d\d 0\.[7-9]\d\d [45]\d [0-4]\.\d{3}$", string.Join(' ', leaders.Select(row => row.Score)));
        Assert.All(leaders, row => Assert.False(row.PlayerName == "" || row.TeamName == ""));
        Assert.Equal(statistics.GetPlayerCount(StatisticsType.GamesPlayedCount, id), world.User.Model.PlayingCount);
        Assert.Equal(statistics.GetPlayerCountAndTotal(StatisticsType.OPS, id),
            (world.User.Model.OpsValue, world.User.Model.OpsValueCount));
    }

    [Fact]
    public void A_damaged_season_record_is_reported_and_does_not_stop_the_load()
    {
        using var world = new LeagueWorld();
        var saved = world.Manager.PackData();
        var season = Assert.IsType<SeasonSaveData>(saved[1011].NowSeason);
        // Puts a champions-league record without clubs where this season expects its own kind, so
        // that loading it fails.
        season.EliminationStage = JsonConvert.DeserializeObject<CLEliminationStageSaveData>("""{"ClubList":null}""");
        saved[1033].MvpPlayerId = 7;

        world.Manager.LoadData(saved);

        Assert.StartsWith("Season LoadData Error: Season LoadData, Setting Id.101101", world.Faults[0]);
        // The season still has its 30 clubs, and the 7 written into another league's record proves
        // that the load went on past the fault.
        Assert.Equal((30, 7), (world.Season(1011).ClubList.Count, world.League(1033).MvpPlayerId));
    }

    [Theory]
    [InlineData(1032, true, false)]
    [InlineData(1021, false, true)]
    [InlineData(1014, false, false)]
    public void School_and_college_are_told_by_the_last_league_whatever_the_present_one(int last, bool school, bool college)
    {
        using var world = new LeagueWorld();
        world.User.Model.LastLeagueId = last;

        // The argument is 2031 in each case, so the answers can differ only through LastLeagueId.
        Assert.Equal((school, college), (LeagueIds.IsHighSchoolLeague(2031), LeagueIds.IsCollegeLeague(2031)));
    }
}
