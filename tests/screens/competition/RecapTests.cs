/*
 * Opens the season recap in several languages and checks the wording of the club's record and of a
 * leaders' heading. Both tests play a match after three others, so the club has results to show,
 * and then choose the locale before the screen builds its text.
 */
using System.Globalization;

namespace DiamondYears.Tests.Competition;

public sealed class RecapTests
{
    [Theory]
    [InlineData("en-US", "{0} Wins {1} Losses")]
    [InlineData("ja-JP", "{0}勝{1}敗")]
    [InlineData("ko-KR", "{0}승{1}패")]
    [InlineData("zh-Hans", "{0}胜{1}负")]
    public void The_record_joins_numbers_and_their_words_as_the_language_does(string locale, string record)
    {
        using var game = TestGame.InCareer();
        MatchTour.PlayMatch(afterMatches: 3);
        var (league, club) = (ZevIvoRuve.Leagues.PlayerLeague.League!, Assert.IsType<Club>(ZevIvoRuve.Player.Team));
        // Set before the screen opens, so that the user's model and the screen's properties name
        // the same league.
        User.Instance.Model.LastLeagueId = league.Lid;
        LocaleManager.SelectLocale(locale);

        Game.Open<TeamSeasonRecapUI>(new TeamSeasonRecapUIProperties(league.Lid, club.Id), seconds: 1.5f);

        // Both pairs of counters go into the record: 2 and 1 wins with 1 and 0 losses must read "3
        // Wins 1 Losses" in English.
        Assert.True(Pilot.Sees(string.Format(CultureInfo.InvariantCulture, record,
            club.WinCount + club.CLWinCount, club.LoseCount + club.CLLoseCount)));
        game.AssertNoFaults();
    }

    [Fact]
    public void The_strikeout_leaders_are_headed_with_the_pitchers_word()
    {
        using var game = TestGame.InCareer();
        MatchTour.PlayMatch(afterMatches: 3);
        var (league, club) = (ZevIvoRuve.Leagues.PlayerLeague.League!, Assert.IsType<Club>(ZevIvoRuve.Player.Team));
        User.Instance.Model.LastLeagueId = league.Lid;
        LocaleManager.SelectLocale("ja-JP");

        Game.Open<TeamSeasonRecapUI>(new TeamSeasonRecapUIProperties(league.Lid, club.Id), seconds: 1.5f);

        // This word is specific to strikeouts by a pitcher, so a heading written for batters would
        // not match it.
        Assert.True(Pilot.Sees("奪三振"));
        game.AssertNoFaults();
    }
}
