/*
 * Checks that mini-games are drawn from the ids 1 to 9 without an immediate repeat, and that a
 * guide's seen mark outlives a reload.
 */
namespace DiamondYears.Tests.ScreenFlow;

public class MiniGameChoiceTests
{
    [Fact]
    public void Every_game_comes_up_but_never_twice_running()
    {
        using var game = new CareerFixture();

        List<int> offers = [.. Enumerable.Range(0, 200).Select(_ => MiniGameManager.Instance.SelectId())];

        Assert.Equal(Enumerable.Range(1, 9), offers.Distinct().Order());
        Assert.DoesNotContain(offers.Zip(offers.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_guide_once_seen_stays_seen_for_that_game_alone()
    {
        using var game = new CareerFixture();
        MiniGameManager.Instance.SelectSpecificId(5);
        MiniGameManager.Instance.SetGetCurNoviceGuideTrue(3);

        game.Reload();

        // Marking guide 3 gives game 5 the value 8, which is 1 << 3; the other entries stay 0.
        Assert.Equal([KeyValuePair.Create(5, (ushort)8)], MiniGameManager.Instance.NoviceGuides.Where(entry => entry.Value != 0));
    }
}
