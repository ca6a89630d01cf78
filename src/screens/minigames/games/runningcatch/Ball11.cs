/*
 * Flies one ball from the strip to the floor, straight, splitting or swerving by its type.
 * SetBallType has to come before BallFly, which reads the type and the duration it sets. The last
 * leg of a flight goes through Fall, so landing ends in SetInactive just as a catch does, and
 * Inactive then hands the ball back to its pool.
 */
using static DiamondYears.MiniGames.BallPools;

namespace DiamondYears.MiniGames;

/// <summary>A fly ball with one of four flight patterns.</summary>
public sealed class Ball11(Player11 runner) : FallingItem(runner)
{
    private const float SplitY = 500, BendX = 300, StraightShare = 0.25f;

    private BallType ballType;
    private float flyDuration;

    public event Action<Ball11>? Inactive, Scoring;

    /// <summary>Raised with the seconds of flight that are left.</summary>
    public event Action<Ball11, float>? SpawnSplit;

    /// <summary>Came out of a split ball, and so is no step of the guide.</summary>
    public bool IsSplit { get; set; }

    public float FlyDuration => flyDuration;

    public int Score => ballType is BallType.Fire or BallType.Deflecting ? 10 : 5;

    public void SetBallType(BallType type) =>
        (ballType, flyDuration, Sprite) = (type, type == BallType.Fire ? FIRE_FLY_DURATION : NORMAL_FLY_DURATION, SpriteOf(type));

    /// <summary>
    /// The base parks the ball first, so listeners get one that is already out of play. IsSplit is
    /// left as it was, because the pool still reads it on release.
    /// </summary>
    public override void SetInactive()
    {
        base.SetInactive();
        Inactive?.Invoke(this);
    }

    public void BallFly()
    {
        if (ballType == BallType.Deflecting)
            FlyDeflecting();
        else if (ballType == BallType.Split)
            FlySplitting();
        else
            Fall(this.MoveYTo(Floor, FlyDuration));
    }

    public void BallFly(Vector2 target, float duration) => Fall(this.MoveTo(target, duration));

    /// <summary>
    /// Raised before the ball is parked, so a listener can still read the place of the catch.
    /// </summary>
    protected override void OnCaught(Player11 runner) => Scoring?.Invoke(this);

    private void FlySplitting()
    {
        var (elapsed, hasSplit) = (0f, false);
        Fall(this.MoveYTo(Floor, FlyDuration)).OnUpdate(() =>
        {
            elapsed += Clock.DeltaTime;
            // Splits once, on the first update at or below SplitY. The parent falls on, and the
            // time left lets its children land together with it.
            if (hasSplit || Y > SplitY)
                return;
            hasSplit = true;
            SpawnSplit?.Invoke(this, FlyDuration - elapsed);
        });
    }

    // Straight down, out to one side, then right across the field.
    private void FlyDeflecting()
    {
        var turnY = Rng.Range(300f, 400f);
        // Lies between 100 and 400, at most 200 below the turn.
        var bendY = Rng.Range(turnY - 200, turnY);
        var bendX = Rng.Range(0, 2) == 0 ? BendX : -BendX;
        var (share, rest) = (MathF.Abs(bendY / (Floor - turnY)), FlyDuration * (1 - StraightShare));

        void Cross() => BallFly(new(-bendX, Floor), rest / (1 - share));
        void Swerve() => Flight = this.MoveTo(new(bendX, bendY), share * rest).OnComplete(Cross);
        // Flight is replaced on each leg so that pausing and killing reach the tween that is
        // running. A normal duration of 6 gives this leg 1.5 seconds.
        Flight = this.MoveYTo(turnY, FlyDuration * StraightShare).OnComplete(Swerve);
    }
}
