/*
 * Supplies FallingPool with balls and passes their catches on as points. A dropped ball gets its
 * type, a place on the strip and its flight, in that order. A split ball calls back here for two
 * more, which come from the same pool but bypass the weighted draw.
 */
namespace DiamondYears.MiniGames;

/// <summary>Drops the fly balls and reports those that are caught.</summary>
public sealed class BallPools(Player11 runner) : FallingPool<Ball11, BallPools.BallType>(
    interval: 0.55f, (BallType.Normal, 3), (BallType.Split, 2), (BallType.Fire, 3), (BallType.Deflecting, 2))
{
    public const float NORMAL_FLY_DURATION = 6, FIRE_FLY_DURATION = 5;

    private const float GuideInset = 150, SplitInset = 70, SplitGap = 50, SplitSpread = 120;

    public enum BallType { Normal, Fire, Split, Deflecting, Max }

    /// <summary>Raised with a ball's points, its place on the canvas and whether the points may be doubled.</summary>
    public event Action<int, Vector2, bool>? Scoring;

    public static Sprite SpriteOf(BallType type) => new($"{ResPath.MINI_GAME_PATH}BallSprite/Ball{type}");

    protected override Ball11 Create()
    {
        var ball = new Ball11(runner);
        // The handlers are attached once, when a ball is built, so reuse does not double them.
        // IsSplit is read at the time of release.
        ball.Inactive += _ => Release(ball, isGuideStep: !ball.IsSplit);
        ball.Scoring += _ => Scoring?.Invoke(ball.Score, ball.WorldPosition, true);
        ball.SpawnSplit += OnSpawnSplit;
        return ball;
    }

    protected override void Drop(Ball11 item, BallType type)
    {
        item.SetBallType(type);
        // A reused ball may have been a split child last time.
        item.IsSplit = false;
        // The strip reaches 300 to either side, so a guide ball starts within 150 of the middle
        // and a split ball within 230, which leaves its children room.
        item.Position = PlaceOnStrip(item.IsInGuide ? GuideInset : type == BallType.Split ? SplitInset : 0);
        item.BallFly();
    }

    /// <summary>
    /// A parent at X 100 gives children that start at 150 and 50 and land at 220 and -20. They
    /// carry no guide flag, so they do not hang.
    /// </summary>
    private void OnSpawnSplit(Ball11 parent, float secondsLeft)
    {
        foreach (var side in (int[])[1, -1])
        {
            var child = Take();
            child.SetBallType(BallType.Normal);
            (child.IsSplit, child.Position) = (true, parent.Position + new Vector2(side * SplitGap, 0));
            child.BallFly(new(parent.X + side * SplitSpread, FallingItem.Floor), secondsLeft);
        }
    }
}
