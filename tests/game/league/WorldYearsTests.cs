/*
 * Plays whole careers day by day and checks that the calendar closes all due competitions, that
 * the player's club comes back from call-ups, and that a reload changes nothing. The tests move a
 * LeagueWorld forward with PlayTo or Calendar.Next and never back, so dates have to ascend. The
 * helpers at the end hold the rules for seasons that end, for a finished year and for a career
 * before and after a reload.
 */
namespace DiamondYears.Tests.Leagues;

/// <summary>The whole world, played by the real calendar.</summary>
public class WorldYearsTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-TW")]
    public void Four_years_crown_every_champion_once_and_bring_the_called_up_player_home(string country)
    {
        using var world = new LeagueWorld(country);
        var endings = new Dictionary<int, long>();
        var callUps = new List<int>();

        foreach (var (year, leagueId) in new[] { (2025, 1033), (2026, 1022), (2027, 1011), (2028, 1013) })
        {
            world.PlayTo(year, 2, 25);
            var club = world.MoveToLeague(leagueId);
            while (world.Calendar.NowTime < CareerFixture.TimeOf(year, 11, 1))
            {
                // After each advance the results are read and the runtime steps before anything is
                // checked, so that the checks see a settled world.
                world.Calendar.Next(30);
                world.Player.ReadResults();
                Runtime.Step();
                NoteEndings(world, endings);
                var points = world.Season(club.LeagueId).ClubList.ConvertAll(rival => rival.GetScore());
                // The table must already be in descending order of score after each advance, not
                // only at the end of the season.
                Assert.Equal(points.OrderDescending(), points);
                // A call-up lasts over many advances, so its season is added only if it differs
                // from the last one noted. On an empty list LastOrDefault gives 0, which lets the
                // first one in.
                if (world.Club != club && callUps.LastOrDefault() != world.AnySeason(world.Club.LeagueId).Id)
                    callUps.Add(world.AnySeason(world.Club.LeagueId).Id);
            }

            Assert.Same(club, world.Club);
            AssertYearIsComplete(world, year);
        }

        // The ids fit a tournament id followed by a running number: 203201 and 203202 are two
        // seasons of 2032, reached in 2025 and 2026.
        Assert.Equal([203201, 203202, 201101, 203103], callUps);
        // 70 different seasons have ended: 17 for each of the four years and two more from
        // tournaments that are not held yearly.
        Assert.Equal(4 * 17 + 2, endings.Count);
        Assert.Equal(4, world.User.Model.AssignedSeasons);
        Assert.Empty(world.Faults);
    }

    [Theory]
    [InlineData("en-US", 1021, "3/20 5/8 5/24 6/1 6/17 6/22 7/3 7/6 7/31 8/1 9/11 9/15 9/21 10/1 10/9")]
    [InlineData("zh-TW", 1013, "6/21 9/10 9/12 9/14 10/13 10/17 10/20 10/26")]
    public void A_reloaded_career_finds_the_world_as_it_left_it(string country, int leagueId, string dates)
    {
        using var world = new LeagueWorld(country);
        world.PlayTo(2025, 2, 25);
        world.MoveToLeague(leagueId);

        // Each date such as "3/20" becomes month 3 and day 20. Every stop reloads, so the next
        // stretch is played from the reloaded career.
        foreach (var date in dates.Split(' ').Select(date => Array.ConvertAll(date.Split('/'), int.Parse)))
            AssertSurvivesReload(world, 2025, date[0], date[1]);

        AssertYearIsComplete(world, 2025);

        // Last year's season is still on show after New Year, and after its clubs have changed divisions.
        AssertSurvivesReload(world, 2026, 1, 10);
        AssertSurvivesReload(world, 2026, 2, 20);
    }

    [Theory]
    [InlineData(5, 8, 5, 30)]
    [InlineData(6, 18, 7, 3)]
    [InlineData(9, 12, 9, 25)]
    public void A_spell_without_a_club_breaks_nothing_and_the_next_year_starts_afresh(
        int month, int day, int endMonth, int endDay)
    {
        using var world = new LeagueWorld();
        world.PlayTo(2025, month, day);
        world.User.ClubManager.ClearClub();
        // Taken once the player has no club. The same sum at the end of the spell shows that the
        // league's games stood still meanwhile.
        var during = world.Season(1011).ClubList.Sum(club => club.WinCount);

        world.PlayTo(2025, endMonth, endDay);
        Assert.Equal(during, world.Season(1011).ClubList.Sum(club => club.WinCount));
        var club = world.MoveToLeague(1032);
        world.PlayTo(2025, 12, 1);

        // Only knockouts that got at least one round need a champion. Without a season or an
        // elimination stage the count is null, and null > 0 is false, so those drop out.
        var knockouts = Competitions(world).Select(league => league.GetNowSeason())
            .Where(season => season?.EliminationStage?.Courses.Count > 0);
        Assert.All(knockouts, season => Assert.NotNull(season?.Champion));
        Assert.Same(club, world.Club);
        world.PlayTo(2026, 11, 1);
        AssertYearIsComplete(world, 2026);
        Assert.Empty(world.Faults);
    }

    private static IEnumerable<LeagueBase> Competitions(LeagueWorld world) =>
        [.. world.Manager.GetLeagueList(), .. world.Manager.GetChampionsLeagueList()];

    /// <summary>
    /// The first end time seen for a season is kept, and any later one must equal it, so a season
    /// that ended twice would fail. A season still running is not in the dictionary, so its end
    /// time must be 0.
    /// </summary>
    private static void NoteEndings(LeagueWorld world, Dictionary<int, long> endings)
    {
        foreach (var season in Competitions(world).Select(league => league.GetNowSeason()).OfType<SeasonBase>())
        {
            if (season.State == SeasonState.END) endings.TryAdd(season.Id, season.EndTime);
            Assert.Equal(endings.GetValueOrDefault(season.Id), season.EndTime);
        }
    }

    /// <summary>
    /// The calendar has to stand in the given year when this is called, because
    /// ShouldCreateNewSeason is asked without one. Competitions not due are left out.
    /// </summary>
    private static void AssertYearIsComplete(LeagueWorld world, int year)
    {
        Assert.All(Competitions(world).Where(league => TimeChecker.ShouldCreateNewSeason(league.Lid)), league =>
        {
            var season = world.AnySeason(league.Lid);
            // The league id stands on both sides only so that a failure names the league.
            Assert.Equal((league.Lid, year, SeasonState.END), (league.Lid, season.GetBeginYear(), season.State));
            Assert.Contains(season.Champion, league.Clubs.Values);
            Assert.NotEqual(0, league.MvpPlayerId);
        });

        var leagues = world.Manager.GetLeagueList();
        Assert.Distinct(leagues.SelectMany(league => league.Clubs.Keys));
        Assert.All(leagues, league =>
        {
            var clubs = league.Clubs.Values;
            var games = world.Season(league.Lid).Courses.Values.Sum(round => round.BattleDic.Count);
            // Each game must give one win and one loss, so both sums equal the number of games. A
            // draw, a game left unplayed or one counted twice would break this.
            Assert.Equal((games, games), (clubs.Sum(club => club.WinCount), clubs.Sum(club => club.LoseCount)));
            Assert.All(clubs, club => Assert.Equal(league.Lid, club.LeagueId));
        });
    }

    private static void AssertSurvivesReload(LeagueWorld world, int year, int month, int day)
    {
        world.PlayTo(year, month, day);
        // Taken after the days are played and before the reload, so both snapshots describe the
        // same moment.
        var before = world.Snapshot();

        world.Reload();

        Assert.Empty(world.Faults);
        Assert.All(before.Zip(world.Snapshot()), line => Assert.Equal(line.First, line.Second));
    }
}
