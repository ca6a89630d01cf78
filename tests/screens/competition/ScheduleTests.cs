/*
 * Gives three of the club's games a win, a loss and a draw, then checks that the schedule marks
 * them with the letters of the chosen language.
 */
namespace DiamondYears.Tests.Competition;

public sealed class ScheduleTests
{
    // A draw must not read as a loss: pt-BR and French tables write D for derrota and défaite.
    [Theory]
    [InlineData("en-US", "W", "L", "D")]
    [InlineData("es-DO", "G", "P", "E")]
    [InlineData("pt-BR", "V", "D", "E")]
    [InlineData("fr-FR", "V", "D", "N")]
    [InlineData("vi-VN", "T", "B", "H")]
    [InlineData("id", "M", "K", "S")]
    public void Each_result_is_marked_with_the_languages_own_letter(string locale, string won, string lost, string drawn)
    {
        using var game = TestGame.InCareer();
        LocaleManager.SelectLocale(locale);
        var club = User.Instance.GetClubId();
        var games = ZevIvoRuve.Player.Team!.GetSeasonCourse()!;
        var (home, away) = (games.First(game => game.HomeId == club), games.First(game => game.AwayId == club));
        // Home goals come first, so 5-2 is a win in the home game and the same score a loss in the
        // away game.
        home.SetGoal(5, 2);
        away.SetGoal(5, 2);
        games.First(game => game != home && game != away).SetGoal(3, 3);

        Game.Open<ScheduleUI>(new ScheduleUIProperties(club));
        var letters = Pilot.Labels.Select(label => label.PlainText).Where(text => text.Length == 1).ToList();

        // Filtering the expected letters keeps their order, so this asks whether all three are on
        // screen, not where they stand.
        Assert.Equal([won, lost, drawn], new[] { won, lost, drawn }.Where(letters.Contains));
        game.AssertNoFaults();
    }
}
