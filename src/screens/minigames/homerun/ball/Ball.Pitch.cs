/*
 * Sends a pitch from where the ball is to its strike zone. By default Pitch looks up the curves
 * for its type, samples them into a list of points and has the ball follow these at the curve's
 * speed. With useAnimationCurveTrajectory off it launches the ball at a velocity taken from a
 * table instead. InitializePitchCurves must have run before the first pitch, or four of the shapes
 * keep their defaults.
 */
namespace DiamondYears.MiniGames.HomeRun;

public sealed partial class Ball
{
    /// <summary>
    /// Shares of throwSpeed, used only when the curves are switched off. A type without an entry,
    /// such as Spiral, takes the fastball's.
    /// </summary>
    private static readonly Dictionary<PitchType, float> pitchVelocities = new()
    {
        [PitchType.Fastball] = 0.1f,
        [PitchType.Curveball] = 0.8f,
        [PitchType.Slider] = 0.85f,
        [PitchType.Changeup] = 0.7f,
        [PitchType.Sinker] = 0.9f,
        [PitchType.Knuckleball] = 0.65f,
        [PitchType.Butterfly] = 0.75f,
    };

    public readonly PitchCurveData fastballCurve = new(), curveballCurve = new(), butterflyCurve = new();
    public readonly PitchCurveData spiralCurve = new(), invisibleCurve = new(), quickballCurve = new();

    /// <summary>The opacity of the invisible pitch on its way.</summary>
    public Curve alphaCurve = Eased((0, 1));
    public Vector3 strikeZone;
    public bool useAnimationCurveTrajectory = true;

    /// <summary>The segments of a pitch, each of which takes at least one physics step.</summary>
    public int trajectoryVisualizationPoints = 100;

    public PitchType pitchType { get; private set; }

    /// <summary>A curve that is level at each of its points.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(p => new CurveKey(p.Time, p.Value)));

    public void Pitch(PitchType type)
    {
        pitchType = type;
        // Both ways of making the path measure from startPosition, so it is set first.
        startPosition = currentPosition = Position;
        SetState(BallState.WindUp);
        if (useAnimationCurveTrajectory)
        {
            var shape = GetCurveDataForPitchType(type);
            Follow(GenerateTrajectoryFromCurve(shape), shape.speed);
            return;
        }
        var speed = throwSpeed * pitchVelocities.GetValueOrDefault(type, pitchVelocities[PitchType.Fastball]);
        Follow(Launch((strikeZone - startPosition).Unit * speed + TrajectoryGenerator.Wobble(0.1f), 0), curveballCurve.speed);
    }

    /// <summary>
    /// Types without a shape of their own, such as Slider or Sinker, fly as fastballs.
    /// </summary>
    public PitchCurveData GetCurveDataForPitchType(PitchType type) => type switch
    {
        PitchType.Curveball => curveballCurve,
        PitchType.Butterfly => butterflyCurve,
        PitchType.Spiral => spiralCurve,
        PitchType.Invisivale => invisibleCurve,
        PitchType.Quickball => quickballCurve,
        _ => fastballCurve,
    };

    public void InitializePitchCurves()
    {
        fastballCurve.xCurve = fastballCurve.yCurve = curveballCurve.xCurve = Evenly(0, 0);
        fastballCurve.zCurve = curveballCurve.zCurve = Evenly(0, 1);
        // Rises 0.2 by 40% of the time, is back on the line at 70% and ends 0.2 below the strike
        // zone point.
        curveballCurve.yCurve = Eased((0, 0), (0.4f, 0.2f), (0.7f, 0), (1, -0.2f));
        // Eleven values make a swerve point at every tenth of the time.
        butterflyCurve.xCurve = Evenly(0, 0.15f, 0.05f, -0.15f, -0.05f, 0.15f, 0.05f, -0.15f, -0.05f, 0.1f, 0);
        butterflyCurve.yCurve = Evenly(0, 0.05f, 0.1f, 0.05f, 0, -0.05f);
        spiralCurve.xCurve = Evenly(0, 0.05f, 0.1f, 0.05f, 0, -0.05f, -0.1f, -0.05f, 0, 0.05f, 0);
        spiralCurve.yCurve = Evenly(0, 0.05f, 0, -0.05f, -0.1f, -0.05f, 0, 0.05f, 0.1f, 0.05f, 0);
        // Covers 0.6 of the way in half the time, so these pitches slow down towards the plate.
        butterflyCurve.zCurve = spiralCurve.zCurve = Evenly(0, 0.3f, 0.6f, 0.85f, 1);
    }

    /// <summary>
    /// Spreads the values from time 0 to 1: five of them fall at 0, 0.25, 0.5, 0.75 and 1. It needs
    /// at least two, as a single one would divide zero by zero; Eased with one point serves for a
    /// constant.
    /// </summary>
    private static Curve Evenly(params float[] values) =>
        Eased([.. values.Select((value, i) => (i / (values.Length - 1f), value))]);

    /// <summary>
    /// Includes both ends, so 40 segments give 41 points, and the count must be at least 1. The
    /// drift is added on top of the straight line, so a curve that does not end at zero misses the
    /// strike zone point by that much.
    /// </summary>
    private List<Vector3> GenerateTrajectoryFromCurve(PitchCurveData shape) =>
    [
        .. Enumerable.Range(0, trajectoryVisualizationPoints + 1)
        .Select(i => (float)i / trajectoryVisualizationPoints).Select(t =>
            Vector3.Lerp(startPosition, strikeZone, shape.zCurve.Evaluate(t))
            + new Vector3(shape.xCurve.Evaluate(t), shape.yCurve.Evaluate(t), 0)),
    ];

    /// <summary>The shape of a pitch: its drift sideways and upwards, and its share of the way to the strike zone.</summary>
    public sealed class PitchCurveData
    {
        /// <summary>
        /// Unless replaced, a pitch goes straight with a hump of 0.2 at half time.
        /// </summary>
        public Curve xCurve = Evenly(0, 0), yCurve = Evenly(0, 0.2f, 0), zCurve = Evenly(0, 1);
        public float speed = 2;
    }
}
