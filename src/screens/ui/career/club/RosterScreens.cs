/*
 * Lists the club's players in one shared table, with a subclass for each view. RosterScreen builds
 * the page and columns; each subclass supplies the title, the tabs and a Select that filters or
 * orders the roster. Opening the screen or changing tab goes through ShowList, which reads the
 * roster afresh and passes it to Select.
 */
namespace DiamondYears.Screens;

/// <summary>A list of the club's players, under tabs where there are several.</summary>
public abstract class RosterScreen : CareerPanel
{
    private readonly Caption _title;
    private readonly Tabs _tabs;
    private readonly Table<IPlayer> _table;

    /// <summary>
    /// A screen without tab captions gets an inactive tab bar, and OnPropertiesSet then skips the
    /// tab handler.
    /// </summary>
    protected RosterScreen(Caption title, params Caption[] tabs)
    {
        (_title, _tabs) = (title, new Tabs(OnTab, tabs) { Active = tabs.Length > 0 });
        _table = new Table<IPlayer> { IsOwn = player => player.IsUser }
            .Text(Words.Of("Roster.Name"), NameOf)
            .Number(Words.Of("Roster.Position"), PositionOf, width: 90)
            .Number(Words.Of("Roster.Hand"), HandOf, width: 100)
            .Number("OVR", player => Words.Number(player.GetOVR()), width: 90, bold: true);
    }

    protected abstract List<IPlayer> Select(List<IPlayer> roster, int tab);

    /// <summary>
    /// The position shown in the table. A subclass overrides it where the depth chart's answer is
    /// not the one wanted.
    /// </summary>
    protected virtual int PositionId(IPlayer player) => DepthChart.Position(player);

    protected override Node Build() => Kit.Page(_title, _tabs, _table.Growing()).WithBack(OnClose);

    protected override void OnPropertiesSet()
    {
        // Resets the bar and the list together, so a reopened screen starts on its first tab; this
        // path also plays the click sound.
        if (_tabs.Active)
            OnTab(_tabs.Index = 0);
        else
            ShowList(0);
    }

    private static string NameOf(IPlayer player)
    {
        var leagueId = Player.ClubManager.Club?.LeagueId ?? 0;
        // Only in an international league can a player carry his own name here; elsewhere it is
        // looked up by id.
        var isOwnNation = LeagueIds.IsInternationalLeague(leagueId)
            && LeagueManager.Instance.IsPlayerNationInChampionsLeague(leagueId);
        return player.IsUser ? Player.Name : isOwnNation ? player.Name : ZevIvoRuve.Players.PlayerName(player.GetID());
    }

    /// <summary>The hand in the screen's language; the rules keep their one-letter code.</summary>
    public static string HandOf(IPlayer player) => DepthChart.Hand(player) switch
    {
        "R" => Texts.Common("RightHanded"),
        "L" => Texts.Common("LeftHanded"),
        _ => Texts.Screen("Roster.Switch"),
    };

    /// <summary>
    /// Position ids count from 1 and the array from 0, so id 1 reads the first entry. An id of 0 or
    /// one past the end finds nothing and shows "SP".
    /// </summary>
    private string PositionOf(IPlayer player) =>
        GameConst.PositionAbbreviationType.ElementAtOrDefault(PositionId(player) - 1) ?? "SP";

    private void OnTab(int tab)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ShowList(tab);
    }

    /// <summary>
    /// Without a club, Select receives an empty list, so it must cope with one.
    /// </summary>
    private void ShowList(int tab) => _table.Show(Select(Player.ClubManager.Club?.GetPlayers() ?? [], tab));
}

/// <summary>The whole roster.</summary>
public sealed class ClubPlayerUI() : RosterScreen(Words.Of("Club.Roster"))
{
    protected override List<IPlayer> Select(List<IPlayer> roster, int tab) => DepthChart.ByRating(roster);
}

/// <summary>The batters who face left-handed pitchers, and those who face right-handed ones.</summary>
public sealed class ClubLineupsUI() : RosterScreen(
    Words.Of("Club.Lineups"), Words.Of("Roster.VsLeft"), Words.Of("Roster.VsRight"))
{
    /// <summary>
    /// Tab 0 is the "against left-handers" caption, so the order of captions above decides this
    /// test.
    /// </summary>
    protected override List<IPlayer> Select(List<IPlayer> roster, int tab) =>
        DepthChart.Lineup(roster, againstLeftHander: tab == 0);
}

/// <summary>The pitching staff and the bullpen.</summary>
public sealed class ClubRotationUI() : RosterScreen(
    Words.Of("Club.Pitching"), Words.Of("Roster.Starters"), Words.Of("Roster.Bullpen"))
{
    protected override List<IPlayer> Select(List<IPlayer> roster, int tab) =>
        tab == 0 ? DepthChart.Staff(roster) : DepthChart.Bullpen(roster);

    /// <summary>
    /// Takes the player's own position id in place of the one from the depth chart.
    /// </summary>
    protected override int PositionId(IPlayer player) => player.GetPositionId();
}
