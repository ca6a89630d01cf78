/*
 * Turns the user's age and the levels of his abilities into attribute totals, their share of what
 * his age allows, and pitch speeds. The short getters at the end go through GetAbilityAttribute,
 * which sums one attribute over the abilities held by User.Instance and scales it by the age
 * discount. No result is kept here, so a total follows the game clock and can change with a
 * birthday alone.
 */
namespace DiamondYears.Model;

public sealed partial class UserModel
{
    private const int YoungestAge = 15;
    private const int SpeedAbilityId = 18;
    private const int PitchSpeedSpread = 10;

    // Keeps the bars of a newcomer from looking empty.
    private const float AttributeHeadStart = 0.3f;

    /// <summary>
    /// The year under way counts in full, so 17.4 elapsed years make him 18.
    /// </summary>
    public int GetAge() => Math.Max((int)((TimeManager.Instance.NowTime - Birthday) / GameConst.YEAR) + 1, YoungestAge);

    public AgeConfig? GetAgeConfig() => Tables.Get<AgeConfigTable>().GetConfigByID(GetAge());

    /// <summary>The share of his abilities that a player of this age brings to the field.</summary>
    public double GetAgeDiscount()
    {
        // No total can be formed without a discount, so a missing row throws here and in the
        // getters built on GetAbilityAttribute, while GetAgeMaxAttribute answers 0.
        var age = GetAgeConfig() ?? throw new InvalidOperationException($"The age table has no row for age {GetAge()}.");
        return age.Discount / 100f;
    }

    /// <summary>An <see cref="AttributeType"/> summed over all abilities and discounted for age.</summary>
    public int GetAbilityAttribute(int type, bool inBattle)
    {
        var user = User.Instance;
        var sum = user.AbilityManager.AbilityDic.Values.Sum(ability => (double)ability.GetAttribute(type, inBattle));
        // Pitch types count towards Attack alone, unscaled in matches but still discounted for
        // age. An Atk_And_Def total goes without them.
        if (type == AttributeType.Attack)
            sum += user.PitchTypeAbilityManager.GetTotalAbilityLevel();
        return (int)(GetAgeDiscount() * sum);
    }

    /// <summary>What the attribute would be with every ability at the highest level expected at this age.</summary>
    public int GetAgeMaxAttribute(int type)
    {
        if (GetAgeConfig() is not { } age)
            return 0;

        var sum = 0f;
        foreach (var ability in User.Instance.AbilityManager.AbilityDic.Values)
            sum += Rows.Ability(ability.Id)?.GetAttribute(type, age.Level) ?? 0;
        return (int)sum;
    }

    public float GetAttributePercent(int type)
    {
        var reached = GetAbilityAttribute(type, false);
        var maximum = GetAgeMaxAttribute(type);
        // With the head start, 35 of 100 gives 0.65, and the bar is full from 70 on. The cast
        // keeps the division from dropping the fraction.
        return maximum == 0 ? 0 : Math.Min((float)reached / maximum + AttributeHeadStart, 1);
    }

    /// <summary>Draws the speed of a pitch, in km/h.</summary>
    public int PitchSpeed()
    {
        var (levelsPerStep, slowest, fastest) = GetAge() switch
        {
            <= 17 => (7, 99, 149),
            <= 20 => (8, 140, 159),
            <= 30 => (10, 150, 169),
            _ => (15, 115, 139),
        };
        var level = User.Instance.AbilityManager.GetAbility(SpeedAbilityId)?.Level ?? 0;
        var form = XShake.GetPointBetween(-PitchSpeedSpread, PitchSpeedSpread);
        // Only whole steps count. At 18 with level 60, 60 / 8 gives 7 steps and 140 + 14 = 154; a
        // form of 8 would make 162, which is cut to 159. The slowest speed is the base before
        // form, so a bad draw lands below it.
        return Math.Min(fastest, slowest + 2 * (level / levelsPerStep) + form);
    }

    public int GetBattleAtk() => GetAbilityAttribute(AttributeType.Attack, true);
    public int GetBattleDef() => GetAbilityAttribute(AttributeType.Defense, true);
    public int GetBattleAtkAndDef() => GetAbilityAttribute(AttributeType.Atk_And_Def, true);
    public int GetAtk() => GetAbilityAttribute(AttributeType.Attack, false);
    public int GetDef() => GetAbilityAttribute(AttributeType.Defense, false);
    public int GetAtkAndDef() => GetAbilityAttribute(AttributeType.Atk_And_Def, false);
    public int GetBatting() => GetAbilityAttribute(AttributeType.Batting, false);
    public int GetPower() => GetAbilityAttribute(AttributeType.Power, false);
    public int GetControl() => GetAbilityAttribute(AttributeType.Control, false);
    public int GetPitching() => GetAbilityAttribute(AttributeType.Pitching, false);
    public int GetFielding() => GetAbilityAttribute(AttributeType.Fielding, false);
    public int GetAgility() => GetAbilityAttribute(AttributeType.Agility, false);
    public int GetSpeed() => GetAbilityAttribute(AttributeType.Speed, false);
    public int GetStamina() => GetAbilityAttribute(AttributeType.Stamina, false);
}
