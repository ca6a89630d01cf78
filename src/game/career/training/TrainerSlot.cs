using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;

namespace DiamondYears.Career;

/// <summary>The place of one personal trainer: who holds it and up to when he is paid.</summary>
/// <param name="cheapestId">The trainer whose fee decides whether the player is reminded of the vacancy.</param>
internal sealed class TrainerSlot(int cheapestId, MoneyReason hireReason, MoneyReason weekReason)
{
    private const int MaxWeeksCharged = 8;

    /// <summary>0 while the place is vacant.</summary>
    public int TrainerId { get; private set; }

    public long SettleTime { get; private set; }

    /// <summary>The extra routine experience in percent.</summary>
    public int Bonus => Trainer?.ratio ?? 0;

    public int WeekCost => Trainer?.weekCost ?? 0;

    public bool IsAffordableVacancy => TrainerId == 0 && User.Instance.Money >= Find(cheapestId)?.weekCost;

    private PersonalTrainerConfig? Trainer => Find(TrainerId);

    public static PersonalTrainerConfig? Find(int id) => Tables.Get<PersonalTrainerConfigTable>().GetConfigByID(id);

    public void Fill(int trainerId, long settleTime) => (TrainerId, SettleTime) = (trainerId, settleTime);

    /// <summary>Takes the trainer on against his first week's fee; false when the money does not cover it.</summary>
    public bool Hire(PersonalTrainerConfig trainer)
    {
        if (!User.Instance.DelMoney(trainer.weekCost, false, hireReason))
            return false;

        Fill(trainer.id, TimeManager.Instance.NowTime);
        return true;
    }

    /// <summary>Pays the weeks that are due; false when not even one can be paid.</summary>
    public bool Settle()
    {
        var unpaid = TimeManager.Instance.NowTime - SettleTime;
        if (Trainer is null || unpaid <= GameConst.WEEK)
            return true;
        if (User.Instance.Money < WeekCost)
            return false;

        var weeks = Math.Min(unpaid / GameConst.WEEK, MaxWeeksCharged);
        for (var week = 0; week < weeks; week++)
            User.Instance.DelMoney(WeekCost, false, weekReason);
        SettleTime += weeks * GameConst.WEEK;
        return true;
    }
}
