namespace DiamondYears.Battles;

// What follows the last out: totals, injuries, and the write-back to club and league.
public sealed partial class BaseballBattleClub
{
    private const float TripleShare = 0.005f;
    private const float ExtraBaseShare = 0.05f;

    // The user cannot be hurt before he has played more matches than this.
    private const int UninjurableFirstMatches = 2;

    // The injury draw of one side at a time; every match of the world draws two, so the bucket is kept rather than made.
    [ThreadStatic]
    private static XShakeBucket<int>? t_hurtDraw;

    private BaseballMatchResult? _matchResult;
    private int _score;
    private int _opponentScore;
    private int _hurtNum;

    public int Score => _score;

    /// <summary>A <see cref="BattleResultType"/>.</summary>
    public int ResultType { get; set; }
    public TeamStat TeamStat { get => field ??= new(); set; }

    // The world plays thousands of matches a season and most lists of a side are replaced or never read: each is made
    // when first asked for.

    /// <summary>Runs per inning.</summary>
    public List<int> Scores { get => field ??= []; set; }

    /// <summary>A quick match's runs allowed by this side, laid over nine innings to name its pitchers of record.</summary>
    public List<int> QuickRunsAllowed { get => field ??= []; set; }

    /// <summary>Hits per inning.</summary>
    public List<int> Hits { get => field ??= []; set; }

    /// <summary>Errors by inning number.</summary>
    public Dictionary<int, int> Errors { get => field ??= []; set; }

    public int B_AtBats { get; set; }
    public int B_Runs { get; set; }
    public int B_Hits { get; set; }
    public int B_RunsBattedIn { get; set; }
    public int B_HomeRuns { get; set; }
    public int B_Walks { get; set; }
    public int B_Strikeouts { get; set; }
    public int P_InningsPitched { get; set; }
    public int P_Hits { get; set; }
    public int P_Runs { get; set; }
    public int P_EarnedRuns { get; set; }
    public int P_Walks { get; set; }
    public int P_Strikeouts { get; set; }
    public int P_HomeRuns { get; set; }
    public int Doubles { get; set; }
    public int Triples { get; set; }
    public int Singles => B_Hits - Doubles - Triples - B_HomeRuns;

    public int GetTotalScore() => _score;

    public int GetOpponentScore() => _opponentScore;

    public void SetScore(BaseballMatchResult matchResult, bool isHome, bool isPlayByPlay)
    {
        _matchResult = matchResult;
        SetTeamStats(_matchResult, isHome, isPlayByPlay);
        ResultType = Math.Sign(_score - _opponentScore);
        foreach (var player in PlayingList)
        {
            player.IsWinGame = ResultType == BattleResultType.WIN;
        }

        if (UserIn)
        {
            User.Instance.ClubManager.UpdateContinuousWinCount(ResultType);
        }

        GenerateHitDistribution();
    }

    /// <summary>Decides which of the side's hits were doubles and triples.</summary>
    public void GenerateHitDistribution()
    {
        Doubles = Triples = 0;
        for (var hit = B_HomeRuns; hit < B_Hits; hit++)
        {
            var roll = Rng.Value;
            Triples += roll < TripleShare ? 1 : 0;
            Doubles += roll is >= TripleShare and < ExtraBaseShare ? 1 : 0;
        }
    }

    public void BattleResult(bool isPlayByPlay)
    {
        var hurtDraw = t_hurtDraw ??= new();
        hurtDraw.Clear();
        PreparePlayerHurtRandList(hurtDraw);
        CalculatePlayerHurt(hurtDraw);
        if (!isPlayByPlay)
        {
            SetPlayingPlayerMatchData();
        }

        SetupFirstMvpBuff();
    }

    /// <summary>Draws how many injuries a match brings: none half the time, else one or two.</summary>
    public static int GetHurtNum() => XShake.GetPointBetween(0, 100) switch
    {
        < 50 => 0,
        < 80 => 1,
        _ => 2,
    };

    public void AddPlayerHurt(int id) => GetPlayingPlayer(id)?.Hurt = true;

    public void SetBackClubData() => _club.AddResult(_score, _opponentScore, ResultType, false);

    /// <summary>Books the players' lines; <paramref name="figures"/> is the match's page of the season, if it is current.</summary>
    public void DoBattleSummary(LeagueBase? league, int seasonId, MatchFigures? figures)
    {
        foreach (var player in PlayingList)
        {
            player.DoBattleSummary(league, seasonId, figures);
        }
    }

    /// <summary>A tournament books its players as a league does.</summary>
    public void DoClBattleSummary(LeagueBase? league, int seasonId, MatchFigures? figures) =>
        DoBattleSummary(league, seasonId, figures);

    /// <summary>Lifts the roster's bans for this kind of match, which have now been served.</summary>
    public void ClearPlayerState(int battleType)
    {
        foreach (var player in Players)
        {
            player.ClearState(battleType);
        }
    }

    public void SendUserMessage()
    {
        BattleMessageHelp.CreateBaseballMessage(UserPlayer, ResultType, _club.Name);
        BattleMessageHelp.MakeBaseballBanMessage(UserPlayer, _opponentClub.Name);
        BattleMessageHelp.MakeBaseballHurtMessage(UserPlayer, _opponentClub.Name);
    }

    private void SetTeamStats(BaseballMatchResult r, bool isHome, bool isPlayByPlay)
    {
        TeamStat = isHome ? r.HomeTeamStat : r.AwayTeamStat;
        (_score, _opponentScore) = isHome ? (r.HomeScore, r.AwayScore) : (r.AwayScore, r.HomeScore);
        (B_AtBats, B_Runs, B_Hits, B_RunsBattedIn, B_HomeRuns, B_Walks, B_Strikeouts) = isHome
            ? (r.H_B_AtBats, r.H_B_Runs, r.H_B_Hits, r.H_B_RunsBattedIn, r.H_B_HomeRuns, r.H_B_Walks, r.H_B_Strikeouts)
            : (r.A_B_AtBats, r.A_B_Runs, r.A_B_Hits, r.A_B_RunsBattedIn, r.A_B_HomeRuns, r.A_B_Walks, r.A_B_Strikeouts);
        (P_InningsPitched, P_Hits, P_Runs, P_EarnedRuns, P_Walks, P_Strikeouts, P_HomeRuns) = isHome
            ? (r.H_P_InningsPitched, r.H_P_Hits, r.H_P_Runs, r.H_P_EarnedRuns, r.H_P_Walks, r.H_P_Strikeouts, r.H_P_HomeRuns)
            : (r.A_P_InningsPitched, r.A_P_Hits, r.A_P_Runs, r.A_P_EarnedRuns, r.A_P_Walks, r.A_P_Strikeouts, r.A_P_HomeRuns);
        B_Runs = Math.Max(0, B_Runs);
        P_Runs = Math.Max(0, P_Runs);

        if (isPlayByPlay)
        {
            Scores = [.. TeamStat.InningScores];
            Hits = [.. TeamStat.InningHits];
            Errors = new(TeamStat.InningErrors);
        }
    }

    private void PreparePlayerHurtRandList(XShakeBucket<int> hurtDraw)
    {
        foreach (var player in PlayingList)
        {
            AddPlayerToHurtRandList(player, hurtDraw);
        }
    }

    private static void AddPlayerToHurtRandList(BaseballBattlePlayer player, XShakeBucket<int> hurtDraw)
    {
        var isProtected = player.Player is UserModel career
            && (career.NoInjuredBattleCount > 0 || User.Instance.BattleManager.TotalPlayTimes <= UninjurableFirstMatches);
        if (!isProtected)
        {
            hurtDraw.AddItem(player.GetHurtWeight(), player.GetId());
        }
    }

    private void CalculatePlayerHurt(XShakeBucket<int> hurtDraw)
    {
        _hurtNum = GetHurtNum();
        for (var injury = 0; injury < _hurtNum; injury++)
        {
            AddPlayerHurt(hurtDraw.GetOne());
        }
    }

    private void SetupFirstMvpBuff()
    {
        if (ResultType == BattleResultType.WIN && PlayingUser is not null && User.Instance.BattleManager.NeedFirstMvp())
        {
            User.Instance.BattleManager.FirstMvpBuff = true;
        }
    }
}
