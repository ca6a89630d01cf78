/*
 * Draws ten abilities as slices around a heart that holds the overall rating. ShowAbilityChange
 * and its animated twin read the current player through ReadPlayer, while Render and the SetData
 * overloads draw levels that the caller supplies. Slices are filled before the chart's animation
 * is started, and the rating is written afterwards. Skill ids here are indexes into the list of
 * levels, and ids and weights are paired by position. UpdateOverallDisplay settles the flame and
 * the text colour for a rating.
 */
namespace DiamondYears.Screens;

/// <summary>The ability chart of the player's role, with the overall rating at its heart.</summary>
public sealed class PieChartDataSetter : Element
{
    private const int EliteRating = 100;
    private const float PulseSeconds = 0.2f;
    private const float Hole = 0.42f;

    // The top level and a position's head start fill a slice.
    private const float FullSlice = 220;

    private static readonly Color s_elite = Color.Bytes(255, 235, 4);

    private readonly Label overallText;
    private readonly Picture flame;
    /// <summary>
    /// Created by the first animated change and reused afterwards, so a chart that is only drawn
    /// still never makes one.
    /// </summary>
    private OverallTextAnimator? _overallTextAnimator;

    /// <param name="size">The chart's diameter; labels lie outside it.</param>
    public PieChartDataSetter(float size, bool labelled = true)
    {
        pieChartGraphic = Add(new PieChartGraphic(size, labelled: labelled)
        {
            InnerRadius = Hole,
            MaxValue = FullSlice,
            BaseValue = FullSlice / 2,
        });
        // The heart just fills the hole: a chart of 250 gives 105, and the flame is then 120.75
        // wide and 157.5 high, so it shows around the edge.
        var heart = size * Hole;
        overallText = Kit.Numeral(heart * 0.44f).Colored(Theme.OnDark);
        flame = new Picture("UI/Home/flame").Sized(heart * 1.15f, heart * 1.5f).At(0, heart * 0.16f).Hidden();
        // Added before the heart, so that the disc and the number lie over the flame.
        pieChartGraphic.Add(flame);
        pieChartGraphic.Add(new Column { overallText, Kit.Note(Words.Of("Chart.Overall")).FontSize(18).OneLine().CenterText() }
            .Set(column => column.Justify = Align.Center).Backed(new(Theme.Night, Surface.Round)).Sized(heart).At(0, 0));
    }

    public PieChartGraphic pieChartGraphic { get; }

    /// <summary>The ten abilities, as indexes, that a role is rated on, and their weights.</summary>
    public static (int[] SkillIds, float[] Weights) RatedOn(User.PositionType role) => role switch
    {
        User.PositionType.Pitcher => (SkillIds.PitcherOvrSkillIds, SkillIds.PitcherOverallWeights),
        User.PositionType.Batter => (SkillIds.BatterOvrSkillIds, SkillIds.BatterOverallWeights),
        _ => (SkillIds.BothOvrSkillIds, SkillIds.BothOverallWeights),
    };

    public static int CalculateOverallScore(IReadOnlyList<int> levels) =>
        CalculateOverallScore(levels, SkillIds.BothOvrSkillIds, SkillIds.BothOverallWeights);

    public static int CalculateOverallScore(IReadOnlyList<int> levels, int[] skillIds, float[] weights)
    {
        var pitches = User.Instance.PitchTypeAbilityManager;
        var sum = 0f;
        // Zip pairs each skill with the weight at the same position and stops at the shorter
        // array, so a missing weight drops its skill silently. The pitch bonus is added to the
        // level before weighting.
        foreach (var (skill, weight) in skillIds.Zip(weights))
            sum += weight * (levels[skill] + pitches.GetSinglePitchSkillBonus(skill));
        // The cast cuts the fraction off: levels 80 and 91 at weight 0.5 each, without bonuses,
        // sum to 85.5 and give 85.
        return (int)sum;
    }

    public void ShowAbilityChange()
    {
        var (levels, skillIds, weights) = ReadPlayer();
        Render(levels, skillIds, weights, shouldCalculateOverall: true);
    }

    /// <summary>Grows the slices and counts the rating up from what they were before a gain.</summary>
    public void ShowAbilityChangeWithAnimation(float duration, int startOvr, int[] currentSkillValues)
    {
        var (levels, skillIds, weights) = ReadPlayer();
        var rating = CalculateOverallScore(levels, skillIds, weights);
        // The slices take their new levels first; the old values are then passed to the animation
        // as its starting point.
        FillSlices(levels, skillIds);
        pieChartGraphic.DoEnableAnimationWithLabels(currentSkillValues, duration);
        // Puts out the flame and resets the colour, so that an elite look from before does not
        // last through the count.
        ShowRating(0);
        _overallTextAnimator ??= new(overallText);
        // The callback gives the flame and colour for the final rating; the animator is handed the
        // label itself for the digits.
        _overallTextAnimator.AnimateOverallScore(startOvr, rating, duration, PulseSeconds, () => UpdateOverallDisplay(rating));
    }

    public void Render(IReadOnlyList<int> levels, int[] skillIds, float[] weight, bool shouldCalculateOverall)
    {
        FillSlices(levels, skillIds);
        pieChartGraphic.DoEnableAnimation();
        ShowRating(shouldCalculateOverall ? CalculateOverallScore(levels, skillIds, weight) : 0);
    }

    public void SetData(IReadOnlyList<int> data, int[] skillIds, float[] weights, int ovr)
    {
        // Render writes 0 here because no score is asked for, so the given rating must be shown
        // after it.
        Render(data, skillIds, weights, shouldCalculateOverall: false);
        ShowRating(ovr);
    }

    /// <summary>Shows the two-way abilities under whatever labels the chart has.</summary>
    public void SetData(IReadOnlyList<int> data, int ovr)
    {
        // The slice is the position in the list, 0 upwards, and the skill is the index into data;
        // the two differ in general. No text is passed, so the labels are not named here.
        foreach (var (slice, skill) in SkillIds.BothOvrSkillIds.Index())
            pieChartGraphic.SetData(slice, data[skill]);
        pieChartGraphic.DoEnableAnimation();
        ShowRating(ovr);
    }

    public void EnableFlame(bool enable) => flame.Active = enable;

    public void UpdateOverallDisplay(int overallScore)
    {
        // A rating of exactly 100 already counts as elite. The digits are not touched, so a caller
        // that needs them changed goes through ShowRating.
        EnableFlame(overallScore >= EliteRating);
        overallText.Color = flame.Active ? s_elite : Theme.OnDark;
    }

    private static (List<int> Levels, int[] SkillIds, float[] Weights) ReadPlayer()
    {
        var (role, position) = User.Instance.GetPositionInfo();
        var (skillIds, weights) = RatedOn(role);
        // With no chart data, a zero for each ability keeps the indexing by skill within range.
        var levels = User.Instance.AbilityManager.GetPieChartData(position) ?? [.. new int[GameConst.ABILITY_AMOUNT]];
        return (levels, skillIds, weights);
    }

    private void FillSlices(IReadOnlyList<int> levels, int[] skillIds)
    {
        // A skill indexes the levels directly, but its name is looked up by the key that
        // SkillIds.Abilities holds at that index.
        foreach (var (slice, skill) in skillIds.Index())
            pieChartGraphic.SetData(slice, levels[skill], Texts.Get(ConfigTableName.cfg_ability_lang, SkillIds.Abilities[skill]));
    }

    private void ShowRating(int rating)
    {
        overallText.Text = Words.Number(rating);
        UpdateOverallDisplay(rating);
    }
}
