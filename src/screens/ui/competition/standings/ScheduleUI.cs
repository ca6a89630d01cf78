/*
 * Lists the season's games of the player's team in one table, seen from the side of the club named
 * in the properties. The constructor fixes the columns as functions of a game, and OnPropertiesSet
 * later supplies the games and marks the next one. IsAtHome is the pivot: it settles the side
 * mark, which club is the opponent and the sign of the result.
 */
namespace DiamondYears.Screens;

/// <summary>The season's games of the player's club. It opens on the next one.</summary>
public sealed class ScheduleUI : Panel<ScheduleUIProperties>
{
    private readonly Label timeTextOutContent = Kit.Note();
    private readonly Table<BattleMiniData> content;

    public ScheduleUI() => content = new Table<BattleMiniData>(rowHeight: 76, textSize: 24)
        .Text(Words.Of("Schedule.Date"), game => Dates.MonthDay(game.Time), 84)
        .Picture(game => SideMark(IsAtHome(game)), 40)
        .Picture(game => Opponent(game)?.GetClubIcon(), 56)
        .Text(Words.Of("Schedule.Opponent"), game => Opponent(game)?.Name ?? Texts.Screen("Schedule.UnknownClub"))
        .Number(Words.Of("Schedule.Score"), Score, 164, bold: true)
        .Custom(default, 44, () => Kit.Numeral(28), ShowOutcome)
        .WhenEmpty(Words.Of("Schedule.Empty")).Growing();

    public static Sprite SideMark(bool isAtHome) => new(ResPath.SCHEDULE_ICON + (isAtHome ? "VS" : "@"));

    protected override Node Build() =>
        Kit.Page(Words.Of("Schedule.Title"), content).Headed(subtitle: timeTextOutContent).WithBack(RequestClose);

    protected override void OnPropertiesSet()
    {
        var (games, today) = (ZevIvoRuve.Player.Team?.GetSeasonCourse() ?? [], TimeManager.Instance.NowTime);
        // The first game in list order that is unplayed and not yet past, so an unplayed game with
        // an earlier time is passed over. With none left, Find gives the default value.
        var next = games.Find(game => game.State == BattleState.INIT && game.Time >= today);
        content.IsOwn = game => game == next;
        content.Show(games);
        timeTextOutContent.Text = Dates.Full(TimeManager.Instance.NowTime);
    }

    /// <summary>
    /// Home goals come first whichever side the club was on; the outcome letter is what speaks from
    /// the club's own side.
    /// </summary>
    private static string Score(BattleMiniData game) =>
        game.State == BattleState.BATTLE_END ? $"{game.HomeGoal} - {game.AwayGoal}" : "";

    private bool IsAtHome(BattleMiniData game) => game.HomeId == Properties.UserClubId;

    private Club? Opponent(BattleMiniData game) => ZevIvoRuve.Teams.Club(IsAtHome(game) ? game.AwayId : game.HomeId);

    private void ShowOutcome(Label letter, BattleMiniData game)
    {
        // Turns the goal difference to the club's side: 3 - 5 gives -2 at home, a loss, but (3 -
        // 5) * -1 = 2 away, a win.
        var lead = (game.HomeGoal - game.AwayGoal) * (IsAtHome(game) ? 1 : -1);
        var (key, color) = lead > 0 ? ("Stat.W", Theme.Good) : lead < 0 ? ("Stat.L", Theme.Bad) : ("Schedule.Draw", Color.White);
        (letter.Text, letter.Color, letter.Visible) = (Texts.Screen(key), color, game.State != BattleState.INIT);
        letter.Background = lead == 0 ? new(Theme.MutedInk, 10) : null;
    }
}
