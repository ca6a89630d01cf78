/*
 * Adds collectable marks and a looping demonstration to the joystick. SetPointCount makes the
 * marks, ShowPointsRandomFirstPos places and arms them, and StartGuide then copies their places
 * into guidePath for the ghost knob to follow. Each mark raises CurPointCount when touched and
 * takes its own place out of guidePath, so the next lap passes it by. Laps repeat until the marks
 * are all collected or StopGuide is called.
 */
namespace DiamondYears.MiniGames;

// Marks on the rim to collect with the knob, and a ghost joystick that shows the way round them.
public sealed partial class Rocker
{
    private readonly Element rockerGuide = new Element { Alpha = 0.6f }.Sized(RingSize).Backed(RingFace).At(0, 0).Hidden();
    private readonly Element miniCircleGuide = Knob();
    private readonly List<RockerPoint> points = [], guidePoints = [];
    private Tween? guideTweener;
    private List<Vector2> guidePath = [];
    private float onePointDuration;
    private int curPointCount;

    public event Action<int>? OnPassPoint;

    public event Action? OnPassAllPoint;

    public bool IsGuide { get; private set; }

    public List<Vector2> GuidePath => guidePath;

    /// <summary>
    /// The events are raised before the field is written, so a handler must use its argument, as
    /// the property still gives the old count. A count set inside a handler is overwritten when it
    /// returns.
    /// </summary>
    public int CurPointCount
    {
        get => curPointCount;
        set
        {
            if (value != 0)
                OnPassPoint?.Invoke(value);
            if (value == points.Count)
                OnPassAllPoint?.Invoke();
            curPointCount = value;
        }
    }

    public void SetPointCount(int count)
    {
        if (count < points.Count)
            points.RemoveRange(count, points.Count - count);
        while (points.Count < count)
            points.Add(Add(new RockerPoint(this)));
        // The ghosts show their rings but are not enabled, so the knob cannot collect them. Spare
        // ones do no harm, since StartGuide pairs them with the marks and stops at the shorter
        // list.
        while (guidePoints.Count < count)
            guidePoints.Add(Add(new RockerPoint(this)));
    }

    /// <summary>Puts the first mark anywhere on the rim, and the others this many degrees on.</summary>
    public void ShowPointsRandomFirstPos(float angle)
    {
        CurPointCount = 0;
        if (points.Count == 0)
        {
            Log.Error("RockerPointNull");
            return;
        }
        var first = Rng.Range(0, MathF.Tau);
        foreach (var (index, point) in points.Index())
        {
            // With the first mark at 0 radians, (110, 0), an angle of 90 puts the second at (0,
            // 110).
            var (sin, cos) = MathF.SinCos(index == 0 ? first : first + float.DegreesToRadians(angle));
            point.Position = new Vector2(cos, sin) * MaxMiniCircleMoveDis;
            point.SetRingPlay();
            point.SetEnable(true);
        }
    }

    public void HideAllPoint()
    {
        points.ForEach(point => point.SetRingStop());
        if (IsGuide)
            StopGuide();
    }

    public void StartGuide(float secondsPerLeg, Vector2 worldPosition)
    {
        (rockerGuide.Active, rockerGuide.WorldPosition, IsGuide, onePointDuration) = (true, worldPosition, true, secondsPerLeg);
        // Only the height difference is passed on to the ghosts, so they sit on the guide's rim
        // when worldPosition has the joystick's own X.
        var toGuideDistance = worldPosition.Y - WorldPosition.Y;
        foreach (var (point, ghost) in points.Zip(guidePoints))
        {
            ghost.WorldPosition = point.WorldPosition + new Vector2(0, toGuideDistance);
            ghost.SetRingPlay();
        }
        guidePath = [miniCircleGuide.Position, .. points.Select(point => point.Position)];
        guideTweener?.Kill();
        RunGuide();
    }

    public void StopGuide()
    {
        guideTweener?.Kill();
        (onePointDuration, miniCircleGuide.Position, rockerGuide.Active, IsGuide) = (0, default, false, false);
        guidePoints.ForEach(point => point.SetRingStop());
    }

    private void RunGuide()
    {
        // The array is a snapshot: a mark collected during a lap changes guidePath but not the
        // route being run.
        var route = guidePath.ToArray();
        var length = route.Zip(route.Skip(1), Vector2.Distance).Sum();
        var seconds = onePointDuration * (points.Count - 1);
        guideTweener = Tween.Progress(seconds, t => miniCircleGuide.Position = Along(route, t * length))
            .Eased(Ease.Linear).For(this).OnComplete(() =>
            {
                IsGuide = curPointCount < points.Count;
                if (IsGuide)
                    this.Delay(0.01f, RepeatGuide);
            });
    }

    private void RepeatGuide()
    {
        // StopGuide may have been called during the short delay, so the flag is tested again.
        if (IsGuide)
            RunGuide();
    }

    /// <summary>
    /// On the route (0, 0), (110, 0), (0, 110), a distance of 150 uses up the first leg and goes 40
    /// into the second, to about (82, 28). The strict comparison skips a leg of zero length, which
    /// would divide by zero.
    /// </summary>
    private static Vector2 Along(Vector2[] route, float distance)
    {
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            var leg = Vector2.Distance(from, to);
            if (distance < leg)
                return Vector2.Lerp(from, to, distance / leg);
            distance -= leg;
        }
        return route[^1];
    }
}
