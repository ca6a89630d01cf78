/*
 * Plays the home run game, id 9, in its real scene and checks rounds, fielding, pausing and score.
 * StepUp opens the game and waits for a pitch; Meet then places that ball by the bat, so a hit
 * needs no timed swing. Tests listen on the GameEvents hub and read the match through the
 * properties at the top, which look everything up afresh at each use.
 */
using DiamondYears.MiniGames;

namespace DiamondYears.Tests.MiniGames;

// Inside the namespace, so that these names win over the match engine's.
using DiamondYears.MiniGames.HomeRun;

public sealed class HomeRunTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no two tests share a career or a bot.
    /// </summary>
    private readonly TestGame _game = TestGame.InCareer();
    private readonly HomeRunBot _bot = new() { PitchesWhenPlayingWell = 30, PitchesToEndure = 100 };

    private static GameManager Match => GameManager.Instance;

    private static GameEvents Hub => GameEvents.Instance;

    /// <summary>
    /// Valid only between a pitch and its end, so tests call StepUp or AwaitPitch before using it.
    /// </summary>
    private static Ball Ball => Match.pitcher.currentBall ?? throw new InvalidOperationException("No ball is in play.");

    private static MiniGame9UI Screen =>
        Scenes.Find<MiniGame9UI>() ?? throw new InvalidOperationException("The game is not open.");

    private static Ballpark World => Screen.FindAll<Ballpark>().Single();

    public void Dispose()
    {
        // The check runs inside the using, so the game is disposed of even when a fault fails the
        // test.
        using (_game)
            _game.AssertNoFaults();
    }

    [Fact]
    public void Visit_after_visit_every_round_ends_and_good_timing_pays()
    {
        Assert.True(_bot.Endure());

        // Leaving must release the managers, or the next visit would find those of a scene that is
        // gone.
        Assert.Null(ScoreManager.Current);
        Assert.Null(FieldManager.Current);
        Assert.True(Preferences.GetInt(ScoreManager.HighScoreKey) > 5);
    }

    [Fact]
    public void The_lead_off_home_run_is_announced_and_leaves_the_field_ready_for_the_next_pitch()
    {
        StepUp();
        Meet(new(0.2f, 0, 0.1f));

        // Each call is waited for in turn, so they have to be seen in this order, with at most 4
        // seconds for each.
        foreach (var call in new[] { "HOME RUN!", "ft", "+1 Run" })
            Assert.True(Game.RunUntil(() => Pilot.Sees(call), 4), call);
        Assert.True(HomeRunBot.AwaitPitch());
        Assert.Equal((1, 1, 1), (Match.scoreManager.currentScore, Match.scoreManager.Homeruns, Match.currentBatterIndex));
        Assert.All(FieldManager.Instance.fieldPlayers, fielder =>
            Assert.Equal((FieldPlayerState.Idle, fielder.homePosition), (fielder.state, fielder.Body.Position)));
    }

    /// <summary>
    /// The cases are a ball that barely leaves the mound, one hit 80 degrees to the side, and one
    /// whose flight is limited to 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0, 60)]
    [InlineData(0.3f, 80, 60)]
    [InlineData(0.2f, 20, 1.5f)]
    public void A_ball_at_the_pitchers_feet_outside_every_zone_or_cut_short_is_thrown_back_once(float power,
        float bearing, float limit)
    {
        StepUp();
        // The camera is noted before the hit, since it has to be back in the same place for the
        // next pitch.
        var (camera, throwsBack) = ((World.Camera.Position, World.Camera.FieldOfView), 0);
        Hub.OnBallThrowBackEvent.Add(Hub, () => throwsBack++);
        (Ball.Position, Ball.trajectoryGenerator.maxTotalTime) = (Park.Mound + new Vector3(0.1f, 0.05f, -0.3f), limit);

        Ball.Hit(Vector3.UnitZ.Turned(0, bearing), power, HitTrajectoryType.LineDrive, HitResult.Double);

        Assert.True(HomeRunBot.AwaitPitch());
        // One throw back, and still three balls left: such a hit costs the player no chance.
        Assert.Equal((1, 3), (throwsBack, Screen.FindAll<ChanceLeft>().Single().BallCount));
        Assert.Equal(camera, (World.Camera.Position, World.Camera.FieldOfView));
    }

    [Fact]
    public void A_pitch_that_beats_the_follow_through_is_followed_by_a_full_wind_up()
    {
        StepUp();
        Match.pitcher.availablePitches[0] = PitchType.Quickball;
        // A follow-through this long is still going on when the next pitch is due, which is the
        // clash being tested.
        Match.pitcher.followThroughTime = 5;
        var releases = new List<float>();
        Hub.OnPitchThrownEvent.Add(Hub, _ => releases.Add(Match.pitcher.Body.Figure.Time));

        Assert.True(Game.RunUntil(() => Match.currentState == GameState.GameOver, 20));
        // The figure must have reached the release mark of the pitching move each time. A wind-up
        // that was cut short would show another time.
        Assert.All(releases, time => Assert.Equal(Moves.Pitch.TimeOf(Moves.Release), time, 0.05f));
    }

    [Fact]
    public void The_third_miss_is_called_out_and_a_restart_begins_afresh()
    {
        StepUp();
        Game.RunUntil(() => Match.currentState == GameState.GameOver);

        // The wait is meant to run out, as the last miss must not be announced as a mere strike.
        // "You're Out!" still has to be visible after it.
        Assert.False(Game.RunUntil(() => Pilot.Sees("Strike!"), 2.2f));
        Assert.True(Pilot.Sees("You're Out!"));
        Game.Run(2);
        // Shows the button by hand, so that the click does not depend on when the result panel
        // would do so.
        Screen.Result.btn_restart.Active = true;
        Game.Click("btn_restart", seconds: 1);
        Pilot.Click("Swing");

        Assert.True(HomeRunBot.AwaitPitch());
        // The pitches and runners of the finished game must be gone, leaving one kind of pitch and
        // the first batter.
        Assert.Equal([PitchType.Fastball], Match.pitcher.availablePitches);
        Assert.Equal([Match.batterList[0].runner], FieldManager.Instance.activeRunners);
    }

    [Fact]
    public void Escape_holds_the_pitch_under_the_exit_panel_and_leaving_restarts_the_clock()
    {
        StepUp();
        Pilot.Strike(Key.Escape);
        var held = Ball.Position;
        Game.Run(3);
        Assert.True(Game.IsOpen<MiniGameExitUI>());
        Assert.Equal(held, Ball.Position);

        Game.Click("Resume");
        Assert.Equal(GameState.Playing, Match.currentState);
        Assert.NotEqual(held, Ball.Position);

        _bot.Leave();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_button_demonstrates_itself_to_a_newcomer_only_and_never_creeps()
    {
        var swings = 0;
        // Swings are counted by their sound, which includes those the button demonstrates without
        // any press.
        AudioManager.Instance.Played += sound => swings += sound == SoundId.SWING ? 1 : 0;
        foreach (var visit in new[] { 1, 2 })
        {
            _bot.Open();
            Game.Run(1.6f);
            Game.Click("btn_start", seconds: 18);
            // The counter is not reset between visits: the first adds ten, and the second must add
            // none.
            Assert.Equal(10, swings);
            if (visit == 1)
            {
                Pilot.Click("Swing");
                _bot.Leave();
            }
        }

        // Quick presses overlap the button's movement. If each started from where the last had
        // left it, the button would end away from 0.
        for (var press = 0; press < 20; press++)
            Pilot.Strike(Key.Space);
        Game.Run(0.2f);
        Assert.Equal(0, Pilot.Find("Swing")?.Y);
    }

    [Fact]
    public void With_the_referee_in_the_scene_rounds_still_end_and_runs_count_once()
    {
        StepUp();
        var referee = World.Add(new Node());
        referee.Attach(new PostHitProcessor());
        referee.Attach(new PostHitProcessorSetup());
        var (runs, throwsToBase) = (0, 0);
        Hub.OnRunScoredEvent.Add(Hub, _ => runs++);
        // Throws to home are left out, so the count shows that the fielders also play to the other
        // bases.
        Hub.OnBallThrownEvent.Add(Hub, (_, target, _) => throwsToBase += target == BaseType.Home ? 0 : 1);

        for (var hit = 0; hit < 12; hit++)
        {
            Meet(new(0.2f, 0, 0.3f));
            Assert.True(HomeRunBot.AwaitPitch());
        }

        // Without a run and a throw to a base, the comparison below would prove nothing.
        Assert.True(runs > 0 && throwsToBase > 0);
        Assert.Equal(runs, Match.scoreManager.currentScore);
    }

    [Fact]
    public void The_debugger_keeps_its_last_ten_lines()
    {
        StepUp();
        World.Add(new Node()).Attach(new PostHitProcessor());
        var debugger = Screen.Add(new PostHitDebugger(Ballpark.NewBall));
        // Gives the newly attached parts a moment to start before keys are pressed.
        Game.Run(0.1f);

        for (var press = 0; press < 11; press++)
            Pilot.Strike(Key.T);
        Pilot.Strike(Key.Digit4);

        // Eleven presses of T and one of 4 write more than ten lines. The oldest are dropped from
        // the front and the newest stands last.
        Assert.Equal(10, debugger.debugMessages.Count);
        Assert.EndsWith("ERROR: No player holding ball", debugger.debugMessages[0]);
        Assert.EndsWith("Simulated HomeRun hit", debugger.debugMessages[^1]);
    }

    /// <summary>Has the bat find the pitch at this offset from the batter.</summary>
    private static void Meet(Vector3 offset)
    {
        var batter = Match.batterList[Match.currentBatterIndex];
        Ball.Position = batter.batPosition + offset;
        // The contact check is called directly, so the offset alone decides the result.
        batter.CheckBallHit(Ball);
    }

    private void StepUp()
    {
        _bot.Open();
        _bot.StepUp();
        // Once this holds a ball is in play, which Ball and Meet rely on.
        Assert.True(HomeRunBot.AwaitPitch());
    }
}
