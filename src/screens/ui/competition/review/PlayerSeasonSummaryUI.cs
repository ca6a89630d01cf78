/*
 * Shows what the user's player gained in a season, with one animated card for each ability of his
 * role. OnPropertiesSet first collects the abilities, because the names, the card height and the
 * growth figures are all worked out from that array. Each AbilityGrowthCard starts at the level
 * held before the season and runs a single sequence of bar fills, in which every fill ends by
 * raising the level label. The last fill stops at the share of experience held towards the next
 * level.
 */
namespace DiamondYears.Screens;

/// <summary>Counts up the levels that each ability of the player's role has gained over the year.</summary>
public sealed class PlayerSeasonSummaryUI : SeasonReviewWindow<PlayerSeasonSummaryUIProperties>
{
    private const float FlagWidth = 85, CrestWidth = 64;

    private readonly Picture _portrait = Kit.Portrait(96);
    private readonly Crest _teamAvatarRef = new(CrestWidth);
    private readonly Label _playerName = Kit.Heading().EndsInEllipsis().Set(label => label.ReadsMarkup = false),
        _teamNameTextRef = Kit.Note().EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Grid _abilityGrowthManager = new(columns: 2, gap: 8);
    private UserAbility[] _abilities = [];

    protected override Node Build() => ReviewPage("Review.Player",
        Kit.DarkCard(new Row(gap: 20) { _portrait, new Column { _playerName, _teamNameTextRef }.Growing(), _teamAvatarRef })
            .Padded(16),
        Kit.Overline(Words.Of("Review.Growth")),
        Kit.Scroll(_abilityGrowthManager));

    protected override void OnPropertiesSet()
    {
        SetAbilities();
        ShowLeague(Properties.LeagueId);
        DisplayTeamInfo(Properties.LeagueId, Properties.ClubId);
        // The names are asked for in the order of _abilities, so that names[index] in
        // UpdateAbilityCard belongs to the ability at the same index.
        UpdateAbilityCard(ZevIvoRuve.Ability.Names(_abilities.Select(ability => ability.Id)), ZevIvoRuve.Player.AbilityGrowths);
    }

    protected override void OnClose()
    {
        // The base class closes the window and asks for the next one while the flag still has its
        // old value; it is cleared only afterwards.
        base.OnClose();
        User.Instance.Model.isPlayerJoinCurrentIEStage = false;
    }

    /// <summary>The abilities of the player's role, in the order that the role lists them.</summary>
    private void SetAbilities()
    {
        var user = User.Instance;
        _abilities =
            [.. SkillIds.GetSinglePositionSkillIds(user.GetPositionInfo().Type).Select(id => user.AbilityManager.AbilityDic[id])];
    }

    // A national team's flag is wider than a club's crest.
    private void DisplayTeamInfo(int leagueId, int clubId)
    {
        var club = OwnClub(leagueId, clubId);
        _teamAvatarRef.Sized(LeagueIds.IsInternationalLeague(leagueId) ? FlagWidth : CrestWidth).Show(club);
        _portrait.Sprite = Portraits.Of(User.Instance.Icon, club);
        (_playerName.Text, _teamNameTextRef.Text) = (User.Instance.Name, club?.Name ?? "");
    }

    /// <param name="growths">The levels gained since the season began, by ability id from 1.</param>
    private void UpdateAbilityCard(List<string> names, int[] growths) =>
        _abilityGrowthManager.Repeat(_abilities, () => new AbilityGrowthCard(), (card, ability, index) =>
            card.High(_abilities.Length > SkillIds.BatterSkillIds.Length ? 74 : 120)
                .SetProperty(names[index], ability, growths[ability.Id - 1]));
}

/// <summary>An ability whose bar fills once for each level gained.</summary>
public sealed class AbilityGrowthCard : Column
{
    /// <summary>
    /// From this level on the bar ends full, and Progress does not look up a row of the level
    /// table.
    /// </summary>
    private const int MaxLevel = 200;
    private const float FirstLoopSeconds = 0.25f, ShortestLoopSeconds = 0.1f, Quickening = 0.99f, FinalSeconds = 0.5f;

    private readonly Label _nameTextRef = Kit.Strong().FontSize(22).Lines(2).Growing();
    private readonly Label _levelTextRef = Kit.Note().OneLine(), _growthTextRef = Kit.Numeral(24).Wide(48).Colored(Theme.Good);
    private readonly Bar _progressbarRef = new(height: 12);
    /// <summary>
    /// The level now on the label and the level to stop at. The first is not fixed:
    /// UpdateGrowthText raises it after each fill.
    /// </summary>
    private int oldLevel, newLevel;

    public AbilityGrowthCard() : base(gap: 6) => this.Backed(new(Theme.Card, 16)).Padded((14, 0))
        .Set(card => card.Justify = Align.Center)
        .Holding(new Row(gap: 6) { _nameTextRef, _levelTextRef }, new Row(gap: 8) { _progressbarRef.Growing(), _growthTextRef });

    /// <summary>
    /// At level 57 with a growth of 3, the label starts at 54 and the fills take it to 55, 56 and
    /// 57. The growths array is indexed by ability id less one, so id 1 reads its first entry.
    /// </summary>
    public void SetProperty(string abilityName, UserAbility ability, int growth)
    {
        (oldLevel, newLevel) = (ability.Level - growth, ability.Level);
        (_nameTextRef.Text, _levelTextRef.Text) = (abilityName, Texts.Screen("Review.Level", oldLevel));
        _growthTextRef.Text = GrowthText(growth);
        AnimateProgress(growth, Progress(ability));
    }

    /// <summary>
    /// Stops the card's sequence when it is disabled, so that no later callback changes the labels
    /// or plays the level-up sound.
    /// </summary>
    protected override void OnDisable() => this.KillTweens();

    private static string GrowthText(int growth) => growth > 0 ? $"+{growth}" : "";

    private static float Progress(UserAbility ability) => ability.Level >= MaxLevel
        ? 1
        : (float)ability.CurrentExp / Tables.Get<AbilityLevelConfigTable>().Row(ability.Level).upExp;

    /// <summary>Fills the bar once for each level gained, each time a little faster, then up to the experience held.</summary>
    private void AnimateProgress(int growth, float targetProgress)
    {
        // A card given new values must drop its earlier sequence, or both would move the same bar
        // and raise the same level.
        this.KillTweens();
        var (counting, seconds) = (this.NewSequence(), FirstLoopSeconds);
        // Without any growth the bar still fills once. Each fill lasts 0.99 of the one before,
        // 0.25 and then 0.2475 seconds, until the floor of 0.1 is reached at the ninety-third.
        foreach (var count in Enumerable.Range(0, Math.Max(growth, 1)))
        {
            counting.Append(Tween.Progress(seconds, UpdateProgressBar)).AppendCallback(() => OnSingleLoopComplete(count));
            seconds = MathF.Max(seconds * Quickening, ShortestLoopSeconds);
        }
        // The counts passed by the loop start at 0, so the total is written here, or an empty text
        // when nothing was gained.
        counting.AppendCallback(() => _growthTextRef.Text = GrowthText(growth)).Append(AnimateFinalProgress(targetProgress));
    }

    private Tween AnimateFinalProgress(float targetProgress) =>
        Tween.Progress(FinalSeconds, share => UpdateProgressBar(share * targetProgress)).Eased(Ease.Linear);

    private void UpdateProgressBar(float fillAmount) => _progressbarRef.Fill = fillAmount;

    private void OnSingleLoopComplete(int count) => UpdateGrowthText(count);

    private void UpdateGrowthText(int growth)
    {
        // After a fill that stands for no gain, the raised level is already past newLevel, so the
        // label stays as it is and no sound is played.
        if (++oldLevel <= newLevel)
        {
            _levelTextRef.Text = Texts.Screen("Review.Level", oldLevel);
            Sounds.Overlay(SoundId.LEVEL_UP);
        }
        _growthTextRef.Text = $"+{growth}";
        _growthTextRef.NewSequence()
            .Append(_growthTextRef.ScaleTo(1.2f, 0.15f)).Append(_growthTextRef.ScaleTo(1, 0.1f).Eased(Ease.InQuad));
    }
}
