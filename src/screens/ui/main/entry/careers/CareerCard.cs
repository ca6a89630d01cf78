/*
 * Lays out one saved career from its UserMiniSaveData. The constructor builds the layout once
 * around the label and picture fields, and Show refills those fields for each career. Show looks
 * the club up once and hands it to both SetClubInfo and the figure, then RenderPieChart rates the
 * abilities. The lookup can switch ClubManager to another country, so showing a card also changes
 * state outside it.
 */
namespace DiamondYears.Screens;

/// <summary>A saved career at a glance, drawn from its slot's summary without loading it.</summary>
public sealed class CareerCard : Column
{
    /// <summary>
    /// Both the least number of saved levels that a chart needs and the number of values passed to
    /// it.
    /// </summary>
    private const int ChartedAbilities = 19;

    private readonly Ballplayer _figure = new(360);
    private readonly Label playerName = Typed(Kit.Heading().FontSize(40));
    private readonly Label primaryPosition = Kit.Tag(Theme.Selected), secondaryPosition = Kit.Tag(Theme.RuleOnDark);
    private readonly Picture clubImage = new Picture().Sized(64);
    // Beside two position tags a school's name takes a second line before it is cut.
    private readonly Label clubName = Typed(Kit.Strong()).EndsInEllipsis(2);
    private readonly PieChartDataSetter _pieChartDataSetter = new(210, labelled: false);
    private readonly Label trophoies = Kit.Numeral(36), fans = Kit.Numeral(36), money = Kit.Numeral(36).Colored(Theme.Gold);
    private readonly Label birthPlace = Small(), battingHand = Small(), pitchingHand = Small(), createdDate = Small();

    public CareerCard() : base(gap: 16)
    {
        (Background, Padding) = (Theme.PanelFace, Theme.Margin);
        var facts = new Column(gap: 6)
        {
            Fact("Careers.Born", birthPlace),
            Fact("Careers.Bats", battingHand),
            Fact("Careers.Throws", pitchingHand),
            Fact("Careers.Started", createdDate),
        };
        var summary = new Column(gap: 12)
        {
            playerName,
            new Row(gap: 12) { clubImage, clubName.Growing(), primaryPosition, secondaryPosition }.High(64),
            new Row(gap: 8) { facts.Growing(), _pieChartDataSetter },
        };
        var stats = new Row
        {
            Kit.Stat(Words.Of("Careers.Trophies"), trophoies),
            Kit.Stat(Words.Of("Careers.Fans"), fans),
            Kit.Stat(Words.Of("Careers.Money"), money),
        };
        Add([new Row(gap: 16) { _figure.Wide(200), summary.Growing() }, Kit.Divider(), stats]);
    }

    /// <summary>
    /// Can be called again for another career. Missing names become empty text, and a position that
    /// is not played shows the common word for none.
    /// </summary>
    public void Show(UserMiniSaveData career)
    {
        var none = Texts.Common("None");
        playerName.Text = career.Name ?? "";
        primaryPosition.Text = PositionCodes.Primary(career.PrimaryPosition) ?? none;
        secondaryPosition.Text = PositionCodes.Secondary(career.SecondaryPosition) ?? none;
        trophoies.Text = Words.Number(career.GainHonorCount);
        birthPlace.Text = CountryOf(career);
        fans.Text = NumberFormatter.GetFormattedNumber(career.Fans);
        money.Text = NumberFormatter.GetFormattedMoney(career.Money);
        // One saved value fills both facts: 0 reads as left-handed and any other number as
        // right-handed.
        battingHand.Text = pitchingHand.Text = Texts.Common(career.ThrowingHandedness != 0 ? "RightHanded" : "LeftHanded");
        createdDate.Text = Dates.Full(career.CreateTime);
        var club = FindClub(career);
        SetClubInfo(career, club);
        _figure.Show(career.Icon ?? "", club);
        RenderPieChart(career);
    }

    // The save keeps the name in the language that the career was begun in; the code reads in any.
    private static string CountryOf(UserMiniSaveData career) =>
        (career.CountryCode is { Length: > 0 } code ? LocaleManager.Instance.GetCountryNameInLanguage(code) : null)
        ?? career.CountryName ?? "";

    /// <summary>
    /// Markup is switched off so that a name with tag characters in it appears as it was written.
    /// </summary>
    private static Label Typed(Label label) => label.EndsInEllipsis().Set(typed => typed.ReadsMarkup = false);

    private static Label Small() => Kit.Strong().FontSize(22).OneLine();

    private static Column Fact(string nameKey, Label value) => new() { Kit.Overline(Words.Of(nameKey)).FontSize(18), value };

    /// <summary>
    /// Gives null for a career without a club, whose ClubId is 0, and returns then before
    /// ClubManager is touched. An id that ClubManager does not find also gives null, but is
    /// reported.
    /// </summary>
    private static Club? FindClub(UserMiniSaveData career)
    {
        if (career.ClubId == 0)
            return null;

        // Each country has clubs of its own.
        if (career.CountryCode != LocaleManager.CountryCode)
            ClubManager.Instance.ResetForCountry(career.CountryCode);
        // Has to follow the reset above, since the id is looked up among the clubs of the country
        // that is set.
        var club = ClubManager.Instance.GetClub(career.ClubId);
        if (club is null)
        {
            CrashReport.Error(
                $"RoleSelectionUI.SetClubInfo() club is null, ClubId: {career.ClubId}, CountryCode: {career.CountryCode}");
        }
        return club;
    }

    /// <summary>
    /// The career's own club name wins; otherwise the name comes from the locale's configuration by
    /// id, or is empty if there is none.
    /// </summary>
    private static string GetClubNameText(UserMiniSaveData career) =>
        career.CustomizeClubName is { Length: > 0 } own ? own : ClubNameResolver.ResolveNameByLocale(career.ClubId) ?? "";

    private void SetClubInfo(UserMiniSaveData career, Club? club)
    {
        // Set on both paths, because the career shown before may have had a club when this one has
        // none, or the reverse.
        clubImage.Active = club is not null;
        if (club is null)
        {
            clubName.Text = "";
        }
        else if (LeagueIds.IsInternationalLeague(club.LeagueId))
        {
            (clubImage.Sprite, clubName.Text) = (new(ResPath.NATIONAL_FLAG + career.CountryFlag), CountryOf(career));
        }
        else
        {
            // A customised club id picks its icon together with the club's own icon name; without
            // one the club supplies its icon.
            clubImage.Sprite = string.IsNullOrEmpty(career.CustomizeClubId)
                ? club.GetClubIcon()
                : LocaleConfigurationLoader.LoadClubIcon(club.Icon, career.CustomizeClubId);
            clubName.Text = GetClubNameText(career);
        }
    }

    /// <summary>
    /// Adds the position's starting levels to the saved ones and passes the sums to the chart, with
    /// the skills and weights that count for the role.
    /// </summary>
    private void RenderPieChart(UserMiniSaveData career)
    {
        var (pitches, bats) = (career.PrimaryPosition != PositionCodes.None, career.SecondaryPosition != PositionCodes.None);
        var position = Tables.Get<PositionConfigTable>()
            .ElementAtOrDefault(bats ? career.SecondaryPosition : career.PrimaryPosition);
        // With neither position the code is -1, for which ElementAtOrDefault gives null, so the
        // method ends here. It also ends when fewer than 19 levels are saved.
        if (position is null || career.AbilityLevels is not { Count: >= ChartedAbilities } levels)
            return;

        // A saved level counts from the position's starting level: 4 saved on a start of 30 is
        // charted as 34. Zip stops at the shorter list, and Take drops levels past the nineteenth.
        int[] values = [.. levels.Zip(position.GetInitialLevels(), (level, initial) => level + initial).Take(ChartedAbilities)];
        // Codes 1 and -1 make a pitcher, -1 and 3 a batter, 1 and 3 both.
        var role = !bats ? User.PositionType.Pitcher : pitches ? User.PositionType.Both : User.PositionType.Batter;
        var (skillIds, weights) = PieChartDataSetter.RatedOn(role);
        _pieChartDataSetter.SetData(values, skillIds, weights, career.OVR);
    }
}
