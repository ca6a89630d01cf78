/*
 * Answers the rating prompt with a double click and checks the queue of result panels behind it,
 * the remembered rating and the thanks.
 */
namespace DiamondYears.Tests.Competition;

public sealed class RatingPromptTests
{
    [Theory]
    [InlineData("Rate it", true)]
    [InlineData("Not now", false)]
    public void Either_answer_moves_the_result_queue_on_once_and_only_a_rating_is_remembered_and_thanked(string answer, bool rated)
    {
        using var game = TestGame.InCareer();
        var queue = BaseballBattleResultUIManager.Instance;
        Game.Open<EvaluateUI>(new EvaluateProperties(1));
        // Two panels wait behind the prompt, so one must remain after the answer; a queue moved on
        // twice would be empty.
        for (var i = 0; i < 2; i++)
            queue.CheckUIItem(BattleResultUIItem.Panel(ScreenIds.TipsUI, new TipProperties("Next up", 2)));

        Game.DoubleClick(answer);

        Assert.False(Game.IsOpen<EvaluateUI>());
        Assert.Single(queue.Waiting);
        Assert.Equal(rated, RecordManager.Instance.IsEvaluated());
        // Without a store no rating dialog follows, so the game itself says thank you.
        Assert.Equal(rated, Pilot.Sees(Texts.Screen("Evaluate.Thanks")));
        game.AssertNoFaults();
    }
}
