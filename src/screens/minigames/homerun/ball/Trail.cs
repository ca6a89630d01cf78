namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The streak that a ball leaves: the pitch's own colour on the way in, and gold off the bat.</summary>
public sealed class Trail : Spatial
{
    private const float Width = 0.05f, ThinnestOnCanvas = 12;

    private readonly Ball _ball;
    private readonly List<(Vector3 Place, double Time)> _marks = [];

    public Trail(Ball ball) => (_ball, Layer) = (ball, WorldLayers.Play);

    public float Lifetime { get; set; }

    private Color Tint => _ball.state == BallState.WindUp ? Pitcher.ColorOf(_ball.pitchType) : Theme.Gold;

    protected override void OnDisable() => _marks.Clear();

    protected override void OnFrame()
    {
        // A little beyond the ball, which is then drawn over it.
        Position = _ball.Position + 0.05f * Vector3.UnitZ;
        _marks.RemoveAll(mark => Clock.Time - mark.Time > Lifetime);
        if (Clock.DeltaTime > 0)
            _marks.Add((_ball.DrawnPosition, Clock.Time));
    }

    protected override void Paint(WorldPainter painter)
    {
        for (var i = 1; i < _marks.Count; i++)
        {
            var fresh = 1 - (float)(Clock.Time - _marks[i].Time) / Lifetime;
            if (fresh <= 0 || painter.Locate(_marks[i - 1].Place) is not var (from, _))
                continue;
            if (painter.Locate(_marks[i].Place) is var (to, unit))
            {
                var color = Color.Lerp(Tint, Color.White, fresh * fresh * 0.6f).WithAlpha(0.5f * fresh);
                painter.Flat.Line(from, to, color, MathF.Max(Width * unit, ThinnestOnCanvas) * fresh * _ball.Scale.X + 1);
            }
        }
    }
}
