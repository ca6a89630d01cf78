/*
 * Makes the user's side win or lose a quick match. ProcessMatchResult may exchange the two scores
 * inside a fresh result, while SwapScores does so after booking and therefore also moves the wins,
 * losses and runs already credited. Both paths go through ExchangeScores and SettleScore, which
 * bring the result, the team statistics and the stored goals into line. Until those two have run,
 * goals and statistics still describe the old score, so corrections derived from it come first.
 */
namespace DiamondYears.Battles;

// Turning a quick match around, before or after its result has been booked.
public abstract partial class BattleBase
{
    private int _homeGoal;
    private int _awayGoal;

    /// <summary>Makes the user's side the winner of a quick match.</summary>
    public bool ShouldGuarantee { get; set; }

    /// <summary>Makes the user's side the loser of a quick match.</summary>
    public bool ShouldLose { get; set; }

    /// <summary>The score of a quick match; 0:0 for one played pitch by pitch.</summary>
    protected (int Home, int Away) QuickScore => (_homeGoal, _awayGoal);

    /// <summary>Turns a booked quick match around, with the standings and the schedule's record of it.</summary>
    public void SwapScores(SwapReason reason)
    {
        if (_BaseBallMatchResult is not { } result)
        {
            return;
        }

        // Winner and Loser are read from the team statistics, so the counts have to move before
        // ExchangeScores reverses those.
        SwapWinLoseCount(reason);
        // With 3:5 stored, home gains 2 and away gains -2, which turns home's 3 for and 5 against
        // into 5 and 3.
        SwapRunsForAndAgainst(HomeClub, gained: _awayGoal - _homeGoal);
        SwapRunsForAndAgainst(AwayClub, gained: _homeGoal - _awayGoal);
        ExchangeScores(result);
        SettleScore(result);
        ModifyBattleMiniData();
        LeagueManager.Instance.GetRegularSeason(LeagueId)?.UpdateRank();
    }

    private void ProcessMatchResult(BaseballMatchResult result, bool isHome)
    {
        if (GetUserClub() is not null)
        {
            HandleUserInMatch(result, isHome);
        }

        (_homeGoal, _awayGoal) = (result.HomeScore, result.AwayScore);
    }

    private void HandleUserInMatch(BaseballMatchResult result, bool isHome)
    {
        // An active tactical expert takes precedence: the two flags are not consulted then, though
        // SettleScore still clears them.
        if (User.Instance.Model.CheckTacticalExpertActivated())
        {
            HandleTacticalExpert(result, isHome);
        }
        else
        {
            HandleGuaranteeOrLose(result, isHome);
        }
    }

    private void HandleTacticalExpert(BaseballMatchResult result, bool isHome)
    {
        // A charge is spent even when the user's side is already ahead.
        User.Instance.Model.ReduceTacticalExpertBuffCount(1);
        DecideToSwap(result, homeMustWin: isHome);
    }

    private void HandleGuaranteeOrLose(BaseballMatchResult result, bool isHome)
    {
        if (ShouldGuarantee || ShouldLose)
        {
            // ShouldGuarantee prevails when both flags are set. An away user who should lose makes
            // homeMustWin true.
            DecideToSwap(result, homeMustWin: ShouldGuarantee ? isHome : !isHome);
        }
    }

    private void DecideToSwap(BaseballMatchResult result, bool homeMustWin)
    {
        var lead = homeMustWin ? result.HomeScore - result.AwayScore : result.AwayScore - result.HomeScore;
        // With homeMustWin, 3:5 gives a lead of -2 and becomes 5:3, while 5:3 gives 2 and stays.
        if (lead <= 0)
        {
            ExchangeScores(result);
        }

        SettleScore(result);
    }

    private void ExchangeScores(BaseballMatchResult result)
    {
        result.SwapHomeAwayValues();
        // HomeClubGoal and AwayClubGoal read these totals, so exchanging Runs also reverses Winner
        // and Loser.
        var (home, away) = (HomeTeamStat.BatterTotal, AwayTeamStat.BatterTotal);
        (home.Runs, away.Runs) = (away.Runs, home.Runs);
    }

    private void SettleScore(BaseballMatchResult result)
    {
        (_homeGoal, _awayGoal) = (result.HomeScore, result.AwayScore);
        ShouldGuarantee = ShouldLose = false;
    }

    private void SwapWinLoseCount(SwapReason reason)
    {
        if (reason is SwapReason.PlayerMustWinButLost or SwapReason.PlayerMustLoseButWin)
        {
            // The old winner trades a win for a loss and the old loser the reverse, so each side's
            // number of decided games stays the same.
            TurnLossesIntoWins(Winner, -1);
            TurnLossesIntoWins(Loser, 1);
        }
    }

    private static void TurnLossesIntoWins(BaseballBattleClub side, int count)
    {
        side.Club.WinCount += count;
        side.Club.LoseCount -= count;
        if (side.UserPlayer?.Player is UserModel career)
        {
            career.TotalWinCount += count;
            career.TotalLoseCount -= count;
        }
    }

    private static void SwapRunsForAndAgainst(BaseballBattleClub side, int gained)
    {
        if (side.Club is Club club)
        {
            club.TotalGetGoal += gained;
            club.TotalLoseGoal -= gained;
        }
    }

    private void ModifyBattleMiniData()
    {
        if (LeagueManager.Instance.GetLeague(LeagueId)?.GetNowSeason() is { } season)
        {
            // Only the season's current round is searched; without a match there, the schedule's
            // record is left alone.
            var round = season.AllCourses.Values.FirstOrDefault(course => course.RoundID == season.NowRoundId);
            round?.GetClubBatterMiniData(HomeClub.Club.Id, AwayClub.Club.Id)?.SetGoal(_homeGoal, _awayGoal);
        }
    }
}
