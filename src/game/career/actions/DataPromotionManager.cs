namespace DiamondYears.Career;

/// <summary>The levels one ability gained from the off-season training.</summary>
public readonly record struct DataPromotionGain(int AbilityId, int OldLevel, int NewLevel);

/// <summary>
/// The off-season special training: a plan chosen in November that raises a few abilities by whole levels in winter.
/// </summary>
public sealed class DataPromotionManager : Singleton<DataPromotionManager>
{
    public const int NoPlan = -1;
    public const int PlanA = 0;
    public const int PlanB = 1;
    public const int PlanBPrice = 280;

    private const int PlanAAbilities = 4;
    private const int PlanBAbilities = 2;

    // The better an ability already is, the less a winter adds.
    private static readonly (int UpToLevel, int PlanA, int PlanB)[] Gains =
        [(25, 18, 12), (50, 15, 9), (75, 12, 6), (100, 9, 6), (125, 6, 3), (149, 5, 3), (int.MaxValue, 4, 3)];

    private static User Player => User.Instance;

    /// <summary>Packs ability ids into one number, bit id - 1 for each.</summary>
    public static int PlayerAbilityToIntCode(IEnumerable<int> abilityIds) =>
        abilityIds.Aggregate(0, (code, id) => code | (1 << (id - 1)));

    public static List<int> DecodeAbilities(int encodedSkills) =>
        encodedSkills < 0
            ? []
            : [.. Enumerable.Range(1, GameConst.ABILITY_AMOUNT).Where(id => (encodedSkills & (1 << (id - 1))) != 0)];

    /// <summary>
    /// Draws a plan's different abilities among those of the player's role that can grow; there may be too few.
    /// </summary>
    public List<int> DrawPlan(int plan)
    {
        var role = SkillIds.GetSinglePositionSkillIds(Player.GetPositionInfo().Item1);
        var growing = Shuffler.Shuffle(role.Where(Player.AbilityManager.CanGrow).ToList());
        if (growing.Count == 0)
            Log.Info("玩家所有技能都已经满级");
        return [.. growing.Take(plan == PlanA ? PlanAAbilities : PlanBAbilities)];
    }

    public void ChoosePlanA(List<int> abilityIds) => Choose(PlanA, abilityIds);

    /// <summary>Spends plan B's price and books the plan once the spending is confirmed.</summary>
    public void BuyPlanB(List<int> abilityIds, Action? onBought, Action? onFailed = null) =>
        IAPManager.Instance.Buy(IAPOperation.DataPromotion, PlanBPrice, _ =>
        {
            Choose(PlanB, abilityIds);
            onBought?.Invoke();
        }, onFailed, new Goods(SpendGoods.DataPromotion, PlayerAbilityToIntCode(abilityIds)));

    /// <summary>Books plan B for the abilities of a bit code, as its purchase does.</summary>
    public void BookPlanB(int abilityCode)
    {
        Player.DataPromotionState = PlanB;
        Player.DataPromotionSkillList = abilityCode;
    }

    /// <summary>Raises the abilities of the booked plan, once, and reports the gains in ability order.</summary>
    public List<DataPromotionGain> PayOut()
    {
        var plan = Player.DataPromotionState;
        var abilities = DecodeAbilities(Player.DataPromotionSkillList).Select(Player.AbilityManager.GetAbility);
        List<DataPromotionGain> gains = [.. abilities.OfType<UserAbility>().Select(ability => Raise(ability, plan))];

        Player.DataPromotionState = Player.DataPromotionSkillList = NoPlan;
        RecordManager.Instance.SaveRecord();
        return gains;
    }

    private static void Choose(int plan, List<int> abilityIds)
    {
        Player.DataPromotionState = plan;
        Player.DataPromotionSkillList = PlayerAbilityToIntCode(abilityIds);
        RecordManager.Instance.SaveRecord();
    }

    private static DataPromotionGain Raise(UserAbility ability, int plan)
    {
        var oldLevel = ability.Level;
        var gain = Gains.First(row => oldLevel <= row.UpToLevel);
        var levels = Math.Min(plan == PlanA ? gain.PlanA : gain.PlanB, GameConst.ABILITY_MAX_LEVEL - oldLevel);
        for (var step = 0; step < levels; step++)
            ability.AddExp(Tables.Get<AbilityLevelConfigTable>().Row(ability.Level).upExp);
        return new DataPromotionGain(ability.Id, oldLevel, ability.Level);
    }
}
