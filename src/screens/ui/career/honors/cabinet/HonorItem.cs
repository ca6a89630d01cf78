/*
 * Shows honors two to a shelf. HonorRowItem is handed a whole list and a row number, works out
 * which two honors belong to it and passes each to a HonorItem, which fills in the name, text,
 * icon and background. Cells can be filled again, so SetData sets afresh whatever depends on the
 * honor. It leaves the glow off; EffectOpen and EffectClose switch it afterwards, for won honors
 * only.
 */
namespace DiamondYears.Screens;

/// <summary>One shelf of the cabinet, with room for two honors.</summary>
public sealed class HonorRowItem : Grid
{
    private readonly HonorItem[] honorItemList = [new(), new()];

    public HonorRowItem() : base(columns: 2, gap: 16) => Add(honorItemList);

    public void SetData(List<HonorConfig> list, int rowIndex)
    {
        foreach (var (place, cell) in honorItemList.Index())
        {
            // Row 3 holds items 6 and 7. With seven honors item 7 doesn't exist, so the lookup
            // gives null and the second cell is hidden instead of keeping an earlier honor.
            var honor = list.ElementAtOrDefault(rowIndex * honorItemList.Length + place);
            cell.Active = honor is not null;
            if (honor is not null)
                cell.SetData(honor);
        }
    }

    public void EffectOpen() => SwitchEffects(true);

    public void EffectClose() => SwitchEffects(false);

    private void SwitchEffects(bool on)
    {
        // GetEffectObject gives null for an honor that isn't won, so the assignment is skipped and
        // its glow stays off, as SetData left it.
        foreach (var cell in honorItemList)
            cell.GetEffectObject()?.Active = on;
    }
}

/// <summary>An honor on its shelf: in colour once it is won, grey until then.</summary>
public sealed class HonorItem : Element
{
    private const string HonorPrefix = "Honor_", HonorGetSuffix = "_get", HonorUnGetSuffix = "_unget";

    private static readonly Surface _RewardDesSprite = new(Theme.Sky, 14), _NotRewardDesSprite = new(Theme.MutedInk, 14);

    private readonly Picture honorBgImg = new() { Fit = Fit.Stretch };
    private readonly Picture honorImg = new Picture().Sized(168);
    private readonly Element _glow = Celebration.Rays(250, Color.White).Hidden();
    private readonly Label honorName = Kit.Strong().Colored(Color.Black).Lines(2).CenterText().High(66);
    private readonly Label honorDes = Kit.Note().FontSize(20).Colored(Color.White).CenterText().Padded((10, 6)).High(104);
    private readonly Label countText = Kit.Tag(Theme.Selected).FontSize(26).Pinned(Anchors.TopRight, -14, -14);
    private readonly Element unfinishedImg = Kit.Badge("lock", Theme.MutedInk, 44).Pinned(Anchors.TopRight, -14, -14);
    private bool _isReward;

    public HonorItem() => this.High(400).Holding(
        honorBgImg,
        new Column(gap: 4) { new Element { _glow, honorImg }.Growing(), honorName, honorDes }.Padded(14),
        countText,
        unfinishedImg);

    /// <summary>The level of play that the background stands for.</summary>
    public static int GetHonorIconIndex(HonorConfig config) => (config.Type, config.League) switch
    {
        (HonorUI.Country, LeagueIds.OlympicBaseballTournament or LeagueIds.GlobalBaseballClassic) => 7,
        (HonorUI.Country, _) => 6,
        (not (HonorUI.Personal or HonorUI.Club), _) => 1,
        (var type, var league) when LeagueIds.IsHighSchoolNormalLeague(league) => type,
        (_, var league) when LeagueIds.IsCollegeNormalLeague(league) => 3,
        (_, var league) when LeagueIds.IsASeriesNormalLeague(league) => 4,
        (_, var league) when LeagueIds.IsInternationalLeague(league) => 5,
        _ => 1,
    };

    /// <summary>The glow of an honor that has been won; none for any other.</summary>
    public Element? GetEffectObject() => _isReward ? _glow : null;

    public void SetData(HonorConfig config)
    {
        var honors = User.Instance.HonorManager;
        var (isGained, count) = (honors.CheckGain(config), honors.GetGainCount(config));
        Name = $"Honor{config.id}";
        honorName.Text = HonorLook.Name(config.id);
        // Ids count from 1 and the text rows from 0, so id 1 reads row 0.
        honorDes.Text = Texts.At(ConfigTableName.cfg_honorPrefix_lang, config.id - 1).Trim();
        (honorImg.Sprite, honorImg.Greyscale) = (HonorLook.Icon(config.id), !isGained);
        honorDes.Background = isGained ? _RewardDesSprite : _NotRewardDesSprite;
        // The name has to fit the pattern that HonorShelfFamily.Draw reads: level 3 gives
        // Honor_3_get when gained and Honor_3_unget when not.
        honorBgImg.Sprite = new(
            ResPath.HONOR_BG + HonorPrefix + Words.Digits(GetHonorIconIndex(config))
                + (isGained ? HonorGetSuffix : HonorUnGetSuffix));

        // The tag and the lock follow the count, while the colours above follow CheckGain. The
        // glow waits until ScrollViewOptimizer finds the row in view.
        _isReward = count >= 1;
        (countText.Active, unfinishedImg.Active, _glow.Active) = (_isReward, !_isReward, false);
        countText.Text = "x" + Words.Number(count);
    }
}
