/*
 * Checks that the locale selected beforehand decides the unit, spacing and rounding of a home
 * run's distance.
 */
namespace DiamondYears.Tests.MiniGames;

using DiamondYears.MiniGames.HomeRun;

public sealed class HomeRunDistanceTests : FreshProcess
{
    /// <summary>
    /// For 20 the length is 400 feet, and 400 × 0.3048 = 121.92 is shown as 122.
    /// </summary>
    [Theory]
    [InlineData("en", 20, "400ft")]
    [InlineData("es-MX", 20, "400 pies")]
    [InlineData("ja", 20, "122m")]
    [InlineData("zh-TW", 20, "122公尺")]
    [InlineData("fr-FR", 20, "122 m")]
    [InlineData("fr-FR", 1, "107 m")]
    [InlineData("en", 90, "1000ft")]
    public void A_home_run_is_measured_in_the_unit_of_the_players_language(string locale, float distance, string shown)
    {
        LocaleManager.SelectLocale(locale);

        Assert.Equal(shown, UIController.Distance(distance));
    }
}
