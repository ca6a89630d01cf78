namespace DiamondYears.Battles;

/// <summary>The ages at which the level of play around the user changes.</summary>
internal static class AgeGroup
{
    public const int FirstHighSchoolAge = 15;
    public const int LastHighSchoolAge = 17;
    public const int LastCollegeAge = 20;
}
