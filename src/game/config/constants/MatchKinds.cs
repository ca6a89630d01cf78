namespace DiamondYears.Config;

/// <summary>The result of a match; <see cref="ALL"/> is a wildcard of message rows, never a result.</summary>
public static class BattleResultType
{
    public const int WIN = 1;
    public const int DRAW = 0;
    public const int LOSE = -1;
    public const int ALL = 99;
}

/// <summary>A player's part in a match.</summary>
public static class BattlePlayerState
{
    public const int NOT_PLAYING = 0;
    public const int SUBSTITUTE = 1;
    public const int SUBSTITUTE_PLAYING = 2;
    public const int FIRST = 3;
}

/// <summary>Whether a match belongs to a league or to a tournament.</summary>
public static class BattleType
{
    public const int LEAGUE = 1;
    public const int CHAMPIONS_LEAGUE = 2;
}

/// <summary>The stage of a season in which a match is played.</summary>
public static class BattleStage
{
    public const int GroupStage = 0;
    public const int EliminationStage = 1;
}

/// <summary>The state of a scheduled round.</summary>
public static class CourseRoundState
{
    public const int INIT = 1;
    public const int BATTLE_END = 3;
}
