/*
 * Shows a bat that flies off to the side, spins and then removes itself. OnCreate starts one tween
 * that sets both position and rotation, and Paint draws the bat from those two.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The bat on its way to the ground: tossed aside after a hit, flipped high after a home run.</summary>
public sealed class FlyingBat : Spatial
{
    private static readonly Color s_ash = Color.Hex(0xE2AC5F), s_grip = Color.Hex(0x3A2418);

    private readonly bool _flipped;

    public FlyingBat(Vector3 from, bool flipped) => (Position, _flipped, Layer) = (from, flipped, WorldLayers.Play);

    protected override void OnCreate()
    {
        var (seconds, height, turns) = _flipped ? (0.73f, 0.55f, 2) : (0.66f, 0.12f, 1);
        // It lands 0.35 further from the centre line, on the side where it began.
        var (from, to) = (Position, Position.Flat + new Vector3(MathF.CopySign(0.35f, Position.X), 0, 0));
        Tween.Progress(seconds, share =>
        {
            // The added height is 0 at both ends and peaks at half way, where 4 * 0.5 * 0.5 gives
            // exactly the full height.
            Position = Vector3.Lerp(from, to, share) + 4 * height * share * (1 - share) * Vector3.UnitY;
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Tau * turns * share);
        }).Eased(Ease.Linear).For(this).OnComplete(Destroy);
    }

    protected override void Paint(WorldPainter painter)
    {
        var half = Vector3.Transform(0.12f * Vector3.UnitX, Rotation);
        painter.Line(Position - half, Position, s_grip, 0.013f);
        painter.Line(Position - half / 4, Position + half / 3, s_ash, 0.019f);
        painter.Line(Position + half / 5, Position + half, s_ash, 0.028f);
    }
}
