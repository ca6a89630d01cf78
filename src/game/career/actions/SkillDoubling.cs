namespace DiamondYears.Career;

/// <summary>The offer that follows a finished skill course: twice its experience again, for diamonds.</summary>
public static class SkillDoubling
{
    public const int Price = 399;

    public static int Gain(SkillCompleteProperties course) => 2 * course.TotalExp;

    /// <param name="onBought">Gets the trained ability, once the experience is in it.</param>
    public static void Buy(SkillCompleteProperties course, Action<UserAbility> onBought)
    {
        var abilities = User.Instance.AbilityManager;
        if (Tables.Get<SkillTrainConfigTable>().GetConfigByID(course.SkillId) is not { } skill
            || abilities.GetAbility(skill.abilitys) is not { } ability)
        {
            return;
        }

        IAPManager.Instance.Buy(IAPOperation.SKILL_EXP_DOUBLE, Price, _ =>
        {
            abilities.AddAbilityExp(ability.Id, Gain(course), false);
            RecordManager.Instance.SaveRecord();
            onBought(ability);
        }, goods: new Goods(SpendGoods.SkillDoubling, course.SkillId));
    }

    /// <summary>The doubling of a finished course that was paid for, without its screen.</summary>
    public static void Grant(int skillId)
    {
        if (Tables.Get<SkillTrainConfigTable>().GetConfigByID(skillId) is { } skill
            && User.Instance.AbilityManager.GetAbility(skill.abilitys) is { } ability)
        {
            User.Instance.AbilityManager.AddAbilityExp(ability.Id, 2 * skill.expBase * skill.trainTime, false);
        }
    }
}
