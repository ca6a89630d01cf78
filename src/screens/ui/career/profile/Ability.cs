/*
 * Shows abilities and pitches as rows with a name, a level and a bar of progress to the next
 * level. SetBatterAbilities gives each row its id and colour before it calls SetData, which reads
 * AbilityId. SetPitchTypeAbility takes an index as its argument instead and leaves AbilityId
 * alone. Both look up the config row of the current level and end in Show, which writes the labels
 * and runs the bar.
 */
namespace DiamondYears.Screens;

/// <summary>One ability or pitch: its name, its level and the way to the next level.</summary>
public sealed class Ability : Column
{
    private const int TopLevel = 200;

    private readonly Label abilityNameText = Kit.Strong().FontSize(24).OneLine();
    private readonly Label abilityLevelText = Kit.Strong().FontSize(24).Weighted(Weight.Black).OneLine();
    private readonly Bar abilityExpProgress = new(14);

    public Ability() : base(gap: 4) =>
        this.High(64).Holding(new Row(gap: 8) { abilityNameText.Growing(), abilityLevelText }, abilityExpProgress);

    public int AbilityId { get; set; }

    public void SetImage(Color bar) => abilityExpProgress.Color = bar;

    public void SetData()
    {
        // An ability that the manager does not return leaves the row as it was, with its earlier
        // texts and bar.
        if (User.Instance.AbilityManager.GetAbility(AbilityId) is not { } ability)
            return;
        var abilityLevelCfg = Tables.Get<AbilityLevelConfigTable>().Row(ability.Level);
        // Ids count from 1 but the names from 0, so ability 1 takes the text at 0.
        Show(Texts.At(ConfigTableName.cfg_ability_lang, AbilityId - 1), ability.Level, ability.CurrentExp, abilityLevelCfg);
    }

    /// <param name="id">The pitch type's index, from 0.</param>
    public void SetPitchTypeAbility(int id)
    {
        if (User.Instance.PitchTypeAbilityManager.GetAbility(id + 1) is not { } pitch)
            return;
        var levelCfg = Tables.Get<PitchAbilityLevelConfigTable>().Row(pitch.Level);
        Show(Texts.At(ConfigTableName.cfg_pitchType_lang, id), pitch.Level, pitch.CurrentExp, levelCfg);
    }

    private void Show(string name, int level, int experience, LevelConfig levelCfg)
    {
        (abilityNameText.Text, abilityLevelText.Text) = (name, Texts.Screen("Ability.Level", level));
        // A tween left from an earlier call would go on moving the bar after Fill is set below.
        abilityExpProgress.KillTweens();
        abilityExpProgress.Fill = level == TopLevel ? 1 : 0;
        // Level 200 stays full with no tween. Below it the bar grows from 0, so 30 of 120
        // experience stops at 0.25; the cast keeps that fraction.
        if (level != TopLevel)
            abilityExpProgress.FillTo((float)experience / levelCfg.upExp, 0.3f).Delayed(0.1f);
    }
}

/// <summary>The rows of the abilities that a role uses.</summary>
public sealed class AbilityRows(int columns) : Grid(columns)
{
    private static readonly Color greenBar = Theme.Good, orangeBar = Theme.Fire, buleBar = Theme.Ice;

    public void SetBatterAbilities(IEnumerable<int> abilityIds) =>
        this.Repeat(abilityIds, () => new Ability { Margin = (14, 1) }, (row, id, _) =>
        {
            row.AbilityId = id;
            row.SetImage(id switch { <= 9 => greenBar, <= 20 => orangeBar, _ => buleBar });
            row.SetData();
        });
}
