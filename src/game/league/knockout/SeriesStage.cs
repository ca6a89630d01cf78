namespace DiamondYears.Leagues;

/// <summary>A round of series: its <see cref="CLSeasonState"/>, its length in days and the wins that decide a series.</summary>
/// <param name="SwapDays">The days, from 0, on which the series move to the other club's ground.</param>
public sealed record SeriesRound(int State, int Days, int WinsNeeded, params int[] SwapDays);

/// <summary>A knockout of series, one game a day. A round lasts its full length however early its series are decided.</summary>
public abstract class SeriesStage(SeasonBase season, int entryRank, params SeriesRound[] rounds)
    : AbstractEliminationStage(season, entryRank)
{
    private int _NeedDurationDay = 1;
    private int _NeedWinCount = 1;

    protected SeriesRound? CurrentRound => Array.Find(rounds, round => round.State == Season.State);

    protected bool IsFirstRound => Season.State == rounds[0].State;

    /// <summary>The clubs that play the current round, in today's pairing order.</summary>
    protected virtual List<CLClub> Contenders => AllList;

    public override void MakeFirstRound() => MakeRoundBySeasonStage(rounds[0].State);

    public override List<CLCourseRound> GetRoundsByDate(long date)
    {
        MakeSureNeedWinCountAndNeedDurationDay();
        return base.GetRoundsByDate(date).FindAll(HasGamesToPlay);
    }

    public override void CheckUpgrade()
    {
        if (IsEnd || LatestRound is not { } today || today.Time > Schedule.Today) return;

        StageDayCounter++;
        MakeSureNeedWinCountAndNeedDurationDay();
        DoUpgrade();
        if (StageDayCounter < _NeedDurationDay)
        {
            MakeRoundBySeasonStage(Season.State);
            return;
        }

        StageDayCounter = 0;
        MakeNextCourse();
    }

    protected bool HasGamesToPlay(CLCourseRound round) => round.BattleDic.Values.Any(IsNeeded);

    protected override bool IsOpen(CLClub home, CLClub away) => home.WinCount < _NeedWinCount && away.WinCount < _NeedWinCount;

    protected override List<CLClub> GetUpgradeClubs(int courseType)
    {
        if (StageDayCounter == 0) ArrangeRound();
        else if (CurrentRound?.SwapDays.Contains(StageDayCounter) == true) SwapHomeAway();
        return Contenders;
    }

    /// <summary>Brings the <see cref="Contenders"/> into pairing order on a round's first day.</summary>
    protected abstract void ArrangeRound();

    /// <summary>Writes a game into the bracket that the player's screens draw.</summary>
    protected abstract void RecordInBracket(
        CLClub winner, CLClub loser, CLClub home, CLClub away, CLEliminationBattleResult result);

    protected override void ProcessUserMatchResult(BattleBase battle, BattleMiniData game)
    {
        User.Instance.BattleManager.EndBattle(Season.GetBeginYear(), battle);
        battle.SendUserBattleMessage();
    }

    protected void RecordEntrants()
    {
        if (UserIn) LeagueUser.Bracket.ClubsId.AddRange(AllList.Select(entry => entry.Id));
    }

    private void MakeSureNeedWinCountAndNeedDurationDay() =>
        (_NeedDurationDay, _NeedWinCount) = CurrentRound is { } round ? (round.Days, round.WinsNeeded) : (1, 1);

    private void SwapHomeAway()
    {
        for (var home = 0; home + 1 < AllList.Count; home += 2) AllList.Reverse(home, 2);
        UpdateEliminationIndex(AllList);
    }

    private void DoUpgrade()
    {
        foreach (var (home, away) in Pairs(Contenders))
        {
            if (IsOpen(home, away) && GetClubResult(home.EliminationIndex, away.EliminationIndex) is { } result)
                UpdateClubStatus(home, away, result);
        }
    }

    private void UpdateClubStatus(CLClub home, CLClub away, CLEliminationBattleResult result)
    {
        var (winner, loser) = Decide(home, away, result);
        if (UserIn) RecordInBracket(winner, loser, home, away, result);
        if (++winner.WinCount < _NeedWinCount) return;

        Advance(winner, loser);
        if (loser.IsUsers) ShowElimination();
    }

    // Only the round's contenders start again from nothing: a waiting club keeps a win it was given in hand.
    private void MakeNextCourse()
    {
        foreach (var entry in Contenders) entry.IsUpgrade = entry.WinCount >= _NeedWinCount;
        AllList.RemoveAll(entry => !entry.IsUpgrade);
        ResetWinCount(Contenders);

        if (Array.Find(rounds, round => round.State > Season.State) is { } next) MakeRoundBySeasonStage(next.State);
        else MakeChampion();
    }

    private static void ResetWinCount(List<CLClub> clClubs) => clClubs.ForEach(entry => entry.WinCount = 0);
}
