namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The order in which the ballpark is drawn.</summary>
public static class WorldLayers
{
    public const int Sky = 0, Heavens = 1, Ground = 2, Shadows = 3, Towers = 4, Stands = 5, Play = 6, Flashes = 7;
}

/// <summary>The ballpark's measurements. A unit is about twenty feet, and the field opens from the plate towards +z.</summary>
public static class Park
{
    public const float BasePath = 3.2f, FoulLine = 45;

    public static readonly Vector3 Home = new(0, 0, -8.4f);
    public static readonly Vector3 First = Spot(BasePath, FoulLine), Third = Spot(BasePath, -FoulLine);
    public static readonly Vector3 Second = Spot(BasePath * MathF.Sqrt(2), 0);
    public static readonly Vector3 Mound = new(0, 0, -5.95f);

    /// <summary>The right-hander's box; the other mirrors it.</summary>
    public static readonly Vector3 BattersBox = new(-0.25f, Athlete.BeltHeight, -8.5f);

    /// <summary>A place by its distance from the plate and its degrees to the right of centre field.</summary>
    public static Vector3 Spot(float distance, float bearing, float height = 0) =>
        Home + new Vector3(0, height, distance).Turned(0, bearing);

    /// <summary>A place on or behind the wall, which is deepest in centre field and closes in past the foul poles.</summary>
    public static Vector3 Wall(float bearing, float behind = 0, float height = 0) =>
        Spot(11.4f - bearing * bearing / 2200 + behind, bearing, height);

    /// <summary>The place itself or, for one beyond the warning track, the spot on the track in front of it.</summary>
    public static Vector3 WithinWall(Vector3 place)
    {
        var track = Wall((place - Home).Bearing, -0.5f, place.Y);
        return Vector3.Distance(place, Home) > Vector3.Distance(track, Home) ? track : place;
    }

    public static Vector3 Mirrored(Vector3 place) => place with { X = -place.X };
}
