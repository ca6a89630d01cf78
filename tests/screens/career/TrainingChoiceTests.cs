/*
 * Walks through the choices that cost money or diamonds: trainers, courses, winter plans and
 * injury treatment. Each test notes the balances, presses the buttons, often twice in a row, and
 * checks that just one price was taken. Several reload the game before checking, so the values
 * come from the saved career. Dispose asks for faults before it lets the game go.
 */
namespace DiamondYears.Tests.Choices;

public sealed class TrainingChoiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.InCareer();

    private static User Player => User.Instance;

    private static int Diamonds => DiamondServiceManager.Instance.Diamond;

    public void Dispose()
    {
        _game.AssertNoFaults();
        _game.Dispose();
    }

    [Fact]
    public void A_trainer_is_paid_once_stays_over_a_restart_and_can_be_fired()
    {
        var cost = Tables.Get<PersonalTrainerConfigTable>().Row(5).weekCost;
        // Enough for two payments, so a double charge would show: with a cost of 300, the 600 must
        // end at 300 and not at 0.
        Player.Money = 2 * cost;
        Game.Click("TrainingBtn");
        Game.Click("Trainer1");
        Assert.Null(Pilot.Find("Hire6"));
        Game.DoubleClick("Hire5");

        _game.Reload();
        Assert.Equal((5, (long)cost), (Player.TrainManager.HitPT, Player.Money));
        Game.Click("TrainingBtn");
        Game.Click("Trainer1");
        Game.Click("Fire");
        // An id of 0 is how TrainManager says that no trainer is hired.
        Assert.Equal(0, Player.TrainManager.HitPT);
    }

    [Theory]
    [InlineData("ja-JP", "イネス・キャロウェイ")]
    [InlineData("ko-KR", "이네스 캘러웨이")]
    public void A_trainer_has_one_name_when_hired_and_on_the_training_card(string locale, string name)
    {
        LocaleManager.SelectLocale(locale);
        Player.Money = 2 * Tables.Get<PersonalTrainerConfigTable>().Row(5).weekCost;
        Game.Click("TrainingBtn");
        Game.Click("Trainer1");
        Assert.True(Pilot.Sees(name));
        Game.DoubleClick("Hire5");

        // The same name was seen in the list before hiring; it is looked for again because the
        // card shown afterwards must agree with it.
        Assert.True(Pilot.Sees(name));
        Assert.False(Pilot.Sees("Ines Calloway"));
    }

    [Fact]
    public void A_course_is_started_sped_up_and_doubled_for_one_price_each()
    {
        var (ability, diamonds) = (Player.AbilityManager.GetAbility(1)!, Diamonds);
        // Taken before any course starts, as the gain is measured against it after the reload.
        var before = ability.TotalExp;
        Game.Click("TrainingBtn");
        Game.Click("Skill");
        Game.Click("Start1");
        Game.Click("Skill");
        Game.Click("Start2");
        // One course is already running, so the second start must be refused with this text.
        Assert.True(Pilot.Sees(Texts.Common("ErrorSkillHave")));
        Game.Click("back", 3);

        Game.Click("SpeedUp");
        Game.DoubleClick("Buy", 5);
        Game.DoubleClick("Double", 8);
        // Once used, the button has to be gone, so the doubling cannot be bought again.
        Assert.Null(Pilot.Find("Double"));
        Game.Click("OK");

        _game.Reload();
        // The two purchases cost 698 together: 1000 diamonds must end at 302, where a second
        // speed-up would leave 3. The experience gained is 10800.
        Assert.Equal((before + 3 * 3600, diamonds - 299 - 399), (Player.AbilityManager.GetAbility(1)!.TotalExp, Diamonds));
    }

    [Theory]
    [InlineData("PlanA", "PlanB", 0, 4)]
    [InlineData("PlanB", "PlanA", 280, 2)]
    public void The_first_winter_plan_chosen_is_the_one_that_pays_out(string first, string second, int price, int abilities)
    {
        var (diamonds, levels) = (Diamonds, Player.AbilityManager.GetTotalAbilityLevel());
        Game.Open<DataPromotionConfirmUI>();
        Game.Click("SeePlans", 4);
        Game.Click(first, 0.6f);
        // The other plan and then the first are pressed again after the choice; neither press may
        // change the plan or add to the price.
        Game.Click(second, 0.1f);
        Game.Click(first, 2);
        Game.Click("OK");
        Assert.False(Game.IsOpen<DataPromotionUI>());

        _game.Reload();
        Assert.Equal(diamonds - price, Diamonds);
        // The price tells the plans apart here: the free one reports on its own screen, the paid
        // one on the PlanB screen.
        Screen result =
            price == 0 ? Game.Open<DataPromotionCompletedUI>(seconds: 2) : Game.Open<DataPromotionCompletedUI_PlanB>(seconds: 2);
        Assert.Equal(abilities, Pilot.Shown<SpecialTrainAbility>(result).Count());
        // Each ability rises by 9 to 18 levels, so four abilities give 36 to 72 and two give 18 to
        // 36.
        Assert.InRange(Player.AbilityManager.GetTotalAbilityLevel() - levels, abilities * 9, abilities * 18);
        // Once the result has been shown, no plan may remain that could pay out again.
        Assert.Equal(DataPromotionManager.NoPlan, Player.DataPromotionState);
    }

    [Fact]
    public void Therapy_costs_only_money_and_surgery_only_diamonds()
    {
        (Player.Money, var diamonds) = (1_000_000, Diamonds);
        CareerTour.Injure(InjuryType.SERIOUS_INJURY, days: 30);
        Game.Open<InjuryTreatmentUI>();
        Assert.Null(Pilot.Find("Surgery"));
        Game.DoubleClick("Therapy", 1);
        // Therapy costs a fifth of the salary, taken once despite the double click: a salary of
        // 1000 leaves 999800.
        Assert.Equal((1_000_000 - Player.Model.Salary / 5, diamonds), (Player.Money, Diamonds));

        Game.DoubleClick("Surgery", 2);
        Assert.False(Game.IsOpen<InjuryTreatmentUI>());
        Assert.Equal((InjuryType.NORMAL, diamonds - 13), (Player.InjuredType, Diamonds));
        // Only a lower bound, since the money may have grown meanwhile; what matters is that
        // surgery took none of it.
        Assert.True(Player.Money >= 1_000_000 - Player.Model.Salary / 5);

        CareerTour.Injure(InjuryType.SLIGHT_INJURY, days: 15);
        Game.Open<InjuryTreatmentUI>();
        // A slight injury offers no therapy, so Rest is the way out; it must close the screen and
        // leave the player fit.
        Assert.Null(Pilot.Find("Therapy"));
        Game.Click("Rest");
        Assert.Equal((InjuryType.NORMAL, false), (Player.InjuredType, Game.IsOpen<InjuryTreatmentUI>()));
    }

    [Fact]
    public void A_refused_surgery_leaves_the_injury_and_the_money_alone()
    {
        Player.Money = 1_000_000;
        CareerTour.Injure(InjuryType.SERIOUS_INJURY, days: 60);
        Game.Open<InjuryTreatmentUI>();
        Game.Click("Rest");
        // Leaves a single diamond, too little for the operation, so the press below has to be
        // refused.
        DiamondServiceManager.Instance.SetDiamondWithLogin(1);
        Game.Click("Surgery", 0.2f);

        // An empty overlay shows that no effect was started for the refused operation.
        Assert.Empty(Pilot.Shown<Picture>(GEffectManager.Instance.Overlay));
        Assert.Equal((6, 1_000_000L), (Player.CalculateInjuryDurationInWeek(), Player.Money));
    }
}
