/*
 * Plays knockout stages day by day and compares each bracket board with the games stored in the
 * league. SeasonTour supplies the days and opens the board; KnockoutGames and Wins work out the
 * expected figures from the finished games, independently of the board. Each loop presses Next to
 * leave the board before the next day is played. What the last board showed is kept for a final
 * check against the champion or the number of games.
 */
namespace DiamondYears.Tests.Competition;

public sealed class BracketTests
{
    [Theory]
    [InlineData("en-US", LeagueIds.BigBaseballLeague, "0911")]
    [InlineData("en-US", LeagueIds.TripleALeague, "0911")]
    [InlineData("zh-TW", LeagueIds.SingleALeague, "0911")]
    [InlineData("zh-TW", LeagueIds.DoubleALeague, "1012")]
    public void A_playoff_board_shows_each_club_with_its_own_wins_day_after_day(string country, int leagueId, string firstDay)
    {
        using var game = TestGame.InCareer(country);
        // The bracket screen is opened with a battle, so one has to be played before the first
        // board.
        var battle = MatchTour.PlayMatch();
        List<Club?> winners = [];

        foreach (var league in SeasonTour.KnockoutDays(leagueId, firstDay))
        {
            var board = SeasonTour.OpenBracket(league, battle, seconds: 0.3f);
            var games = KnockoutGames(league);
            foreach (var series in board.FindAll<WildCardItem>())
            {
                var (home, away) = (series.Sides[0], series.Sides[1]);

                // Seed 1 of the three-club playoff has won both halves here, and so has a win in hand.
                int InHand(Club? club) => country == "zh-TW" && club?.SeedRank == 1 && home.Wins + away.Wins > 0 ? 1 : 0;
                // Wins counts only games that were played: a first seed with two of them in the
                // three-club playoff must show 3.
                Assert.Equal(Wins(games, home.Club, away.Club) + InHand(home.Club), home.Wins);
                Assert.Equal(Wins(games, away.Club, home.Club) + InHand(away.Club), away.Wins);
            }
            // Replaced on each day, so after the loop it holds the winners on the last board.
            winners = [.. board.FindAll<WinnerCard>().Select(card => card.Club)];
            Game.Click("Next", 0.3f);
        }

        Assert.Contains(Assert.IsType<Club>(ZevIvoRuve.Leagues.Champion(leagueId)), winners);
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData(LeagueIds.HighSchoolRegionalLeagueDI, "0507", 15)]
    [InlineData(LeagueIds.CollegeRegularSeasonDI, "0524", 12)]
    public void A_single_game_board_shows_the_games_played_and_no_others(int leagueId, string firstDay, int allGames)
    {
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        List<string> shown = [];

        foreach (var league in SeasonTour.KnockoutDays(leagueId, firstDay))
        {
            var board = SeasonTour.OpenBracket(league, battle, seconds: 0.3f);
            // Pairings without a winner are still to be played, so they are left out of the
            // comparison.
            shown = [.. board.FindAll<PairingItem>().Where(item => item.Winner is not null)
                .Select(item => string.Join(' ', item._CardItem.Select(side => $"{side.Club?.Id}:{side.Score}")))];
            // Each game becomes text such as "12:5 34:3", club ids with their scores; the order of
            // the games has to match as well.
            Assert.Equal(KnockoutGames(league).Select(g => $"{g.HomeId}:{g.HomeGoal} {g.AwayId}:{g.AwayGoal}"), shown);
            Game.Click("Next", 0.3f);
        }

        Assert.Equal(allGames, shown.Count);
    }

    [Fact]
    public void A_college_tournament_board_counts_each_series_and_crowns_the_first_club_to_win_two()
    {
        // Days played in haste keep no statistics: the champion's honors find no batter and log it, so faults are not asked.
        using var game = TestGame.InCareer();
        var battle = MatchTour.PlayMatch();
        // The body is empty because the enumeration itself plays the days; the regular season's
        // knockout must be over before the cup is looked up.
        foreach (var _ in SeasonTour.KnockoutDays(LeagueIds.CollegeRegularSeasonDI, "0524")) { }
        var cup = ZevIvoRuve.Leagues.Get(LeagueIds.ACAATournamentDI)!;
        List<Club?> winners = [];
        HashSet<(int, int)> seriesSeen = [];

        foreach (var _ in SeasonTour.Days(cup, KnockoutStageTime.ACAA_TOURNAMENT))
        {
            var board = SeasonTour.OpenBracket(cup, battle, seconds: 0.3f);
            var games = KnockoutGames(cup);
            foreach (var item in board.FindAll<PairingItem>())
            {
                var (home, away) = (item._CardItem[0].Club, item._CardItem[1].Club);
                // Skips pairings whose clubs are not yet known or have not finished a game against
                // each other.
                if (home is null || away is null || !games.Exists(g => g.Involves(home.Id) && g.Involves(away.Id)))
                    continue;
                var (homeWins, awayWins) = (Wins(games, home, away), Wins(games, away, home));
                Assert.Equal([$"{homeWins}", $"{awayWins}"], item._CardItem.Select(side => side.Score));
                // Two wins decide a series; at 2-1 the home club is the winner, while at 1-1 there
                // must be none.
                Assert.Equal(homeWins == 2 ? home : awayWins == 2 ? away : null, item.Winner?.Club);
                // Smaller id first, so clubs 7 and 3 count as one series whichever is at home, and
                // seeing it on several days adds nothing.
                seriesSeen.Add((Math.Min(home.Id, away.Id), Math.Max(home.Id, away.Id)));
            }
            winners = [.. board.FindAll<WinnerCard>().Select(card => card.Club)];
            Game.Click("Next", 0.3f);
        }

        // Eight series, then four, two and the final.
        Assert.Equal(15, seriesSeen.Count);
        Assert.Equal([ZevIvoRuve.Leagues.Champion(LeagueIds.ACAATournamentDI)], winners);
    }

    /// <summary>
    /// Gathers the finished games of all the knockout rounds; a league without a season or knockout
    /// stage gives an empty list.
    /// </summary>
    private static List<BattleMiniData> KnockoutGames(LeagueBase league) =>
    [
        .. league.GetNowSeason()?.EliminationStage?.Courses.Values.SelectMany(round => round.BattleDic.Values)
            .Where(game => game.State == BattleState.BATTLE_END) ?? [],
    ];

    /// <summary>
    /// Counts the games that the rival took part in and the club won: 5-3 at home to club 34 is a
    /// win for home club 12. A missing club has no id to match, so it gets 0.
    /// </summary>
    private static int Wins(List<BattleMiniData> games, Club? club, Club? rival) => games.Count(game =>
        game.Involves(rival?.Id ?? 0) && (game.HomeGoal > game.AwayGoal ? game.HomeId : game.AwayId) == club?.Id);
}
