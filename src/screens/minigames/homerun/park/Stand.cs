/*
 * Paints a ten-degree block of the wall and its stands from the block's number alone, which gives
 * its bearing, shade, sign and crowd pictures. Face and Deck turn pairs of distance behind the
 * wall and height into shapes that follow Park.Wall. Jump animates _hop, which lifts the fans and
 * lights a strip, while seats and wall stay put.
 */
namespace DiamondYears.MiniGames.HomeRun;

/// <summary>One block of the outfield wall, with two decks of fans behind it.</summary>
public sealed class Stand : Spatial
{
    /// <summary>The degrees that a block spans, seen from the plate.</summary>
    public const float Span = 10;

    private const float WallHeight = 0.48f;

    private static readonly Color s_wall = Color.Hex(0x0E4A38), s_seats = Color.Hex(0x16204A);
    private static readonly Sprite[] s_crowds = [new("UI/HomeRun/crowd_1"), new("UI/HomeRun/crowd_2"), new("UI/HomeRun/crowd_3")];

    private readonly int _number;
    private float _hop;

    /// <param name="number">0 in centre field, counting up to the right.</param>
    public Stand(int number) =>
        (_number, Position, Layer, Still) = (number, Park.Wall(number * Span), WorldLayers.Stands, true);

    private float Middle => _number * Span;

    // Blocks overlap by a hair, so that no sky shows between them.
    private float Left => Middle - Span * 0.505f;

    /// <summary>
    /// Each side reaches 5.05 degrees from the middle, so neighbours share 0.1 degree.
    /// </summary>
    private float Right => Middle + Span * 0.505f;

    /// <summary>
    /// Goes by distance from centre field, so blocks -2 and 2 carry the same sign.
    /// </summary>
    private Sprite? Sign => Math.Abs(_number) switch
    {
        0 => new("UI/HomeRun/wall_400"),
        2 => new("UI/HomeRun/wall_stars"),
        4 => new("UI/HomeRun/wall_350"),
        _ => null,
    };

    protected override float Look => _hop;

    /// <summary>
    /// Eight passes of 0.16 seconds make four hops in 1.28 seconds. The even number brings _hop
    /// back to 0.
    /// </summary>
    public void Jump() => Tween.To(() => 0f, hop => _hop = hop, 0.1f, 0.16f).Looping(8, Loop.Yoyo).For(this);

    protected override void Paint(WorldPainter painter)
    {
        if (painter.Locate(Position, 2) is null)
            return;
        // Painted from the back to the front, so that the nearer faces cover the feet of the fans
        // behind them; keep this order.
        Face(painter, (2, 2.3f), (2, 2.46f), Theme.Night);
        Deck(painter, (1.2f, 1.5f), (2, 2.3f), _number + 1);
        Deck(painter, (0.1f, WallHeight), (1.2f, 1.36f), _number);
        Face(painter, (1.2f, 1.36f), (1.2f, 1.53f), Theme.Night);
        Face(painter, (1.2f, 1.42f), (1.2f, 1.47f), _hop > 0 ? Theme.Gold : Theme.Ice.Darker(0.25f));
        Face(painter, (0, 0), (0, WallHeight), _number % 2 == 0 ? s_wall : s_wall.Darker(0.1f));
        Face(painter, (0, WallHeight - 0.02f), (0, WallHeight + 0.02f), Theme.Gold);
        if (Sign is { } sign)
            painter.Decal(sign, Park.Wall(Middle - 2, 0, 0.38f), Park.Wall(Middle + 2, 0, 0.38f), Park.Wall(Middle - 2, 0, 0.1f));
        // The line at 45 degrees lies in the overlap of blocks 4 (34.95 to 45.05) and 5 (44.95 to
        // 55.05). Both draw the pole, so neither block's wall can hide it.
        foreach (var pole in new[] { -Park.FoulLine, Park.FoulLine }.Where(bearing => bearing > Left && bearing < Right))
            painter.Line(Park.Wall(pole), Park.Wall(pole, 0, 2.8f), Theme.Gold, 0.06f);
    }

    private void Deck(WorldPainter painter, (float Behind, float Height) front, (float Behind, float Height) back, int crowd)
    {
        Face(painter, front, back, s_seats);
        // Adding 99, a multiple of the three pictures, keeps the index from going negative without
        // changing the cycle: crowd -4 gives 95 % 3 = 2. The upper deck passes a number one higher
        // and so shows another picture than the lower.
        painter.Decal(s_crowds[(crowd + 99) % s_crowds.Length], Park.Wall(Left, back.Behind, back.Height + _hop),
            Park.Wall(Right, back.Behind, back.Height + _hop), Park.Wall(Left, front.Behind, front.Height + _hop));
    }

    /// <summary>
    /// The corners go round the outline, low edge left to right and high edge right to left;
    /// another order would cross the sides.
    /// </summary>
    private void Face(WorldPainter painter, (float Behind, float Height) low, (float Behind, float Height) high, Color color) =>
        painter.Polygon(
        [
            Park.Wall(Left, low.Behind, low.Height), Park.Wall(Right, low.Behind, low.Height),
            Park.Wall(Right, high.Behind, high.Height), Park.Wall(Left, high.Behind, high.Height),
        ], color);
}
