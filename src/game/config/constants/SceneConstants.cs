namespace DiamondYears.Config;

/// <summary>Counts that screens lay out for.</summary>
public static class UIConfig
{
    public const int AbilityCount = 19;
    public const int PlayerCountPerClub = 14;
}

/// <summary>Object tags of the batting scene.</summary>
public static class Tags
{
    public const string UNTAGGED = "Untagged";
    public const string APPONENT = "Apponent";
    public const string PLAYER = "Player";
}

/// <summary>The regions into which leagues are divided.</summary>
public static class Division
{
    public const string EAST = "EAST";
    public const string WEST = "WEST";
    public const string NORTH = "NORTH";
    public const string SOUTH = "SOUTH";
}
