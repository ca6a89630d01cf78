/*
 * Checks what a won mini game pays through the Claim and Triple buttons of its win screen. One
 * test reaches the game from an inbox message and compares money and diamonds before and after.
 * The other wins through the exit dialog, then reopens the win screen with the reward set to
 * nothing.
 */
using DiamondYears.MiniGames;

namespace DiamondYears.Tests.MiniGames;

public class MiniGameRewardTests
{
    private const int ArmWrestling = 3;
    private const long SchoolPurse = 400;

    [Theory]
    [InlineData("Claim", 1, 0)]
    [InlineData("Triple", 3, 75)]
    public void An_inbox_offer_pays_once_however_often_the_buttons_are_pressed(string button, int shares, int diamondsSpent)
    {
        using var game = TestGame.InCareer();
        User.Instance.MessageManager.AddMessage(new MiniGameMessage(ArmWrestling));
        Game.GoHome();
        Game.Run(3);
        Game.Click(nameof(MiniGameMessageVH));
        Game.Click("Accept");
        Assert.True(MiniGameBot.For(ArmWrestling).PlayRound(well: true));
        var (money, diamonds) = (User.Instance.Model.Money, DiamondServiceManager.Instance.Diamond);
        // Both buttons are looked up before the first click, so they can be clicked again directly
        // even once the screen no longer offers them.
        var buttons = new[] { "Claim", "Triple" }.Select(Pilot.Find).OfType<Button>().ToList();

        Game.Click(button, seconds: 0.3f);
        buttons.ForEach(again => again.Click());
        Game.Run(2);

        // Claim pays 400, and Triple pays 3 × 400 = 1200 for 75 diamonds. A second payment from
        // the repeated clicks would show in one of these two sums.
        Assert.Equal(money + shares * SchoolPurse, User.Instance.Model.Money);
        Assert.Equal(diamonds - diamondsSpent, DiamondServiceManager.Instance.Diamond);
        Assert.False(Game.IsOpen<MiniGameWinUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void A_prize_that_pays_nothing_is_neither_announced_nor_for_sale()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(ArmWrestling).Open();
        Game.Click("back");
        Game.Screen<MiniGameExitUI>().OnVideo();
        Game.Run(1);
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(Pilot.Sees("Down he goes"));
        var won = Game.Screen<MiniGameWinUI>().Properties;
        Game.Click("Claim");

        // The win screen's own properties are reused with a reward of 0. The text was seen above
        // with a paying prize, so its absence below comes from the reward.
        won.miniGame.CFG = new MiniGameConfig { id = 1, reward = 0, win_value = "5|5|5" };
        Game.Open<MiniGameWinUI>(won);

        Assert.False(Pilot.Sees("Down he goes"));
        Assert.Null(Pilot.Find("Triple"));
    }
}
