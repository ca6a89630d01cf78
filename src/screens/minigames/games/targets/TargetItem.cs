/*
 * Moves one target across its row and decides when it can be seen and hit. StartMove begins a pass
 * whose updates show and hide the body by timer, and whose completion picks a side, reports the
 * round and calls StartMove again. TryHit breaks that loop: it stops the pass, tells the
 * listeners, and a knocked-over target comes back through DelayedRestart. The guide uses
 * GuideStartMove instead, which leaves the target standing in view until it is hit.
 */
using System.Collections;

namespace DiamondYears.MiniGames;

/// <summary>
/// The order matters: the guide steps through the values by adding one, random specials are drawn
/// from Bomb to Ice, and the number picks the guide's tip. The names are part of the sprite paths.
/// </summary>
public enum TargetType { Normal, Bomb, FirePow, Golden, Ice }

/// <summary>The target of one row. It slides across again and again, and shows itself only in the middle of each pass.</summary>
public sealed class TargetItem : Element
{
    private const int GoldenFactor = 3;
    private const float HitRadius = 60, FreezeSeconds = 10, RestartSeconds = 0.5f, GuideHiddenShare = 0.4f;

    // The seconds hidden at each end of a pass, by level.
    private static readonly (float Min, float Max)[] s_hiddenSeconds = [(0.5f, 1), (0.6f, 1.2f), (0.7f, 1.1f), (0.8f, 1)];
    private static readonly Color s_frost = Theme.Ice.Lighter(0.45f);

    private readonly Picture image = new();
    private readonly float moveDuration;
    /// <summary>
    /// baseDuration is the time hidden at each end of a pass and bodyDuration the time in view
    /// between them; timer measures whichever is running.
    /// </summary>
    private float baseDuration = 1, bodyDuration, limitX, targetMoveX, timer;
    private bool isOneCircle, isStop, isGuide;
    private Tween? tweener;

    public TargetItem(int level, int score, float moveDuration)
    {
        (Level, Score, this.moveDuration) = (level, score, moveDuration);

        // The stand hangs below the disc, whose centre is the target's place.
        Add(image.Sized(120, 130).At(0, -5));
        this.Sized(100).At(0, 0);
    }

    public event Action<TargetItem>? OnBeCol, OnOnceCircleComplete, OnOnceEnhanced;

    public TargetType TargetType { get; private set; }

    public int Level { get; }

    public int Score { get; }

    /// <summary>What a hit on it is worth as it is now.</summary>
    public int Points => TargetType == TargetType.Golden ? GoldenFactor * Score : Score;

    public Element Body => image;

    public bool IsBodyView => image.Alpha > 0;

    /// <summary>Canvas units a second, to the right.</summary>
    public float Speed => tweener is { IsPlaying: true } ? 2 * targetMoveX / moveDuration : 0;

    /// <summary>
    /// Only tints the picture; whether a target is frozen is not kept anywhere.
    /// </summary>
    private bool isIce { set => image.Color = value ? s_frost : Color.White; }

    public static Sprite SpriteOf(TargetType type) => new($"{ResPath.MINI_GAME_PATH}TargetSprite/Target{type}");

    public void SetType(TargetType type) => (TargetType, image.Sprite) = (type, SpriteOf(type));

    public void SetRandomPos(Vector2 pos, float halfRange)
    {
        (Y, limitX) = (pos.Y, halfRange);
        JumpToRandomSide();
        SetBodyHidden();
    }

    public void StartMove()
    {
        // A level beyond the table keeps the baseDuration it already has, which is 1 at first.
        if (Level < s_hiddenSeconds.Length)
            baseDuration = Rng.Range(s_hiddenSeconds[Level].Min, s_hiddenSeconds[Level].Max);
        (bodyDuration, isStop) = (moveDuration - 2 * baseDuration, false);
        // A pass cut short leaves the target somewhere along the row, so it is put back at an edge
        // before setting off again.
        if (tweener is { IsActive: true })
            JumpToRandomSide();
        SetBodyHidden();
        BeginPass(UpdateVisibility).OnComplete(() =>
        {
            JumpToRandomSide();
            // Reported before the next pass begins, so a listener can change the type ahead of it.
            ReportRoundOver();
            StartMove();
        });
    }

    /// <summary>One pass that ends where the target first shows, so that a learner has all the time in the world.</summary>
    public void GuideStartMove()
    {
        (isGuide, baseDuration) = (true, GuideHiddenShare * moveDuration);
        JumpToRandomSide();
        BeginPass(() =>
        {
            // The movement is linear, so stopping after 0.4 of the time also stops at 0.4 of the
            // way: with a limit of 300, a target from -300 halts at about -60.
            if ((timer += Clock.DeltaTime) <= baseDuration)
                return;
            SetBodyShow();
            StopMove();
        });
    }

    public void StopMove()
    {
        // The timer and isOneCircle go back to their starting values here, because BeginPass
        // resets neither. Whether the body shows is left alone, which the guide relies on.
        tweener?.Kill();
        (timer, isOneCircle, isIce) = (0, false, false);
    }

    public void SetStop() => isStop = true;

    public void SetIce() => StartRoutine(Freeze());

    public void SetBomb()
    {
        StopMove();
        KnockOver();
    }

    public void SetBodyShow()
    {
        // Tested before the opacity is set, so the body springs up only when it was hidden.
        if (!IsBodyView)
            image.ScaleTo(Vector2.One, 0.15f).From(new Vector2(1, 0.2f));
        image.Alpha = 1;
    }

    public void SetBodyHidden() => image.Alpha = 0;

    /// <summary>Takes the hit if the ball met the target on its way between two places.</summary>
    public bool TryHit(Vector2 from, Vector2 to)
    {
        // Measures against the whole stretch the ball covered, so a fast ball cannot skip over the
        // target between two frames.
        if (!IsBodyView || DistanceToSegment(Position, from, to) > HitRadius)
            return false;
        if (isGuide && TargetType == TargetType.Ice)
            isStop = isGuide = false;
        StopMove();
        // Done before the listeners run, as they may change the type and the floating score must
        // show what was hit. A bomb is knocked over by SetBomb instead, and doing it here too
        // would show its score twice.
        if (TargetType != TargetType.Bomb)
            KnockOver();
        OnBeCol?.Invoke(this);
        ReportRoundOver();
        return true;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        // The share is where the nearest point lies along the way. From (0, 0) to (0, 100), a
        // target at (30, 50) gives 0.5 and a distance of 30, a hit; one at (0, -70) gives -0.7,
        // clamped to 0, and misses at 70. A ball that has not moved would divide by zero, hence
        // the 0.
        var share = from == to ? 0 : Vector2.Dot(point - from, to - from) / (to - from).LengthSquared();
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(share, 0, 1)));
    }

    private Tween BeginPass(Action update)
    {
        tweener?.Kill();
        return tweener = this.MoveXTo(targetMoveX, moveDuration).Eased(Ease.Linear).OnUpdate(update);
    }

    private void JumpToRandomSide()
    {
        X = Rng.Range(0, 2) == 0 ? -limitX : limitX;
        (targetMoveX, isOneCircle) = (-X, false);
    }

    private void UpdateVisibility()
    {
        // With a pass of 4 seconds and baseDuration 0.75, the body shows at 0.75, hides 2.5
        // seconds later and stays hidden for the rest.
        if (isOneCircle || (timer += Clock.DeltaTime) <= (IsBodyView ? bodyDuration : baseDuration))
            return;
        (timer, isOneCircle) = (0, IsBodyView);
        // Comes after isOneCircle has taken the old view: showing leaves it false, hiding makes it
        // true and ends the switching for this pass.
        SetBodyView(!IsBodyView);
    }

    private void SetBodyView(bool shown)
    {
        if (shown)
            SetBodyShow();
        else
            SetBodyHidden();
    }

    private void ReportRoundOver() => (TargetType == TargetType.Normal ? OnOnceCircleComplete : OnOnceEnhanced)?.Invoke(this);

    private void KnockOver()
    {
        SetScoreTextView();
        SetBodyHidden();
        if (!isGuide)
            StartRoutine(DelayedRestart());
    }

    private void SetScoreTextView()
    {
        FloatingTextManager.Instance.SetLimitPos(new(-0.1f, 0.1f), new(1, 1.5f));
        FloatingTextManager.Instance.ShowFloatingText(Words.Number(Points), WorldPosition, TimedDrill.GainColor, 1, 1.5f);
    }

    private IEnumerator DelayedRestart()
    {
        yield return Wait.Seconds(RestartSeconds);
        // Looked at after the wait, since the game may have ended during it.
        if (isStop)
            yield break;
        JumpToRandomSide();
        StartMove();
    }

    private IEnumerator Freeze()
    {
        var isBeforeIceView = IsBodyView;
        isIce = true;
        // The visibility timer runs on the tween's updates, so it stands still as well and goes on
        // from the same point after the thaw.
        tweener?.Pause();
        SetBodyShow();
        yield return Wait.Seconds(FreezeSeconds);
        isIce = false;
        tweener?.Play();
        SetBodyView(isBeforeIceView);
    }
}
