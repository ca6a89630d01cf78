/*
 * Follows pitcher.currentBall frame by frame: OnFrame works out place, size and opacity, and Paint
 * draws them as a flattened ellipse. An _opacity of zero is the sign that there is nothing to
 * draw.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>Lies under the ball in play, smaller and fainter the higher that flies.</summary>
public sealed class BallShadow : Spatial
{
    public float shadowSize = 0.045f, maxHeight = 5, minShadowAlpha = 0.1f;
    public Color shadowColor = Theme.Night.WithAlpha(0.5f);
    public bool dynamicScale = true;

    private readonly Pitcher pitcher;
    private readonly SetAlpha shadowSetAlpha;
    private float initialShadowSize, _opacity;

    public BallShadow(Pitcher pitcher)
    {
        (this.pitcher, Layer) = (pitcher, WorldLayers.Shadows);
        shadowSetAlpha = Attach(new SetAlpha(Color.White));
    }

    /// <summary>
    /// The size that OnFrame scales from is captured here, so a change to shadowSize shows only
    /// after another call.
    /// </summary>
    public void ResetShadowSize() => Scale = new(initialShadowSize = shadowSize);

    protected override void OnStart() => ResetShadowSize();

    protected override void OnFrame()
    {
        // A ball shrunk to nothing, as after a home run, loses its shadow even while it is still
        // alive.
        if (pitcher.currentBall is not { IsAlive: true, Scale.X: > 0 } ball)
        {
            _opacity = 0;
            return;
        }
        Position = ball.DrawnPosition with { Y = Ball.GroundLevel };
        // With the default values, a ball at 2.5 has a nearness of 0.5, giving three quarters of
        // the full size and an opacity of 0.3.
        var nearness = dynamicScale ? 1 - Math.Clamp(ball.Position.Y / maxHeight, 0, 1) : 1;
        Scale = new(initialShadowSize * (0.5f + 0.5f * nearness));
        _opacity = float.Lerp(minShadowAlpha, shadowColor.A, nearness);

        // The shadow must not give an invisible pitch away.
        if (ball is { pitchType: PitchType.Invisivale, state: BallState.WindUp })
            shadowSetAlpha.SetTransparency(ball.setAlpha.Color.A);
        else
            shadowSetAlpha.ResetTransparency();
    }

    protected override void Paint(WorldPainter painter)
    {
        if (_opacity > 0 && painter.Locate(Position) is var (place, unit))
            painter.Flat.Ellipse(place, new Vector2(1, 0.45f) * Scale.X * unit,
                shadowColor.WithAlpha(_opacity) * shadowSetAlpha.Color);
    }
}
