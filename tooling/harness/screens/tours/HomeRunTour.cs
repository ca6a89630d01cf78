namespace DiamondYears.Harness;

/// <summary>A short game of the home-run show: its title, the pitches, the ball in play and the result.</summary>
public sealed class HomeRunTour : ITour
{
    public void Walk(Album album)
    {
        Game.LaunchCareer();
        album.UseLanguage();
        var bot = new HomeRunBot { PitchesWhenPlayingWell = 6, Photographer = name => album.Take(name) };
        bot.Open();
        bot.PlayRound(well: true);
    }
}
