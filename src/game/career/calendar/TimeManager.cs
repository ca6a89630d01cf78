namespace DiamondYears.Career;

/// <summary>The calendar: steps a career day by day and settles what the days that passed have brought.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    private const string BattleCountKey = "BattleCount";
    private const int MaxWeeksPerSettlement = 8;
    private const int MatchesPerMiniGame = 8;

    // Other clubs watch the player between these rounds of the season.
    private const int FirstPoachingRound = 6;
    private const int LastPoachingRound = 23;

    // Only a newcomer's matches are reported to analytics.
    private const int MaxReportedSeasons = 2;
    private const int MaxReportedMatches = 99;

    private int _nextType;

    /// <summary>The game time in Unix seconds: always 01:00 UTC of the game date, and 0 outside a career.</summary>
    public long NowTime { get; set; }

    /// <summary>The time up to which salary, fans and offers have been settled.</summary>
    public long WeekSettleTime { get; set; }

    private static User Player => User.Instance;

    private static BaseballBattleResultUIManager Results => BaseballBattleResultUIManager.Instance;

    public void Init()
    {
        NowTime = GameConst.FIRST_DAY_TICK;
        WeekSettleTime = NowTime - GameConst.DAY;
    }

    public void Logout() => NowTime = WeekSettleTime = 0;

    public TimeSaveData PackData() => new() { NowTime = NowTime, WeekSettleTime = WeekSettleTime };

    public void LoadData(TimeSaveData data) => (NowTime, WeekSettleTime) = (data.NowTime, data.WeekSettleTime);

    /// <summary>Advances by up to that many days and starts the run of result screens.</summary>
    /// <param name="days">The most days to step; the advance stops early at the player's match or a special date.</param>
    /// <param name="showCalendar">Whether the run opens with the calendar leafing through the days skipped.</param>
    public void Next(int days, bool showCalendar = false)
    {
        if (IsTimeToRetire() || !Player.BattleManager.CheckSeasonCd())
            return;

        var beginDay = GameTime.ToDate(NowTime).Day;
        Settle(StartNext(days));
        if (showCalendar)
            Results.AddTimeSkipUI(beginDay);
        Results.MakeBattleResultUIList();
        Results.ShowNext();
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Plays one day unwatched and without result screens.</summary>
    public void SkipDay(Action? onSkipped = null)
    {
        Settle(SkipNext());
        RecordManager.Instance.SaveRecord();
        onSkipped?.Invoke();
    }

    /// <summary>Steps the days of an advance and returns how many there were.</summary>
    public int StartNext(int durationDays)
    {
        PrepareDays();
        Results.Clear();

        var days = 0;
        while (days < durationDays)
        {
            if (PlayDay(++days, isSkip: false))
            {
                CountMatch();
                break;
            }

            if (StopDates.StopsOn(Today))
                break;
        }

        EventManager.Instance.Dispatch(EventConfig.BattleDateComplete);
        return days;
    }

    public int SkipNext()
    {
        PrepareDays();
        PlayDay(1, isSkip: true);
        EventManager.Instance.Dispatch(EventConfig.BattleDateComplete);
        return 1;
    }

    /// <summary>
    /// Moves to the next date and runs its rules; <paramref name="index"/> counts the days of the advance from 1.
    /// </summary>
    public void NewDay(int index)
    {
        // The first day of a career is its start date itself.
        if (index == 1 && NowTime == GameConst.FIRST_DAY_TICK)
            return;

        NowTime += GameConst.DAY;
        DateRules.Run(Today);
    }

    public void OnTimeChange(int days)
    {
        OnWeekChange();
        Player.OnTimeChange(days);
        OnCheckMessage();
    }

    public void OnWeekChange()
    {
        var weeks = Math.Clamp((NowTime - WeekSettleTime) / GameConst.WEEK, 0, MaxWeeksPerSettlement);
        for (var week = 0; week < weeks; week++)
            Player.OnWeekChange();
        WeekSettleTime += weeks * GameConst.WEEK;
    }

    public void OnCheckMessage()
    {
        var inbox = Player.MessageManager;
        if (Player.Hp < RemoteConfigManager.Instance.ConfigHpCost && NowTime >= inbox.SendHpMessageTime + GameConst.WEEK)
        {
            inbox.SendHpMessageTime = NowTime;
            inbox.AddMessage(new HpNotEnoughMessage());
        }

        var matches = Preferences.GetInt(BattleCountKey);
        if (Player.ClubManager.Club is not null && matches > 0 && matches % MatchesPerMiniGame == 0)
            inbox.AddMessage(new MiniGameMessage(MiniGameManager.Instance.SelectId()));
    }

    public void TriggerEvent()
    {
        var events = GameEventManager.Instance;
        if (_nextType == NextType.BATTLE)
        {
            events.TriggerUserGameEventBattleEnd();
            if (Player.ClubManager.GetLeague()?.GetNowRoundIndex() is not { } round)
                return;
            if (round is >= FirstPoachingRound and <= LastPoachingRound)
                Player.ClubManager.TriggerContractPoaching();
        }
        else
        {
            events.TriggerUserGameEventWeek();
        }

        events.TriggerClubGameEvent();
    }

    private void PrepareDays()
    {
        _nextType = NextType.WEEK;
        Player.BattleManager.PrepareBattle();
    }

    /// <summary>Plays the next day in every league; true when the player's club had a match.</summary>
    private bool PlayDay(int index, bool isSkip)
    {
        NewDay(index);
        if (Player.ClubManager.Club is not null)
            LeagueManager.Instance.BattleByDate(NowTime, isSkip);
        if (Player.BattleManager.CurBattle is null)
            return false;

        _nextType = NextType.BATTLE;
        return true;
    }

    private void Settle(int days)
    {
        OnTimeChange(days);
        TriggerEvent();
        LeagueManager.Instance.CheckAllLeagueSeasonEnd();
    }

    private static void CountMatch()
    {
        var count = Preferences.GetInt(BattleCountKey) + 1;
        Preferences.SetInt(BattleCountKey, count);

        var seasons = Player.Model.AssignedSeasons;
        if (seasons > MaxReportedSeasons || count > MaxReportedMatches)
            return;

        try
        {
            AppEvent.Send($"S{seasons}G{count}", new()
            {
                ["Country"] = Player.Country,
                ["Season"] = seasons,
                ["Hp"] = Player.Hp,
                ["InjuredType"] = Player.InjuredType,
                ["Mvps"] = Player.MvpAwards,
            });
        }
        catch (Exception e)
        {
            Log.Error($"Error in StartNext APP EVENT SEND BATTLE COUNT: {e.Message}");
        }
    }
}
