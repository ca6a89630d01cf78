namespace DiamondYears.Sim;

/// <summary>Plays one match pitch by pitch. In this game the home side bats first.</summary>
public sealed partial class GameSimulator : SceneSingleton<GameSimulator>
{
    public const int RegulationInnings = 9;

    // From this inning on a manager watches his pitcher even when ahead.
    private const int FirstLateInning = 6;

    // Ids above this are national teams and other tournament sides.
    private const int LastLeagueClubId = 200_000;

    private Team? _home;
    private Team? _away;
    private HitSimulator _hitSim = new();
    private readonly Scorer _scorer = new();
    private Play _play;
    private int _inning = 1;
    private bool _top = true;

    /// <summary>When set, every plate appearance of the matches played from then on is written down in it.</summary>
    public List<GamePlayEvent>? PlayLog { get; set; }

    /// <summary>The sides of the match last set up, as the engine holds them.</summary>
    public (Team Home, Team Away)? Sides => _home is null || _away is null ? null : (_home, _away);

    private Team Home => _home ?? throw NoMatchSet();
    private Team Away => _away ?? throw NoMatchSet();

    public void GameSimulatorSet(BaseballBattleClub home, BaseballBattleClub away)
    {
        _home = new Team(home);
        _away = new Team(away);
        _hitSim = new HitSimulator();
        _inning = 1;
        _top = true;
    }

    /// <summary>Plays until one side wins. The result is always played out: neither flag bends it.</summary>
    public BaseballMatchResult SimulateGame(bool isControlGame, bool isUserWin)
    {
        if (Home.Club.Club.Id > LastLeagueClubId)
        {
            (Home.IsUserInTeam ? Home : Away.IsUserInTeam ? Away : null)?.GiveTeamBuff(1.1f, 1.2f);
        }

        while (_inning <= RegulationInnings || Home.Score == Away.Score)
        {
            PlayHalf(Home, Away);
            if (_inning == RegulationInnings && Away.Score > Home.Score)
            {
                break;
            }

            PlayHalf(Away, Home);
            _inning++;
        }

        var homeWon = Home.Score > Away.Score;
        PitchingStatsAnalyzer.Analyze(Home, Away);
        return new BaseballMatchResult(
            Home.Club.Club.Id, Away.Club.Club.Id, Home.GetTeamStat(homeWon), Away.GetTeamStat(!homeWon));
    }

    public static bool TryWildPitchOrPassedBall(Pitcher pitcher) =>
        Odds.Happens((100 - pitcher.Attributes.Control) * 0.001f + 0.01f);

    public static bool TryStealBase(Batter runner, Pitcher pitcher) =>
        Odds.Happens(runner.Attributes.Steal * 0.008f + runner.Attributes.Speed * 0.004f - pitcher.Attributes.Control * 0.003f);

    public static bool ShouldAdvanceRunner(Batter runner, int baseFrom, int baseTo, int fielderArm) =>
        Odds.Happens((baseTo - baseFrom) * 0.05f + runner.Attributes.Speed * 0.003f - fielderArm * 0.004f);

    private void PlayHalf(Team offense, Team defense)
    {
        if (_inning > RegulationInnings)
        {
            GiveExtraInningBuff(_inning - RegulationInnings);
        }

        SimulateHalfInning(offense, defense, _inning);
        _top = !_top;
    }

    // One side, the user's if he plays, grows stronger with every extra half inning, so a tie does not last.
    private void GiveExtraInningBuff(int extraInning)
    {
        if (Home.IsUserInTeam)
        {
            Home.GiveTeamBuff(1 + 0.2f * extraInning, 1 + 0.3f * extraInning);
        }
        else if (Away.IsUserInTeam)
        {
            Away.GiveTeamBuff(1.2f, 1 + 0.3f * extraInning);
        }
        else
        {
            Home.GiveTeamBuff(1.2f, 1.2f);
        }
    }

    private void SimulateHalfInning(Team offense, Team defense, int inning)
    {
        var state = new InningState();
        _scorer.BeginHalfInning();
        if (WatchesPitcher(offense, defense, inning))
        {
            CheckAndSwitchPitcherIfNeeded(defense, offense, inning, 0, needAddToPlayedPlayers: false);
        }

        defense.AddInningDefensePlayerIds(inning, defense.GetCurrentPitcher().Player);
        defense.AddPlayedPlayers(inning, defense.GetCurrentPitcher().Player);

        while (state.Outs < InningState.OutsPerInning && !IsWalkOff(offense, defense, inning))
        {
            if (WatchesPitcher(offense, defense, inning))
            {
                CheckAndSwitchPitcherIfNeeded(
                    defense, offense, inning, state.GetRunnersOnBaseCount(), needAddToPlayedPlayers: true);
            }

            PlayPlateAppearance(offense, defense, state, inning);
        }

        defense.AddFieldersToPlayedPlayers(inning);
        state.ClearBases();
    }

    private bool IsWalkOff(Team offense, Team defense, int inning) =>
        !_top && inning >= RegulationInnings && offense.Score > defense.Score;

    private static bool WatchesPitcher(Team offense, Team defense, int inning) =>
        inning >= FirstLateInning || defense.Score < offense.Score;

    private static bool CheckAndSwitchPitcherIfNeeded(
        Team defense, Team offense, int inning, int enteringBaseRunners, bool needAddToPlayedPlayers)
    {
        var outgoing = defense.GetCurrentPitcher();
        var lead = defense.Score - offense.Score;
        if ((outgoing.IsFresh && inning < RegulationInnings) || !defense.TrySwitchPitcher(inning, enteringBaseRunners, lead))
        {
            return false;
        }

        var incoming = defense.GetCurrentPitcher().Player;
        defense.IsPitcherSwitched = true;
        outgoing.Stats.IsActive = outgoing.Player.IsActive = incoming.IsActive = true;

        // A two-way user may have come in from the field, or be free to go back to it.
        if (defense.IsUserInTeam)
        {
            defense.GetStartingFielders(incoming.GetId(), 0);
        }

        defense.AddInningDefensePlayerIds(inning, incoming);
        if (needAddToPlayedPlayers)
        {
            defense.AddPlayedPlayers(inning, incoming);
        }

        return true;
    }

    private static InvalidOperationException NoMatchSet() => new("No match has been set up.");
}
