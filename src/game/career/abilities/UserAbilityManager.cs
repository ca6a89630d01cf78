/*
 * Keeps the player's abilities by id and turns experience into levels, events and achievement
 * checks. Init or RebornInit must fill the dictionary first: LoadData and AddAbilityExp change
 * abilities already in it and pass over unknown ids. Both of these go through ChangeExp, which
 * compares the level before and after. New abilities, the character bonus and DevUpAbilityToLevel
 * use SetLevelAndExp directly, so this class sends no event and checks no achievement for them.
 * FindPosition and RefuseNegative also serve UserPitchTypeAbilityManager.
 */
using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The player's nineteen abilities and the experience that raises them.</summary>
public sealed class UserAbilityManager : IDisposable
{
    private const int CharacterBonusLevels = 5;

    public Dictionary<int, UserAbility> AbilityDic { get; set; } = [];

    private static AchievementManager Achievements => AchievementManager.Instance;

    /// <summary>
    /// A secondary position of -1 means there is none; another value takes precedence over the
    /// primary position.
    /// </summary>
    public void Init(int secondaryPosition, int primaryPosition) =>
        Init(secondaryPosition == -1 ? primaryPosition : secondaryPosition);

    /// <summary>
    /// The position decides whether abilities are made, not their levels: an unknown one leaves the
    /// dictionary as it was, a known one gives ids 1 to ABILITY_AMOUNT at level 1. Its head start
    /// is added on reading, in GetPieChartData.
    /// </summary>
    public void Init(int position)
    {
        if (FindPosition(position) is null)
            return;
        for (var id = 1; id <= GameConst.ABILITY_AMOUNT; id++)
            AddAbility(id);
    }

    /// <summary>Replaces the abilities by ones at the given levels.</summary>
    public void RebornInit(Dictionary<int, int> abilities)
    {
        AbilityDic = [];
        foreach (var (id, level) in abilities)
            MakeAbilityAndSetLevel(id, level);
    }

    public void Dispose()
    {
        Log.Info("UserAbilityManager Dispose");
        AbilityDic.Clear();
    }

    public AbilitySaveData PackData() =>
        new() { Abilitys = AbilityDic.ToDictionary(entry => entry.Key, entry => entry.Value.TotalExp) };

    public void LoadData(AbilitySaveData? data)
    {
        if (data is null)
            return;
        foreach (var (id, total) in data.Abilitys)
            AddAbilityExpLoadData(id, total, false);
        // AddAbilityExpLoadData does not make this check itself. It runs here once the saved
        // totals are in, because the condition looks at several abilities together.
        Achievements.CheckBaseBallAchievement(BaseBallAchievement.UltimateAllRounder);
    }

    public UserAbility? GetAbility(int id) => AbilityDic.GetValueOrDefault(id);

    public void AddAbility(int id) => MakeAbilityAndSetLevel(id, 1);

    /// <summary>
    /// TryAdd keeps an ability that is already there, with its level and experience, so a repeated
    /// Init resets nothing. RebornInit starts from an empty dictionary, so there the given levels
    /// take hold.
    /// </summary>
    public void MakeAbilityAndSetLevel(int id, int level)
    {
        var ability = new UserAbility(id, 0);
        if (AbilityDic.TryAdd(id, ability))
            ability.SetLevelAndExp(level);
    }

    /// <summary>Adds experience; true when the ability's level rose.</summary>
    public bool AddAbilityExp(int id, int addon, bool dispatch)
    {
        var rose = ChangeExp(id, addon, dispatch, ability => ability.AddExp(addon));
        if (rose)
            Achievements.CheckBaseBallAchievement(BaseBallAchievement.UltimateAllRounder);
        return rose;
    }

    /// <summary>Sets the saved total of experience; true when the ability's level rose.</summary>
    public bool AddAbilityExpLoadData(int id, int total, bool dispatch)
    {
        var rose = ChangeExp(id, total, dispatch, ability => ability.AddExpLoadData(total));
        if (rose)
            Achievements.CheckBaseBallAchievement(BaseBallAchievement.MillionaireAthlete, User.Instance.Money);
        return rose;
    }

    /// <summary>Gives a new player a head start in the two abilities of the chosen character.</summary>
    public void AddCharacterBonus(int characterId)
    {
        // CharacterBonus is a flat list of pairs: character 2 owns entries 4 and 5, and ten
        // entries would serve ids 0 to 4.
        if (characterId < 0 || characterId >= SkillIds.CharacterBonus.Length / 2)
            throw new ArgumentOutOfRangeException(nameof(characterId), $"无效的角色 Id: {characterId}");

        Raise(SkillIds.CharacterBonus[2 * characterId], "未找到第一个加成能力，Id: ");
        Raise(SkillIds.CharacterBonus[2 * characterId + 1], "未找到第二个加成能力，Id: ");

        void Raise(int id, string whenMissing)
        {
            // Init must have run before this, as a missing ability throws.
            var ability = GetAbility(id) ?? throw new KeyNotFoundException(whenMissing + id);
            ability.SetLevelAndExp(ability.Level + CharacterBonusLevels);
        }
    }

    public void DevUpAbilityToLevel(int id, int targetLevel) => GetAbility(id)?.SetLevelAndExp(targetLevel);

    /// <summary>Has no effect: a level follows from experience alone.</summary>
    public void UpLevel(int id) => GetAbility(id)?.UpLevel();

    public int GetEnduranceLevel() => GetLevel(AbilityType.ENDURANCE);

    public int GetWillpowerLevel() => GetLevel(AbilityType.WILL_POWER);

    public int GetTotalAbilityLevel() => AbilityDic.Values.Sum(ability => ability.Level);

    public double GetAveLevel() => (float)GetTotalAbilityLevel() / AbilityDic.Count;

    public bool CheckPitcherAbilityFullLevel() => SkillIds.PitcherSkillIds.All(IsAtTopLevel);

    public bool CheckBatterAbilityFullLevel() => SkillIds.BatterSkillIds.All(IsAtTopLevel);

    /// <summary>
    /// The key check matters because GetLevel gives 0 for a missing ability, which would otherwise
    /// pass as one with room to grow.
    /// </summary>
    public bool CanGrow(int id) => AbilityDic.ContainsKey(id) && !IsAtTopLevel(id);

    public List<AbilityMin> GetAbilityList() =>
        [.. AbilityDic.Values.Select(ability => new AbilityMin(ability.Id, ability.Level))];

    /// <summary>The values of the ability chart: each level with the position's head start and the pitch-type bonus.</summary>
    public List<int>? GetPieChartData(int position)
    {
        if (FindPosition(position)?.GetInitialLevels() is not { } headStart)
            return null;

        var pitches = User.Instance.PitchTypeAbilityManager;
        // Values are matched by place in the dictionary's enumeration, not by ability id: the
        // first ability takes headStart[0] and the bonus of place 0. The head start therefore
        // needs an entry for each ability held, in the same order.
        return [.. AbilityDic.Values.Select((ability, i) => ability.Level + headStart[i] + pitches.GetSinglePitchSkillBonus(i))];
    }

    /// <summary>One of the role's abilities that can still grow, or -1 when none can.</summary>
    public int GetRandomUpgradeableSkillId(User.PositionType positionType) =>
        GetRandomAbilityIdByPositionType(SkillIds.GetSinglePositionSkillIds(positionType));

    public int GetRandomAbilityIdByPositionType(int[] skillIds)
    {
        int[] growing = [.. skillIds.Where(CanGrow)];
        return growing.Length == 0 ? -1 : growing[Rng.Range(0, growing.Length)];
    }

    public int GetMiniGameRewardPreview() => GetRandomUpgradeableSkillId(User.Instance.GetPositionInfo().Item1);

    public void ReceiveMiniGameReward(int abilityId, int value)
    {
        // Drops the -1 that GetMiniGameRewardPreview returns when no ability can grow.
        if (abilityId > 0)
            AddAbilityExp(abilityId, value, true);
    }

    /// <summary>
    /// The position is a place in the table, counted from 0, not a row's id; a negative or too
    /// large one gives null.
    /// </summary>
    internal static PositionConfig? FindPosition(int position) => Tables.Get<PositionConfigTable>().ElementAtOrDefault(position);

    internal static bool RefuseNegative(int amount)
    {
        if (amount < 0)
            Log.Error($"add ability exp addon < 0 ,addon = {amount}");
        return amount < 0;
    }

    private int GetLevel(int id) => GetAbility(id)?.Level ?? 0;

    private bool IsAtTopLevel(int id) => GetLevel(id) >= GameConst.ABILITY_MAX_LEVEL;

    /// <summary>
    /// Returns false without a change when the amount is negative or the ability is missing; zero
    /// is let through. The level must be read before the change runs, or no rise could be seen.
    /// </summary>
    private bool ChangeExp(int id, int amount, bool dispatch, Action<UserAbility> change)
    {
        if (RefuseNegative(amount) || GetAbility(id) is not { } ability)
            return false;

        var before = ability.Level;
        change(ability);
        // Sent even when the level stays the same, since the current experience may have moved.
        if (dispatch)
            EventManager.Instance.Dispatch(EventConfig.AddAbility, id, ability.Level, ability.CurrentExp);
        if (ability.Level <= before)
            return false;

        Achievements.CheckBaseBallAchievement(BaseBallAchievement.MasteryAchieved, ability.Level);
        Achievements.CheckBaseBallAchievement(BaseBallAchievement.SupremeSkill, ability.Level);
        return true;
    }
}
