namespace DiamondYears.ScreenFlow;

/// <summary>The champion, the most valuable player and the four leaders of a finished season.</summary>
public sealed record LeagueSeasonSummaryUIProperties(
    int LeagueId, int SeasonMvpPlayerId, Club? ChampionClub, List<LeaderPlayerModel> LeaderPlayerModels) : ScreenProperties;

/// <summary>The finished season of the player's club.</summary>
public sealed record TeamSeasonRecapUIProperties(int LeagueId, int ClubId) : ScreenProperties;

/// <summary>The player's own finished season.</summary>
public sealed record PlayerSeasonSummaryUIProperties(int LeagueId, int ClubId) : ScreenProperties;

/// <summary>What the club expects of the coming season.</summary>
public sealed record SeasonTargetUIProperties(ClubTargetConfig? Cfg, int LastSeasonRank) : ScreenProperties;

/// <summary>Whether the club met its season target, and the bonus that earns the player.</summary>
public sealed record SeasonTargetResultUIProperties(bool Success, string TargetContent, int Bonus) : ScreenProperties
{
    public bool IsBonusPaid { get; internal set; }
}

/// <summary>The season-end raise and the figures that earned it.</summary>
public sealed record SalaryAdjustmentProperties(int playingCount, int mvpCount, int clubRank, long oldSalary, long newSalary)
    : ScreenProperties;

/// <summary>The wall-clock second at which the wait between two seasons is shown.</summary>
public sealed record SeasonCdUIProperties(long NowTime) : ScreenProperties;

/// <summary>Whether the ranking list opens with its animation, as it does at the end of a season.</summary>
public sealed record RankingListUIProperties(bool isOpenAnimation) : ScreenProperties;

/// <summary>The day of the month on which a skip through the calendar began.</summary>
public sealed record CalendarSkipUIProperties(int beginDay) : ScreenProperties;
