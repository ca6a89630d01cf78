namespace DiamondYears.Toolkit;

/// <summary>Geometry of a left-handed world: x to the right, y up, z ahead. Angles are degrees.</summary>
public static class Space
{
    private const float Negligible = 0.00001f;

    extension(Vector3 vector)
    {
        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() > Negligible ? Vector3.Normalize(vector) : default;

        /// <summary>Its shadow on the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>How far it points to the right of straight ahead.</summary>
        public float Bearing => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

        public Vector3 Turned(float pitch, float yaw) => Vector3.Transform(vector, Rotation(pitch, yaw));
    }

    /// <summary>Tilts down by the pitch, then turns right by the yaw.</summary>
    public static Quaternion Rotation(float pitch, float yaw) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);

    /// <summary>The upright rotation that looks along a direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        Rotation(-float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.Flat.Length())), direction.Bearing);

    public static float AngleBetween(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a.Unit, b.Unit), -1, 1)));
}
