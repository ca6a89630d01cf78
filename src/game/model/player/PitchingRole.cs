namespace DiamondYears.Model;

/// <summary>The values of the user's primary position when he is a pitcher.</summary>
public static class PitchingRole
{
    public const int Starter = 0;
    public const int Closer = 1;
}
