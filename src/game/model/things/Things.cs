/*
 * Implements the kinds of reward and cost that act on money, stamina, fans and club standing. Each
 * passes Give and Cost on to the user, his model or his club manager. Cost does not call Check
 * itself, so a caller that needs to know whether the player can pay must ask first. Fans, standing
 * and the stamina percentage keep the inherited Check, which answers true.
 */
using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Model;

/// <summary>A sum of money.</summary>
public sealed class ThingMoney(int num) : ThingBase(ThingType.MONEY_ABSOLUTE, Texts.Common("Money"), num)
{
    public override void Give() => Owner.AddMoney(Num, MoneyReason.ThingMoney);
    public override void Cost() => Owner.DelMoney(Num, false, MoneyReason.ThingMoney);
    public override bool Check() => Owner.Money >= Num;
}

/// <summary>A number of the player's salaries.</summary>
public sealed class ThingSalaryRatio(int num) : ThingBase(ThingType.SALARY_RATIO, Texts.Common("Money"), num)
{
    public override void Give()
    {
        // The payment goes in first, so that the achievement is judged on the new balance.
        Owner.AddMoney(GetNum(), MoneyReason.ThingMoneyRatio);
        AchievementManager.Instance.CheckBaseBallAchievement(
            AchievementConst.BaseBallAchievement.MillionaireAthlete, Owner.Money);
    }

    public override void Cost() => Owner.DelMoney(GetNum(), false, MoneyReason.ThingMoneyRatio);
    public override bool Check() => Owner.Money >= GetNum();
    /// <summary>
    /// Worked out at each call, so the amount follows the current salary: 2000 with a Num of 3
    /// gives 6000.
    /// </summary>
    public override long GetNum() => Owner.Model.Salary * Num;
}

/// <summary>Points of stamina.</summary>
public sealed class ThingHP(int num) : ThingBase(ThingType.HP_ABSOLUTE, Texts.Common("Stamina"), num)
{
    public override void Give() => Owner.AddHp(Num, true, Reason.CHANGE_HP_BY_THING);
    public override void Cost() => Owner.DelHp(Num, Reason.CHANGE_HP_BY_THING);
    public override bool Check() => Owner.Hp >= Num;
}

/// <summary>A percentage of the player's stamina.</summary>
public sealed class ThingHPRatio(int num) : ThingBase(ThingType.HP_RATIO, Texts.Common("Stamina"), num)
{
    /// <summary>
    /// Taken from the stamina of the moment, not from a maximum: 60 points at 25 percent give 15. A
    /// second Cost therefore starts from the lowered value.
    /// </summary>
    private double Points => Owner.Hp * Num / 100;

    public override void Give() => Owner.AddHp(Points, true, Reason.CHANGE_HP_BY_THING);
    public override void Cost() => Owner.DelHp(Points, Reason.CHANGE_HP_BY_THING);
    /// <summary>
    /// Drops any fraction for display; Give and Cost pass Points on uncut.
    /// </summary>
    public override long GetNum() => (long)Points;
}

/// <summary>A number of fans.</summary>
public sealed class ThingFans(int num) : ThingBase(ThingType.FANS, Texts.Common("Fans"), num)
{
    public override void Give() => Owner.Model.AddFans(Num);
    public override void Cost() => Owner.Model.DelFans(Num);
}

/// <summary>Standing with the player's club.</summary>
public sealed class ThingGoodFeeling(int num) : ThingBase(ThingType.CLUB_GOOD_FEELING, Texts.Common("Team Reputation"), num)
{
    public override void Give() => Owner.ClubManager.AddGoodFeeling(Num);
    public override void Cost() => Owner.ClubManager.DelGoodFeeling(Num);
}
