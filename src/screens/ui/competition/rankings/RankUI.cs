/*
 * Lists the leaders of one league in one statistic. Choose changes the statistic and Step the
 * league, and both end in ShowList, which reads _tab and _leagueId and fills the title, the emblem
 * and the table. Build has to come before OnPropertiesSet, because NewTab fills the tab list that
 * Choose indexes.
 */
namespace DiamondYears.Screens;

/// <summary>The twenty best players of any league in one of five statistics.</summary>
public sealed class RankUI : Panel
{
    private const int Listed = 20;

    /// <summary>
    /// A position here is also the tab's index, so reordering the entries reorders the tabs.
    /// OnPropertiesSet opens the first one.
    /// </summary>
    private static readonly (int Type, string Key)[] s_statistics =
    [
        (StatisticsType.AVG, "Stat.AVG"), (StatisticsType.OPS, "Stat.OPS"), (StatisticsType.KBB, "Leaders.KBB"),
        (StatisticsType.ERA, "Stat.ERA"), (StatisticsType.WHIP, "Stat.WHIP"),
    ];

    private static readonly (Color Text, Color Outline) s_chosen = (Color.White, Color.Hex(0x923219));
    private static readonly (Color Text, Color Outline) s_other = (Color.Hex(0x8AABDF), Color.Black);

    private readonly Label title = Kit.Heading().CenterText().Lines(2).Growing(), contentText = Kit.Note();
    private readonly Picture _emblem = new Picture().Sized(72);
    private readonly List<(Button Button, Label Text)> _tabs = [];
    private readonly Table<ClubRankItem> _table = new Table<ClubRankItem>(textSize: 24)
        .Number("#", row => Words.Number(row.Rank), 36, bold: true)
        .Text(Words.Of("Leaders.Player"), row => row.Name)
        .Picture(row => row.Club?.GetClubIcon(), 44)
        .Text(Words.Of("Standings.Club"), row => row.Club?.Name ?? "", 220)
        .Number(default, row => row.IsRate ? MatchText.Rate(row.Value) : MatchText.Fixed(row.Value, 3), 88,
            bold: true)
        .WhenEmpty(Words.Of("Leaders.Empty")).Set(table => table.IsOwn = row => row.IsUser).Growing();

    /// <summary>
    /// The index is a place in LeagueManager's order and serves only for stepping; the id names the
    /// league that ShowList reads.
    /// </summary>
    private int _leagueIndex, _leagueId, _tab;

    protected override Node Build() => Kit.Page(Words.Of("Leaders.Title"),
        Kit.DarkCard(new Row(gap: 12)
        {
            Kit.IconButton("back", () => Step(LeagueManager.Instance.GetPreLeagueIndex)).Named("PreviousLeague"),
            _emblem, title,
            Kit.IconButton("forward", () => Step(LeagueManager.Instance.GetNextLeagueIndex)).Named("NextLeague"),
        }).Padded(14),
        new Row(gap: 8).Holding(Enumerable.Range(0, s_statistics.Length).Select(NewTab)),
        _table).Headed(subtitle: contentText).WithBack(OnClose);

    protected override void OnPropertiesSet()
    {
        // A player without a club has no league to open with, so no tab is chosen and no list is
        // loaded.
        if (ZevIvoRuve.Player.Team is not { } club)
            return;
        _leagueId = club.LeagueId;
        Choose(0);
    }

    /// <summary>
    /// Must be called with 0, 1, 2 and so on in turn, since the new tab is appended and then
    /// fetched by its index.
    /// </summary>
    private Button NewTab(int index)
    {
        var text = Kit.Strong(Words.Of(s_statistics[index].Key)).OneLine().CenterText().Colored(s_other.Text).Centered();
        _tabs.Add((new Button(() => Choose(index)) { text }.High(72).Growing().Set(tab => tab.GreysOut = false), text));
        return _tabs[index].Button;
    }

    /// <summary>
    /// The chosen tab is made inactive so that it can't be pressed again, and GreysOut is off so
    /// that it keeps its bright look. ShowList comes last because it reads the _tab stored just
    /// before.
    /// </summary>
    private void Choose(int tab)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        foreach (var (index, (button, text)) in _tabs.Index())
        {
            var look = index == tab ? s_chosen : s_other;
            (text.Color, text.Style) = (look.Text, text.Style with { Outline = (look.Outline, 2) });
            (button.Interactable, button.Background) = (index != tab, new(index == tab ? Theme.Selected : Theme.Raised, 16));
        }
        (_tab, contentText.Text) = (tab, _tabs[tab].Text.Text);
        ShowList();
    }

    /// <summary>
    /// Takes the function that gives the next or previous index, so that both arrows share one
    /// path. The id has to be looked up again from the new index before the list is shown.
    /// </summary>
    private void Step(Func<int, int> neighbour)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        _leagueIndex = neighbour(_leagueIndex);
        _leagueId = LeagueManager.Instance.GetLeagueByIndex(_leagueIndex).Lid;
        ShowList();
    }

    private void ShowList()
    {
        var (league, type) = (ZevIvoRuve.Leagues.Get(_leagueId), s_statistics[_tab].Type);
        // For ERA and WHIP a low figure is the better one, so they are taken from the ascending
        // ranking. AVG, OPS and KBB use the league's other list.
        var entries = type is StatisticsType.ERA or StatisticsType.WHIP
            ? league?.GetStatisticsHelper()?.GetAscAverageRank(type, Listed)
            : league?.GetPlayerRankList(type, Listed);
        (title.Text, _emblem.Sprite) = (ZevIvoRuve.Leagues.GetLeagueName(_leagueId), ZevIvoRuve.Leagues.Avatar(_leagueId));
        // The place is the position in the list, so two equal values still get different numbers.
        // The value shown is the total divided by the count. An unknown league leaves entries
        // null, and the table then shows its note for an empty list.
        _table.Show(entries?.Select((entry, index) => new ClubRankItem(index + 1, entry.Id, entry.Total / entry.Count,
            IsRate: type is StatisticsType.AVG or StatisticsType.OPS)) ?? []);
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        RequestClose();
    }

    /// <summary>
    /// Holds only ids and figures; name and club are looked up each time a cell reads them. The
    /// user's own are taken from Player and not from the Players lookup.
    /// </summary>
    private sealed record ClubRankItem(int Rank, int PlayerId, double Value, bool IsRate)
    {
        public bool IsUser => PlayerId == ZevIvoRuve.Player.Id;

        public string Name => IsUser ? ZevIvoRuve.Player.Name : ZevIvoRuve.Players.Name(PlayerId);

        public Club? Club => IsUser ? ZevIvoRuve.Player.Team : ZevIvoRuve.Players.Team(PlayerId);
    }
}
