using static DiamondYears.Config.AchievementConst;

namespace DiamondYears.Career;

/// <summary>The player's match ledger: pays out each match of the player's club and remembers the recent ones.</summary>
public sealed partial class UserBattleManager
{
    public const int NEED_LOSANGELES_TRAIN_MIN_TIMES = 2;

    private const int HistoryLength = 100;
    private const int ExpPortions = 4;

    // A newcomer is fielded this often, and nobody fit is left out more often than this in a row.
    private const int GraceMatches = 2;

    private static readonly int[] PlayerAchievements =
    [
        BaseBallAchievement.HomeRunRookie, BaseBallAchievement.MVPPerformance, BaseBallAchievement.HatTrickHero,
        BaseBallAchievement.PitchingMaster, BaseBallAchievement.StrikeoutGame,
    ];

    private static readonly int[] MatchAchievements =
        [BaseBallAchievement.DominantVictory, BaseBallAchievement.RevengeOfTheProdigal];

    private static readonly int[] StreakAchievements =
        [BaseBallAchievement.KeyPlayer, BaseBallAchievement.Restless, BaseBallAchievement.PerfectTen];

    // Newest first.
    private List<UserBattleHistory> _history = [];
    private int _benchedStreak;

    /// <summary>The match of the player's club in the current advance, if it has played.</summary>
    public BattleBase? CurBattle { get; set; }

    /// <summary>Real time, in Unix seconds, at which the wait between seasons ends; 0 when there is none.</summary>
    public long SeasonCdEndTime { get; set; }

    public int TodaySeasonEndCount { get; set; }

    /// <summary>Real time of the last daily reset of the wait.</summary>
    public long UpdateTime { get; set; }

    /// <summary>Matches since the last appearance that the player could have played and did not.</summary>
    public int NoPlayingTimes { get; set; }

    public int PlayingTimes { get; set; }

    public int TotalPlayTimes { get; set; }

    /// <summary>Whether the boost of the first MVP award has been used up.</summary>
    public bool FirstMvpFlag { get; set; }

    public bool FirstMvpBuff { get; set; }

    public void PrepareBattle() => CurBattle = null;

    public void EndBattle(int yearIndex, BattleBase? battle)
    {
        if (battle is null)
            return;

        CurBattle = battle;
        AddHistory(battle);
        GiveExpAndFans(battle);
        if (battle.GetUserPlayer() is not { } player)
            return;

        var user = User.Instance;
        if (player.IsPlaying())
            user.DelHpByBattle();
        user.AddMoney(player.Bonus, AppEventConst.MONEY_CHANGE_REASON.BattleBonus);
        AddPlayTimes(player);
        user.StatisticsManager.BattleEnd(yearIndex, battle);
        CheckAchievement(battle, player);
    }

    /// <summary>Whether the calendar may advance; when not, the player is shown why.</summary>
    public bool CheckSeasonCd()
    {
        if (SeasonCdEndTime <= 0)
            return true;

        var now = TimeStamp.GetServerTimeToLocal();
        if (now >= SeasonCdEndTime)
        {
            SeasonCdEndTime = 0;
            return true;
        }

        if (now == -1)
            ErrorTips.RequireNetworkError();
        else
            ScreenEvents.OpenPanel(ScreenIds.SeasonCdUI, new SeasonCdUIProperties(now));
        return false;
    }

    public bool NeedFirstMvp() => TotalPlayTimes > GraceMatches && !FirstMvpFlag;

    public void FirstMvpBuffEnd()
    {
        FirstMvpFlag = true;
        FirstMvpBuff = false;
    }

    public bool MustPlaying() => TotalPlayTimes <= GraceMatches || NoPlayingTimes > GraceMatches;

    public BattleSaveData PackData() => new()
    {
        HistoryList = [.. _history],
        SeasonCdEndTime = SeasonCdEndTime,
        TodaySeasonEndCount = TodaySeasonEndCount,
        UpdateTime = UpdateTime,
        NoPlayTimes = NoPlayingTimes,
        PlayTimes = PlayingTimes,
        TotalPlayTimes = TotalPlayTimes,
        FirstMvpFlag = FirstMvpFlag,
    };

    public void LoadData(BattleSaveData? data)
    {
        if (data is null)
            return;

        _history = [.. data.HistoryList];
        SeasonCdEndTime = data.SeasonCdEndTime;
        TodaySeasonEndCount = data.TodaySeasonEndCount;
        UpdateTime = data.UpdateTime;
        NoPlayingTimes = data.NoPlayTimes;
        PlayingTimes = data.PlayTimes;
        TotalPlayTimes = data.TotalPlayTimes;
        FirstMvpFlag = data.FirstMvpFlag;
    }

    public void Dispose() => _history.Clear();

    private void AddHistory(BattleBase battle)
    {
        if (battle.Type != BattleType.LEAGUE)
            return;

        _history.Insert(0, new UserBattleHistory(battle));
        while (_history.Count > HistoryLength)
            _history.RemoveAt(HistoryLength);
    }

    private static void GiveExpAndFans(BattleBase battle)
    {
        var user = User.Instance;
        user.AssignedExp = battle.GetAssignedExp() / ExpPortions * 2;
        user.AssignedExpCount = ExpPortions;
        if (battle.GetUserPlayer()?.IsPlaying() == true)
            user.AddMedicineExp(user.AssignedExp);
        user.Model.AddFans(battle.GetAddFansNum());
    }

    private void AddPlayTimes(BaseballBattlePlayer player)
    {
        TotalPlayTimes++;
        if (player.IsPlaying())
        {
            PlayingTimes++;
            NoPlayingTimes = _benchedStreak = 0;
            return;
        }

        if (player.CanPlay() == 0)
            NoPlayingTimes++;
        _benchedStreak = player.NotPlayReason == NoPlayReason.Competition ? _benchedStreak + 1 : 0;
        if (_benchedStreak >= NEED_LOSANGELES_TRAIN_MIN_TIMES)
            User.Instance.TrainManager.TriggerLosAngeles4am();
    }

    private static void CheckAchievement(BattleBase battle, BaseballBattlePlayer player)
    {
        if (player.Mvp)
        {
            AppEvent.GetGameMvp();
            User.Instance.StatisticsManager.AddLeagueMvp(battle.LeagueId);
        }

        var achievements = AchievementManager.Instance;
        foreach (var id in PlayerAchievements)
            achievements.CheckBaseBallAchievement(id, player);
        foreach (var id in MatchAchievements)
            achievements.CheckBaseBallAchievement(id, battle);
        foreach (var id in StreakAchievements)
            achievements.CheckBaseBallAchievement(id);
    }
}
