/*
 * Buys cash packs and medals, claims the daily gift and stamina, and checks that money, diamonds
 * and medal uses change by the right amounts or not at all. Purchases go through clicks in the
 * shop, the medal window or the stamina offer, and the results are read from User,
 * DiamondServiceManager and the Medals class. Amounts of money are compared with the balance noted
 * at the start, while diamonds are compared as absolute numbers.
 */
using Medals = DiamondYears.Career.ZevIvoRuve.Player.Medals;

namespace DiamondYears.Tests.Trophies;

public sealed class ShopTests
{
    /// <summary>
    /// Looked up at each use, so a test that reloads the game reads the current player and not one
    /// held from before.
    /// </summary>
    private static User Player => User.Instance;

    private static int Diamonds => DiamondServiceManager.Instance.Diamond;

    [Fact]
    public void The_dashboards_medal_opens_the_shop_in_front_of_it()
    {
        using var game = TestGame.InCareer();
        Game.Open<PerformanceDashboardUI>(new PerformanceDashboardProperties(MatchTour.PlayMatch()));

        Game.Click("BuyMedal");
        Game.Click("Medal1", 5.5f);
        Game.Click("back");

        Assert.True(Medals.HasXPMedal);
        Assert.True(Game.IsOpen<PerformanceDashboardUI>() && !Game.IsOpen<ShopUI>());
        game.AssertNoFaults();
    }

    [Fact]
    public void Every_item_and_medal_can_be_bought_until_the_diamonds_run_short()
    {
        using var game = TestGame.InCareer();
        var before = Player.Money;
        Game.Click("Shop");

        foreach (var pack in new[] { "CashPack1", "CashPack2", "CashPack3" })
            Game.Click(pack);
        // The three packs together bring 25,040,000 and leave 7,803 diamonds for the medals.
        Assert.Equal((before + 25_040_000, 7_803), (Player.Money, Diamonds));

        Game.Click("Medal1", 5.5f);
        Game.Click("Medal2", 5.5f);
        // Once the second medal is owned, the first is no longer on offer.
        Assert.Null(Pilot.Find("Medal1"));
        Assert.True(Pilot.Sees("+80% XP"));
        Game.Click("Medal3", 5.5f);
        Game.Click("Medal3", 5.5f);
        // The four medals cost 7,392 diamonds together, which leaves 411.
        Assert.Equal((3, 280, 411), (Medals.MedalId, Medals.RemainingUses, Diamonds));

        // 411 diamonds pay for neither of these. Each refusal has to be cancelled before the next
        // click can reach the shop.
        foreach (var tooDear in new[] { "Medal3", "CashPack2" })
        {
            Game.Click(tooDear);
            Assert.True(Pilot.Sees(Texts.Common("ErrorDiamondNotEnough")));
            Game.Click("Cancel");
        }
        Assert.Equal((before + 25_040_000, 280, 411), (Player.Money, Medals.RemainingUses, Diamonds));
        game.AssertNoFaults();
    }

    [Fact]
    public void The_home_medal_window_shows_the_medal_in_use_and_its_games_left_as_the_shop_does()
    {
        using var game = TestGame.InCareer();
        Game.Click("Medal");
        // This row is found once and read again after the window has been closed and reopened, so
        // the test relies on the window keeping its elements.
        var worn = Game.Screen<MedalPromotionUI>().FindAll<Row>().Single(row => row.Name == "WornMedal");
        Assert.Empty(Pilot.Shown<Label>(worn));
        Game.Click("Later");

        // Grants the medal directly, without the shop or any diamonds.
        Player.AddExpBuff(IAPConst.medicineDic[1]);
        Game.Click("Medal");

        var shown = Pilot.Shown<Label>(worn).Select(label => label.PlainText).ToList();
        Assert.Contains(Words.Number(Medals.RemainingUses), shown);
        Assert.Contains($"{MedalLook.Name(MedalType.Copper)}", shown);
        Assert.Empty(Inspector.Overflows());
        game.AssertNoFaults();
    }

    [Fact]
    public void A_medal_that_the_server_does_not_confirm_is_not_granted()
    {
        using var game = TestGame.InCareer();
        Game.Click("Medal");
        Game.Click("Promotion2");
        // The server stops after the medal is chosen but before it is bought, so the purchase
        // itself goes unanswered.
        game.StopServer();

        Game.Click("Medal2", 5);

        Assert.False(Medals.HasXPMedal);
        // Medal1 would be gone if the second medal had been granted.
        Assert.NotNull(Pilot.Find("Medal1"));
    }

    [Fact]
    public void The_daily_gift_is_given_once_however_it_is_asked_for()
    {
        using var game = TestGame.InCareer();
        var before = Player.Money;
        Game.Click("Shop");
        // Two quick clicks must count as one claim. The reload then shows that the claim was
        // stored, and the third click that a later request is refused.
        Game.DoubleClick("DailyGift");

        game.Reload();
        Game.Click("Shop");
        Assert.True(Pilot.Sees("Claimed"));
        Game.Click("DailyGift");

        Assert.True(Pilot.Sees(Texts.Common("Purchase Limit Reached")));
        Assert.Equal(before + DailyGiftItem.Amount, Player.Money);
    }

    [Fact]
    public void Claiming_stamina_closes_the_offer_with_a_tip()
    {
        using var game = TestGame.InCareer();
        Game.Open<RecoverEnergyUI>();

        Game.Click("Claim");

        Assert.True(Pilot.Sees("Stamina+140") && !Game.IsOpen<RecoverEnergyUI>());
        game.AssertNoFaults();
    }
}
