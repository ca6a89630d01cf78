namespace DiamondYears.Screens;

/// <summary>The factors by which league, club and medals raise a match's experience, and their sum.</summary>
public sealed class BonusXPManager : Column
{
    private const int AchievementMedal = 4;

    private readonly Label _league = Kit.Numeral(34), _team = Kit.Numeral(34), m_valueText = Kit.Numeral(34);
    private readonly Label m_sumText = Kit.Numeral(34).Colored(Theme.Gold);
    private readonly Picture m_iconImage = new Picture().Sized(40);
    private readonly Button m_buyMedalButton;

    public BonusXPManager() : base(gap: 4)
    {
        (Background, Padding) = (Theme.PanelFace, (20, 14));
        m_buyMedalButton = new Button(OnBuyMedal)
        {
            new Column(gap: 2)
            {
                new Row(gap: 6) { m_iconImage, m_valueText }.Centered(),
                Kit.Overline(Words.Of("Dashboard.Medal")).FontSize(20).CenterText(),
            },
        }.Set(button => button.GreysOut = false).Growing().Named("BuyMedal");
        Add(Kit.Overline(Words.Of("Dashboard.Bonus")).Colored(Theme.Gold));
        Add(new Row(gap: 6)
        {
            Kit.Stat(Words.Of("Dashboard.League"), _league), Kit.Note("+"),
            Kit.Stat(Words.Of("Standings.Club"), _team), Kit.Note("+"),
            m_buyMedalButton, Kit.Note("="), Kit.Stat(Words.Of("Box.Total"), m_sumText),
        });
    }

    public void SetProperties()
    {
        var user = User.Instance;
        var (league, team) =
            ((float)(user.BattleManager.CurBattle?.GetPrestige() ?? 0), (float)user.ClubManager.GetClubPrestige());
        var held = ZevIvoRuve.Player.Medals.HasXPMedal ? user.ExperienceBuff : 0;
        var addition = Addition(held) + Addition(ZevIvoRuve.Player.Medals.HasAchievementMedal ? AchievementMedal : 0);
        var medal = addition == 0 ? 0 : addition + 1;

        (_league.Text, _team.Text, m_valueText.Text) =
            (Words.Number(league), Words.Number(team), medal == 0 ? "" : Words.Number(medal));
        (m_iconImage.Sprite, m_iconImage.Greyscale, m_buyMedalButton.Interactable) =
            (Art.Medal(Math.Clamp(held, 1, 3)), held == 0, held == 0);
        m_sumText.Text = Words.Number(league + team + medal);
    }

    private static float Addition(int medalId) => (float)(IAPConst.medicineDic.GetValueOrDefault(medalId)?.expAddition ?? 0);

    private static void OnBuyMedal()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ZevIvoRuve.UIs.OpenPanel(ScreenIds.ShopUI);
        EventManager.Instance.Dispatch(EventConfig.OnIntendToBuyMedal);
    }
}

/// <summary>What the match's experience was reckoned from, and its total.</summary>
public sealed class StatsOverflowManager : Column
{
    private readonly Label _RatingText = Kit.Strong(), _ParticipationText = Kit.Strong(), _MvpAwardedText = Kit.Strong();
    private readonly Label _BasicExtText = Kit.Strong();
    private readonly Label _ParticipationTextHeader = Kit.Overline().FontSize(20).CenterText();
    private readonly Label _TotalExpText = Kit.Numeral(42).Colored(Theme.Gold);

    public StatsOverflowManager() : base(gap: 10)
    {
        (Background, Padding) = (Theme.PanelFace, (20, 14));
        Add(new Row(gap: 6)
        {
            Kit.Stat(Words.Of("Dashboard.Rating"), _RatingText),
            new Column(gap: 2) { _ParticipationText.OneLine().CenterText(), _ParticipationTextHeader }.Growing(),
            Kit.Stat(Words.Of("Stat.MVP"), _MvpAwardedText),
            Kit.Stat(Words.Of("Dashboard.BaseExp"), _BasicExtText),
        });
        Add([Kit.Divider(), _TotalExpText]);
    }

    public void Show(BaseballBattlePlayer player)
    {
        var innings = (Texts.Screen("Stat.IP"), Words.Number(player.P_InningsPitched));
        var atBats = (Texts.Screen("Stat.AB"), Words.Number(player.B_AtBats));
        (string Header, string Value)[] parts =
            player is { IsPitcher: true, IsBatter: true } ? [innings, atBats] : player.IsPitcher ? [innings] : [atBats];
        _ParticipationTextHeader.Text = string.Join('+', parts.Select(part => part.Header));
        _ParticipationText.Text = string.Join('+', parts.Select(part => part.Value));
        _RatingText.Text = MatchText.Fixed(player.Score, 1);
        _MvpAwardedText.Text = Texts.Common(player.Mvp ? "Yes" : "No");
        _BasicExtText.Text = Words.Number(User.Instance.AssignedExp);

        _TotalExpText.KillTweens();
        _TotalExpText.CountTo(0, User.Instance.AllAllocateExp, 1,
            exp => $"{Texts.Common("TotalEXP")}: {Words.Number(exp)}").Eased(Ease.OutQuart);
    }
}
