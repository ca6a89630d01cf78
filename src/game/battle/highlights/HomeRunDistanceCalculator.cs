namespace DiamondYears.Battles;

/// <summary>Draws how far a home run flew.</summary>
public static class HomeRunDistanceCalculator
{
    /// <summary>A distance in feet that suits a batter of that age.</summary>
    public static float GetRandomDistance(int age)
    {
        var (shortest, longest) = age switch
        {
            >= AgeGroup.FirstHighSchoolAge and <= AgeGroup.LastHighSchoolAge => (325f, 400f),
            <= AgeGroup.LastCollegeAge => (350f, 425f),
            _ => (375f, 475f),
        };
        var feet = Rng.Range(0.1f, 1f) * (longest - shortest) + shortest;
        return DistanceConverter.LimitFloatPrecision(Math.Min(feet, longest), 2);
    }
}
