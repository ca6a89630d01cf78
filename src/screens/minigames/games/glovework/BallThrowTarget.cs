/*
 * Keeps the balls on their way to one spot in the order they were thrown, and paints a ring for
 * each. ExpectBall adds a ball with its throw time, and ReceiveBall drops the oldest, so the calls
 * must come in pairs. The size of a ring is worked out from the clock at each repaint.
 */
namespace DiamondYears.MiniGames;

/// <summary>A spot that balls are thrown to. A ring closes on it while one is on its way.</summary>
public sealed class BallThrowTarget : Element
{
    private const float Radius = 56;

    private readonly Particles missEffect = new Particles(new(Theme.Bronze, Theme.Bronze.Lighter(0.4f))
    {
        Burst = 18,
        Life = (0.3f, 0.6f),
        Size = (10, 24),
        Speed = (120, 380),
        Direction = (20, 160),
        Gravity = 700,
    }).Sized(30).At(0, 0);

    private readonly List<(double Thrown, float Seconds)> _incoming = [];

    public BallThrowTarget(TargetType type)
    {
        (targetType, Color) = (type, type == TargetType.Special ? Theme.Gold : Color.White);
        this.Sized(2 * Radius).Add([Kit.Icon(type == TargetType.Special ? "star" : "plus", 44, Color), missEffect]);
    }

    public enum TargetType { Common, Special }

    public TargetType targetType { get; }

    /// <summary>When the ball thrown here first will arrive, on the game clock; null when none is coming.</summary>
    public double? NextArrival => _incoming is [var first, ..] ? first.Thrown + first.Seconds : null;

    public void ExpectBall(float seconds) => _incoming.Add((Clock.Time, seconds));

    public void ReceiveBall()
    {
        // With no ball expected this throws an ArgumentOutOfRangeException.
        _incoming.RemoveAt(0);
        // OnFrame stops repainting once the list is empty, so the last ring is wiped here.
        Repaint();
    }

    public void PlayMissEffect() => missEffect.Play();

    protected override void OnFrame()
    {
        if (_incoming.Count > 0)
            Repaint();
    }

    protected override void Paint(Painter painter)
    {
        painter.Circle(default, Radius, _incoming.Count > 0 ? Theme.Bad : Theme.Night.WithAlpha(0.25f));
        painter.Circle(default, Radius, Color.WithAlpha(0.8f), stroke: 5);
        foreach (var (thrown, seconds) in _incoming)
        {
            // Runs from 1 at the throw to 0 at arrival, and stays 0 for a late ball. Halfway, the
            // ring's radius is 56 * 1.65, about 92, and its alpha 0.7.
            var left = MathF.Max(1 - (float)(Clock.Time - thrown) / seconds, 0);
            painter.Circle(default, Radius * (1 + 1.3f * left), Color.White.WithAlpha(1 - 0.6f * left), stroke: 8);
        }
    }
}
