namespace DiamondYears.Career;

/// <summary>What the advance button does while the player is still active.</summary>
public static class CalendarAdvance
{
    /// <summary>Whether the club plays within a week; the button then plays, and otherwise skips.</summary>
    public static bool IsMatchNear => TimeManager.Instance.GetUserNextBattleInfo() is not null;

    private static bool IsOffSeason => ZevIvoRuve.Leagues.PlayerLeague.CurrentSeason?.State == SeasonState.END;

    public static void Play()
    {
        LookForClub();
        TimeManager.Instance.Next(IsOffSeason ? 30 : 7);
    }

    public static void Skip()
    {
        LookForClub();
        TimeManager.Instance.Next(IsOffSeason ? 60 : 30, showCalendar: true);
    }

    // A free agent gets offers at every press, so that he is never stuck when the calendar will not move.
    private static void LookForClub()
    {
        if (User.Instance.ClubManager.Club is not null)
            return;
        ErrorTips.Show("NoClubTips");
        User.Instance.ClubManager.OnWeekChange();
    }
}
