namespace DiamondYears.Tests.Artwork;

public sealed class ClubAndPeopleArtTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("es-MX")]
    public void No_two_clubs_of_a_league_share_crest_or_colours(string country)
    {
        using var game = TestGame.Launched();
        var family = new CrestFamily();
        var folder = LocaleConfigurationLoader.GetResPathByCountryCode(country)[family.Folder.Length..];

        var leagues = LocaleConfigurationLoader.LoadClubConfigsForClubManager(country).GroupBy(club => club.league).ToList();

        Assert.Equal(10, leagues.Count);
        foreach (var clubs in leagues)
        {
            Assert.Distinct(clubs.Select(club => Assert.IsType<string>(family.Draw(folder + club.icon))));
            Assert.Distinct(clubs.Select(club => ClubColors.Of(club.id)));
        }
    }

    [Fact]
    public void Every_face_differs_at_every_age_and_any_id_has_a_portrait()
    {
        using var game = TestGame.Launched();

        Assert.Distinct(Portraits.Faces.SelectMany(face => "123".Select(age => new Portraits().Draw(face.Id[..^1] + age))));
        Assert.All(["903", "10110113", "0", "99999999999", "<svg"], id => Assert.True(Pictures.Exists(Portraits.Of(id)), id));
        game.AssertNoFaults();
    }
}
