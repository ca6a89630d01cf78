/*
 * Runs skill courses from the list of choices to the payout. BeginSkill checks a course through
 * CheckSkillCanTrain, takes the fee and sets the end time. CheckSkillComplete charges stamina for
 * the days passed and finishes the course once its end time is reached. A speed-up, whether bought
 * or free, brings the end nearer or finishes the course on the spot. Both routes finish in
 * Complete, which changes the state and adds the experience, while the screens of a speed-up
 * follow after a delay.
 */
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

// Skill courses: months of work on one ability, paid out in one go at the end.
public sealed partial class UserTrainManager
{
    public const int SpeedUpPrice = 299;

    // Only a loot box opens this course.
    private const int TrickSkillId = 24;

    // The speed-up screen's animation plays before the outcome is shown.
    private const float SpeedUpShowSeconds = 3.6f;
    private const float TestSpeedUpShowSeconds = 3.5f;
    private const float SpeedUpTipSeconds = 2.5f;

    private static SkillTrainConfigTable SkillTable => Tables.Get<SkillTrainConfigTable>();

    /// <summary>Lists the courses that train an ability of the player's role.</summary>
    public void InitSkill()
    {
        // TryAdd leaves a course already in the dictionary as it is, so a repeated call does not
        // wipe its state or end time.
        foreach (var row in SkillTable.Where(row => RoleAbilities.Contains(row.abilitys)))
            _skills.TryAdd(row.id, new SkillTrain(row.id));
    }

    public List<SkillTrain> GetSKills() => [.. _skills.Values.OrderBy(skill => skill.Id)];

    public List<SkillTrain> GetSortedSkills() => GetSKills();

    public SkillTrain? GetSkill(int id) => _skills.GetValueOrDefault(id);

    public SkillTrain? GetTrainingSkill() => _skills.Values.FirstOrDefault(skill => skill.State == UserSkillState.TRAINING);

    public int GetTrainedSkillCount() =>
        _skills.Values.Count(skill => skill.State is UserSkillState.COMPLETE or UserSkillState.DOUBLE);

    /// <summary>
    /// Whether the course can start; what it lacks or costs is left in its <c>checkResult</c> for the list to show.
    /// </summary>
    public bool CheckSkillCanTrain(SkillTrainConfig? skill)
    {
        if (skill is null)
            return false;
        // This course depends on the unlock alone and skips the ability, level and cost checks
        // below.
        if (skill.id == TrickSkillId)
            return Player.IsAchievementTrickTrainUnlocked && Verdict(true, SkillCheckResult.Null);

        var required = skill.GetRequires();
        if (Player.AbilityManager.GetAbility(required.key) is not { } ability)
            return false;
        if (ability.Level < required.value)
            return Verdict(false, SkillCheckResult.needLevel);

        var cost = skill.GetCosts();
        var lackedLevel = skill.checkResult == SkillCheckResult.needLevel;
        if (cost.NeedCostMoney && Player.Money < cost.Value)
            return Verdict(false, lackedLevel ? SkillCheckResult.needLevelAndMoney : SkillCheckResult.needMoney);
        if (cost.NeedWatchAds)
            return Verdict(!lackedLevel, lackedLevel ? SkillCheckResult.needADAndLevel : SkillCheckResult.needAD);
        return !cost.NoNeedAnything || Verdict(!lackedLevel, SkillCheckResult.Null);

        // Writes the reason on the config row, not on the player's SkillTrain, so a later check of
        // the same row can overwrite it.
        bool Verdict(bool canTrain, SkillCheckResult result)
        {
            skill.checkResult = result;
            return canTrain;
        }
    }

    public int CourseDays(SkillTrainConfig row) =>
        row.trainTime - (Player.IsAchievementReduceTimeActivated ? GameConst.SKILL_SPEED_UP_TICK_ACHIEVEMENT : 0);

    public void BeginSkill(int id)
    {
        if (GetSkill(id) is not { State: UserSkillState.UNTRAINED } skill
            || SkillTable.GetConfigByID(id) is not { } row || !CheckSkillCanTrain(row))
        {
            return;
        }

        if (row.GetCosts() is { NeedCostMoney: true } cost)
            Player.DelMoney(cost.Value, false, AppEventConst.MONEY_CHANGE_REASON.SkillTrain);

        skill.State = UserSkillState.TRAINING;
        skill.BeginTime = Now;
        // Multiplying as long keeps a lengthy course from overflowing int.
        skill.EndTime = Now + (long)CourseDays(row) * GameConst.DAY;
        ScreenEvents.ClosePanel(ScreenIds.SkillTrainUI);
        EventManager.Instance.Dispatch(EventConfig.SkillTrain);
        RecordManager.Instance.SaveRecord();
    }

    public void CheckSkillComplete(int days)
    {
        if (FindRunningCourse() is not var (skill, row))
            return;

        // The spend is a weekly figure, so it is charged in proportion to the days. The float cast
        // keeps integer division from dropping the fraction: 3 days at 2 over 7 would give 0. The
        // charge comes before the end check, so the advance that finishes the course costs stamina
        // too.
        Player.DelHp((float)days * row.hpSpend / DaysPerWeek, Reason.CHANGE_HP_BY_SKILL);
        if (Now >= skill.EndTime && Complete(skill, row) is { } done)
        {
            BaseballBattleResultUIManager.Instance.AddSkillCompleteUIItem(
                done.SkillId, done.OldLevel, done.NewLevel, done.TotalExp, skill.EndTime);
        }
    }

    /// <summary>Buys half a year off the running course; <paramref name="func"/> starts the screen's animation.</summary>
    public void SpeedUpSkill(IDiamondButton? diamondBtn, Action? func)
    {
        if (FindRunningCourse() is not ({ Speedup: false } skill, var row))
            return;

        IAPManager.Instance.Buy(IAPOperation.SKILL_SPEED_UP, SpeedUpPrice, _ =>
        {
            diamondBtn?.ShowDiamondsSpent();
            SpeedUp(skill, row, SpeedUpShowSeconds);
            // A course that is still running has used its one speed-up, so the button is disabled.
            // A course that SpeedUp has finished leaves the button alone.
            if (skill.State == UserSkillState.TRAINING)
                diamondBtn?.Disable();
            func?.Invoke();
        }, null, new Goods(SpendGoods.SkillSpeedUp, skill.Id));
    }

    /// <summary>The speed-up of a course that was paid for, when it is still the running one and not yet sped up.</summary>
    public void SpeedUpBought(int skillId)
    {
        // The id is compared because another course may be running by now, in which case nothing
        // happens.
        if (FindRunningCourse() is ({ Speedup: false } skill, var row) && skill.Id == skillId)
            SpeedUp(skill, row, SpeedUpShowSeconds);
    }

    /// <summary>The speed-up without its price.</summary>
    public void TestSpeedUpSkill(Action? func)
    {
        if (FindRunningCourse() is not ({ Speedup: false } skill, var row))
            return;

        SpeedUp(skill, row, TestSpeedUpShowSeconds);
        func?.Invoke();
    }

    private (SkillTrain Skill, SkillTrainConfig Row)? FindRunningCourse() =>
        GetTrainingSkill() is { } skill && SkillTable.GetConfigByID(skill.Id) is { } row ? (skill, row) : null;

    /// <summary>
    /// An id without a table row comes through as null, which CheckSkillCanTrain refuses. Any stops
    /// at the first course that can start, so the rows after it keep their earlier checkResult.
    /// </summary>
    private bool CanStartSomeSkill() =>
        GetTrainingSkill() is null && _skills.Keys.Select(SkillTable.GetConfigByID).Any(CheckSkillCanTrain);

    private void SpeedUp(SkillTrain skill, SkillTrainConfig row, float showSeconds)
    {
        skill.Speedup = true;
        // Kept because EndTime changes before the delayed message shows both times.
        var oldEnd = skill.EndTime;
        // With 10 days more than the tick left, the course now ends in 10 days; with exactly the
        // tick or less left, it is finished at once. The change is made and saved immediately, and
        // only the display waits for the animation.
        if (oldEnd - Now > GameConst.SKILL_SPEED_UP_TICK)
        {
            skill.EndTime -= GameConst.SKILL_SPEED_UP_TICK;
            Tween.Delay(showSeconds, () => ShowShortened(oldEnd, skill.EndTime));
        }
        else if (Complete(skill, row) is { } done)
        {
            Tween.Delay(showSeconds, () => ShowCompleted(done));
        }

        RecordManager.Instance.SaveRecord();
    }

    private static void ShowShortened(long oldEnd, long newEnd)
    {
        ScreenEvents.OpenPanel(ScreenIds.TipsUI, new TipProperties(Texts.Common("ReducedTrainingTime"), SpeedUpTipSeconds));
        EventManager.Instance.Dispatch(EventConfig.SkillSpeedUp, oldEnd, newEnd);
        ScreenEvents.ClosePanel(ScreenIds.SkillSpeedUpUI);
    }

    private static void ShowCompleted(SkillCompleteProperties done)
    {
        EventManager.Instance.Dispatch(EventConfig.SkillSpeedUpComplete);
        ScreenEvents.OpenPanel(ScreenIds.SkillCompleteUI, done);
        ScreenEvents.ClosePanel(ScreenIds.SkillSpeedUpUI);
    }

    /// <summary>Ends the course and pays its experience; null when the player lacks its ability.</summary>
    private SkillCompleteProperties? Complete(SkillTrain skill, SkillTrainConfig row)
    {
        // Set before the ability lookup, so the course ends even when the player lacks the
        // ability, and GetTrainedSkillCount below already includes it.
        skill.State = UserSkillState.COMPLETE;
        if (Player.AbilityManager.GetAbility(row.abilitys) is not { } ability)
            return null;

        var oldLevel = ability.Level;
        // Uses the full trainTime rather than CourseDays or the time passed, so a shortened course
        // pays the same: 10 a day over 90 days gives 900.
        var experience = row.expBase * row.trainTime;
        Player.AbilityManager.AddAbilityExp(ability.Id, experience, false);
        AchievementManager.Instance.CheckBaseBallAchievement(BaseBallAchievement.SkillMastery, GetTrainedSkillCount());
        return new SkillCompleteProperties(skill.Id, oldLevel, ability.Level, experience);
    }
}
