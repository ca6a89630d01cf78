/*
 * Drives a LeagueWorld to chosen dates and checks which tournaments are held, who is called up,
 * and how groups, knockouts and honours come out. A date is reached either with JumpTo followed by
 * an explicit TimeChecker.CheckTime, or with PlayDays. Where a result matters, a test writes
 * scores, standings or a champion by hand and only then lets UpdateRank or CheckAllLeagueSeasonEnd
 * work on them, so those edits have to come first. Every test builds its own world and disposes it
 * on leaving.
 */
namespace DiamondYears.Tests.Leagues;

public class TournamentTests
{
    private const int U16 = LeagueIds.U16BaseballWorldCup;
    private const int Games = LeagueIds.OlympicBaseballTournament;

    [Theory]
    [InlineData(2025, false, true)]
    [InlineData(2026, false, false)]
    [InlineData(2027, true, false)]
    [InlineData(2029, true, true)]
    public void The_senior_tournaments_are_held_every_second_and_every_fourth_year(int year, bool classic, bool games)
    {
        using var world = new LeagueWorld();
        world.JumpTo(year, 3, 1);

        // The world stands on 1 March for both calls, and the day to handle comes from the
        // argument as month and day. A cup that is not due must still have no season after both,
        // as in 2026.
        TimeChecker.CheckTime("0301");
        TimeChecker.CheckTime("0720");

        Assert.Equal((classic, games), (world.Cup(2011).NowSeason is not null, world.Cup(Games).NowSeason is not null));
    }

    /// <summary>
    /// A playsIn equal to leagueId means that no call-up may happen. From 1023, the year 2028 leads
    /// to 2021 but 2034 leads nowhere, so age counts; in 2028 a club in 1014 stays put where one in
    /// 1023 does not, so the league counts too.
    /// </summary>
    [Theory]
    [InlineData(2026, 1033, "0701", 2032)]
    [InlineData(2027, 1033, "0701", 2031)]
    [InlineData(2028, 1023, "0701", 2021)]
    [InlineData(2028, 1014, "0701", 1014)]
    [InlineData(2034, 1023, "0701", 1023)]
    [InlineData(2025, 1011, "0720", 1011)]
    [InlineData(2029, 1014, "0720", 2025)]
    [InlineData(2029, 1011, "0301", 2011)]
    [InlineData(2029, 1012, "0301", 1012)]
    public void Age_and_league_decide_the_call_up(int year, int leagueId, string date, int playsIn)
    {
        using var world = new LeagueWorld("ja-JP");
        world.MoveToLeague(leagueId);
        // The date is cut into month and day, so "0720" becomes month 7 and day 20, and the clock
        // agrees with the text handed to CheckTime.
        world.JumpTo(year, int.Parse(date[..2]), int.Parse(date[2..]));

        TimeChecker.CheckTime(date);

        Assert.Equal(playsIn, world.Club.LeagueId);
        if (playsIn != leagueId) Assert.Equal("ja-JP", world.Club.CountryCode);
    }

    [Fact]
    public void A_country_without_a_team_takes_the_place_of_the_weakest_also_after_a_reload()
    {
        using var world = new LeagueWorld("fr-FR");
        // Read before any day is played, because the player's country later takes over this club.
        // Its id stays, while its name and icon become those of the country.
        var weakest = world.Cup(U16).Clubs.Values.MinBy(club => club.Prestige)?.Id;

        world.PlayDays(7, 1, 2);
        // Reloading between the call-up and the checks means the replacement must come back from
        // the saved career.
        world.Reload();

        Assert.Equal((weakest, world.User.CountryName, world.User.CountryFlag),
            (world.Club.Id, world.Club.Name, world.Club.Icon));
        Assert.True(world.Cup(U16).NowSeason?.GroupStage.UserIn);
        Assert.True(world.Cup(U16).GetUserGroup()?.UserIn);
    }

    [Fact]
    public void Clubs_level_on_points_are_ranked_by_their_games_against_each_other_before_run_difference()
    {
        using var world = new LeagueWorld();
        // The season is opened directly, so the group fixtures exist without playing the calendar
        // up to them.
        world.Cup(2021).NewSeason();
        var stage = Assert.IsType<CLSeason>(world.Cup(2021).NowSeason).GroupStage;
        var seats = stage.Groups[1].ClubGrouped;

        // Seats 1, 2 and 3 beat each other in a circle, so their wins over 6 decide. 4 crushes 6 but has lost to 5.
        (int Winner, int Loser, int Runs)[] results =
            [(1, 2, 1), (2, 3, 1), (3, 1, 1), (1, 6, 2), (2, 6, 9), (3, 6, 5), (5, 4, 1), (4, 6, 20)];
        foreach (var (winner, loser, runs) in results)
        {
            // Each round is asked for a game between the two clubs. OfType drops the nulls of
            // rounds where they do not meet, and Single demands exactly one meeting.
            var game = stage.Courses.Values.Select(round => round.GetClubBatterMiniData(seats[winner].Id, seats[loser].Id))
                .OfType<BattleMiniData>().Single();
            // The schedule decides who is at home, so the runs go to whichever side the winner
            // has. For 4 beating 6 by 20, the score is 20-0 if 4 hosts and 0-20 if 6 does.
            game.SetGoal(game.HomeId == seats[winner].Id ? runs : 0, game.HomeId == seats[winner].Id ? 0 : runs);
            // The score of the game and the records of the clubs are entered separately and have
            // to agree. The ranking needs the meetings as well as the totals.
            seats[winner].Club.AddCLResult(runs, 0, BattleResultType.WIN);
            seats[loser].Club.AddCLResult(0, runs, BattleResultType.LOSE);
        }

        foreach (var round in stage.Courses.Values) round.State = CourseRoundState.BATTLE_END;
        stage.UpdateRank();

        // Seats 1, 2 and 3 have two wins each and are level among themselves, so run differences
        // of +2, +9 and +5 give 2, 3, 1. Seats 4 and 5 have one win each, and 5 stays ahead
        // despite +1 against +19 because it won their meeting.
        Assert.Equal([2, 3, 1, 5, 4, 6], stage.Groups[1].ClubRankList.Select(entry => entry.GroupIndex));
        Assert.Equal([1, 2, 3, 4, 5, 6], stage.Groups[1].ClubRankList.Select(entry => entry.GroupRank));
    }

    [Fact]
    public void Group_winners_host_the_runners_up_of_the_neighbouring_group()
    {
        using var world = new LeagueWorld();

        world.PlayDays(3, 1, 13, year: 2027);

        // The rank list runs from first to last, so index 0 is the group winner and index 1 the
        // runner-up. Tie(1, 2) therefore expects the winner of group 1 at home to the second of
        // group 2.
        var groups = Assert.IsType<CLSeason>(world.Cup(2011).NowSeason).GroupStage.Groups;
        (int, int) Tie(int home, int away) => (groups[home].ClubRankList[0].Id, groups[away].ClubRankList[1].Id);
        Assert.Equal([Tie(1, 2), Tie(2, 1), Tie(3, 4), Tie(4, 3)],
            world.Stage(2011).Courses[0].BattleDic.Values.Select(game => (game.HomeId, game.AwayId)));
        // Clubs that go out in the same round share a rank: four with 8, two with 4, then the
        // beaten finalist with 2 and the champion with 1. Sorting leaves open which club holds
        // which.
        Assert.Equal([1, 2, 4, 4, 8, 8, 8, 8], world.Stage(2011).AllList.Select(entry => entry.Club.CLRank).Order());
    }

    [Fact]
    public void A_tournament_whose_opening_was_missed_does_not_replay_last_years_qualifiers()
    {
        using var world = new LeagueWorld();
        world.PlayDays(7, 1, 7);
        world.Manager.CheckAllLeagueSeasonEnd();
        // Kept by reference, so that a stage rebuilt from the same qualifiers would also be
        // noticed.
        var finished = world.Stage(2021);

        // Play resumes on 6 July, past the 1 July on which the call-up test sees a club enter
        // 2021. The ended season must stay in place instead of being opened again.
        world.PlayDays(7, 6, 1, year: 2026);

        Assert.Same(finished, world.Stage(2021));
        Assert.Equal(SeasonState.END, world.AnySeason(2021).State);
    }

    [Fact]
    public void A_knockout_that_cannot_be_made_still_ends_and_sends_the_player_home()
    {
        using var world = new LeagueWorld();
        var home = world.Club;
        // Without configured knockout stages no knockout round can be built. They must be gone
        // before the days are played, since the bracket is made during play.
        RoundHelp.RoundMap[Games].KnockoutStages.Clear();

        world.PlayDays(7, 20, 13, year: 2029);
        // The player is still with the national club here, which shows that the closing call below
        // is what sends him home.
        Assert.Equal(Games, world.Club.LeagueId);
        world.Manager.CheckAllLeagueSeasonEnd();

        Assert.Same(home, world.Club);
        // The tournament has to reach END even though nobody could win it, so the champion stays
        // null.
        Assert.Equal((SeasonState.END, null), (world.AnySeason(Games).State, world.AnySeason(Games).Champion));
        Assert.StartsWith("MakeCourse error: RoundIndex out of range", Assert.Single(world.Faults));
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(0, 0, 1)]
    public void The_final_of_the_games_is_worth_gold_or_silver(int usersRuns, int gold, int silver)
    {
        using var world = new LeagueWorld();
        world.PlayDays(7, 20, 14, year: 2029);
        var season = world.AnySeason(Games);
        var rival = world.Cup(Games).Clubs.Values.First(club => club != world.Club);
        // The second knockout round must hold a single game, the final. It is rewritten with the
        // rival at home on 1 run and the player's club away on 3 or 0.
        var final = Assert.Single(world.Stage(Games).Courses[1].BattleDic.Values);
        (final.HomeId, final.AwayId, final.HomeGoal, final.AwayGoal) = (rival.Id, world.Club.Id, 1, usersRuns);
        // The champion is set by hand and must match the score: more than the rival's 1 run makes
        // the player's club the winner.
        season.Champion = usersRuns > 1 ? world.Club : rival;

        world.Manager.CheckAllLeagueSeasonEnd();

        Assert.Equal(gold, world.Honors(Games, HonorConditionType.GOLD_MEDAL));
        Assert.Equal(silver, world.Honors(Games, HonorConditionType.SILVER_MEDAL));
        // Only gold counts as a championship, so the silver row expects 0 here.
        Assert.Equal(gold, world.User.StatisticsManager.GetLeagueChampionCount(Games));
    }

    [Fact]
    public void The_school_championship_honours_its_winner_after_a_reload_and_starts_each_year_empty()
    {
        using var world = new LeagueWorld();
        world.MoveToLeague(1033);
        // With 99 wins the club leads its table once UpdateRank has run. Both steps come before
        // the days on which the field is drawn up.
        world.Club.WinCount = 99;
        world.League(1033).UpdateRank();
        world.PlayDays(6, 20, 7);
        // The sixteen places split into 6, 5 and 5 between three leagues, compared in the order in
        // which the leagues first appear in the field.
        Assert.Equal([6, 5, 5], world.Stage(2033).InitAllClubs.CountBy(entry => entry.LeagueId).Select(league => league.Value));
        // Set before the reload, so the honours below depend on the champion being saved and found
        // again.
        world.AnySeason(2033).Champion = world.Club;

        world.Reload();
        world.Manager.CheckAllLeagueSeasonEnd();

        Assert.Equal(1, world.Honors(2033, HonorConditionType.NATIONAL_CHAMPION));
        Assert.Equal(1, world.User.StatisticsManager.GetLeagueChampionCount(2033));

        // Must be fetched before the jump, because AnySeason returns the new season once CheckTime
        // has opened it.
        var last = world.AnySeason(2033);
        world.JumpTo(2026, 6, 20);
        TimeChecker.CheckTime("0620");
        var next = world.AnySeason(2033);
        Assert.Equal((last.Id + 1, 2026, 0), (next.Id, next.GetBeginYear(), world.Cup(2033).MvpPlayerId));
        Assert.Empty(next.StatisticsHelper.StatisticsDic[StatisticsType.GamesPlayedCount].Dic);
    }

    [Fact]
    public void A_school_that_stands_in_two_tables_enters_the_championship_once()
    {
        using var world = new LeagueWorld();
        var top = world.RankById(1031);
        // The leader of 1031 now heads the table of 1032 as well, which would give it two places
        // in the field.
        world.Season(1032).ClubList[0] = top[0];

        var field = CLSeason.GetNHSBCClubs();

        Assert.Equal(16, field.DistinctBy(entry => entry.Id).Count());
        // The place left open by the double entry goes to the seventh club of 1031, at index 6,
        // and it stands last in the field.
        Assert.Same(top[6], field[^1].Club);
    }

    [Fact]
    public void A_grouping_strategy_fills_the_groups_by_label_and_refuses_what_does_not_fit()
    {
        using var world = new LeagueWorld();
        var clubs = world.Cup(2011).Clubs;
        // Builds a throwaway season of the given tournament just for its groups, so the cup's own
        // season is not touched.
        Dictionary<int, CLGroup> GroupsOf(int id) => new CLSeason(world.Cup(id), 1).GroupStage.Groups;

        var four = GroupsOf(2011);
        GroupedClubStrategyFactory.Create(2011, clubs, four).GroupedClub();
        Assert.Equal(["AAAAA", "BBBBB", "CCCCC", "DDDDD"],
            four.Values.Select(group => string.Concat(group.ClubRankList.Select(entry => entry.Club.Group))));

        // The clubs of 2011 carry four labels, which do not fit into the groups of 2021. This
        // refusal is reported as a fault and leaves the group empty instead of throwing.
        var two = GroupsOf(2021);
        GroupedClubStrategyFactory.Create(2011, clubs, two).GroupedClub();
        Assert.Empty(two[1].ClubRankList);
        Assert.Equal(["2011 Not enough groups for all criteria"], world.Faults);

        // Create runs before Assert.Throws is entered, so the exception has to come from
        // GroupedClub. In the next line Create stands inside the lambda because there it must
        // throw itself.
        Assert.Throws<InvalidOperationException>(GroupedClubStrategyFactory.Create(2021, clubs, two).GroupedClub);
        Assert.Throws<ArgumentException>(() => GroupedClubStrategyFactory.Create(2022, clubs, two));
    }
}
