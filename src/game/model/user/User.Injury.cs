/*
 * Follows an injury from daily care to recovery. OnTimeChange calls CheckInjured after each
 * advance of the calendar, which charges care and closes the injury once its time has run out.
 * Treatment offers three ways to act sooner: two ask the model for an earlier end, and surgery is
 * paid for and left to the next advance. TreatmentWithDiamond heals as soon as the purchase is
 * confirmed. Each way to recovery ends in InjuredRecovery, which resets the state and tells
 * messages and screens.
 */
using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Model;

public sealed partial class User
{
    private const long MostTimeSavedByTreatment = 3 * GameConst.WEEK;
    /// <summary>
    /// A salary of 1000 gives 100 for the week, and the whole-number division by 7 in
    /// CostTreatmentFee makes that 14 a day.
    /// </summary>
    private const float WeeklyFeeShareOfSalary = 0.1f;
    private const float TherapyShareOfSalary = 0.2f;

    // Drawn once for each injury, so that the price shown is the price paid; 0 until then.
    private long _operationCost;

    /// <summary>
    /// Turns negative once the end has passed, so callers compare it with 0 or clamp it.
    /// </summary>
    private long InjuryTimeLeft => InjuredEndTime - TimeManager.Instance.NowTime;

    public void CheckInjured()
    {
        if (InjuredType == InjuryType.NORMAL)
            return;

        // Charged before the time is checked, so the advance that ends the injury still costs a
        // fee.
        CostTreatmentFee();
        if (InjuryTimeLeft > 0)
            return;

        InjuredRecovery(Reason.RECOVERY_NATURAL);
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.ConservativeTreatmentDropout);
    }

    /// <summary>Charges one day of care, if the player can pay for it.</summary>
    public void CostTreatmentFee() =>
        DelMoney(ShareOfSalary(WeeklyFeeShareOfSalary) / 7, false, MoneyReason.CostDailyTreatmentFee);

    /// <summary>
    /// Resets the state before any message or event goes out, so that listeners find the player
    /// healed. Clearing the price lets the next injury draw its own.
    /// </summary>
    public void InjuredRecovery(int reason)
    {
        Model.InjuredTreatment(TreatmentType.YET_TO_BE_TREATED, 0);
        InjuredType = InjuryType.NORMAL;
        IsTreatedEnd = true;
        _operationCost = 0;

        MessageManager.AddMessage(new InjuredRecoveryMessage(reason));
        if (reason == Reason.RECOVERY_CONSERVATIVE)
            MessageManager.HandleInjuredMessageRecovery();
        else if (reason == Reason.RECOVERY_OPERATION)
            MessageManager.HandleInjuredMessage();
        Raise(EventConfig.Injury);
    }

    /// <summary>Starts a <see cref="TreatmentType"/> for the current injury.</summary>
    public void Treatment(int type)
    {
        if (IsTreatedEnd)
            return;

        if (type == TreatmentType.BASIC_THERAPY)
            TreatmentBasicTherapy();
        else if (type == TreatmentType.CONSERVATIVE)
            TreatmentConservative();
        else if (type == TreatmentType.OPERATION)
            TreatmentOperation();
        // Reached whichever branch ran, even when surgery was refused for lack of money.
        RecordManager.Instance.SaveRecord();
    }

    public long GetTherapyCost() => ShareOfSalary(TherapyShareOfSalary);

    public bool TreatmentBasicTherapy()
    {
        ShortenInjury(TreatmentType.BASIC_THERAPY);
        AnnounceTreatment();
        DelMoney(GetTherapyCost(), false, MoneyReason.CostBasicTreatmentFee);
        return true;
    }

    public bool TreatmentConservative()
    {
        ShortenInjury(TreatmentType.CONSERVATIVE);
        // Looks at the time left after the shortening. Five weeks become two and are announced;
        // two weeks become none, and the player recovers at once.
        if (InjuryTimeLeft > 0)
            AnnounceTreatment();
        else
            InjuredRecovery(Reason.RECOVERY_CONSERVATIVE);
        return true;
    }

    /// <summary>Pays for surgery, which heals the player at the next advance. Answers whether it was paid now.</summary>
    public bool TreatmentOperation()
    {
        // The test for earlier surgery comes first, so a second call returns before any money is
        // taken.
        if (TreatedType == TreatmentType.OPERATION || !DelMoney(GetOperationCost(), false, MoneyReason.Treatment))
            return false;

        Model.InjuredTreatment(TreatmentType.OPERATION, 0);
        return true;
    }

    /// <summary>The surgeon asks 10 to 40 percent of the salary for each day that the player would be out.</summary>
    public long GetOperationCost()
    {
        // Keeps the first price although the days left go down. A price of 0 counts as not drawn
        // and is worked out again.
        if (_operationCost != 0)
            return _operationCost;

        // Part of a day counts as a whole one, and time already past counts as 0.
        var daysOut = Math.Max((int)Math.Ceiling((double)InjuryTimeLeft / GameConst.DAY), 0);
        // Dividing by 50 turns the draw into a share: 10 means 20 percent, so 3 days at a salary
        // of 1000 cost 600. The division comes last to keep whole-number rounding small.
        return _operationCost = XShake.GetPointBetween(5, 20) * daysOut * Model.Salary / 50;
    }

    public int CalculateInjuryDurationInWeek() => TimeStamp.ToWeeks(InjuryTimeLeft);

    public int GetDiamondCost()
    {
        // Without a career, or with the injury time over, there is nothing to charge for.
        if (Model is null || InjuryTimeLeft < 0)
            return 0;
        return (int)(MathF.Ceiling((float)InjuryTimeLeft / GameConst.DAY) * IAPConst.TREATMENT_PER_DAY);
    }

    public void TreatmentWithDiamond()
    {
        var patient = Model;
        IAPManager.Instance.Buy(IAPOperation.TREATMENT, GetDiamondCost(), _ =>
        {
            // The server answers later, perhaps when another career has been entered.
            if (Model == patient)
                HealAtOnce();
        }, null, new Goods(SpendGoods.Treatment));
    }

    /// <summary>The treatment that was paid for, when the player is still hurt.</summary>
    public void TreatmentBought()
    {
        if (InjuryTimeLeft > 0)
            HealAtOnce();
    }

    private void HealAtOnce()
    {
        // Passes the surgery reason, so the messages are handled as after an operation. The save
        // comes last, to take in the recovery.
        InjuredRecovery(Reason.RECOVERY_OPERATION);
        Raise(EventConfig.UIDelayClosePanel, ScreenIds.InjuryTreatmentUI);
        AchievementManager.Instance.CheckBaseBallAchievement(AchievementConst.BaseBallAchievement.ExpertSurgery);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>
    /// The saving is capped by the time left, so the new end never falls before the present.
    /// </summary>
    private void ShortenInjury(int treatment) =>
        Model.InjuredTreatment(treatment, InjuredEndTime - Math.Min(MostTimeSavedByTreatment, InjuryTimeLeft));

    private void AnnounceTreatment()
    {
        MessageManager.AddMessage(new TreatmentMessage(TreatedType, (int)InjuryTimeLeft));
        Raise(EventConfig.Injury);
    }

    private long ShareOfSalary(float share) => (long)(Model.Salary * (double)share);
}
