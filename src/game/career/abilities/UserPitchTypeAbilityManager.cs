/*
 * Keeps the player's pitch types by id, with their experience, and derives from their levels the
 * bonuses of the ability chart and the pitches for a match. Init or RebornInit creates the
 * entries; LoadData and AddAbilityExp then pass through ChangeExp, which skips ids that were not
 * created. UserAbilityManager reads GetSinglePitchSkillBonus when it builds the chart.
 */
namespace DiamondYears.Career;

/// <summary>The player's ten pitch types.</summary>
public sealed class UserPitchTypeAbilityManager : IDisposable
{
    // The chart places that a class of pitches adds its bonus to.
    public const int Control = 16;
    public const int Break = 22;
    public const int Velocity = 23;

    private const int Fastball = 1;
    private const int LevelsPerBonusPoint = 10;

    public Dictionary<int, UserPitchTypeAbility> PitchTypeAbilityDic { get; set; } = [];

    public void Init(int secondaryPosition, int primaryPosition) =>
        Init(secondaryPosition == -1 ? primaryPosition : secondaryPosition);

    /// <summary>
    /// Unlike the abilities, pitch types start at levels set by the position. The list is matched
    /// by place, so its first level goes to id 1; entries beyond PITCH_TYPE_ABILITY_AMOUNT are
    /// ignored, and an unknown position creates nothing.
    /// </summary>
    public void Init(int position)
    {
        var levels = UserAbilityManager.FindPosition(position)?.GetInitialPitchTypeLevels() ?? [];
        foreach (var (i, level) in levels.Take(GameConst.PITCH_TYPE_ABILITY_AMOUNT).Index())
            MakeAbilityAndSetLevel(i + 1, level);
    }

    /// <summary>Replaces the pitch types by ones at the given levels.</summary>
    public void RebornInit(Dictionary<int, int> abilities)
    {
        PitchTypeAbilityDic = [];
        foreach (var (id, level) in abilities)
            MakeAbilityAndSetLevel(id, level);
    }

    public void Dispose() => PitchTypeAbilityDic.Clear();

    /// <summary>
    /// The total is enough to save, because AddExpLoadData looks up level and current experience
    /// from it.
    /// </summary>
    public PitchTypeAbilitySaveData PackData() =>
        new() { PitchTypeAbilities = PitchTypeAbilityDic.ToDictionary(entry => entry.Key, entry => entry.Value.TotalExp) };

    public void LoadData(PitchTypeAbilitySaveData? data)
    {
        foreach (var (id, total) in data?.PitchTypeAbilities ?? [])
            AddAbilityExpLoadData(id, total, false);
    }

    public UserPitchTypeAbility? GetAbility(int id) => PitchTypeAbilityDic.GetValueOrDefault(id);

    public void AddAbility(int id) => MakeAbilityAndSetLevel(id, 1);

    /// <summary>
    /// An existing pitch type is left untouched. If the level table has no row for the level, a new
    /// one stays where zero experience put it.
    /// </summary>
    public void MakeAbilityAndSetLevel(int id, int level)
    {
        var pitch = new UserPitchTypeAbility(id, 0);
        if (PitchTypeAbilityDic.TryAdd(id, pitch))
            pitch.SetLevelAndExp(level);
    }

    /// <summary>Adds experience; true when the level rose. No event announces a pitch type.</summary>
    public bool AddAbilityExp(int id, int addon, bool dispatch) => ChangeExp(id, addon, pitch => pitch.AddExp(addon));

    public bool AddAbilityExpLoadData(int id, int total, bool dispatch) =>
        ChangeExp(id, total, pitch => pitch.AddExpLoadData(total));

    public int GetTotalAbilityLevel() => PitchTypeAbilityDic.Values.Sum(pitch => pitch.Level);

    /// <summary>
    /// The guard for an empty repertoire avoids a floating-point 0 / 0, which would give NaN.
    /// </summary>
    public double GetAverageAbilityLevel() =>
        PitchTypeAbilityDic.Count == 0 ? 0 : (float)GetTotalAbilityLevel() / PitchTypeAbilityDic.Count;

    public List<PitchTypeAbilityMin> GetPitchTypeAbilityMinList() =>
        [.. PitchTypeAbilityDic.Values.Select(pitch => new PitchTypeAbilityMin(pitch.Id, pitch.Level))];

    /// <summary>The pitches thrown in a match: the fastball, then the best practised of the others.</summary>
    public List<UserPitchTypeAbility> GetTopXAbilities(int x)
    {
        var pitches = PitchTypeAbilityDic.Values;
        // One place is reserved for the fastball, so x = 3 gives it and the two others with the
        // highest total experience.
        var others = pitches.Where(pitch => pitch.Id != Fastball).OrderByDescending(pitch => pitch.TotalExp).Take(x - 1);
        return [.. pitches.Where(pitch => pitch.Id == Fastball), .. others];
    }

    public int GetSinglePitchSkillBonus(int id) => id switch
    {
        Control => ClassBonus(row => row.Control),
        Break => ClassBonus(row => row.Break),
        Velocity => ClassBonus(row => row.Velocity),
        _ => 0,
    };

    /// <summary>
    /// Levels are summed before the integer division, so small ones still count together: three
    /// flagged pitches at level 9 make 27 and give 2 points, where dividing each first would give
    /// 0. A pitch type the player lacks adds 0.
    /// </summary>
    private int ClassBonus(Func<PitchTypeAbilityConfig, int> flag) =>
        Tables.Get<PitchTypeAbilityConfigTable>().Where(row => flag(row) != 0).Sum(row => GetAbility(row.id)?.Level ?? 0)
        / LevelsPerBonusPoint;

    private bool ChangeExp(int id, int amount, Action<UserPitchTypeAbility> change)
    {
        if (UserAbilityManager.RefuseNegative(amount) || GetAbility(id) is not { } pitch)
            return false;

        var before = pitch.Level;
        change(pitch);
        return pitch.Level > before;
    }
}
