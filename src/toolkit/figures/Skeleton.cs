namespace DiamondYears.Toolkit;

/// <summary>An arm from shoulder to hand, or a leg from hip to ankle.</summary>
public readonly record struct Limb(Vector3 Root, Vector3 Joint, Vector3 End);

/// <summary>The joints of a figure in a pose.</summary>
public sealed class Skeleton
{
    public const float Height = 200;
    public const float Spine = 50;

    private const float ArmBone = 27.5f;
    private const float LegBone = 39;

    // A limb gives a little rather than let go of what it reaches for.
    private const float MostStretch = 1.12f;

    public Skeleton(Pose pose)
    {
        Pose = pose;
        Pelvis = Rotation(pose.Turn, pose.Lean, pose.Tilt);
        Chest = Pelvis * Rotation(pose.Twist, 0, 0);
        Head = OnChest(0, Spine + 8, 0) + new Vector3(0, 23 - pose.Droop, 0)
            + Vector3.Transform(new(0, 0, 3 + pose.Droop), Rotation(pose.Look, 0, 0));
        (RightArm, LeftArm) = (Arm(1, pose.RightHand), Arm(-1, pose.LeftHand));
        (RightLeg, LeftLeg) = (Leg(1, pose.RightFoot), Leg(-1, pose.LeftFoot));
    }

    public Pose Pose { get; }

    public Quaternion Pelvis { get; }

    public Quaternion Chest { get; }

    public Vector3 Head { get; }

    public Limb RightArm { get; }

    public Limb LeftArm { get; }

    public Limb RightLeg { get; }

    public Limb LeftLeg { get; }

    /// <summary>A place on the upper body, measured from the hips as if it stood upright and faced ahead.</summary>
    public Vector3 OnChest(float x, float y, float z) => Pose.Hips + Vector3.Transform(new(x, y, z), Chest);

    public Vector3 OnPelvis(float x, float y, float z) => Pose.Hips + Vector3.Transform(new(x, y, z), Pelvis);

    /// <summary>Which way a foot points: along the ground when it stands, square to the shin when it is lifted.</summary>
    public Vector3 Toes(Limb leg)
    {
        var stance = Rotation(Pose.Turn + (leg == RightLeg ? 24 : -24), 0, 0);
        var square = Vector3.Cross(Vector3.Normalize(leg.End - leg.Joint), Vector3.Transform(Vector3.UnitX, stance));
        return Vector3.Lerp(Vector3.Transform(Vector3.UnitZ, stance), square, Math.Clamp((leg.End.Y - 7) / 10, 0, 1));
    }

    private Limb Arm(int side, Vector3 hand) =>
        Reach(OnChest(side * 18.5f, Spine - 8, 0), hand, ArmBone, Vector3.Transform(new(side * 0.8f, -0.6f, -0.5f), Chest));

    private Limb Leg(int side, Vector3 foot) =>
        Reach(OnPelvis(side * 8, 0, 0), foot, LegBone, Vector3.Transform(new(side * 0.35f, 0.2f, 1),
            Rotation(Pose.Turn, Pose.Lean * 0.7f, 0)));

    /// <summary>Two equal bones from a root to a target, their joint bending towards a direction.</summary>
    private static Limb Reach(Vector3 root, Vector3 target, float bone, Vector3 bend)
    {
        var along = Direction(target - root);
        var length = MathF.Min(Vector3.Distance(root, target), 2 * bone * MostStretch);
        var aside =
            Direction(bend - Vector3.Dot(bend, along) * along) * MathF.Sqrt(MathF.Max(bone * bone - length * length / 4, 0));
        return new(root, root + along * length / 2 + aside, root + along * length);
    }

    private static Vector3 Direction(Vector3 vector) => vector / MathF.Max(vector.Length(), 0.001f);

    private static Quaternion Rotation(float turn, float lean, float tilt) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(turn), float.DegreesToRadians(lean),
            -float.DegreesToRadians(tilt));
}
