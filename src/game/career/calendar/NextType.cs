namespace DiamondYears.Career;

/// <summary>How an advance ended: at a match of the player's club, or without one.</summary>
public static class NextType
{
    public const int BATTLE = 1;
    public const int WEEK = 2;
    public const int MONTH = 3;
}
