namespace DiamondYears.Config;

/// <summary>Whether a season target is meant for a club that has changed division.</summary>
public static class ClubTargetIsUpgrade
{
    public const int NOT_CARE = 0;
    public const int NOT_CHANGE = 1;
    public const int UPGRADE = 2;
    public const int DOWNGRADE = 3;
}

/// <summary>Whether a season target is a fixed rank or relative to last season.</summary>
public static class ClubTargetTargetType
{
    public const int APPOINT_TARGET_RANK = 1;
    public const int RANGE_TARGET_RANK = 2;
}

/// <summary>The left- and right-handed lineups.</summary>
public static class ClubLineupsType
{
    public const int L = 1;
    public const int R = 2;
}

/// <summary>The two halves of a pitching staff.</summary>
public static class ClubRotationType
{
    public const int starters = 1;
    public const int bullpen = 2;
}

/// <summary>The statistics by which clubs are ranked.</summary>
public static class ClubRankType
{
    public const int AVG = 13;
    public const int OPS = 14;
    public const int KBB = 15;
    public const int ERA = 16;
    public const int WHIP = 17;
}
