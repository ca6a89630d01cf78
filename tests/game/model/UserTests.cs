/*
 * Checks the rules of a player's career: roles, money, salary, injuries, season ends, cool-downs,
 * medals and the training camp. A test sets fields on User.Instance directly, calls the method in
 * question and compares the outcome with numbers worked out beforehand. Two clocks are involved:
 * the calendar of the CareerFixture dates injuries, seasons and the camp's boost, while
 * Clock.UtcNow drives the cool-downs. Injure prepares the same purse, salary and kind of injury
 * for the tests about treatment.
 */
using DiamondYears.Harness;
using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Tests.Records;

public sealed class UserTests : IDisposable
{
    private readonly CareerFixture _game = new();

    /// <summary>
    /// Looked up at each use, so after a logout and a new registration it refers to whichever user
    /// is current then.
    /// </summary>
    private static User Me => User.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The role's id and the shirt's row are separate expectations. They agree in the first three
    /// rows and part in the last, where a player of both kinds has role id 3 but takes the number
    /// from row 2.
    /// </summary>
    [Theory]
    [InlineData(0, -1, User.PositionType.Pitcher, 1, 1)]
    [InlineData(-1, 3, User.PositionType.Batter, 6, 6)]
    [InlineData(-1, 8, User.PositionType.Batter, 11, 11)]
    [InlineData(1, 0, User.PositionType.Both, 3, 2)]
    public void Positions_give_the_role_and_the_shirt(int pitching, int fielding, User.PositionType role, int roleId, int shirtId)
    {
        (Me.PrimaryPosition, Me.SecondaryPosition) = (pitching, fielding);

        Assert.Equal((role, roleId), Me.GetPositionInfoWithReadPositionId());
        Assert.Equal(Tables.Get<PositionConfigTable>().Single(row => row.id == shirtId).Num, Me.Model.Num());
    }

    [Fact]
    public void Money_is_paid_whole_or_not_at_all()
    {
        Me.Money = 100;
        var changes = _game.Listen(EventConfig.Money);

        Me.AddMoney(0, MoneyReason.Dev);
        // 101 is one more than the purse holds, so the call must refuse and take nothing rather
        // than empty the purse.
        Assert.False(Me.DelMoney(101, false, MoneyReason.Dev));
        Assert.True(Me.DelMoney(100, false, MoneyReason.Dev));
        Runtime.Step();

        Assert.Equal((0, 1), (Me.Money, changes.Count));
    }

    [Fact]
    public void The_week_pays_the_salary_raised_by_the_players_share_of_the_club()
    {
        (Me.Money, Me.Model.Salary) = (0, 10_000);

        Me.OnWeekChange();

        // The product comes before the division, since in whole numbers a share below one would
        // round to zero. With 50 of the club's 1,000 points the raise is 10,000 * 50 / 1,000 = 500
        // and the pay 10,500.
        Assert.Equal(10_000 + 10_000L * Me.Model.GetAtkAndDef() / _game.Club.GetTotalAtkAndDef(), Me.Money);
        Me.Model.ClearClub();
        Assert.Equal(0, Me.GetWeekSalary());
    }

    /// <summary>
    /// Three weeks are 21 days: an injury of 10 days is over, one of 30 has 9 left and stays
    /// serious.
    /// </summary>
    [Theory]
    [InlineData(TreatmentType.CONSERVATIVE, 10, InjuryType.NORMAL, 0, 0)]
    [InlineData(TreatmentType.CONSERVATIVE, 30, InjuryType.SERIOUS_INJURY, 9, 0)]
    [InlineData(TreatmentType.BASIC_THERAPY, 30, InjuryType.SERIOUS_INJURY, 9, 14_000)]
    public void Treatments_take_up_to_three_weeks_off(int treatment, int daysOut, int injuryAfter, int daysLeft, long price)
    {
        Injure(daysOut);

        Me.Treatment(treatment);

        Assert.Equal((injuryAfter, 1_000_000 - price), (Me.InjuredType, Me.Money));
        // An end that lies in the past counts as no days left, hence the floor at zero before the
        // seconds are divided into days.
        Assert.Equal(daysLeft, Math.Max(Me.InjuredEndTime - _game.Calendar.NowTime, 0) / 86_400);
    }

    [Fact]
    public void Surgery_costs_the_price_shown_once_and_heals_at_the_next_advance()
    {
        Injure(days: 10);
        var price = Me.GetOperationCost();

        Me.Treatment(TreatmentType.OPERATION);
        Me.Treatment(TreatmentType.OPERATION);
        // The price is held only to a range, one to four times the salary of 70,000 that Injure
        // sets, but exactly the amount quoted must be paid, and the second call must add nothing.
        Assert.InRange(price, 70_000, 280_000);
        Assert.Equal(1_000_000 - price, Me.Money);

        Me.CheckInjured();
        // CheckInjured is what heals the player here, and it takes a further 1,000.
        Assert.Equal((InjuryType.NORMAL, 1_000_000 - price - 1_000), (Me.InjuredType, Me.Money));
    }

    [Fact]
    public void Healing_at_once_costs_a_diamond_and_a_half_for_each_day()
    {
        int[] days = [0, 1, 2, 3, 14];

        // The product is rounded down: 3 days make 4.5 and cost 4, 1 day makes 1.5 and costs 1.
        // Injure runs anew for each number, so no case builds on the one before.
        Assert.Equal([0, 1, 3, 4, 21], days.Select(left =>
        {
            Injure(left);
            return Me.GetDiamondCost();
        }));
    }

    [Fact]
    public void The_next_career_inherits_no_price_and_no_bonus()
    {
        Injure(days: 10);
        // Asking for the price gives the old career a quote that could leak into the next one.
        Me.GetOperationCost();
        (Me.MedicineExp, Me.IsRookie) = (50, true);

        GameManager.Instance.Logout(isReborn: false);
        GameManager.Instance.Register(NewPlayer.Describe("en-US", User.PositionType.Batter));

        Assert.Equal((0, 0, false), (Me.GetOperationCost(), Me.MedicineExp, Me.IsRookie));
    }

    [Fact]
    public void An_injury_in_a_season_that_ends_in_spring_breaks_the_healthy_run()
    {
        _game.JumpTo(2026, 5, 20);
        Me.SeasonEnd(1, beginYear: 2026);
        Assert.Equal(1, Me.StatisticsManager.ContinuousHealthSeason);

        // The first season end shows that the run grows without an injury. This one is filed under
        // 2026, the year given as beginYear, so the second season end has to find it.
        Me.StatisticsManager.ChampionsLeagueGameDataManager.AddRecord(2026, 7, new GameData { HurtCount = 1 });
        Me.SeasonEnd(1, beginYear: 2026);

        Assert.Equal(0, Me.StatisticsManager.ContinuousHealthSeason);
    }

    /// <summary>
    /// Third place in league 1023 is the last that pays. First place in the other two leagues pays
    /// nothing, so rank alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(1023, 3, 10)]
    [InlineData(1023, 4, 0)]
    [InlineData(1021, 1, 0)]
    [InlineData(1012, 1, 0)]
    public void A_promotion_place_pays_ten_salaries(int league, int rank, long salaries)
    {
        _game.MoveToLeague(league).Rank = rank;
        Me.Money = 0;

        Me.SeasonEnd(1, 2025);

        Assert.Equal(salaries * _game.Club.GetSalaryBase(), Me.Money);
    }

    [Fact]
    public void Only_some_seasons_end_in_the_long_cool_down()
    {
        // With the clock held still, the end of the cool-down minus the present is an exact number
        // of seconds; 28,800 of them are eight hours.
        Clock.UtcNow = new DateTime(2026, 1, 10, 12, 0, 0);

        var longOnes = Enumerable.Range(1, 18).Where(season =>
        {
            _game.JumpTo(2024 + season, 11, 1);
            Me.AddSeasonCd();
            return Me.BattleManager.SeasonCdEndTime - TimeStamp.GetNowUnixTime() == 28_800;
        });

        Assert.Equal([3, 6, 10, 14, 18], longOnes);
    }

    [Fact]
    public void Only_the_first_log_in_after_five_lifts_the_cool_down()
    {
        Clock.UtcNow = new DateTime(2030, 1, 10, 12, 0, 0);
        var five = DateTime.UnixEpoch.AddSeconds(TimeStamp.GetTodayUnixTime()).AddHours(5);
        bool Lifted(int minutesAfterFive)
        {
            Clock.UtcNow = five.AddMinutes(minutesAfterFive);
            Me.AddSeasonCd();
            Me.OnLogin();
            return Me.BattleManager.SeasonCdEndTime == 0;
        }

        // The order matters, because the elements run from left to right on the same user: 4:59 is
        // too early, 5:01 uses up the day's lift, and 5:02 finds it spent.
        Assert.Equal([false, true, false], [Lifted(-1), Lifted(1), Lifted(2)]);
    }

    [Fact]
    public void A_medal_carries_its_uses_over_and_enlarges_each_portion()
    {
        Me.AddExpBuff(IAPConst.medicineDic[1]);
        Assert.Equal(121, Me.GetExpBuffUpgradeCost(2));
        Me.AddExpBuff(IAPConst.medicineDic[2]);
        (Me.AssignedExp, Me.AssignedExpCount) = (150, 1);
        var contact = Me.AbilityManager.AbilityDic[1];
        // Read once the medals are in place, so 270 is the gain from the calls below and not a
        // total; it exceeds the assigned 150 by 120.
        var before = contact.TotalExp;

        Me.AddMedicineExp(150);
        Me.AssignExpOnce(1);
        Me.AssignExpOnce(1);

        Assert.Equal((79, 270), (Me.ExperienceBuffCount, contact.TotalExp - before));
    }

    [Fact]
    public void The_inbox_warns_of_a_medals_last_three_uses()
    {
        (Me.ExperienceBuff, Me.ExperienceBuffCount) = (1, 5);

        // Six matches meet five uses. The last one finds no use left, so the count must stop at
        // zero and no bonus may remain.
        for (var match = 0; match < 6; match++)
            Me.AddMedicineExp(100);

        Assert.Equal(3, Me.MessageManager.MessageList.OfType<MedalMessage>().Count());
        Assert.Equal((0, 0), (Me.MedicineExp, Me.ExperienceBuffCount));
    }

    [Fact]
    public void The_camp_pays_once_and_its_boost_lasts_three_weeks()
    {
        var camp = new LosAngelesTrain();
        long Experience() => Me.AbilityManager.AbilityDic.Values.Sum(ability => ability.TotalExp);
        var before = Experience();
        // Four entries go in and the camp keeps the first three, so 5 is dropped.
        camp.SetTrainInfo([new(7, 0), new(3, 0), new(12, 0), new(5, 0)]);

        camp.BeginTrain();
        camp.BeginTrain();

        Assert.Equal([7, 3, 12], camp.List);
        Assert.True(camp.GetExp > 0);
        Assert.Equal(camp.GetExp, Experience() - before);
        // 1,814,400 seconds are 21 days. The boost still holds at exactly that moment and ends one
        // second later.
        _game.Calendar.NowTime += 1_814_400;
        Assert.True(camp.IsBuffEffect());
        _game.Calendar.NowTime++;
        Assert.False(camp.IsBuffEffect());
    }

    /// <summary>
    /// The injury is set as serious however few days it has, so a test chooses only its length.
    /// Zero days put the end at the present moment.
    /// </summary>
    private void Injure(int days)
    {
        (Me.Money, Me.Model.Salary) = (1_000_000, 70_000);
        (Me.InjuredType, Me.IsTreatedEnd) = (InjuryType.SERIOUS_INJURY, false);
        Me.InjuredEndTime = _game.Calendar.NowTime + days * 86_400L;
    }
}
