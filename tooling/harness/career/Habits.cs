/*
 * Makes the scripted player's choices from the live game state and carries them out through the
 * game's managers. ScriptedPlayer.Advance calls AnswerOffers, AskForRaise, TreatInjury and, for a
 * diligent player, Train before it moves the calendar; Spend comes later, when a result screen
 * hands out match experience.
 */
namespace DiamondYears.Harness;

/// <summary>What a sensible player sees to between two advances.</summary>
internal static class Habits
{
    // A trainer is hired only with this many of his weekly fees in the bank.
    private const int WeeksOfReserve = 52;

    private static User Player => User.Instance;

    private static UserTrainManager Training => Player.TrainManager;

    public static void Train()
    {
        SpendRoutinePoints();
        HireTrainers();
        if (Training.GetTrainingSkill() is null)
            BeginCourse();
    }

    public static void TreatInjury()
    {
        if (Player.InjuredType != InjuryType.NORMAL && Player.TreatedType == TreatmentType.YET_TO_BE_TREATED)
            Player.Treatment(TreatmentType.CONSERVATIVE);
    }

    /// <summary>Takes a step up, a renewal, or any club at all when without one; a call-up is played out first.</summary>
    public static void AnswerOffers()
    {
        if (BestOffer() is { } best)
            Bonuses.AcceptOffer(best);
    }

    public static Contract? BestOffer()
    {
        var career = Player.ClubManager;
        if (LeagueIds.IsInternationalLeague(career.GetBelongLeagueId()))
            return null;

        // The rung counts before the salary, so a club one league up beats a better-paid renewal;
        // salary only settles offers on the same rung.
        return career.ContractDic.Values
            .Where(offer => offer.State == ContractState.INIT)
            .Where(offer => offer.Type == ContractType.RENEWAL || Rung(offer.ClubId) > Rung(career.GetClubId()))
            .MaxBy(offer => (Rung(offer.ClubId), offer.Salary));
    }

    public static void AskForRaise()
    {
        var career = Player.ClubManager;
        if (career.EnableToApplySalaryAdjustment(out _) && career.JudgeApplySalaryAdjustment())
            career.ApplySalaryAdjustment();
    }

    /// <summary>Puts each point on the weakest ability.</summary>
    public static void Spend(MatchExperience experience)
    {
        var abilities = Player.AbilityManager.AbilityDic;
        // The weakest ability is sought again for each point, so the target can change as totals
        // grow.
        while (!experience.IsSpent)
            experience.Spend(experience.AbilityIds.Where(experience.CanSpendOn).MinBy(id => abilities[id].TotalExp));
    }

    /// <summary>
    /// A club that is not found gives -1, so from there even the first league of the sequence, at
    /// 0, is a step up.
    /// </summary>
    private static int Rung(int clubId) =>
        ClubManager.Instance.GetClub(clubId) is { } club ? GameConst.LeagueRiseSequence.ToList().IndexOf(club.LeagueId) : -1;

    private static void SpendRoutinePoints()
    {
        var role = SkillIds.GetSinglePositionSkillIds(Player.GetPositionInfo().Item1);
        // A routine scores the share of its abilities that belong to the role: one out of two
        // gives 0.5.
        var routines = Tables.Get<RoutineTrainConfigTable>()
            .OrderByDescending(row => row.GetAbilitys().Average(id => role.Contains(id) ? 1.0 : 0.0));
        foreach (var routine in routines)
        {
            // A refused level ends this routine and leaves the remaining points to the next one.
            while (Training.RoutineTrainPoint > 0 && Training.AddRoutineTrainLevel(routine.id))
                RecordManager.Instance.SaveRecord();
        }
    }

    private static void HireTrainers()
    {
        foreach (var field in Tables.Get<PersonalTrainerConfigTable>().GroupBy(trainer => trainer.type))
        {
            var hired = field.FirstOrDefault(trainer => trainer.id == Training.GetTrainerId(field.Key));
            // With 5,200 in the bank, trainers costing up to 100 a week qualify.
            var best = field.Where(trainer => trainer.weekCost <= Player.Money / WeeksOfReserve).MaxBy(trainer => trainer.ratio);
            // When nobody is affordable, best is null and the comparison false, so the field stays
            // as it is; an equal ratio replaces nobody either.
            if (best?.ratio > (hired?.ratio ?? 0))
                Training.BeginPT(best.id);
        }
    }

    private static void BeginCourse()
    {
        var course = Training.GetSKills()
            .Where(skill => skill.State == UserSkillState.UNTRAINED)
            .Select(skill => Tables.Get<SkillTrainConfigTable>().Row(skill.Id))
            .FirstOrDefault(Training.CheckSkillCanTrain);
        if (course is not null)
            Training.BeginSkill(course.id);
    }
}
