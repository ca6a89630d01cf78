namespace DiamondYears.ScreenFlow;

/// <summary>The match that the scoreboard replays inning by inning.</summary>
public sealed record SimulatedScoreboardProperties(BattleBase CurrentBattle) : ScreenProperties;

/// <summary>The match whose result and highlights are summed up.</summary>
public sealed record GameSummaryProperties(BattleBase CurrentBattle) : ScreenProperties;

/// <summary>The match whose batting and pitching lines are listed.</summary>
public sealed record BoxScoreProperties(BattleBase CurrentBattle) : ScreenProperties;

/// <summary>The match in which the player's own performance is rated.</summary>
public sealed record PerformanceDashboardProperties(BattleBase CurrentBattle) : ScreenProperties;

/// <summary>The match whose round is summed up.</summary>
public sealed record GroupStageSummaryProperties(BattleBase CurrentBattle) : ScreenProperties;

/// <summary>The league whose standings are shown.</summary>
public sealed record LeagueRankUIProperties(int LeagueId) : ScreenProperties;

/// <summary>The season whose next games the club's morale decides; null when the league is unknown.</summary>
public sealed record TeamMoraleProperties(SeasonBase? SeasonBase) : ScreenProperties;
