/*
 * Shows the player as he is now above a list of his yearly numbers. OnPropertiesSet rebuilds the
 * year rows for his role, scrolls to the top and then calls SetupPlayerInfo for the name, club,
 * figure and chart. Closing plays a sound and requests the close, and the tutorial goes on only
 * once HideFinished is raised.
 */
using static DiamondYears.Career.TutorialEnums;

namespace DiamondYears.Screens;

/// <summary>The career at a glance: the player today, and his numbers year by year.</summary>
public sealed class CareerUI : Panel
{
    // A flag fills its square more than a crest does.
    private const float NORMAL_TEAM_ICON_SCALE = 0.25f, FLAG_TEAM_ICON_SCALE = 0.21f, TeamIconSize = 256;

    private readonly Ballplayer _PlayerFigure = new(300);
    private readonly Label _PlayerName = Kit.Heading().FontSize(36).EndsInEllipsis().Set(label => label.ReadsMarkup = false);
    private readonly Label _Age = Kit.Strong().Colored(Theme.Gold).OneLine();
    private readonly Label _TeamName = Kit.Strong().FontSize(24).EndsInEllipsis(2).RightText().Set(label => label.ReadsMarkup = false);
    private readonly Crest _TeamIcon = new(64);
    private readonly PieChartDataSetter _PieChartDataSetter = new(230);
    private readonly Column ContentParent = new(gap: 16);
    private readonly Label _noYears = Kit.EmptyNote(Words.Of("CareerStats.Empty"));
    private readonly ScrollView _scroll;

    public CareerUI() => _scroll = Kit.Scroll(ContentParent, _noYears);

    private static User Player => User.Instance;

    protected override Node Build() => Kit.Page(Words.Of("CareerStats.Title"),
        Kit.DarkCard(
            new Row(gap: 12) { new Column { _PlayerName, _Age }.Growing(3), _TeamName.Growing(2), _TeamIcon },
            new Row { new Element { _PlayerFigure }.Growing(), _PieChartDataSetter }),
        _scroll).WithBack(OnClose);

    /// <summary>
    /// Waits for the end of hiding, so that the tutorial's next step does not start while this page
    /// is still on screen.
    /// </summary>
    protected override void AddListeners() => HideFinished += ContinueTutorial;

    protected override void OnPropertiesSet()
    {
        var role = Player.GetPositionInfo().Item1;
        // Sorted by the year's key with the latest first, which the scroll to the top then brings
        // into view.
        var years = Player.Model.UserYearRecord.OrderByDescending(year => year.Key);
        // Repeat returns the rows in use, so a count of 0 is what turns the empty note on; any
        // record turns it off again.
        _noYears.Active = ContentParent.Repeat(years, () => new YearStatsRow(), (row, year, _) =>
        {
            // A pitcher loses the first block and a batter the second; any other role keeps both.
            row.ToggleBlocks(role != User.PositionType.Pitcher, role != User.PositionType.Batter);
            row.SetData(year.Key, year.Value);
        }).Count == 0;
        _scroll.ScrollToTop();
        SetupPlayerInfo(Player.ClubManager.Club);
    }

    private static void ContinueTutorial()
    {
        var tutorial = TutorialManager.Instance;
        // Dispatches only between two stages, after FirstMatch is done and while Carrer is not, so
        // later visits raise nothing.
        if (tutorial.IsTutored(TutorialId.FirstMatch) && !tutorial.IsTutored(TutorialId.Carrer))
            EventManager.Instance.Dispatch(EventConfig.CareerTrainDone);
    }

    private void SetupPlayerInfo(Club? club)
    {
        // The null check comes first because a player without a club has no league to ask about.
        var isNationalTeam = club is not null && LeagueIds.IsInternationalLeague(club.LeagueId);
        // A club crest comes out at 256 × 0.25 = 64, a national flag at 256 × 0.21 = 53.76. The
        // size is set at each refresh, since a change of team can switch between the two.
        _TeamIcon.Sized(TeamIconSize * (isNationalTeam ? FLAG_TEAM_ICON_SCALE : NORMAL_TEAM_ICON_SCALE)).Show(club);
        (_TeamIcon.Active, _TeamName.Text) = (club is not null, club?.Name ?? "");
        _PlayerName.Text = Player.Name;
        var positions = PositionCodes.Played(Player.PrimaryPosition, Player.SecondaryPosition);
        // Joins age and positions into one line, with a dot only between positions, so a single
        // position stands without one.
        _Age.Text = $"{Words.Number(Player.GetAge())} | {string.Join(" · ", positions)}";
        _PlayerFigure.Show(Player.Icon, club);
        _PieChartDataSetter.ShowAbilityChange();
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }
}
