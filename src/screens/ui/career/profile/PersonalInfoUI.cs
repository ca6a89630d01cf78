/*
 * Fills the player's tab with identity, fame, money and abilities. The controls are created once
 * as fields; Build places them and OnPropertiesSet refreshes them from User.Instance. The refresh
 * first lets User choose one of the Judge methods, which decides the ability rows, then counts up
 * the fans and the rating, and ends with the money and the identity card. ShowPrestige derives a
 * title, an icon and a bar from the fan count alone.
 */
namespace DiamondYears.Screens;

/// <summary>The player's tab: who he is, how famous and how rich, and what he can do.</summary>
public sealed class PersonalInfoUI : Panel, IPositionJudgeInterface
{
    private const float CountSeconds = 0.8f;

    /// <summary>
    /// Index 0 holds the picture of level 1, so a level's icon lies at level - 1.
    /// </summary>
    private static readonly Sprite[] _PrestigeLevelIcons =
        [.. Enumerable.Range(1, 5).Select(level => new Sprite("UI/Profile/prestige_" + Words.Digits(level)))];

    private readonly Picture _PlayerAvatar = Kit.Portrait(176);
    /// <summary>
    /// With markup off, a name that contains tags is shown letter by letter instead of being styled
    /// by them.
    /// </summary>
    private readonly Label _name = Kit.Heading().FontSize(36).EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Label _FirstPosition = Kit.Tag(Theme.Selected).FontSize(20);
    private readonly Label _SecondPosition = Kit.Tag(Theme.Raised).FontSize(20);
    private readonly Label _Age = Kit.Note().OneLine().CenterText();
    private readonly Crest _TeamIcon = new(44);
    private readonly Label _TeamName = Kit.Strong().FontSize(24).EndsInEllipsis(2).Set(label => label.ReadsMarkup = false);
    private readonly Label _Ovr = Kit.Numeral(64).Colored(Theme.Gold);
    private readonly Picture _PrestigeLevelIcon = new Picture(_PrestigeLevelIcons[0]).Sized(88);
    private readonly Label prestigeNameText = Kit.Heading().OneLine();
    private readonly Label fansText = Kit.Note().OneLine();
    private readonly Bar prestigeProgress = new(18, Theme.Gold);
    private readonly Label funds = Kit.Numeral(34);
    private readonly Label income = Kit.Numeral(34).Colored(Theme.GoodOnDark), expend = Kit.Numeral(34).Colored(Theme.BadOnDark);
    private readonly AbilityRows _content = new(columns: 2);
    private readonly ScrollView batterScroll;

    public PersonalInfoUI() => batterScroll = new(_content);

    public override int Layer => Layers.TabPanels;

    private static User Player => User.Instance;

    public void BothJudge() => _content.SetBatterAbilities(SkillIds.BothSkillIds);

    public void PitcherJudge() => _content.SetBatterAbilities(SkillIds.PitcherSkillIds);

    public void BatterJudge() => _content.SetBatterAbilities(SkillIds.BatterSkillIds);

    /// <summary>
    /// The dark card keeps the height of its content, while the ability card grows into the rest of
    /// the page and scrolls inside it.
    /// </summary>
    protected override Node Build() => Kit.Page(Words.Of("Profile.Title"),
        Kit.DarkCard(Identity(), Kit.Divider(), Prestige(), Kit.Divider(), new Row(gap: 12)
        {
            Kit.Stat(Words.Of("Profile.Funds"), funds),
            Kit.Stat(Words.Of("Profile.Income"), income),
            Kit.Stat(Words.Of("Profile.Expense"), expend),
        }),
        Kit.Card(Kit.Overline(Words.Of("Ability.Title")).Padded((14, 0)), batterScroll.Growing())
            .Padded(new(10, 20, 10, 12)).Growing()).AboveTabs();

    protected override void OnPropertiesSet()
    {
        // The order is both, batter, pitcher, unlike that of the methods above. The three share
        // one signature, so swapping two still compiles but lists the wrong abilities.
        Player.GetPositionInfoWithAction(BothJudge, BatterJudge, PitcherJudge);
        batterScroll.ScrollToTop();
        // The format runs on the numbers along the way too, so the label keeps its full wording
        // while it counts.
        CountUp(fansText, Player.Fans, fans => Texts.Screen("Profile.Fans", NumberFormatter.GetFormattedNumber(fans)));
        CountUp(_Ovr, Player.Model.GetOVR(), Words.Number);
        ShowPrestige(Player.Fans);
        funds.Text = NumberFormatter.GetFormattedMoney(Player.Money);
        income.Text = NumberFormatter.GetFormattedMoney(Player.GetWeekSalary());
        expend.Text = NumberFormatter.GetFormattedMoney(Player.GetWeekMoneyCost());
        ShowPlayer();
    }

    private static void CountUp(Label label, long to, Func<long, string> format)
    {
        // A count still running from an earlier refresh would write to the same label as the new
        // one.
        label.KillTweens();
        label.CountTo(1, to, CountSeconds, format);
    }

    private Row Identity() => new(gap: 20)
    {
        new Column(gap: 6) { _PlayerAvatar, _Age }.Wide(176),
        new Column(gap: 8)
        {
            _name,
            _FirstPosition.Aligned(x: Align.Start),
            _SecondPosition.Aligned(x: Align.Start),
            new Row(gap: 8) { _TeamIcon, _TeamName.Growing() },
        }.Growing(),
        new Column { _Ovr, Kit.Overline(Words.Of("Chart.Overall")).CenterText() }.Set(badge => badge.Justify = Align.Center)
            .Backed(new(Theme.Night, Theme.Radius) { Border = (Theme.Gold, 3) }).Padded(6).Sized(132, 144),
    };

    private Row Prestige() => new(gap: 20)
    {
        _PrestigeLevelIcon,
        new Column(gap: 10) { new Row(gap: 12) { prestigeNameText.Growing(), fansText }, prestigeProgress }.Growing(),
    };

    private void ShowPrestige(int fans)
    {
        var rows = Tables.Get<UserPrestigeConfigTable>().ToList();
        // Counts the leading rows whose totalFans is reached, which needs the table in ascending
        // order. With thresholds 0, 100 and 500, 150 fans give level 2; a count below the first
        // threshold gives 0.
        var level = rows.TakeWhile(row => row.totalFans <= fans).Count();
        // Names count from 0, so level 2 reads the text at 1. Level 0 is held at the first name.
        prestigeNameText.Text = Texts.At(ConfigTableName.cfg_userPrestige_lang, Math.Max(level - 1, 0));
        prestigeProgress.KillTweens();
        // The row at index level is the next one up: at level 2 of 3 the fans are divided by
        // upFans of the third row. At the top level the index would run past the end, so the last
        // row is used again.
        prestigeProgress.FillTo((float)fans / rows[Math.Min(level, rows.Count - 1)].upFans, 0.3f).From(0);
        // Level 0, or a level beyond the five pictures, finds no sprite and keeps the one already
        // shown.
        _PrestigeLevelIcon.Sprite = _PrestigeLevelIcons.ElementAtOrDefault(level - 1) ?? _PrestigeLevelIcon.Sprite;
    }

    private void ShowPlayer()
    {
        var club = Player.ClubManager.Club;
        PlayerPortrait.KeepUpWithAge();
        (_PlayerAvatar.Sprite, _name.Text) = (Portraits.Of(Player.Icon, club), Player.Name);
        PositionCodes.ShowOn(_FirstPosition, _SecondPosition);
        _Age.Show(Words.Of("Home.Age", Player.GetAge()));
        // Without a club the crest and the name both leave the layout, and the text below is
        // emptied so that no former club's name remains.
        _TeamName.Active = _TeamIcon.Active = club is not null;
        _TeamName.Text = club?.Name ?? "";
        _TeamIcon.Show(club);
    }
}
