namespace DiamondYears.Tests.Competition;

public sealed class RatingPromptTests
{
    [Theory]
    [InlineData("Rate it", true)]
    [InlineData("Not now", false)]
    public void Either_answer_moves_the_result_queue_on_once_and_only_a_rating_is_remembered(string answer, bool remembered)
    {
        using var game = TestGame.InCareer();
        var queue = BaseballBattleResultUIManager.Instance;
        Game.Open<EvaluateUI>(new EvaluateProperties(1));
        for (var i = 0; i < 2; i++)
            queue.CheckUIItem(BattleResultUIItem.Panel(ScreenIds.TipsUI, new TipProperties("Next up", 2)));

        Game.DoubleClick(answer);

        Assert.False(Game.IsOpen<EvaluateUI>());
        Assert.Single(queue.Waiting);
        Assert.Equal(remembered, RecordManager.Instance.IsEvaluated());
        game.AssertNoFaults();
    }
}
