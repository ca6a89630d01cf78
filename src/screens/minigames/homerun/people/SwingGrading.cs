/*
 * Holds the rules that turn the ball's place at contact into a hit. Batter first asks for timing
 * and contact, combines them into a result, and then uses all of these for direction, power and
 * trajectory. No state is kept, but direction and trajectory draw random numbers, so the same
 * swing can give different hits. KeepFair is a separate last step on the direction, and the caller
 * must apply it.
 */
namespace DiamondYears.MiniGames.HomeRun;

public enum SwingTiming { VeryEarly, Early, Perfect, Late, VeryLate }

/// <summary>
/// Depth is tested before height: a local Z beyond 5 either way gives Inside or Outside, whatever
/// the Y.
/// </summary>
public enum SwingContact { None, Top, Center, Bottom, Inside, Outside }

/// <summary>What becomes of a swing, from when and where the bat met the ball.</summary>
public static class SwingGrading
{
    /// <summary>
    /// Timing depends first on distance. A ball 0.2 away is Perfect on either side; at 0.4 it is
    /// Early with a positive Z and Late with a negative one; from 0.5 on it is VeryLate.
    /// WidestBearing limits the direction in KeepFair, where a bearing of 55 comes back to 40 on
    /// the same side.
    /// </summary>
    private const float PerfectReach = 0.31f, FairReach = 0.5f, WidestBearing = 40;

    /// <summary>
    /// Rises 1 for every 2 forward, about 26.6 degrees above the ground.
    /// </summary>
    private static readonly Vector3 s_straightAway = new Vector3(0, 1, 2).Unit;

    /// <param name="offset">From the batter to the ball.</param>
    public static SwingTiming CalculateSwingTiming(Vector3 offset) => (offset.Length(), offset.Z) switch
    {
        ( < PerfectReach, _) => SwingTiming.Perfect,
        ( < FairReach, > 0) => SwingTiming.Early,
        ( < FairReach, < 0) => SwingTiming.Late,
        _ => SwingTiming.VeryLate,
    };

    /// <param name="local">The ball in the batter's own frame and units.</param>
    public static SwingContact CalculateSwingContact(Vector3 local) => local switch
    {
        { Z: > 7 } => SwingContact.Outside,
        { Z: > 5 or < -5 } => SwingContact.Inside,
        { Y: > 0.3f } => SwingContact.Top,
        { Y: > 0.2f or < -0.2f } => SwingContact.Bottom,
        _ => SwingContact.Center,
    };

    /// <summary>
    /// The first match wins, so the third line takes what is left of Perfect: Top, Inside and
    /// Outside. Early with Center is a double, Early with Top a single, and VeryLate is a single
    /// with any contact.
    /// </summary>
    public static HitResult CalculateHitResult(SwingTiming timing, SwingContact contact) => (timing, contact) switch
    {
        (SwingTiming.Perfect, SwingContact.Center) => HitResult.HomeRun,
        (SwingTiming.Perfect, SwingContact.Bottom) => HitResult.Triple,
        (SwingTiming.Perfect, _) => HitResult.Double,
        (SwingTiming.Early or SwingTiming.Late, not (SwingContact.Top or SwingContact.Bottom)) => HitResult.Double,
        _ => HitResult.Single,
    };

    /// <param name="t">The distance from the batter to the ball.</param>
    public static Vector3 CalculateHitDirection(SwingTiming timing, SwingContact contact, float t)
    {
        // A home run is returned at once, without the turns and scatter below, so it stays within
        // 30 degrees of the middle.
        if (timing == SwingTiming.Perfect && contact == SwingContact.Center)
            return s_straightAway.Turned(yaw: Rng.Range(-30f, 30), pitch: Rng.Range(-2f, 2));

        var c = Math.Clamp(t, 0, 1);
        var direction = s_straightAway.Turned(0, EitherSide(20, 45));
        // Late swings turn the ball one way and early ones the other. With t at 0.5 the pitch
        // change is 0 for both, and the yaw is 25 + 35 * 0.25 = 33.75 when late and -60 + 35 = -25
        // when early.
        direction = timing switch
        {
            SwingTiming.Late or SwingTiming.VeryLate => direction.Turned(15 - 30 * c, 25 + 35 * c * c),
            SwingTiming.Perfect => direction.Turned(0, EitherSide(15, 30)),
            _ => direction.Turned(-15 + 30 * c, -60 + 35 * Math.Clamp(float.SinPi(t), 0, 1)),
        };
        // Contact turns the direction again, on top of timing. With t at 0.5, Inside adds a yaw of
        // 32.5, Outside -32.5 and Bottom a pitch of 25.
        return Scatter(contact switch
        {
            SwingContact.Top => direction.Turned(-25 * float.CosPi(t / 2), 0),
            SwingContact.Bottom => direction.Turned(25 * float.SinPi(t), 0),
            SwingContact.Inside => direction.Turned(0, 20 + 25 * c),
            SwingContact.Outside => direction.Turned(0, -45 + 25 * (1 - c)),
            _ => direction,
        });
    }

    /// <summary>There are no foul balls: a hit that is too wide is brought back inside the line.</summary>
    public static Vector3 KeepFair(Vector3 direction) => MathF.Abs(direction.Bearing) <= WidestBearing
        ? direction
        : (Vector3.UnitZ.Turned(0, MathF.CopySign(WidestBearing, direction.X)) with { Y = MathF.Max(direction.Y, 0.2f) }).Unit;

    /// <summary>
    /// With the batter's default power of 0.8, Early and Center give 0.16 * 1.2 * 2.5 = 0.48.
    /// Perfect and Center would give 1, but the home run halves it to 0.5.
    /// </summary>
    public static float CalculateHitPower(float power, SwingTiming timing, SwingContact contact, HitResult result) => power * 0.2f
        * timing switch { SwingTiming.Perfect => 2.5f, SwingTiming.Early or SwingTiming.Late => 1.2f, _ => 0.5f }
        * contact switch { SwingContact.Center => 2.5f, SwingContact.Inside or SwingContact.Outside => 1.2f, _ => 0.5f }
        * (result == HitResult.HomeRun ? 0.5f : 1);

    /// <summary>
    /// Order matters. Bottom contact in a single or double stays on the ground because it is tested
    /// before the random choices, and a perfect triple is taken before the line that sends triples
    /// and home runs high. A single from Early and Top matches none of the earlier lines and ends
    /// as Normal.
    /// </summary>
    public static HitTrajectoryType DetermineHitTrajectoryType(SwingTiming timing, SwingContact contact, HitResult result) =>
        (result, timing, contact) switch
        {
            (HitResult.Single or HitResult.Double, _, SwingContact.Bottom) => HitTrajectoryType.GroundBounce,
            (HitResult.Single, SwingTiming.VeryEarly or SwingTiming.VeryLate, _) => HitTrajectoryType.GroundBounce,
            (HitResult.Single, SwingTiming.Early or SwingTiming.Late, SwingContact.Inside or SwingContact.Outside) =>
                Rng.Value switch
                {
                    < 0.4f => HitTrajectoryType.GroundBounce,
                    < 0.8f => HitTrajectoryType.Normal,
                    _ => HitTrajectoryType.LineDrive,
                },
            (HitResult.Double, _, SwingContact.Top) => HitTrajectoryType.HighFly,
            (HitResult.Double, SwingTiming.Early or SwingTiming.Perfect, SwingContact.Center) => HitTrajectoryType.LineDrive,
            (HitResult.Double, _, _) => Rng.Value switch
            {
                < 0.4f => HitTrajectoryType.LineDrive,
                < 0.7f => HitTrajectoryType.HighFly,
                _ => HitTrajectoryType.GroundBounce,
            },
            (HitResult.Triple, SwingTiming.Perfect, _) => HitTrajectoryType.LineDrive,
            (HitResult.Triple or HitResult.HomeRun, _, _) => HitTrajectoryType.HighFly,
            _ => HitTrajectoryType.Normal,
        };

    /// <summary>
    /// Leaves out the middle: 20 and 45 give an angle from -45 to -20 or from 20 to 45, never a
    /// small one.
    /// </summary>
    private static float EitherSide(float least, float most) => (Rng.Value > 0.5f ? 1 : -1) * Rng.Range(least, most);

    private static Vector3 Scatter(Vector3 direction)
    {
        // The extra yaw for a ball near the middle takes the sign of this draw, so the two add up.
        // A draw of 3 becomes 13 to 23, and -3 becomes -13 to -23.
        var (yaw, pitch) = (Rng.Range(-8f, 8), Rng.Range(-8f, 8));

        // Few hits go straight back at the pitcher.
        if (MathF.Abs(direction.X) < 0.2f)
            yaw += MathF.CopySign(Rng.Range(10f, 20), yaw);
        return direction.Turned(pitch, yaw);
    }
}
