namespace DiamondYears.MiniGames;

// Aiming, the throw and the wait for the next ball.
public sealed partial class MiniGame5UI
{
    /// <summary>The degrees that the aim turns to the left for each unit that the pointer moves to the right.</summary>
    public const float TurnPerUnit = 0.2f;

    private const float PITCH_COLD_TIME = 1, FIREPOW_COLD_TIME = 6;
    private const int PATH_POINT_COUNT = 20;
    private const float MinPull = 5, MaxTurn = 60;
    private const float ThrowSpeed = 1.6f, FireThrowSpeed = 3;
    private const float OffField = 3000;

    // The points of the path at which the ball catches fire, clears the thrower and burns out.
    private const int IgnitePoint = 1, ClearPoint = 3, BurnOutPoint = 17;

    private Vector2[] path = [];
    private Vector2 touchBegin, _lastBallPlace;
    private Tween? ballTweener;
    private float timer, onFirePowTimer;
    private bool isPitching, isPitchCold, isOnFirePowTime, isHints;

    /// <summary>The aim, in degrees to the left of straight ahead.</summary>
    public float rotateAngle { get; private set; }

    public bool CanThrow => State == MiniGameState.RUNING && !isPitching && !isPitchCold;

    /// <summary>The seconds that a ball flies, which are also the wait for the next one.</summary>
    public float pitchCold => isOnFirePowTime ? PITCH_COLD_TIME / 2 : PITCH_COLD_TIME;

    /// <summary>A throw in the guide reaches only the first row.</summary>
    public float ThrowLength => GroundHeight * (IsGuideDone ? 0.5f : 0.25f);

    private Vector2 Aim => Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(rotateAngle)));

    private bool IsPulled => touchBegin.Y - Input.Pointer.Y > MinPull;

    protected override void OnFrame()
    {
        if (State == MiniGameState.RUNING)
        {
            // A press made while the ball is still in the air is remembered too, so that its pull is measured from
            // where it began and not from where the last one did.
            if (Input.Touch == TouchPhase.Began)
                touchBegin = Input.Pointer;
            UpdateCooldown();
            UpdateFirePower();
            if (CanThrow)
                ReadTouch();
        }
        if (!isPitchCold && State is not (MiniGameState.WIN or MiniGameState.FAIL))
            ball.WorldPosition = player.Figure.HandPosition;
    }

    private void ResetThrower()
    {
        SetFirePower(false);
        TurnTo(0);
        ReturnBall();
        player.Figure.Play(Moves.Set);
        rotateDirect.Active = false;
    }

    private void UpdateCooldown()
    {
        if (!isPitchCold || (timer += Clock.DeltaTime) < pitchCold)
            return;
        ReturnBall();
        if (Input.IsPointerDown)
            player.Figure.Play(MiniGameClips.ANI_PITCHBALL01);
    }

    private void ReturnBall()
    {
        timer = 0;
        isPitchCold = isPitching = isHints = false;
        ballTweener?.Kill();
        ball.Play(MiniGameClips.ANI_BALL_NORMAL);
        if (ball.SiblingIndex > player.SiblingIndex)
            ball.SiblingIndex = player.SiblingIndex;
    }

    private void SetFirePower(bool on) =>
        (isOnFirePowTime, _firePower.Active, onFirePowTimer, firePowImage.Fill, player.Figure.Speed) = (on, on, 0, 1, ThrowSpeed);

    private void UpdateFirePower()
    {
        if (!isOnFirePowTime)
            return;
        onFirePowTimer += Clock.DeltaTime;
        firePowImage.Fill = 1 - onFirePowTimer / FIREPOW_COLD_TIME;
        if (onFirePowTimer >= FIREPOW_COLD_TIME)
            SetFirePower(false);
    }

    private void ReadTouch()
    {
        switch (Input.Touch)
        {
            case TouchPhase.Began:
                player.Figure.Play(MiniGameClips.ANI_PITCHBALL01);
                break;
            case TouchPhase.Moved when IsPulled:
                TurnTo(rotateAngle + Input.PointerDelta.X * TurnPerUnit);
                if (!isHints)
                    Sounds.Play(SoundId.STRETCH);
                isHints = rotateDirect.Active = true;
                break;
            case TouchPhase.Moved:
                isHints = rotateDirect.Active = false;
                break;
            case TouchPhase.Ended when IsPulled:
                Throw();
                break;
            case TouchPhase.Ended:
                isHints = rotateDirect.Active = false;
                player.Figure.Play(Moves.Set);
                break;
        }
    }

    private void TurnTo(float angle)
    {
        rotateDirect.Rotation = rotateAngle = Math.Clamp(angle, -MaxTurn, MaxTurn);
        player.Figure.Heading = Facing.Back + rotateAngle;
    }

    private void Throw()
    {
        (isPitching, rotateDirect.Active) = (true, false);
        player.Figure.Speed = isOnFirePowTime ? FireThrowSpeed : ThrowSpeed;
        player.Figure.Play(MiniGameClips.ANI_PITCHBALL03);
        path = MiniGameGeometry.GetPath(rotateDirectPos, rotateDirectPos + Aim * ThrowLength, 0, PATH_POINT_COUNT);
    }

    private void ReleaseBall()
    {
        (isPitching, isPitchCold) = (false, true);
        (ball.Position, _lastBallPlace, ball.Rotation) = (path[0], path[0], rotateAngle + 90);

        // The path's points bunch towards its end, which is what slows the ball down.
        ballTweener = ball.MoveAlong(path[1..], pitchCold, smooth: false).Eased(Ease.Linear).OnUpdate(FollowFlight);
    }

    private void FollowFlight()
    {
        var (from, to) = (_lastBallPlace, ball.Position);
        _lastBallPlace = to;
        var point = Array.FindLastIndex(path, place => place.Y <= to.Y);
        var isBurning = isOnFirePowTime && point is >= IgnitePoint and < BurnOutPoint;
        ball.Play(isBurning ? MiniGameClips.ANI_BALL_FLYING : MiniGameClips.ANI_BALL_NORMAL);
        if (point >= ClearPoint && ball.SiblingIndex < player.SiblingIndex)
            ball.BringToFront();
        foreach (var target in targets)
        {
            if (target.TryHit(from, to))
                return;
        }
    }

    private void TakeBallOffField()
    {
        ballTweener?.Kill();
        ball.X -= OffField;
    }
}
