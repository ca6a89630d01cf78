namespace DiamondYears.Model;

/// <summary>Experience in an ability. It can be given but never taken.</summary>
public abstract class ThingExperience(int id, string name, int num) : ThingBase(id, name, num)
{
    protected static int[] AbilitiesOfRole => SkillIds.GetSinglePositionSkillIds(Owner.GetPositionInfo().Type);

    public override bool Check()
    {
        Log.Error("ThingAbility Check ?");
        return true;
    }

    protected static int DrawAbilityOfRole() => AbilitiesOfRole[XShake.GetPoint(AbilitiesOfRole.Length - 1)];

    protected static string AbilityName(int abilityId) =>
        Rows.Ability(abilityId) is { } row ? Texts.At("cfg_ability_lang", row.id - 1) : "";

    protected static string ExperienceName(int abilityId) => $"{AbilityName(abilityId)} {Texts.Common("Attribute EXP")}";
}

/// <summary>Experience in a named ability, or in another when the player's role has no use for that one.</summary>
public sealed class ThingAbility : ThingExperience
{
    public ThingAbility(int type, int num) : base(type, "", num)
    {
        AbilityType = type % ThingType.ABILITY_EXP;
        if (Owner.GetPositionInfo().Type != User.PositionType.Both && !AbilitiesOfRole.Contains(AbilityType))
            AbilityType = DrawAbilityOfRole();
        if (Rows.Ability(AbilityType) is not null)
            Name = ExperienceName(AbilityType);
    }

    public int AbilityType { get; }

    public override void Give() => Owner.AbilityManager.AddAbilityExp(AbilityType, Num, false);
    public override void Cost() => Log.Error("ThingAbility cost ?");
}

/// <summary>Experience in an ability of the player's role, drawn anew each time it is given.</summary>
public sealed class ThingRandAbility(int num) : ThingExperience(ThingType.RAND_ABILITY_EXP, "Random attribute EXP", num)
{
    private int _drawnAbilityId;

    public override void Give()
    {
        _drawnAbilityId = DrawAbilityOfRole();
        Owner.AbilityManager.AddAbilityExp(_drawnAbilityId, Num, false);
        Name = ExperienceName(_drawnAbilityId);
    }

    public override void Cost() => Log.Error("ThingAbilityRand cost ?");

    /// <summary>The name of the ability drawn last; empty before the first draw.</summary>
    public string GetRandAbilityName() => AbilityName(_drawnAbilityId);
}
