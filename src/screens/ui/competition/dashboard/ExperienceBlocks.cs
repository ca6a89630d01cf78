namespace DiamondYears.Screens;

/// <summary>One factor by which a match's experience is multiplied.</summary>
public interface IBonusColumn
{
    /// <summary>The factor, which enters the sum.</summary>
    float Value { get; }

    /// <summary>Works the factor out.</summary>
    void SetProperty();

    void Display();
}

/// <summary>
/// The factors by which league, club and medals raise a match's experience. They multiply it together with the player's
/// own performance, so they are shown side by side with no total of their own.
/// </summary>
public sealed class BonusXPManager : Column
{
    private readonly IBonusColumn[] m_columns;

    public BonusXPManager() : base(gap: 4)
    {
        (Background, Padding) = (Theme.PanelFace, (20, 14));
        Add(Kit.Overline(Words.Of("Dashboard.Bonus")).Colored(Theme.Gold));
        Add(new Row(gap: 6)
        {
            new LeagueBonusColumn(), Kit.Note("×"), new TeamBonusColumn(), Kit.Note("×"), new MedalBonusColumn(),
        });
        m_columns = [.. FindAll<IBonusColumn>()];
    }

    public void SetProperties()
    {
        foreach (var column in m_columns)
        {
            column.SetProperty();
            column.Display();
        }
    }
}

/// <summary>The prestige of the league that the match was played in.</summary>
public sealed class LeagueBonusColumn : Column, IBonusColumn
{
    private readonly Label _ValueText = Kit.Numeral(34);
    private float _Value;

    public LeagueBonusColumn() => this.Growing().Holding(Kit.Stat(Words.Of("Dashboard.League"), _ValueText));

    public float Value => _Value;

    public void SetProperty() => _Value = (float)(User.Instance.BattleManager.CurBattle?.GetPrestige() ?? 0);

    public void Display() => _ValueText.Text = Words.Number(_Value);
}

/// <summary>The prestige of the player's club.</summary>
public sealed class TeamBonusColumn : Column, IBonusColumn
{
    private readonly Label _ValueText = Kit.Numeral(34);
    private float _Value;

    public TeamBonusColumn() => this.Growing().Holding(Kit.Stat(Words.Of("Standings.Club"), _ValueText));

    public float Value => _Value;

    public void SetProperty() => _Value = (float)User.Instance.ClubManager.GetClubPrestige();

    public void Display() => _ValueText.Text = Words.Number(_Value);
}

/// <summary>What the experience medals add. Without a medal of its own the column offers one in the shop.</summary>
public sealed class MedalBonusColumn : Column, IBonusColumn
{
    private const int AchievementMedal = 4;

    private static readonly Sprite medalTypeCopper = Art.Medal(1), medalTypeSliver = Art.Medal(2), medalTypeGold = Art.Medal(3);
    private static readonly Sprite originalSprite = medalTypeCopper;

    private readonly Label m_valueText = Kit.Numeral(34);
    private readonly Picture m_iconImage = new Picture().Sized(40);
    private readonly Button m_buyMedalButton;
    private float m_value;
    private Sprite m_icon = originalSprite;

    public MedalBonusColumn()
    {
        m_buyMedalButton = new Button(OnBuyMedal)
        {
            new Column(gap: 2)
            {
                new Row(gap: 6) { m_iconImage, m_valueText }.Centered(),
                Kit.Overline(Words.Of("Dashboard.Medal")).FontSize(20).CenterText(),
            },
        }.Set(button => button.GreysOut = false).Named("BuyMedal");
        this.Growing().Holding(m_buyMedalButton);
    }

    /// <summary>A multiplier: 1 more than the additions, or nothing without any.</summary>
    public float Value => m_value == 0 ? 0 : m_value + 1;

    public void SetProperty()
    {
        var medals = ZevIvoRuve.Player.Medals.HasXPMedal ? User.Instance.ExperienceBuff : 0;
        m_value = Addition(medals) + Addition(ZevIvoRuve.Player.Medals.HasAchievementMedal ? AchievementMedal : 0);
        m_buyMedalButton.Interactable = medals == 0;
        m_icon = medals switch { 3 => medalTypeGold, 2 => medalTypeSliver, 1 => medalTypeCopper, _ => originalSprite };
    }

    // Without a medal the icon stands greyed for the one on offer.
    public void Display()
    {
        m_valueText.Text = m_value == 0 ? "" : Words.Number(Value);
        (m_iconImage.Sprite, m_iconImage.Greyscale) = (m_icon, m_buyMedalButton.Interactable);
    }

    private static float Addition(int medalId) => (float)(IAPConst.medicineDic.GetValueOrDefault(medalId)?.expAddition ?? 0);

    private static void OnBuyMedal()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ZevIvoRuve.UIs.OpenPanel(ScreenIds.ShopUI);
        EventManager.Instance.Dispatch(EventConfig.OnIntendToBuyMedal);
    }
}

/// <summary>
/// What the match's experience was reckoned from, and its total: each of the four balls carries the base experience and
/// the medal's share of it. A two-way player's windows each get their own part of the total.
/// </summary>
public sealed class StatsOverflowManager : Column
{
    private readonly Label _RatingText = Kit.Strong(), _ParticipationText = Kit.Strong(), _MvpAwardedText = Kit.Strong();
    private readonly Label _BasicExtText = Kit.Strong(), _MedalShareText = Kit.Strong(), _PerBallText = Kit.Strong();
    private readonly Label _ParticipationTextHeader = Kit.Overline().FontSize(20).CenterText();
    private readonly Label _TotalExpText = Kit.Numeral(42).Colored(Theme.Gold);
    private readonly Label _PitchingShareText = Kit.Strong(), _BattingShareText = Kit.Strong();
    private readonly Element[] _medalParts;
    private readonly Row _twoWayShares;

    public StatsOverflowManager() : base(gap: 10)
    {
        (Background, Padding) = (Theme.PanelFace, (20, 14));
        Add(new Row(gap: 6)
        {
            Kit.Stat(Words.Of("Dashboard.Rating"), _RatingText),
            new Column(gap: 2) { _ParticipationText.OneLine().CenterText(), _ParticipationTextHeader }.Growing(),
            Kit.Stat(Words.Of("Stat.MVP"), _MvpAwardedText),
        });
        _medalParts =
        [
            Kit.Stat(Words.Of("Dashboard.BaseExp"), _BasicExtText), Kit.Note("+"),
            Kit.Stat(Words.Of("Dashboard.Medal"), _MedalShareText), Kit.Note("="),
        ];
        Add(new Row(gap: 6) { _medalParts, Kit.Stat(Words.Of("Dashboard.PerBall"), _PerBallText) });
        _twoWayShares = new Row(gap: 6)
        {
            Kit.Stat(Words.Of("Dashboard.PitchingShare", Percent(MatchExperience.TwoWayPitchingShare)), _PitchingShareText),
            Kit.Stat(Words.Of("Dashboard.BattingShare", Percent(MatchExperience.TwoWayBattingShare)), _BattingShareText),
        };
        Add([Kit.Divider(), _TotalExpText, _twoWayShares]);
    }

    private static int Balls => MatchExperience.Points;

    public StatsOverflowManager SetupRatingText(BaseballBattlePlayer user)
    {
        _RatingText.Text = MatchText.Rating(user.Score);
        return this;
    }

    /// <summary>How long the player took part: innings pitched, at-bats, or both.</summary>
    public StatsOverflowManager SetupParticipationText(BaseballBattlePlayer user)
    {
        var innings = (Texts.Screen("Stat.IP"), MatchText.Pitched(user.P_InningsPitched));
        var atBats = (Texts.Screen("Stat.AB"), Words.Number(user.B_AtBats));
        (string Header, string Value)[] parts =
            user is { IsPitcher: true, IsBatter: true } ? [innings, atBats] : user.IsPitcher ? [innings] : [atBats];
        _ParticipationTextHeader.Text = string.Join('+', parts.Select(part => part.Header));
        _ParticipationText.Text = string.Join('+', parts.Select(part => part.Value));
        return this;
    }

    public StatsOverflowManager SetupMvpAwardedText(BaseballBattlePlayer user)
    {
        _MvpAwardedText.Text = Texts.Common(user.Mvp ? "Yes" : "No");
        return this;
    }

    /// <summary>Shows what one ball carries: the base experience, with the medal's share when a medal was used.</summary>
    public StatsOverflowManager SetupBasicExtText(int basicExp)
    {
        var medal = User.Instance.MedicineExp;
        foreach (var part in _medalParts)
            part.Active = medal > 0;
        _BasicExtText.Text = Words.Number(basicExp);
        _MedalShareText.Text = Words.Number(medal);
        _PerBallText.Text = $"{Words.Number(basicExp + medal)} × {Balls}";
        _twoWayShares.Active = User.Instance.GetPositionInfo().Item1 == User.PositionType.Both;
        _PitchingShareText.Text = Words.Number(MatchExperience.ForPitching().Total);
        _BattingShareText.Text = Words.Number(MatchExperience.ForBatting().Total);
        return this;
    }

    /// <summary>Counts the total up from nothing.</summary>
    public StatsOverflowManager SetupTotalExpText(int totalExp, float duration)
    {
        _TotalExpText.KillTweens();
        _TotalExpText.CountTo(0, totalExp, duration, exp => $"{Texts.Common("TotalEXP")}: {Words.Number(exp)}")
            .Eased(Ease.OutQuart);
        return this;
    }

    private static int Percent(float share) => (int)MathF.Round(share * 100);
}
