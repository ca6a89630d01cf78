/*
 * Shows the ability levels in a dialog, with the chart above the list when the list is short.
 * OnPropertiesSet hands User the three Judge methods, and the one that is called passes its ids
 * and a height to List, which fills the rows, sizes the scroll view and refreshes the chart. Build
 * only places nodes that already exist.
 */
namespace DiamondYears.Screens;

/// <summary>The levels of the player's abilities, opened from the chart on the main screen.</summary>
public sealed class AbilityUI : Panel, IPositionJudgeInterface
{
    private const float DEFAULT_SCROLL_HEIGHT = 400, RESIZE_SCROLL_HEIGHT = 800;

    private readonly PieChartDataSetter _chart = new(250);
    private readonly AbilityRows _AbilityContent = new(columns: 1);
    private readonly ScrollView _AbilityScroll;

    public AbilityUI() => _AbilityScroll = new(_AbilityContent);

    public void BothJudge() => List(SkillIds.BothSkillIds, DEFAULT_SCROLL_HEIGHT);

    public void PitcherJudge() => List(SkillIds.PitcherSkillIds, DEFAULT_SCROLL_HEIGHT);

    public void BatterJudge() => List(SkillIds.BatterSkillIds, RESIZE_SCROLL_HEIGHT);

    protected override Node Build()
    {
        var _AbilityPanel = Kit.Dialog(Words.Of("Ability.Title"), _chart.Aligned(x: Align.Center), _AbilityScroll)
            .WithClose(OnClose).Dark();
        // The card keeps clicks to itself, so that they do not reach the closing button that lies
        // behind it.
        _AbilityPanel.Card.BlocksInput = true;
        var _DarkBgCloseButton = _AbilityPanel.Add(new Button(OnClose) { Reacts = false }.Named("DarkBgClose"));
        // Index 0 puts the button beneath the card; on top it would take the clicks meant for the
        // list.
        _DarkBgCloseButton.SiblingIndex = 0;
        return _AbilityPanel;
    }

    protected override void OnPropertiesSet() => User.Instance.GetPositionInfoWithAction(BothJudge, BatterJudge, PitcherJudge);

    private static void ResizeScrollView(ScrollView view, float height) => view.High(height).ScrollToTop();

    private static void OnClose()
    {
        Sounds.Play(SoundId.MAIN_BTN_SWITCH);
        AbilityUIHelper.Close();
    }

    private void List(IEnumerable<int> abilityIds, float height)
    {
        _AbilityContent.SetBatterAbilities(abilityIds);
        ResizeScrollView(_AbilityScroll, height);

        // Only the short list leaves room for the chart.
        _chart.Active = height == DEFAULT_SCROLL_HEIGHT;
        _chart.ShowAbilityChange();
    }
}
