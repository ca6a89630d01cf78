/*
 * Plays the career mode from first launch through HandPlayer, which works the screens until a
 * given condition holds. One test stops after five matches, quits, launches again and expects the
 * same career; the other goes on until the next calendar year is reached. On a failure the list of
 * open screens tells where the player got stuck.
 */
namespace DiamondYears.Tests.Play;

public sealed class MainRoadTests
{
    [Theory]
    [InlineData(User.PositionType.Pitcher)]
    [InlineData(User.PositionType.Batter)]
    [InlineData(User.PositionType.Both)]
    public void A_newcomer_gets_through_the_tutorial_and_finds_his_career_again(User.PositionType role)
    {
        using var game = TestGame.Launched();
        Assert.True(new HandPlayer("en-US", role).PlayUntil(() => HasPlayed(5)), string.Join(", ", Game.OpenScreens));
        // Taken before quitting, to compare with the career loaded later. The second player's
        // condition already holds once he is home in the saved career, so no further match should
        // change these values.
        var (date, money) = (TimeManager.Instance.NowTime, User.Instance.Money);
        Assert.Equal(role, User.Instance.GetPositionInfo().Type);

        Runtime.Quit();
        game.Restart();
        Game.Launch();
        Assert.True(new HandPlayer("en-US", role).PlayUntil(() => HasPlayed(5)));

        Assert.Equal((date, money, "Robin Vale"), (TimeManager.Instance.NowTime, User.Instance.Money, User.Instance.Name));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_whole_season_can_be_played_by_hand()
    {
        using var game = TestGame.Launched();
        var player = new HandPlayer("ja-JP", User.PositionType.Both);

        Assert.True(player.PlayUntil(() => TimeManager.Instance.GetNowTimeYearInt() == 2026),
            string.Join(", ", Game.OpenScreens));

        Assert.Contains(ScreenIds.SeasonTargetResultUI, player.SeenScreens);
        game.AssertNoFaults();
    }

    /// <summary>
    /// The career check comes first, so the user's model is read only once there is a career.
    /// Waiting for the home screen makes both runs stop at the same point.
    /// </summary>
    private static bool HasPlayed(int matches) =>
        HandPlayer.IsInCareer && User.Instance.Model.TotalPlayedMatches >= matches && HandPlayer.IsAtHome;
}
