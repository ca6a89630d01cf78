/*
 * Opens the match summary and follows its two rating lists as they scroll by themselves, first to
 * the bottom and then back to the top.
 */
using DiamondYears.Toolkit;

namespace DiamondYears.Tests.Competition;

public sealed class RatingListTests
{
    [Fact]
    public void Both_rating_lists_open_at_their_top_run_down_to_their_own_bottom_and_come_back()
    {
        using var game = TestGame.InCareer("ko-KR");
        var battle = MatchTour.PlayMatch();

        var views = Game.Open<GameSummaryUI>(new GameSummaryProperties(battle), seconds: 0.9f).FindAll<ScrollView>().ToList();
        Assert.Equal(2, views.Count);
        Assert.All(views, view => Assert.Equal(0, view.ScrollOffset.Y));
        // At least one list must be longer than its view; with no range, an offset of 0 would pass
        // as top and bottom alike.
        Assert.Contains(views, view => view.Range.Y > 10);

        // Both lists have to be at their ends at the same moment, each measured by its own range.
        Assert.True(Game.RunUntil(() => views.TrueForAll(view => view.Range.Y - view.ScrollOffset.Y < 0.5f), 4), "At the bottom");
        Assert.True(Game.RunUntil(() => views.TrueForAll(view => view.ScrollOffset.Y == 0), 2), "Back at the top");
        game.AssertNoFaults();
    }
}
