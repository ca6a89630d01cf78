namespace DiamondYears.Leagues;

/// <summary>Keys of the career moments that the player's record keeps a text for.</summary>
public static class KeyEventRecordsStatics
{
    public const int FirstMvpDate = 0;

    /// <summary>The knockout round that the player reached at the first under-16 world cup.</summary>
    public const int FirstU16StageReached = 1;

    public const int FirstU16highLights = 2;
}
