/*
 * Shows a league's standings, with tabs where the league is split into conferences.
 * StandingsLayout works out the rows, and ShowTable puts them in _rows and hands them to the
 * table; the own-club row uses a second table with the same columns. Opening the window and
 * tapping a tab both go through ShowTable, which reads the tab index, so the index has to be set
 * beforehand. A league that gives no rows closes the window and moves on.
 */
namespace DiamondYears.Screens;

/// <summary>The table of the player's league, with his club's row repeated below it.</summary>
public sealed class LeagueRankUI : Window<LeagueRankUIProperties>
{
    private static readonly string[] s_conferences = ["NL", "AL"];

    private readonly Label leagueNameText = Kit.Note();
    private readonly Table<Standing> _table = NewTable().Growing(), myRankItem = NewTable().WithoutHeader().Padded(0);
    private readonly Tabs btnParent;
    private readonly ReverseFX _ReverseFX;
    private List<Standing> _rows = [];

    public LeagueRankUI()
    {
        btnParent = new Tabs(OnConferenceClicked, default, default);
        _ReverseFX = _table.Attach(new ReverseFX(() => _table.Rows));
        _table.IsOwn = IsOwn;
        // The heading and bar lines look up _rows by index, so ShowTable must replace that list
        // before it fills the table.
        _table.LineBefore = index => _rows[index].Heading is { } heading ? (heading, Theme.Raised) : null;
        _table.LineAfter = index => _rows[index].Bar is var (text, isGood) ? (text, isGood ? Theme.Good : Theme.Bad) : null;
    }

    /// <summary>The home leagues of Japan and Korea have conferences of their own names.</summary>
    public static string ConferenceName(string conference)
    {
        var isAtHome = !User.Instance.Is3AOrMlb() && LocaleManager.HasLocalLeague;
        var (first, second) = isAtHome && LocaleManager.IsJapanese ? ("PL", "CL")
            : isAtHome && LocaleManager.IsKorean ? ("YL", "HL")
            : ("NL", "AL");
        // Anything but "NL" takes the second name. With Japanese at home "AL" gives Conference.CL;
        // for a user in 3A or MLB it gives Conference.AL.
        return Texts.Screen("Conference." + (conference == "NL" ? first : second));
    }

    protected override Node Build() => Kit.Page(Words.Of("Standings.Title"),
        btnParent, _table, myRankItem,
        Kit.Footer(Kit.PrimaryButton(Words.Of("Continue"), OnReturn).OnKey(Shortcut.Both).Named("Next")))
        .Headed(subtitle: leagueNameText);

    protected override void OnPropertiesSet()
    {
        leagueNameText.Text = ZevIvoRuve.Leagues.GetLeagueName(Properties.LeagueId);
        btnParent.Active = new StandingsLayout(Properties.LeagueId).Type == LeagueRankType.RegionWithConference;
        // A national team has no conference to ask for.
        btnParent.Index = btnParent.Active && User.Instance.ClubManager.Club?.Conference == "AL" ? 1 : 0;
        // Captions and conferences are paired by position, so the tabs must keep the order of
        // s_conferences.
        foreach (var caption in btnParent.FindAll<Label>().Zip(s_conferences))
            caption.First.Text = ConferenceName(caption.Second);
        // Hidden up front because ShowTable only ever switches it on.
        myRankItem.Active = false;
        ShowTable();
        if (_rows.Count == 0)
            CloseAndShowNext();
        _ReverseFX.Show();
    }

    private static bool IsOwn(Standing row) => row.Club.Id == User.Instance.GetClubId();

    /// <summary>
    /// One recipe serves both tables, so their columns line up. The 1f in the rate makes the
    /// division a float one and guards against zero: 3 wins and 1 loss give 0.75, and no games give
    /// 0. A null GamesBehind prints as a dash.
    /// </summary>
    private static Table<Standing> NewTable() => new Table<Standing>(rowHeight: 66, textSize: 24)
        .Number("#", row => Words.Number(row.Position), 32, bold: true)
        .Custom(default, 20, () => new Picture().High(20), ShowArrow)
        .Picture(row => row.Club.GetClubIcon())
        .Custom(Words.Of("Standings.Club"), null, () => new ClubName(size: 24),
            (cell, row) => cell.Show(row.Club, !Kit.IsOnLight(cell)))
        .Number(Words.Of("Stat.W"), row => Words.Number(row.Wins), 44, bold: true)
        .Number(Words.Of("Stat.L"), row => Words.Number(row.Losses), 44)
        .Number(Words.Of("Stat.PCT"), row => MatchText.Rate(row.Wins / Math.Max(row.Wins + row.Losses, 1f)), 72)
        .Number(Words.Of("Stat.GB"), row => row.GamesBehind is { } games ? MatchText.Fixed(games, 1) : "-", 56);

    // After a single game the order still says little.
    private static void ShowArrow(Picture arrow, Standing row)
    {
        // A smaller rank is better, so going from 4 to 2 points up. The arrow needs a changed rank
        // and more than one win, more than one loss, or CL counts of 1 and 1.
        var club = row.Club;
        var rose = club.Rank < club.LastRank;
        arrow.Visible = club.Rank != club.LastRank
            && (club.WinCount > 1 || club.LoseCount > 1 || (club.CLWinCount, club.CLLoseCount) == (1, 1));
        (arrow.Sprite, arrow.Color) =
            (Art.Icon(rose ? "up" : "down"), !Kit.IsOnLight(arrow) ? Theme.OnDark : rose ? Theme.Good : Theme.Bad);
    }

    private void ShowTable()
    {
        _rows = new StandingsLayout(Properties.LeagueId).Rows(s_conferences[btnParent.Index]);
        // When the chosen conference lacks the user's club, the own row is left as it was, so it
        // stays in view while he looks at the other tab.
        if (_rows.Find(IsOwn) is { } own)
            myRankItem.Show().Show([own]);
        _table.Show(_rows);
    }

    private void OnConferenceClicked(int index)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ShowTable();
    }

    private void OnReturn()
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        CloseAndShowNext();
    }
}
