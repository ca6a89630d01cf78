namespace DiamondYears.ScreenFlow;

/// <summary>A knockout stage as it stands after the player's match.</summary>
public abstract record KnockoutProperties(
    BattleBase CurrentBattle, LeagueBase League, CourseBase? Round, IEliminationStage EliminationStage) : ScreenProperties;

/// <summary>A bracket of single games.</summary>
public sealed record KnockoutStageScoreboardProperties(
    BattleBase CurrentBattle, LeagueBase League, CourseBase? Round, IEliminationStage EliminationStage)
    : KnockoutProperties(CurrentBattle, League, Round, EliminationStage);

/// <summary>A bracket of professional playoff series.</summary>
public sealed record ImportantLeagueUIProperties(
    BattleBase CurrentBattle, LeagueBase League, CourseBase? Round, IEliminationStage EliminationStage)
    : KnockoutProperties(CurrentBattle, League, Round, EliminationStage);

/// <summary>The playoff of Taiwan's professional leagues.</summary>
public sealed record TaiwanProfessionalLeagueUIProperties(
    BattleBase CurrentBattle, LeagueBase League, CourseBase? Round, IEliminationStage EliminationStage)
    : KnockoutProperties(CurrentBattle, League, Round, EliminationStage);

/// <summary>How a stage ended for the player's club.</summary>
public enum FourShowState
{
    Win,
    Loss,
    Join,
    Out,
}

/// <summary>A title won, a knockout lost, or a playoff reached or missed.</summary>
public sealed record RiseInRankOrGetChampionUIProperties(
    int riseOrChampionLeagueId, FourShowState state, bool isIEliminationStage)
    : ScreenProperties;

/// <summary>A call-up to a national team; <paramref name="ConfigId"/> is the honor whose icon the notice shows.</summary>
public sealed record WorldLeagueNoticeUIProperties(int ConfigId, int LeagueId, bool UserIn) : ScreenProperties;
