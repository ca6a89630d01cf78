namespace DiamondYears.Battles;

/// <summary>One match between two clubs, from the choice of the lineups to the write-back of the result.</summary>
public abstract partial class BattleBase
{
    private const int SpectatorsWithoutLeague = 100;

    // Baseball has neither extra time nor shoot-outs: extra innings are already in the box score.
    private const int _extraTimeHomeGoal = 0;
    private const int _extraTimeAwayGoal = 0;
    private const int _shootoutHomeGoal = 0;
    private const int _shootoutAwayGoal = 0;

    protected BattleBase(int id, Club home, Club away, int leagueId, int seasonId)
    {
        BattleID = id;
        HomeClub = new BaseballBattleClub(home, away, false);
        AwayClub = new BaseballBattleClub(away, home, false);
        LeagueId = leagueId;
        SeasonId = seasonId;
    }

    public int BattleID { get; set; }
    public BaseballBattleClub HomeClub { get; set; }
    public BaseballBattleClub AwayClub { get; set; }

    /// <summary>A <see cref="BattleType"/>.</summary>
    public int Type { get; set; }

    /// <summary>A <see cref="BattleStage"/>.</summary>
    public int Stage { get; set; }
    public int LeagueId { get; set; }
    public int SeasonId { get; set; }
    public int Spectator { get; set; }
    public bool InShootoutTime { get; set; }
    public TeamStat HomeTeamStat { get => field ??= new(); set; }
    public TeamStat AwayTeamStat { get => field ??= new(); set; }

    /// <summary>What the user threw; null unless he pitched.</summary>
    public PitchInfo[]? PitchInfos { get; set; }

    public int HomeClubGoal => HomeTeamStat.BatterTotal.Runs + _extraTimeHomeGoal + _shootoutHomeGoal;
    public int AwayClubGoal => AwayTeamStat.BatterTotal.Runs + _extraTimeAwayGoal + _shootoutAwayGoal;

    protected LeagueConfig? LeagueRow => Tables.Get<LeagueConfigTable>().GetConfigByID(LeagueId);
    protected BaseballBattleClub Winner => HomeClubGoal > AwayClubGoal ? HomeClub : AwayClub;
    protected BaseballBattleClub Loser => HomeClubGoal > AwayClubGoal ? AwayClub : HomeClub;

    /// <summary>Plays the match, pitch by pitch or with the quick simulator, and books its result. Call it once.</summary>
    public void BeginBattle(bool isPlayByPlay)
    {
        CalculateFormation();
        SetupPitcherAndBatter();
        CalculateSpectatorCount();

        // Without a pitcher or a batter no pitch can be thrown, but the quick simulator still finds a result.
        isPlayByPlay = isPlayByPlay && Team.CanBeFielded(HomeClub) && Team.CanBeFielded(AwayClub);
        var result = isPlayByPlay ? PlayPitchByPitch() : CalculateClubGoal();
        HomeClub.SetScore(result, isHome: true, isPlayByPlay);
        AwayClub.SetScore(result, isHome: false, isPlayByPlay);
        CalculateBattleClubResult(isPlayByPlay);
        if (!isPlayByPlay && HomeClubGoal != AwayClubGoal)
        {
            PitcherHelper.DecideQuickMatch(Winner, Loser, winnersBatFirst: Winner == HomeClub);
        }

        BattleEnd();
    }

    public abstract bool NeedExtraTime();

    public void SendUserBattleMessage() => GetUserClub()?.SendUserMessage();

    public BaseballBattlePlayer? GetUserPlayer() => HomeClub.UserPlayer ?? AwayClub.UserPlayer;

    public BaseballBattleClub? GetUserClub() => HomeClub.UserIn ? HomeClub : AwayClub.UserIn ? AwayClub : null;

    /// <summary>The <see cref="BattleResultType"/> of the user's club; a draw when it did not play.</summary>
    public int GetUserBattleResult()
    {
        var clubId = User.Instance.GetClubId();
        if (HomeClub.Club.Id == clubId)
        {
            return HomeClub.ResultType;
        }

        return AwayClub.Club.Id == clubId ? AwayClub.ResultType : BattleResultType.DRAW;
    }

    public bool IsUserClubWin() => PlayerWin() == true;

    /// <summary>Whether the user's side won; null when he is on neither.</summary>
    public bool? PlayerWin() => GetUserClub() is { } side ? side == Winner && HomeClubGoal != AwayClubGoal : null;

    public double GetPrestige() => LeagueRow?.Prestige ?? 0;

    public List<BaseballBattlePlayer> GetAllPlayingPlayers() => [.. HomeClub.PlayingList.Union(AwayClub.PlayingList)];

    /// <summary>The experience that the user earned.</summary>
    public int GetAssignedExp()
    {
        if (GetUserPlayer() is not { } player)
        {
            return 0;
        }

        var user = User.Instance;
        var performance = player.GetParticipation() * user.AbilityManager.GetTotalAbilityLevel() * player.GetTotalShowScore();
        return (int)(GetPrestige() * performance * user.ClubManager.GetClubPrestige());
    }

    public int GetAddFansNum() => GetUserPlayer()?.FansAdd ?? 0;

    /// <summary>Decides the pitchers of record of a quick match; call <c>GetScores</c> on both sides first.</summary>
    public (BaseballBattlePlayer? Winning, BaseballBattlePlayer? Save, BaseballBattlePlayer? Losing) GetKeyPitcher()
    {
        PitcherHelper.DeterminePitchers(HomeClub, AwayClub);
        return (Winner.GetWinningPitcher(), Winner.GetSavePitcher(), Loser.GetLosingPitcher());
    }

    public UserHighlights GetUserPerformance() => GetUserClub() is { UserPlayer: { } player } side
        ? player.CalculatePlayerPerformance(side, LeagueId)
        : throw new InvalidOperationException("The user is on neither side of this match.");

    public (List<int> Away, List<int> Home) GetScoreOfBothSidesIn9Games() => (AwayClub.Scores, HomeClub.Scores);

    public override string ToString() =>
        $"BattleID: {BattleID}\nSpectator: {Spectator}\nHomeClub: {HomeClub.Club.Name}\nAwayClub: {AwayClub.Club.Name}\n" +
        $"Score: {HomeClubGoal}:{AwayClubGoal}";

    /// <summary>Gives the result back to the clubs and the league's statistics.</summary>
    protected abstract void CallBackData();

    /// <summary>Tells the world of a remarkable result; most kinds of match make no news.</summary>
    protected virtual void SendWorldMessage()
    {
    }

    private void CalculateFormation()
    {
        FormationHelper.ForThisThread.Choose(HomeClub);
        FormationHelper.ForThisThread.Choose(AwayClub);
    }

    private void SetupPitcherAndBatter()
    {
        HomeClub.SetupPitcherAndBatter();
        AwayClub.SetupPitcherAndBatter();
    }

    private void CalculateSpectatorCount() => Spectator = LeagueRow is { } league
        ? league.SpectatorBase + (int)(league.Prestige * league.GetSpectatorRound())
        : SpectatorsWithoutLeague;

    private BaseballMatchResult PlayPitchByPitch()
    {
        GameSimulator.Instance.GameSimulatorSet(HomeClub, AwayClub);
        var result = GameSimulator.Instance.SimulateGame(false, false);
        HomeTeamStat = result.HomeTeamStat;
        AwayTeamStat = result.AwayTeamStat;
        return result;
    }

    private void CalculateBattleClubResult(bool isPlayByPlay)
    {
        HomeClub.BattleResult(isPlayByPlay);
        AwayClub.BattleResult(isPlayByPlay);
        if (isPlayByPlay)
        {
            return;
        }

        EnsureConsistentHABPHomeRun(batting: HomeClub, pitching: AwayClub);
        EnsureConsistentHABPHomeRun(batting: AwayClub, pitching: HomeClub);
        HomeClub.CalculatePlayerScore();
        AwayClub.CalculatePlayerScore();
    }

    // Spreading the totals can cost a side home runs; then nobody gave them up either. Nor did a pitcher give up more
    // home runs than runs or hits: the pitchers' home runs are fitted to the batters', within those.
    private static void EnsureConsistentHABPHomeRun(BaseballBattleClub batting, BaseballBattleClub pitching)
    {
        if (batting.B_HomeRuns == 0)
        {
            pitching.P_HomeRuns = 0;
            pitching.PlayingList.ForEach(player => player.P_HomeRuns = 0);
            return;
        }

        var (pitchers, homeRuns) = (pitching.PitchersForNow(), LineFigure.HomeRunsAllowed);
        homeRuns.Cap(pitchers, new HomeRunRoom());
        var missing = batting.B_HomeRuns - homeRuns.Sum(pitchers);
        if (missing > 0)
        {
            homeRuns.Fill(LineFigure.RunsAllowed.MostFirst(pitchers), missing, new HomeRunRoom());
        }
        else
        {
            homeRuns.TakeAbove(homeRuns.MostFirst(pitchers), -missing, new Limit(0));
        }

        pitching.P_HomeRuns = homeRuns.Sum(pitchers);
    }

    private readonly struct HomeRunRoom : IPlayerLimit
    {
        public int Of(BaseballBattlePlayer pitcher) => Math.Min(pitcher.P_Runs, pitcher.P_Hits);
    }

    private void BattleEnd()
    {
        CalculateMVP();
        CalculateAddFans();
        ClearPlayerState();
        CallBackData();
        SendWorldMessage();
        SetPitchInfos();
    }

    private void CalculateMVP()
    {
        // Match scores stop at 10; between two who reached it, the engine's own rating tells the better game.
        var ratings = Winner.TeamStat.PlayerScoreRating;
        float Rating(BaseballBattlePlayer player) => ratings.GetValueOrDefault(player.GetId());
        BaseballBattlePlayer? best = null;
        foreach (var player in Winner.PlayingList)
        {
            if (player.Score > (best?.Score ?? 0) || (player.Score == best?.Score && Rating(player) > Rating(best)))
            {
                best = player;
            }
        }

        if (best is null)
        {
            return;
        }

        best.Mvp = true;
        if (best.IsUser())
        {
            AchievementManager.Instance.AddMVPByPlayerPosition();
        }
    }

    private void CalculateAddFans()
    {
        if (GetUserPlayer() is not { } player)
        {
            return;
        }

        var forPerformance = XShake.GetPointBetween((int)(player.Score * 3), (int)(player.Score * 5));
        var forHomeRun = player.B_HomeRuns > 0 || player.P_HomeRuns > 0 ? XShake.GetPointBetween(10, 20) : 0;
        var fans = User.Instance.ClubManager.GetClubPrestige() * (GetPrestige() * (forPerformance + forHomeRun));
        User.Instance.Model.AddFans((int)fans);
    }

    private void ClearPlayerState()
    {
        HomeClub.ClearPlayerState(Type);
        AwayClub.ClearPlayerState(Type);
    }

    private void SetPitchInfos()
    {
        if (GetUserPlayer() is { } player && player.HasPitched())
        {
            PitchInfos = PitchSpeedSelector.Allocate(player, LeagueId);
        }
    }
}
