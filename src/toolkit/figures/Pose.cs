namespace DiamondYears.Toolkit;

/// <summary>
/// Where a figure has its hips, hands and feet; elbows and knees follow. A figure is 200 units tall and stands on the origin,
/// with x to its right, y up and z ahead of it, so one pose serves every view. Angles are degrees. A new pose stands at ease.
/// </summary>
public sealed record Pose
{
    public Vector3 Hips { get; init; } = new(0, 84, 0);

    /// <summary>Turns the hips to the figure's right.</summary>
    public float Turn { get; init; }

    /// <summary>Turns the shoulders further than the hips.</summary>
    public float Twist { get; init; }

    /// <summary>Bends the trunk the way the hips face.</summary>
    public float Lean { get; init; }

    /// <summary>Bends the trunk to its right.</summary>
    public float Tilt { get; init; }

    /// <summary>Turns the head to the right of straight ahead, whatever the body does.</summary>
    public float Look { get; init; }

    /// <summary>Lets the head sink, in units.</summary>
    public float Droop { get; init; }

    public Vector3 RightHand { get; init; } = new(30, 76, 6);

    public Vector3 LeftHand { get; init; } = new(-30, 76, 6);

    /// <summary>The ankle, which is 7 units up when the foot is on the ground.</summary>
    public Vector3 RightFoot { get; init; } = new(15, 7, 0);

    public Vector3 LeftFoot { get; init; } = new(-15, 7, 0);

    /// <summary>The direction in which something held in the right hand points.</summary>
    public Vector3 Prop { get; init; } = new(0.25f, -0.85f, 0.5f);

    /// <summary>The same pose with left and right swapped, as the other half of a stride is.</summary>
    public Pose Mirrored() => this with
    {
        Hips = Mirror(Hips),
        Turn = -Turn,
        Twist = -Twist,
        Tilt = -Tilt,
        Look = -Look,
        RightHand = Mirror(LeftHand),
        LeftHand = Mirror(RightHand),
        RightFoot = Mirror(LeftFoot),
        LeftFoot = Mirror(RightFoot),
    };

    /// <summary>Moves hips and hands and leaves the feet where they are.</summary>
    public Pose Shifted(float x, float y, float z = 0) =>
        this with
        {
            Hips = Hips + new Vector3(x, y, z),
            RightHand = RightHand + new Vector3(x, y, z),
            LeftHand = LeftHand + new Vector3(x, y, z)
        };

    /// <summary>The whole figure off the ground.</summary>
    public Pose Lifted(float height) =>
        Shifted(0, height) with { RightFoot = RightFoot + height * Vector3.UnitY, LeftFoot = LeftFoot + height * Vector3.UnitY };

    public static Pose Lerp(Pose from, Pose to, float t) =>
        FromChannels([.. from.Channels().Zip(to.Channels(), (a, b) => float.Lerp(a, b, t))]);

    internal float[] Channels() =>
    [
        Turn, Twist, Lean, Tilt, Look, Droop,
        .. new[] { Hips, RightHand, LeftHand, RightFoot, LeftFoot,
        Prop }.SelectMany(place => new[] { place.X, place.Y, place.Z }),
    ];

    internal static Pose FromChannels(ReadOnlySpan<float> values) => new()
    {
        Turn = values[0],
        Twist = values[1],
        Lean = values[2],
        Tilt = values[3],
        Look = values[4],
        Droop = values[5],
        Hips = new(values[6..]),
        RightHand = new(values[9..]),
        LeftHand = new(values[12..]),
        RightFoot = new(values[15..]),
        LeftFoot = new(values[18..]),
        Prop = new(values[21..]),
    };

    private static Vector3 Mirror(Vector3 place) => place with { X = -place.X };
}
