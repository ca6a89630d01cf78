namespace DiamondYears.Career;

/// <summary>
/// The days after a professional game. Its result moves the club's morale, each point of which decides one of the next
/// games: a win while the club is on fire, a loss while it is on ice. Up to four days are played in all.
/// </summary>
public sealed class MoraleRun
{
    public const int PreviewedMatches = 5;

    private const int MaxDays = 4;

    private readonly int _days;

    /// <summary>Moves the morale by the result of the match just played.</summary>
    public MoraleRun(SeasonBase? season)
    {
        var morale = User.Instance.Model.Morale;
        Upcoming = season is Season regular ? regular.GetNextNRoundBattle(PreviewedMatches) : [];
        AmountBefore = morale.Amount;
        if (User.Instance.BattleManager.CurBattle?.PlayerWin() is { } won)
        {
            morale.Amount = Math.Clamp(morale.Amount + (won ? 1 : -1), Morale.Min, Morale.Max);
            _days = Math.Min(MaxDays, Upcoming.Count);
        }

        Amount = morale.Amount;
    }

    public IReadOnlyList<BattleMiniData> Upcoming { get; }

    public int AmountBefore { get; }

    public int Amount { get; }

    /// <summary>Morale that has just reached 0 already shows the side it is heading for.</summary>
    public bool IsOnFire => Amount == 0 ? AmountBefore < 0 : Amount > 0;

    public int DaysPlayed { get; private set; }

    public bool HasNextDay => DaysPlayed < _days && User.Instance.ClubManager.Club is not null;

    /// <summary>Whether morale makes the next game a win or a loss; null once it is used up.</summary>
    public bool? NextForcedWin => DaysPlayed < Math.Abs(Amount) ? IsOnFire : null;

    /// <summary>Plays the next day and returns the club's game of that day, if it had one.</summary>
    public BattleBase? PlayNextDay()
    {
        var forcedWin = NextForcedWin;
        DaysPlayed++;
        TimeManager.Instance.SkipDay();

        var battle = User.Instance.BattleManager.CurBattle;
        if (forcedWin is { } mustWin && battle?.PlayerWin() == !mustWin)
            battle.SwapScores(mustWin ? SwapReason.PlayerMustWinButLost : SwapReason.PlayerMustLoseButWin);
        return battle;
    }

    /// <summary>Saves, and adds the news of the days played to the result screens still to come.</summary>
    public void Finish()
    {
        if (DaysPlayed > 0)
            BaseballBattleResultUIManager.Instance.QueueSkippedDays();
        RecordManager.Instance.SaveRecord();
    }
}
