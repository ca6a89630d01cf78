/*
 * Runs a ball-catching game: three teammates throw at six fixed targets while the player drags one
 * glove over the field. A first press on the rules leads to OnReady, and StartPlay then runs a
 * 60-second clock and the ThrowWaves routine side by side. The clock drives ShowTime, which sets
 * _gameStage, and each throw takes its speed and spacing from that stage through Pace. A throw
 * ends in TestCatch, which compares the glove with the target and calls OnCatch or OnMiss. When
 * the clock runs out the throws stop, and the summary follows after a short delay.
 */
using System.Collections;
using SpotKind = DiamondYears.MiniGames.BallThrowTarget.TargetType;

namespace DiamondYears.MiniGames;

/// <summary>Glove work: a minute of throws, faster in each of three stages, to be met with a dragged glove.</summary>
[MiniGameScene(2)]
public sealed partial class MiniGame2UI : MiniGameBase
{
    private const int GameSeconds = 60;
    private const int WarningSeconds = 10;
    /// <summary>
    /// The clock ends the throwing, not this cap: even at the shortest wait, 0.65 s, 101 waves take
    /// about 65 s. A longer game or shorter waits need a higher cap.
    /// </summary>
    private const int MostWaves = 101;
    private const int _spawnBallCount = 1;
    private const float StraightShare = 0.3f;
    private const float CatchDelay = 0.05f;
    private const float SummaryDelay = 1.5f;

    private static readonly Vector2 limitArea = new(660, 440);
    private static readonly Ease[] s_eases = [Ease.InOutQuad, Ease.Linear, Ease.OutQuad];

    // The ball is away the moment that the throw is decided, so there is no wind-up.
    private static readonly Clip s_toss = new("toss", (0, Poses.Release), (0.22f, Poses.FollowThrough), (0.55f, Poses.Ready))
    {
        Then = Moves.Ready,
        Mood = Mood.Focused,
    };

    private readonly Ballplayer[] _ballThrowPoint =
        [Hud.Teammate(12, 150, -240, 245), Hud.Teammate(27, 150, 0, 255), Hud.Teammate(35, 150, 240, 245)];

    private readonly BallThrowTarget[] _ballTargetPoint =
    [
        Spot(SpotKind.Special, -220, 105), Spot(SpotKind.Common, 0, 125), Spot(SpotKind.Special, 220, 105),
        Spot(SpotKind.Common, -220, -115), Spot(SpotKind.Special, 0, -135), Spot(SpotKind.Common, 220, -115),
    ];

    private readonly Picture catchBallArea = new Picture("UI/MiniGames/mitt").Sized(170).At(0, 0);
    private readonly Label timeValue = Hud.Value().Colored(Theme.OnDark);
    private readonly Element _field = new();
    private readonly BallPool ballPool = new();
    private readonly Rocker rocker = new Rocker().At(0, -450);
    private readonly Element tipText;
    private readonly GameSummeryPart gameSummerPart;
    private Vector2 initialTouchPosition;
    private GameStage _gameStage;
    private Tween? _clock;

    public MiniGame2UI()
    {
        gameSummerPart = new(this, Words.Of("Glove.Thrown"), Words.Of("Glove.Caught"), Words.Of("Glove.BestStreak"));
        tipText = new Element { IgnoresInput = true }.Holding(Kit.Card(
            Kit.Title(Words.Of("MiniGame.Name2")),
            RulesCard.Rule("glove", Words.Of("Glove.RuleDrag")),
            RulesCard.Rule("star", Words.Of("Glove.RuleBonus")),
            RulesCard.Rule("trophy", new Caption(() => Texts.Screen("Glove.RuleGoal", Words.Number(TargetScoreLevel1)))),
            Kit.Heading(Words.Of("Glove.Begin")).CenterText().Colored(Theme.Selected)).Wide(700).At(0, 0));
    }

    private enum GameStage { First, Second, Third }

    /// <summary>
    /// In the first stage a ball lands before the next one leaves (1.15 &lt; 1.3). From the second
    /// on flights overlap (0.95 &gt; 0.8, then 0.8 &gt; 0.65), so two balls can be in the air at
    /// once.
    /// </summary>
    private (float Flight, float Wait, int Bonus) Pace => _gameStage switch
    {
        GameStage.First => (1.15f, 1.3f, 0),
        GameStage.Second => (0.95f, 0.8f, 100),
        _ => (0.8f, 0.65f, 200),
    };

    /// <summary>
    /// Half the area lies on each side of the centre, so (400, -100) becomes (330, -100).
    /// </summary>
    public static Vector2 ClampAnchoredPosition(Vector2 place) => Vector2.Clamp(place, -limitArea / 2, limitArea / 2);

    public void GenerateBallsWithParams() => StartRoutine(ThrowWaves());

    protected override Node Build()
    {
        foreach (var thrower in _ballThrowPoint)
            thrower.Play(Moves.Ready);
        var chalk = new Element().Sized(limitArea.X, limitArea.Y).At(0, 0)
            .Backed(new(Theme.Night.WithAlpha(0.12f), 40) { Border = (Color.White.WithAlpha(0.6f), 5) });
        catchBallArea.Holding(hitEffect, hitEffectPlus, hitPerfectPro, addScoreValue);
        return Kit.Scene(Scenery.Outfield,
            _field.Holding([chalk, .. _ballThrowPoint, .. _ballTargetPoint, catchBallArea, ballPool]),
            rocker, continueHitCanvasGroup.Holding(Kit.Overline(Words.Of("Glove.Streak")).CenterText(), continueHitCountValue),
            Hud.Board(
                Hud.Readout(Words.Of("MiniGame.Score"), scoreValue, width: 170),
                Hud.Readout(Words.Of("MiniGame.Goal"), Hud.Count(TargetScoreLevel1).Colored(Theme.MutedOnDark)),
                Hud.Readout(Words.Of("MiniGame.Time"), timeValue, width: 110)),
            tipText, Hud.Back(OpenExitPanel), gameSummerPart);
    }

    protected override void OnStart()
    {
        base.OnStart();
        rocker.SetEnable(true);
        ResetGameData();
        Sounds.Music(MusicId.MINIGAME2BGM);
    }

    // The glove moves as far from the middle as the pointer has from where it went down.
    protected override void OnFrame()
    {
        // The start is stored before the state changes, so the press that dismisses the rules can
        // go on as the first drag. Movement is scaled: a drag over the full stage width counts as
        // 660 units.
        if (Input.Touch == TouchPhase.Began)
            (initialTouchPosition, catchBallArea.Position) = (Input.Pointer, default);
        if (Input.Touch == TouchPhase.Began && State == MiniGameState.Tips && Stage.HitTest(Stage.Pointer) is not Button)
            State = MiniGameState.READY;
        else if (Input.Touch == TouchPhase.Moved && State == MiniGameState.READY)
            catchBallArea.Position = ClampAnchoredPosition((Input.Pointer - initialTouchPosition) * limitArea.X / Stage.Size.X);
        else if (Input.Touch == TouchPhase.Ended)
            catchBallArea.Position = default;
    }

    protected override void OnTips() => tipText.Show().MoveYTo(30, 1).Eased(Ease.InOutSine).Looping(kind: Loop.Yoyo);

    protected override void OnGameStart() => ResetGameData();

    protected override void OnReady()
    {
        tipText.Hide().KillTweens();
        StartPlay();
    }

    protected override void OnReStart()
    {
        ResetGameData();
        StartPlay();
    }

    protected override void OnWin() => LeaveForWinPanel();

    protected override void OnFail() => LeaveForFailPanel();

    private static BallThrowTarget Spot(SpotKind type, float x, float y) => new BallThrowTarget(type).At(x, y);

    /// <summary>
    /// ShowTime also puts _gameStage back to First, so on a restart this must come before
    /// StartPlay, or the first throw could have the last game's pace.
    /// </summary>
    private void ResetGameData()
    {
        ShowTime(GameSeconds);
        ResetScore();
    }

    private void StartPlay()
    {
        // A restart can come while a game runs. Without these two calls the old clock and wave
        // loop would go on beside the new ones.
        _clock?.Kill();
        StopAllRoutines();
        // Linear easing makes one step of the count last one second, which the shown time and the
        // stage limits rely on.
        _clock = Tween.To(() => GameSeconds, ShowTime, 0, GameSeconds).Eased(Ease.Linear).For(this).OnComplete(() =>
        {
            StopAllRoutines();
            // A ball thrown at the very end needs 0.8 s of flight and 0.05 s before its test, so
            // it lands well within this delay.
            this.Delay(SummaryDelay, ShowSummary);
        });
        GenerateBallsWithParams();
    }

    /// <summary>
    /// Seconds 60 to 41 are the first stage, 40 to 21 the second and 20 to 0 the third. 9 shows as
    /// 0:09, in red.
    /// </summary>
    private void ShowTime(int seconds)
    {
        timeValue.Text = FormattableString.Invariant($"{seconds / 60}:{seconds % 60:D2}");
        timeValue.Color = seconds <= WarningSeconds ? Color.Red : Theme.OnDark;
        _gameStage = seconds switch { > 40 => GameStage.First, > 20 => GameStage.Second, _ => GameStage.Third };
    }

    private IEnumerator ThrowWaves()
    {
        for (var wave = 0; wave < MostWaves; wave++)
        {
            for (var i = 0; i < _spawnBallCount; i++)
                ThrowBall();
            yield return Wait.Seconds(Pace.Wait);
        }
    }

    private void ThrowBall()
    {
        var (ball, thrower, target) = (ballPool.GetBall(), Rng.Pick(_ballThrowPoint), Rng.Pick(_ballTargetPoint));
        var seconds = Pace.Flight;
        // The toss lasts 0.55 s, less than the shortest wait, so a thrower picked twice running
        // has finished the first one.
        thrower.Play(s_toss);
        target.ExpectBall(seconds);
        // A reused ball may still be scaling, as that takes 1 s and a flight as little as 0.8 s.
        // Its last spin ended at 1800 or -1800; the remainder by 360 brings that to 0, so it makes
        // five full turns again.
        ball.KillTweens();
        (ball.Position, ball.Rotation) = (thrower.Position + new Vector2(-20, 105), ball.Rotation % 360);

        var flight = Rng.Value < StraightShare
            ? ball.MoveTo(target.Position, seconds)
            : ball.JumpTo(target.Position, 3 * Stage.WorldUnit, hops: 1, seconds);
        ball.RotateTo(thrower == _ballThrowPoint[0] ? 1800 : -1800, seconds);
        ball.ScaleTo(0.75f, 1);
        _throwBallCount++;
        flight.Eased(Rng.Pick(s_eases)).OnComplete(() =>
        {
            ballPool.ReturnBall(ball);
            this.Delay(CatchDelay, () => TestCatch(target));
        });
    }

    /// <summary>
    /// The glove catches within half its width, 85. At (200, 60) it is about 49 from the target at
    /// (220, 105), a catch; resting at (0, 0) it reaches no target, the nearest being 125 away.
    /// </summary>
    private void TestCatch(BallThrowTarget target)
    {
        target.ReceiveBall();
        if (Vector2.Distance(catchBallArea.Position, target.Position) <= catchBallArea.Size.X / 2)
            OnCatch(target);
        else
            OnMiss(target);
    }
}
