/*
 * Runs the pitcher's part of each throw. PitchBall is a routine that picks a pitch, shows the new
 * cap if the type has changed, plays the windup with the ball held in his hand, and waits for the
 * clip's release signal. Release then puts the ball on its path, tells the listeners and counts
 * the pitch, which may unlock another type. Init must run before the first pitch of a game, as it
 * resets the count that the unlocking depends on. The clip and the flash report back through
 * AnimationEvent objects.
 */
using System.Collections;

namespace DiamondYears.MiniGames.HomeRun;

/// <summary>The man on the mound. He learns new pitches as a game goes on, and the colour of his cap gives each away.</summary>
public sealed class Pitcher : Component
{
    private const float CapChangeSeconds = 0.5f, StaminaPerPitch = 0.05f;

    private static readonly Vector3 s_releasePoint = new(-0.17526f, 0.10143f, -6.079f);

    /// <summary>Each pitch's skin and sound, and the number of pitches after which he has it.</summary>
    private static readonly Dictionary<PitchType, (string Skin, Color Color, string Sound, int After)> pitchColors = new()
    {
        [PitchType.Fastball] = ("bai", Color.White, SoundId.NORMAL_BALL_THROWN, 0),
        [PitchType.Curveball] = ("lan", Color.Hex(0x2F8BFF), SoundId.CURVE_BALL_THROWN, 2),
        [PitchType.Butterfly] = ("huang", Color.Hex(0xFFD83D), SoundId.BUTTERFLY_BALL_THROWN, 5),
        [PitchType.Spiral] = ("lv", Color.Hex(0x52E878), SoundId.SPIRAL_BALL_THROWN, 9),
        [PitchType.Invisivale] = ("zi", Color.Hex(0xB06CFF), SoundId.INVISIVALE_BALL_THROWN, 10),
        [PitchType.Quickball] = ("hong", Color.Hex(0xF5323C), SoundId.QUICK_BALL_THROWN, 22),
    };

    public readonly List<PitchType> availablePitches = [PitchType.Fastball];
    public float accuracy = 0.8f, stamina = 1, maxStamina = 1;
    public float windupTime = 1.11f, releaseTime = 0.2f, followThroughTime = 1;
    /// <summary>
    /// Keeps the height of the release point but stands on the centre line, a little further back.
    /// </summary>
    public Vector3 pitchingPosition = s_releasePoint with { X = 0, Z = -6.15f };

    private readonly Func<Ball> ballTemplate;
    private readonly CapFlash trans_cap_maozi;
    private PitchType previousPitchType = PitchType.Unknown;
    private bool windupAnimationFinished;

    public Pitcher(Athlete body, Func<Ball> ballTemplate)
    {
        (Body, this.ballTemplate) = (body, ballTemplate);
        trans_cap_maozi = body.Add(new CapFlash(body));
        trans_cap_maozi.maoziAnimationEvent.ChangePitchTypeSignal += ChangePitchTypeSignalEvent;
        new AnimationEvent(body.Figure).WindupFinished += OnWindupFinishedEvent;
    }

    public event Action<Ball>? OnWindupFinished;

    public Athlete Body { get; }

    public Ball? currentBall { get; private set; }

    public int pitchesThrown { get; private set; }

    public bool changePitchTypeSignalAnimationFinished { get; private set; } = true;

    public static Color ColorOf(PitchType type) => pitchColors.TryGetValue(type, out var look) ? look.Color : Color.White;

    public void Init()
    {
        // The list is emptied and the count set to 0 before unlocking, so only the fastball, whose
        // After is 0, comes back. As the previous type is Unknown, the first pitch shows the flash
        // too.
        availablePitches.Clear();
        (pitchesThrown, previousPitchType, currentBall) = (0, PitchType.Unknown, null);
        UnlockPitchTypes();
        WearCapOf(PitchType.Fastball);
        Body.Figure.Keep(Moves.Set);
    }

    public void RestoreStamina(float amount) => stamina = MathF.Min(stamina + amount, maxStamina);

    public void SetBall(Ball? ball)
    {
        currentBall = ball;
        // A null ball only clears currentBall; the other two steps are skipped.
        ball?.Position = pitchingPosition;
        ball?.SetState(BallState.Idle);
    }

    public IEnumerator PitchBall()
    {
        var type = Rng.Pick(availablePitches);
        WearCapOf(type);
        if (ShowHatColorAnimation(type))
            yield return Wait.Seconds(CapChangeSeconds);
        // Hides the flash and sets the finished flag even if the tween hasn't quite ended after
        // the wait.
        ResetHatColorAnimation();

        // Must come before Play, since the flag is still true from the last pitch and the wait
        // below would end at once.
        windupAnimationFinished = false;
        Body.Figure.Play(Moves.Pitch);
        var ball = Body.Add(ballTemplate());
        ball.Position = pitchingPosition + new Vector3(-0.15f, 0.1f, 0.1f);
        // The ball follows the hand sideways and up and down, but keeps the depth set above, -6.15
        // + 0.1 = -6.05.
        var follower = ball.Attach(new SafeBoneFollower(ball, Body) { followZPosition = false });
        yield return Wait.Until(() => windupAnimationFinished);

        // A follower left running would pull the ball back to the hand in each frame after the
        // release.
        follower.Enabled = false;
        Release(ball, type);
        yield return Wait.Seconds(followThroughTime);
    }

    private void Release(Ball ball, PitchType type)
    {
        if (pitchColors.TryGetValue(type, out var look))
            Sounds.Play(look.Sound);

        // The path begins at knee height, so the picture eases onto it from his hand.
        (ball.DrawOffset, ball.Position) = (ball.Position - s_releasePoint, s_releasePoint);
        // The offset starts as the gap between the hand and the release point, so the ball seems
        // not to jump. For depth that is -6.05 + 6.079 = 0.029. It shrinks to nothing in 0.6 s
        // while the real position follows the pitch.
        Tween.To(() => ball.DrawOffset, offset => ball.DrawOffset = offset, default, 0.6f).Eased(Ease.InOutSine).For(ball);
        (currentBall, previousPitchType) = (ball, type);
        // Listeners get the ball before it is pitched, when currentBall is already set.
        OnWindupFinished?.Invoke(ball);
        ball.Pitch(type);
        GameEvents.Instance.OnPitchThrown(type);
        pitchesThrown++;
        stamina -= StaminaPerPitch;
        // Comes after the count goes up. After the second pitch the count is 2, so the curveball
        // can be drawn for the third.
        UnlockPitchTypes();
    }

    /// <summary>
    /// The count is compared for equality, so this has to run at each new count or a type would be
    /// missed. The inner list is completed before adding, because the query reads availablePitches
    /// itself.
    /// </summary>
    private void UnlockPitchTypes() =>
        availablePitches.AddRange([.. pitchColors.Keys.Where(type => pitchColors[type].After == pitchesThrown)
            .Except(availablePitches)]);

    private void WearCapOf(PitchType type) => Body.Figure.Uniform = Body.Figure.Uniform with { Cap = ColorOf(type) };

    private bool ShowHatColorAnimation(PitchType pitchType)
    {
        // A repeated type gives nothing away, so PitchBall goes on without the wait.
        if (pitchType == previousPitchType || !pitchColors.ContainsKey(pitchType))
            return false;
        trans_cap_maozi.Play(ColorOf(pitchType), CapChangeSeconds);
        changePitchTypeSignalAnimationFinished = false;
        return true;
    }

    private void ResetHatColorAnimation() => (trans_cap_maozi.Active, changePitchTypeSignalAnimationFinished) = (false, true);

    private void ChangePitchTypeSignalEvent() => ResetHatColorAnimation();

    private void OnWindupFinishedEvent() => windupAnimationFinished = true;
}
