/*
 * Runs nine pitches as a chain of events and delays. SetUpPitch picks a path and starts the
 * wind-up, the pitcher's release launches the ball and the meter together, and OnHit stores the
 * meter's reading for the contact that follows. The ball then reports either a strike, or a hit
 * that is followed over the park until it lands and scores. Both ways end in NextPitch, which
 * counts down and sets up another pitch or shows the summary.
 */
namespace DiamondYears.MiniGames;

/// <summary>Batting practice: nine pitches, each met with one timed swing.</summary>
[MiniGameScene(1)]
public sealed class MiniGame1UI : MiniGameBase
{
    private const int Pitches = 9;
    private const int AmazingScore = 1000;
    private const int PerfectScore = 1700;
    private const float SecondsBeforePitch = 2;
    private const float SecondsAfterLanding = 3;

    private static readonly Vector2 s_popUpPlace = new(0, 129);

    private readonly Label scoreTextHUD = Hud.Value(), hitChanceText = Hud.Value(Words.Number(Pitches)).Colored(Theme.OnDark);
    private readonly Label scoreTextEffect = Kit.Banner(110).OneLine().Colored(Theme.OnDark).At(0, s_popUpPlace.Y).Hidden();
    private readonly TimingMeter indicatorSlider = new TimingMeter().Sized(490, 64).Pinned(Anchors.BottomLeft, 24, 56);
    private readonly BallController ballController = new();
    private readonly Countdown countdown = new();
    private readonly StrikeEffect strikeEffect = new();
    private readonly HomeRunEffect _homeRun = new();
    private readonly FlashEffect infieldZone = FlashEffect.Infield(), outfieldZone = FlashEffect.Outfield();
    private readonly FlashEffect leftCrowdZone = FlashEffect.Crowd(-1), rightCrowdZone = FlashEffect.Crowd(1);
    private readonly Element sceneZoomIn = Kit.Scene(Scenery.Plate), sceneZoomOut = Kit.Scene(Scenery.Park);
    private readonly PitcherController pitcherAnimator;
    private readonly BatterController batterAnimator;
    private readonly RulesCard hintPanel;
    private readonly GameSummeryPart gameSummeryPart;
    private int hitCount, homeRunCount, ballPathIndex, hitChanceCount = Pitches, _totalScore;
    /// <summary>
    /// Allows one swing per pitch: SetUpPitch sets it and the first swing that counts clears it.
    /// </summary>
    private bool canHit;
    private Tween? _sliderTween;

    public MiniGame1UI()
    {
        var (pitcher, batter) = (Hud.Teammate(21, 160, 0, -106), Hud.Hero(400, -140, -470));
        (pitcherAnimator, batterAnimator) = (Attach(new PitcherController(pitcher)), Attach(new BatterController(batter)));
        var hitButton = Hud.MainButton(Words.Of("Batting.Swing"), OnHit).Pinned(Anchors.BottomRight, -24, 32).Named("Swing");
        var strikeZone = new Element().Sized(124, 150).At(0, -275)
            .Backed(new(Color.White.WithAlpha(0.12f), 10) { Border = (Color.White.WithAlpha(0.55f), 3) });
        sceneZoomIn.Holding(
            Fielder(4, 78, -150, 20), Fielder(6, 78, 150, 20), Fielder(3, 100, 305, -70), Fielder(5, 100, -305, -70),
            pitcher, strikeZone, batter, indicatorSlider, hitButton);
        sceneZoomOut.Holding(infieldZone, outfieldZone, leftCrowdZone, rightCrowdZone,
            Fielder(7, 64, -260, -30), Fielder(8, 60, 0, 90), Fielder(9, 64, 260, -30), Fielder(21, 76, 0, -330));

        // The summary's two captions are put to this game's use: thrown stands for hits in the
        // field and caught for home runs, in step with the counts passed in NextPitch.
        gameSummeryPart = new(this, thrown: Words.Of("Batting.Hits"), caught: Words.Of("Batting.HomeRuns"));
        hintPanel = new(Words.Of("MiniGame.Name1"), OnHintClicked,
            new TimingMeter { Window = PitchPath.All[0].Window, Fill = 0.8f }.High(64),
            RulesCard.Rule("bat", Words.Of("Batting.RuleTiming")),
            RulesCard.Rule("star", Words.Of("Batting.RuleHomeRun")),
            RulesCard.Rule("trophy", new Caption(() => Texts.Screen("Batting.RuleGoal", Words.Number(AmazingScore), Pitches))));
    }

    /// <summary>The pitches still to come.</summary>
    public int HitChanceCount => hitChanceCount;

    public int TotalScore => _totalScore;

    /// <summary>
    /// The higher bound has to be tried first: 1700 is Perfect, 1699 and 1000 are Amazing, and 999
    /// is Good.
    /// </summary>
    public static GameSummeryType Rate(int score) => score switch
    {
        >= PerfectScore => GameSummeryType.Perfect,
        >= AmazingScore => GameSummeryType.Amazing,
        _ => GameSummeryType.Good,
    };

    /// <summary>
    /// The first pitch waits for the countdown, whose end moves the state to READY, and OnReady
    /// sets the pitch up.
    /// </summary>
    public void SetStart() => countdown.Play(() => State = MiniGameState.READY);

    protected override Node Build() => new Element
    {
        sceneZoomIn, sceneZoomOut, ballController,
        Hud.Board(
            Hud.Readout(Words.Of("MiniGame.Score"), scoreTextHUD),
            Hud.Readout(Words.Of("MiniGame.Goal"), Hud.Count(AmazingScore).Colored(Theme.MutedOnDark)),
            Hud.Readout(Words.Of("Batting.Pitches"), hitChanceText, width: 110)),
        countdown, strikeEffect, _homeRun, scoreTextEffect, hintPanel, Hud.Back(OpenExitPanel), gameSummeryPart,
    };

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen(EventConfig.PitcherPitch, ReleaseBall);
        this.Listen(EventConfig.PitcherStrike, OnStrike);
        this.Listen(EventConfig.BatterHit, ballController.CheckHit);
        this.Listen(EventConfig.BallHittedAndDisappear, FollowBall);
        // The ball sends its zone as a single int; any other shape becomes None and scores 0, but
        // the game still goes on to the next pitch.
        this.Listen(EventConfig.BallFallInTheField, args => OnLanding(args is [int zone] ? (LandingZone)zone : LandingZone.None));
        Sounds.Music(MusicId.MINIGAME_CROWD_BGM);
        ShowView(closeUp: true);
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        SetStart();
    }

    protected override void OnReady() => SetUpPitch();

    protected override void OnWin() => LeaveForWinPanel();

    protected override void OnFail() => LeaveForFailPanel();

    private static Ballplayer Fielder(int number, float height, float x, float y) =>
        Hud.Teammate(number, height, x, y).Set(fielder => fielder.Play(Moves.Ready));

    private void OnHintClicked()
    {
        State = MiniGameState.START;
        hintPanel.Hide();
    }

    /// <summary>
    /// The three have to change together, since the ball chooses its flight by the view that is
    /// showing.
    /// </summary>
    private void ShowView(bool closeUp) =>
        (sceneZoomIn.Active, sceneZoomOut.Active, ballController.isInZoominScene) = (closeUp, !closeUp, closeUp);

    private void SetUpPitch()
    {
        // Only the wind-up starts here. The path chosen below is in place by the time the pitcher
        // signals and ReleaseBall uses it.
        pitcherAnimator.StartToPitch();
        (canHit, ballPathIndex) = (true, Rng.Range(0, PitchPath.All.Length));
        indicatorSlider.Window = PitchPath.All[ballPathIndex].Window;
        ballController.SetBallPath(PitchPath.All[ballPathIndex]);
    }

    private void ReleaseBall()
    {
        // Resetting first gives LaunchBall its end point and zeroes the reading left from the last
        // swing.
        ballController.ResetBall();
        ballController.LaunchBall();
        // The meter fills in the same time as the ball takes to its end point, so the path's
        // window on the meter is a window in the flight.
        _sliderTween = indicatorSlider.FillTo(1, PitchPath.All[ballPathIndex].Seconds);
    }

    private void OnHit()
    {
        // A press during the wind-up is ignored and does not use up the swing.
        if (!canHit || !ballController.IsMoving)
            return;
        canHit = false;
        batterAnimator.StartToHit();
        // Once the meter is full the batter still swings, but the reading stays at the 0 that
        // ResetBall gave it.
        if (_sliderTween is not { IsPlaying: true })
            return;
        _sliderTween.Kill();
        // Read at the press, while CheckHit uses it only when the swing reaches contact; the
        // batter's animation therefore does not make the player late.
        ballController.sliderValue = indicatorSlider.Fill;
    }

    private void FollowBall()
    {
        // Places the ball at the park's plate and starts its second flight; the view changes in
        // the same call, before another frame can move the ball.
        ballController.MoveBallInZoomOutScene();
        ShowView(closeUp: false);
    }

    private void OnLanding(LandingZone zone)
    {
        // Choosing the points also flashes the zone and adds to its count, so each landing must
        // come through here just once. An infield ball gives about 195 to 220, an outfield ball
        // 260 to 290 and a home run 330 to 360.
        ShowScore(zone switch
        {
            LandingZone.Infield => CountHit(infieldZone, 200 + Rng.Range(-5, 20)),
            LandingZone.Outfield => CountHit(outfieldZone, 250 + Rng.Range(10, 40)),
            LandingZone.LeftCrowd => CountHomeRun(leftCrowdZone),
            LandingZone.RightCrowd => CountHomeRun(rightCrowdZone),
            _ => 0,
        });
        this.Delay(SecondsAfterLanding, NextPitch);
    }

    private int CountHit(FlashEffect zone, int points)
    {
        zone.Flash();
        hitCount++;
        Sounds.Overlay(SoundId.MINIGAME_APPLAUSES);
        return points;
    }

    private int CountHomeRun(FlashEffect zone)
    {
        zone.Flash();
        homeRunCount++;
        Sounds.Overlay(SoundId.MINIGAME_CROWD_HOMERUN);
        _homeRun.Play();
        return 300 + Rng.Range(30, 60);
    }

    private void ShowScore(int points)
    {
        Sounds.Play(SoundId.SCORE_UP);
        // The parts are evaluated left to right, so before holds the old total: with 210 and 335
        // points they become 210 and 545. The true total changes at once, while the read-out
        // catches up after the animation.
        var (before, after) = (_totalScore, _totalScore += points);
        // Completing an earlier pop-up, rather than dropping it, lets it put the label back and
        // count up its own points first.
        scoreTextEffect.KillTweens(complete: true);
        (scoreTextEffect.Text, scoreTextEffect.Scale, scoreTextEffect.Active) = (Words.Number(points), Vector2.Zero, true);
        // Runs 0.4 + 1 + 1 + 0.4 = 2.8 seconds, and the count-up adds 0.2. That fills the 3
        // seconds of SecondsAfterLanding, so lengthening a step would run into the next pitch or
        // the summary.
        scoreTextEffect.NewSequence()
            .Append(scoreTextEffect.ScaleTo(1, 0.4f).Eased(Ease.OutBack))
            .AppendInterval(1)
            .Append(scoreTextEffect.MoveToWorld(scoreTextHUD.WorldPosition, 1).Eased(Ease.InOutQuad))
            .Append(scoreTextEffect.FadeTo(0, 0.4f))
            .OnComplete(() =>
            {
                Sounds.Play(SoundId.BOOM);
                (scoreTextEffect.Position, scoreTextEffect.Alpha, scoreTextEffect.Active) = (s_popUpPlace, 1, false);
                scoreTextHUD.CountTo(before, after, 0.2f, Words.Number);
            });
    }

    private void OnStrike()
    {
        strikeEffect.ShowStrikeEffect();
        Sounds.Play(SoundId.MINIGAME_CROWD_STRIKE);
        // Goes on without the wait that a landing gets; the call fades in and out during the pause
        // before the next wind-up.
        NextPitch();
    }

    private void NextPitch()
    {
        batterAnimator.Idle();
        // Counts the pitch that has just ended, so the ninth brings it to 0 and opens the summary
        // with no further pitch set up.
        hitChanceText.Text = Words.Number(--hitChanceCount);
        if (hitChanceCount <= 0)
        {
            gameSummeryPart.SetThrowBallCount(hitCount, GameSummeryPart.Omitted, homeRunCount);
            gameSummeryPart.ShowGameSummery(Rate(_totalScore), _totalScore);
            return;
        }
        ShowView(closeUp: true);
        (indicatorSlider.Fill, indicatorSlider.Window) = (0, null);
        // The meter stays empty and without a window during this pause; SetUpPitch gives it the
        // window of the next path.
        this.Delay(SecondsBeforePitch, SetUpPitch);
    }
}
