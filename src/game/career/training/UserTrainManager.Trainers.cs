using MoneyReason = DiamondYears.Services.AppEventConst.MONEY_CHANGE_REASON;
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

// Personal trainers: one each for hitting, pitching and defence, paid by the week.
public sealed partial class UserTrainManager
{
    private readonly TrainerSlot _hitting = new(cheapestId: 4, MoneyReason.HitPTStart, MoneyReason.HitPTCheck);
    private readonly TrainerSlot _pitching = new(cheapestId: 1, MoneyReason.PitchPTStart, MoneyReason.PitchPTCheck);
    private readonly TrainerSlot _defense = new(cheapestId: 7, MoneyReason.DefensePTStart, MoneyReason.DefensePTCheck);

    public int HitPT => _hitting.TrainerId;
    public int PitchPT => _pitching.TrainerId;
    public int DefensePT => _defense.TrainerId;

    public long HitPTSettleTime => _hitting.SettleTime;
    public long PitchPTSettleTime => _pitching.SettleTime;
    public long DefensePTSettleTime => _defense.SettleTime;

    public int GetHitPTBuff() => _hitting.Bonus;

    public int GetPitchPTBuff() => _pitching.Bonus;

    public int GetDefensePTBuff() => _defense.Bonus;

    public int GetWeekCost() => _hitting.WeekCost + _pitching.WeekCost + _defense.WeekCost;

    /// <summary>The id of the trainer hired for a <see cref="PTType"/>; 0 without one.</summary>
    public int GetTrainerId(int type) => FindTrainerSlot(type)?.TrainerId ?? 0;

    /// <summary>Hires a trainer in place of the one of the same field; false when the first week cannot be paid.</summary>
    public bool BeginPT(int ptId)
    {
        if (TrainerSlot.Find(ptId) is not { } trainer || FindTrainerSlot(trainer.type)?.Hire(trainer) != true)
            return false;

        EventManager.Instance.Dispatch(EventConfig.PTTrain, trainer.type);
        RecordManager.Instance.SaveRecord();
        return true;
    }

    /// <summary>Lets a trainer go; one who was not fired has left unpaid, and says so.</summary>
    public void StopPT(int type, bool isFire)
    {
        FindTrainerSlot(type)?.Fill(0, 0);
        if (isFire)
            return;

        Player.MessageManager.AddMessage(new StopPTMessage(type));
        AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.CoachSalaryCutback);
    }

    public void CheckPTBuff()
    {
        CheckHitPT();
        CheckPitchPT();
        CheckDefensePT();
    }

    public void CheckHitPT() => PayTrainer(PTType.HIT);

    public void CheckPitchPT() => PayTrainer(PTType.PITCH);

    public void CheckDefensePT() => PayTrainer(PTType.BASE_RUNNING);

    private void PayTrainer(int type)
    {
        if (FindTrainerSlot(type)?.Settle() == false)
            StopPT(type, isFire: false);
    }

    private bool CanAffordMissingTrainer() =>
        _pitching.IsAffordableVacancy || _hitting.IsAffordableVacancy || _defense.IsAffordableVacancy;

    private TrainerSlot? FindTrainerSlot(int type) => type switch
    {
        PTType.HIT => _hitting,
        PTType.PITCH => _pitching,
        PTType.BASE_RUNNING => _defense,
        _ => null,
    };
}
