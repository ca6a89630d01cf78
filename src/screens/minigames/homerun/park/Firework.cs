/*
 * Draws a rocket's climb and its burst from a single number, _share, which Play runs from 0 to 1
 * twice. Paint shows the rocket for the first 22 percent and hands the rest to PaintBurst as an
 * age from 0 to 1.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>A rocket that climbs to its place and bursts, a few times over.</summary>
public sealed class Firework : Spatial
{
    private const float Seconds = 1.7f, ClimbShare = 0.22f, Reach = 2.1f;
    private const int Volleys = 2, Sparks = 18;

    private readonly Color _color;
    /// <summary>
    /// Starts at 1, the end of a volley, so nothing is drawn before Play.
    /// </summary>
    private float _share = 1;

    public Firework(Vector3 place, Color color) => (Position, _color, Layer) = (place, color, WorldLayers.Heavens);

    public void Play() => Tween.Progress(Seconds, share => _share = share).Eased(Ease.Linear).Looping(Volleys).For(this);

    protected override void Paint(WorldPainter painter)
    {
        if (_share < ClimbShare)
        {
            var rocket = Position with { Y = Position.Y * Ease.OutQuad.At(_share / ClimbShare) };
            painter.Line(rocket - 0.6f * Vector3.UnitY, rocket, Theme.Gold.Lighter(0.5f), 0.06f);
        }
        else if (_share < 1 && painter.Locate(Position, Reach) is var (place, unit))
        {
            // Rescales the rest of the volley: a share of 0.61 gives (0.61 - 0.22) / 0.78 = 0.5.
            PaintBurst(painter.Flat, place, Reach * unit, (_share - ClimbShare) / (1 - ClimbShare));
        }
    }

    private void PaintBurst(Painter painter, Vector2 centre, float reach, float age)
    {
        // Full strength until age 0.6, then fading to nothing at 1.
        var (spread, fade) = (reach * Ease.OutCubic.At(age), MathF.Min(1, 2.5f * (1 - age)));
        centre.Y -= reach * 0.25f * age * age;
        for (var spark = 0; spark < 2 * Sparks; spark++)
        {
            // The angle is in half turns, so 36 sparks at steps of 1/18 stand 10 degrees apart and
            // close the circle. Odd ones are shorter and paler.
            var (sin, cos) = float.SinCosPi((float)spark / Sparks);
            var (way, color) = spark % 2 == 0 ? (spread, _color) : (0.62f * spread, _color.Lighter(0.7f));
            var tip = new Vector2(cos, sin) * way;
            painter.Line(centre + tip * float.Lerp(0.35f, 0.92f, age), centre + tip, color.WithAlpha(fade), reach * 0.04f);
        }
    }
}
