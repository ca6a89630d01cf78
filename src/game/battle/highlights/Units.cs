/*
 * Converts pitch speeds and home run distances to metric, cutting speeds to whole numbers and
 * rounding distances.
 */
namespace DiamondYears.Battles;

/// <summary>Converts pitch speeds.</summary>
public static class SpeedExtensions
{
    /// <summary>
    /// The fraction is dropped: 96 gives 153.6 and so 153.
    /// </summary>
    public static int ToIntKilometersPerHour(this int speedInMph) => (int)(speedInMph * 1.6);
}

/// <summary>Converts and rounds distances.</summary>
public static class DistanceConverter
{
    private const float MetersPerFoot = 0.3048f;

    public static float LimitFloatPrecision(float value, int decimalPlaces) => MathF.Round(value, decimalPlaces);

    public static float ToMeters(float feet) => LimitFloatPrecision(feet * MetersPerFoot, 2);
}
