namespace DiamondYears.Screens;

/// <summary>Counts up the levels that each ability of the player's role has gained over the year.</summary>
public sealed class PlayerSeasonSummaryUI : SeasonReviewWindow<PlayerSeasonSummaryUIProperties>
{
    private readonly Picture _portrait = Kit.Portrait(96);
    private readonly Crest _teamAvatarRef = new(85);
    private readonly Label _playerName = Kit.Heading().OneLine(), _teamNameTextRef = Kit.Note().OneLine();
    private readonly Grid _abilityGrowthManager = new(columns: 2, gap: 8);

    protected override Node Build() => ReviewPage("Review.Player",
        Kit.DarkCard(new Row(gap: 20) { _portrait, new Column { _playerName, _teamNameTextRef }.Growing(), _teamAvatarRef })
            .Padded(16),
        Kit.Overline(Words.Of("Review.Growth")),
        Kit.Scroll(_abilityGrowthManager));

    protected override void OnPropertiesSet()
    {
        var (user, club) = (User.Instance, OwnClub(Properties.LeagueId, Properties.ClubId));
        ShowLeague(Properties.LeagueId);
        _teamAvatarRef.Show(club);
        _portrait.Sprite = Portraits.Of(user.Icon, club);
        (_playerName.Text, _teamNameTextRef.Text) = (user.Name, club?.Name ?? "");

        var ids = SkillIds.GetSinglePositionSkillIds(user.GetPositionInfo().Type);
        var (names, growths) = (ZevIvoRuve.Ability.Names(ids), ZevIvoRuve.Player.AbilityGrowths);
        _abilityGrowthManager.Repeat(ids, () => new AbilityGrowthCard(), (card, id, index) =>
            card.High(ids.Length > SkillIds.BatterSkillIds.Length ? 74 : 120)
                .SetProperty(names[index], user.AbilityManager.AbilityDic[id], growths[id - 1]));
    }

    protected override void OnClose()
    {
        base.OnClose();
        User.Instance.Model.isPlayerJoinCurrentIEStage = false;
    }
}

/// <summary>An ability whose bar fills once for each level gained.</summary>
public sealed class AbilityGrowthCard : Column
{
    private const int MaxLevel = 200;
    private const float FirstLoopSeconds = 0.25f, ShortestLoopSeconds = 0.1f, Quickening = 0.99f, FinalSeconds = 0.5f;

    private readonly Label _nameTextRef = Kit.Strong().FontSize(22).Lines(2).Growing();
    private readonly Label _levelTextRef = Kit.Note().OneLine(), _growthTextRef = Kit.Numeral(24).Wide(48).Colored(Theme.Good);
    private readonly Bar _progressbarRef = new(height: 12);

    public AbilityGrowthCard() : base(gap: 6) => this.Backed(new(Theme.Card, 16)).Padded((14, 0))
        .Set(card => card.Justify = Align.Center)
        .Holding(new Row(gap: 6) { _nameTextRef, _levelTextRef }, new Row(gap: 8) { _progressbarRef.Growing(), _growthTextRef });

    public void SetProperty(string abilityName, UserAbility ability, int growth)
    {
        var oldLevel = ability.Level - growth;
        (_nameTextRef.Text, _levelTextRef.Text) = (abilityName, Texts.Screen("Review.Level", oldLevel));
        _growthTextRef.Text = GrowthText(growth);
        this.KillTweens();

        var (counting, seconds) = (this.NewSequence(), FirstLoopSeconds);
        foreach (var count in Enumerable.Range(0, Math.Max(growth, 1)))
        {
            counting.Append(Filling(1, seconds)).AppendCallback(() =>
                OnSingleLoopComplete(count, oldLevel + count + 1, ability.Level));
            seconds = MathF.Max(seconds * Quickening, ShortestLoopSeconds);
        }
        counting.AppendCallback(() => _growthTextRef.Text = GrowthText(growth))
            .Append(Filling(Progress(ability), FinalSeconds).Eased(Ease.Linear));
    }

    protected override void OnDisable() => this.KillTweens();

    private static string GrowthText(int growth) => growth > 0 ? $"+{growth}" : "";

    private static float Progress(UserAbility ability) => ability.Level >= MaxLevel
        ? 1
        : (float)ability.CurrentExp / Tables.Get<AbilityLevelConfigTable>().Row(ability.Level).upExp;

    private Tween Filling(float end, float seconds) => Tween.Progress(seconds, share => _progressbarRef.Fill = share * end);

    private void OnSingleLoopComplete(int count, int level, int newLevel)
    {
        if (level <= newLevel)
        {
            _levelTextRef.Text = Texts.Screen("Review.Level", level);
            Sounds.Overlay(SoundId.LEVEL_UP);
        }
        _growthTextRef.Text = $"+{count}";
        _growthTextRef.NewSequence()
            .Append(_growthTextRef.ScaleTo(1.2f, 0.15f)).Append(_growthTextRef.ScaleTo(1, 0.1f).Eased(Ease.InQuad));
    }
}
