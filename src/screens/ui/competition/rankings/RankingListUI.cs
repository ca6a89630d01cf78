/*
 * Shows the boards of titles and awards, with the user's own entry below. On opening, TakeBoards
 * reads what RankInfoManager already holds; a later server reply replaces the boards through the
 * event handler. Both ways end in ShowBoard, which draws the chosen tab. Boards and own entries
 * are arrays that share the tab number as index, and the reply's lists are read in that same
 * order.
 */
using Baseball.Server.Proto;

namespace DiamondYears.Screens;

/// <summary>The world's boards of titles and finals awards, as last read from the server.</summary>
public sealed class RankingListUI : Panel<RankingListUIProperties>
{
    private const int GlobalTab = 0, TopLeagueTab = 1, LocalTab = 2;

    private readonly List<RankData>[] _boards = [[], [], []];
    /// <summary>
    /// Null until an entry is found or a reply arrives; ShowBoard then makes up an unranked one.
    /// </summary>
    private readonly RankData?[] _ownEntries = new RankData?[3];
    private readonly RankingListItem myRankItem = new();
    private readonly FlagController flagController = new(width: 180);
    private readonly Label updateTime = Kit.Note(), _empty = Kit.EmptyNote(Words.Of("Ranking.Empty"));
    private readonly Column _rows = new();
    private readonly ScrollView _view;
    private readonly Tabs rankType;
    private readonly Column _board;

    public RankingListUI()
    {
        rankType = new Tabs(OnTabClicked, Words.Of("Ranking.Global"), Words.Of("Ranking.TopLeague"), Words.Of("Ranking.Local"));
        _view = new ScrollView(new Column { _rows, _empty }).Growing();
        _board = new Column { RankingListItem.Header(), _view, myRankItem }.Backed(Theme.CardFace).Clipped().Growing();
    }

    protected override RankingListUIProperties DefaultProperties => new(isOpenAnimation: false);

    protected override Node Build() => Kit.Page(Words.Of("Ranking.Title"),
        new Element { Celebration.Rays(560), flagController.At(220, 0), Kit.Icon("trophy", 140, Theme.Gold).At(0, 0) }
            .High(180).Clipped().Backed(Theme.PanelFace),
        rankType, _board,
        Kit.Footer(Kit.PrimaryButton(Words.Of("Continue"), OnClose).OnKey(Shortcut.Both).Named("Next")))
            .Headed(subtitle: updateTime);

    protected override void AddListeners() => this.Listen(EventConfig.OnResBaseballPlayerRankInfo, OnResBaseballPlayerRankInfo);

    protected override void OnPropertiesSet()
    {
        if (Properties.isOpenAnimation)
            _board.FlipIn(0.6f, delay: 0.3f);
        rankType.Index = GlobalTab;
        // The local board exists for Japan and Korea only, so other users don't see its tab.
        rankType.Children[LocalTab].Active = User.Instance.CountryCode is "ja-JP" or "ko-KR";
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        Sounds.Music(MusicId.HALLOFFAME_BGM);
        // The boards must be in place before ShowBoard draws the first of them below.
        TakeBoards();
        TimeSet();
        RankingListReq.Instance.canRequest = false;
        ShowBoard(GlobalTab);
    }

    private static RankData UnrankedEntry(int champs = 0, int mvp = 0) => new()
    {
        Name = User.Instance.Name,
        Icon = User.Instance.Icon,
        NationFlag = User.Instance.CountryFlag,
        Champs = champs,
        Mvp = mvp,
    };

    private static RankData UnrankedEntry(int tab, UserModel model) => tab switch
    {
        GlobalTab => UnrankedEntry(model.GlobalChampionCount, model.GlobalMvpCount),
        TopLeagueTab => UnrankedEntry(model.DuvChampionCount, model.DuvMvpCount),
        _ => UnrankedEntry(model.LocalChampionCount, model.LocalMvpCount),
    };

    // A board that came back empty keeps its earlier rows.
    private void TakeBoards()
    {
        // Other countries fall to the Korean board here, but their local tab is hidden.
        var local = User.Instance.CountryCode == "ja-JP" ? RankBoard.Japan : RankBoard.Korea;
        foreach (var (tab, board) in new[] { RankBoard.International, RankBoard.TopLeague, local }.Index())
        {
            // The pattern needs at least one row, so a missing, null or empty board fails it.
            if (RankInfoManager.RankDatas.ElementAtOrDefault(board) is [_, ..] rows)
                _boards[tab] = rows;
            // Finds the user by save id. If he is not on the board, the entry known before is
            // kept.
            _ownEntries[tab] = _boards[tab].Find(row => row.SaveId == User.Instance.UniID) ?? _ownEntries[tab];
        }
    }

    private void OnResBaseballPlayerRankInfo(object?[] args)
    {
        // The fallback entry below reads the user's model, so a reply that comes before the user
        // is loaded is dropped.
        if (!User.Instance.IsLoaded)
            return;
        // The type test stands in the loop condition: arguments without a reply give no turns and
        // leave the boards as they were.
        for (var tab = 0; tab < _boards.Length && args is [ResBaseballPlayerRankInfo reply, ..]; tab++)
        {
            // Unlike TakeBoards, an empty list in the reply does clear the board. OfType also
            // drops null rows.
            _boards[tab] = [.. reply.PlayerRankList?.ElementAtOrDefault(tab)?.OfType<RankData>() ?? []];
            // Takes the reply's own entry first, then the one known before, and last one built
            // from the counts in the user's model.
            _ownEntries[tab] = reply.MyRankData?.ElementAtOrDefault(tab) ?? _ownEntries[tab]
                ?? UnrankedEntry(tab, User.Instance.Model);
        }
        RankingListReq.Instance.canRequest = false;
        ShowBoard(rankType.Index);
    }

    private void TimeSet()
    {
        // One unit short of a full hour ahead, with the minutes cut off by the format: 14:20 gives
        // 15:00, while 14:00 sharp still gives 14:00.
        var nextHour = TimeStamp.GetServerTimeToLocal() + TimeUtils.Hour - 1;
        updateTime.Text = Texts.Screen("Ranking.Update", TimeStamp.GetUnixTimeString(nextHour, "HH':00'"));
        ScreenEvents.ClosePanel(ScreenIds.NetworkDelayUI);
    }

    private void OnTabClicked(int tab)
    {
        Sounds.Play(SoundId.NORMAL_BTN_CLICK);
        ShowBoard(tab);
    }

    private void ShowBoard(int tab)
    {
        var rows = _boards[tab];
        // An entry under another name than the user bears now is passed over for an unranked one
        // with zero counts.
        myRankItem.SetData(_ownEntries[tab] is { } own && own.Name == User.Instance.Name ? own : UnrankedEntry(), Theme.Selected);
        _rows.Repeat(rows, () => new RankingListItem(),
            (row, entry, index) => row.SetData(entry, index % 2 == 0 ? Theme.CardAlternate : Theme.Card));
        _empty.Active = rows.Count == 0;
        _view.ScrollToTop();
        // The flag at the top is that of the board's first row; an empty board passes null.
        flagController.SetFlag(RankingListItem.FlagCode(rows.FirstOrDefault()));
    }

    private void OnClose()
    {
        Sounds.Play(SoundId.CLOSE_BTN);
        Sounds.Music(MusicId.MAIN_BGM);
        // If these very properties are what the result flow is showing, the flow must go on to its
        // next screen. Opened from elsewhere, the panel just closes.
        if (ReferenceEquals(BaseballBattleResultUIManager.Instance.Showing?.Data, Properties))
            CloseAndShowNext();
        else
            RequestClose();
    }
}
