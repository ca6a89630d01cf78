/*
 * Holds the layout of the bases and turns a run between two of them into points to follow.
 * GetBaseWaypoints takes the order of bases from GetBaseSequence, which steps with GetNextBase,
 * and fills in the intermediate points of each leg.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>
/// The order counts: range checks rely on Home to Third being consecutive, with None after them.
/// </summary>
public enum BaseType { Home, First, Second, Third, None }

/// <summary>The diamond: where the bases lie, and the way from one to the next.</summary>
public sealed class BaseballField : SceneService<BaseballField>
{
    public Vector3 homeBase, firstBase = new(15, 0, 15), secondBase = new(0, 0, 30), thirdBase = new(-15, 0, 15);

    /// <summary>The points passed on the way to that base.</summary>
    public Vector3[] firstBaseAlongPaths = [], secondBaseAlongPaths = [], thirdBaseAlongPaths = [], homeBaseAlongPaths = [];
    public float fieldRadius = 50;

    public static BaseType GetNextBase(BaseType from) => from is >= BaseType.Home and <= BaseType.Third
        ? Runner.GetNextBase(from, 1)
        : throw new ArgumentException($"No base follows {from}.", nameof(from));

    /// <summary>Both ends included; from a base to itself is the whole circuit.</summary>
    public static List<BaseType> GetBaseSequence(BaseType from, BaseType to)
    {
        // None is never reached by stepping from base to base, so it is refused before the loop
        // starts.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((int)to, (int)BaseType.Third, nameof(to));
        List<BaseType> bases = [from];
        do
            bases.Add(GetNextBase(bases[^1]));
        while (bases[^1] != to);
        return bases;
    }

    public Vector3 GetBasePosition(BaseType baseType) => baseType switch
    {
        BaseType.Home => homeBase,
        BaseType.First => firstBase,
        BaseType.Second => secondBase,
        BaseType.Third => thirdBase,
        _ => default,
    };

    public float GetDistanceBetweenBases(BaseType from, BaseType to) =>
        Vector3.Distance(GetBasePosition(from), GetBasePosition(to));

    /// <summary>
    /// Height is ignored, and the field is a circle about the origin, its edge included.
    /// </summary>
    public bool IsInBounds(Vector3 position) => position.Flat.Length() <= fieldRadius;

    /// <summary>
    /// None is compared too, at the origin. While homeBase also lies there the two tie, and MinBy
    /// returns the earlier value, Home.
    /// </summary>
    public BaseType GetNearestBase(Vector3 position) =>
        Enum.GetValues<BaseType>().MinBy(baseType => Vector3.Distance(position, GetBasePosition(baseType)));

    /// <summary>
    /// Second to Home gives Second, the points towards third, Third, the points towards home, and
    /// Home. None starts from Home, and equal ends give an empty list, not the full circuit of
    /// GetBaseSequence.
    /// </summary>
    public List<Vector3> GetBaseWaypoints(BaseType fromBase, BaseType toBase)
    {
        var start = fromBase == BaseType.None ? BaseType.Home : fromBase;
        List<Vector3> waypoints = [];
        if (start == toBase)
            return waypoints;
        foreach (var from in GetBaseSequence(start, toBase).SkipLast(1))
        {
            waypoints.Add(GetBasePosition(from));
            AddIntermediateWaypoints(from, GetNextBase(from), waypoints);
        }
        return [.. waypoints, GetBasePosition(toBase)];
    }

    /// <summary>
    /// Knows only the four legs between neighbouring bases in running order; any other pair adds
    /// nothing.
    /// </summary>
    public void AddIntermediateWaypoints(BaseType from, BaseType to, List<Vector3> list) => list.AddRange((from, to) switch
    {
        (BaseType.Home, BaseType.First) => firstBaseAlongPaths,
        (BaseType.First, BaseType.Second) => secondBaseAlongPaths,
        (BaseType.Second, BaseType.Third) => thirdBaseAlongPaths,
        (BaseType.Third, BaseType.Home) => homeBaseAlongPaths,
        _ => [],
    });
}
