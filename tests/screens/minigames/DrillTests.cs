/*
 * Checks games 4, 5 and 6 through rules, guide, play and pause, together with the pickups, the
 * runner's buffs and the attacker they are built from. Most tests enter through Open, which marks
 * the guide as known so that the drill begins at its rules. Tests about the guide itself open the
 * game through MiniGameBot instead. Guide flags are held by MiniGameManager.Instance, so they
 * carry over from one visit to the next within a test.
 */
using System.Numerics;
using DiamondYears.MiniGames;
using static DiamondYears.MiniGames.BuffPools;

namespace DiamondYears.Tests.MiniGames;

/// <summary>Diving catches, target toss and shagging flies.</summary>
public sealed class DrillTests
{
    [Theory]
    [InlineData(4, MiniGameState.WIN)]
    [InlineData(3, MiniGameState.FAIL)]
    public void Four_diving_catches_win_and_a_dive_the_wrong_way_catches_nothing(int catches, MiniGameState result)
    {
        using var game = TestGame.InCareer();
        var drill = Open<MiniGame4UI>(4);

        new CatchingBot().Catch(catches);

        // The count is compared along with the state, so a losing dive that still added a catch
        // would fail.
        Assert.Equal((catches, result), (drill.curCatchBallCount, drill.State));
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_timed_drill_teaches_once_and_is_won_by_good_play_and_lost_by_bad(int id)
    {
        using var game = TestGame.InCareer();
        var bot = MiniGameBot.For(id);

        bot.Open();
        // On a first visit there is no Start button to press, because the guide takes over at
        // once. The second visit below must show it.
        Assert.Null(Pilot.Find("Start"));
        Assert.True(bot.PlayRound(well: true));
        Game.Click("Claim", seconds: 3);

        bot.Open();
        Assert.NotNull(Pilot.Find("Start"));
        Assert.False(bot.PlayRound(well: false));
        game.AssertNoFaults();
    }

    [Theory]
    [InlineData(5, "ShowGuide", true)]
    [InlineData(5, "Start", false)]
    [InlineData(6, "ShowGuide", true)]
    [InlineData(6, "Start", false)]
    public void A_guide_played_through_in_one_career_is_offered_and_not_forced_in_the_next(int id, string choice, bool guides)
    {
        using var game = TestGame.InCareer();
        var bot = MiniGameBot.For(id);
        bot.Open();
        Assert.Null(Pilot.Find("Start"));
        Assert.True(bot.PlayRound(well: true));
        Game.Click("Claim", seconds: 3);

        // A new career starts with no guide of its own.
        MiniGameManager.Instance.ClearNoviceGuides();
        bot.Open();
        var drill = Assert.IsAssignableFrom<TimedDrill>(Scenes.Find<TimedDrill>());
        // Clearing the flags does not bring back the forced guide: having played it through once
        // is remembered apart from them, so here it is only a choice.
        Assert.NotNull(Pilot.Find("ShowGuide"));
        Game.Click(choice, seconds: 3);

        // The guide holds the clock; a game played on without it counts the guide as known.
        Assert.Equal(guides, drill.uIntTimer == TimedDrill.GAME_TIME);
        // The flag, cleared above, is set again by choosing Start but stays false while the chosen
        // guide is still running.
        Assert.Equal(!guides, MiniGameManager.Instance.GetCurNoviceGuide(0));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_guide_ball_that_has_come_down_asks_the_runner_to_come_and_catch_it()
    {
        using var game = TestGame.InCareer();
        MiniGameBot.For(6).Open();
        var drill = Assert.IsType<MiniGame6UI>(Scenes.Find<MiniGame6UI>());
        const string prompt = "Run under the ball to catch it";
        // One tap on each side completes the first guide step. The short runs let the drill see
        // each press and release separately.
        foreach (var side in new[] { -200, 200 })
        {
            Pilot.Press(new(side, -300));
            Game.Run(0.1f);
            Pilot.Release();
            Game.Run(0.1f);
        }
        Assert.True(drill.isOneGUideStep);
        Assert.False(Pilot.Sees(prompt));

        // The runner waits at the far left, out of the ball's way, and the tap there lets the ball go.
        Pilot.Press(new(-200, -300));
        Game.Run(2);
        Pilot.Release();
        Assert.True(Game.RunUntil(() => drill.ballPools.HasHanging, withinSeconds: 5));
        // The label gets a moment to appear after the ball starts hanging. If it does not, the
        // failure message lists the labels that are on screen.
        Game.Run(0.1f);
        Assert.True(Pilot.Sees(prompt), string.Join("|", Pilot.Labels.Select(l => l.PlainText)));
    }

    [Fact]
    public void A_pull_begun_while_the_last_ball_is_still_in_the_air_is_measured_from_where_it_began()
    {
        using var game = TestGame.InCareer();
        var drill = Open<MiniGame5UI>(5);
        Game.Click("Start", seconds: 1.5f);
        Pilot.Drag(new(-56, -500), new(-56, -600));
        Game.Run(0.4f);
        // The first throw is still in the air, so the next press falls at a time when no throw is
        // possible.
        Assert.False(drill.CanThrow);

        // Grabbed higher up on the pitcher before the ball is back in his hand, and pulled down once it is.
        Pilot.Press(new(-56, -350));
        Assert.True(Game.RunUntil(() => drill.CanThrow, withinSeconds: 2));
        // The pull goes down 80 in eight steps, from -350 to -430. That end is still higher than
        // the -500 where the first pull began, so measuring from there would find no downward
        // pull. The loop runs the clock after each move.
        for (var step = 1; step <= 8; step++, Game.Run(1 / 30f))
            Pilot.MoveTo(new(-56, -350 - step * 10));
        Pilot.Release();
        Game.Run(0.1f);

        // CanThrow turning false again is the sign that the ball left the hand.
        Assert.False(drill.CanThrow);
    }

    [Fact]
    public void A_double_click_on_the_rules_starts_one_clock_which_stands_still_under_the_exit_panel()
    {
        using var game = TestGame.InCareer();
        var drill = Open<MiniGame5UI>(5);

        Game.DoubleClick("Start", seconds: 11.5f);
        Game.Click("back", seconds: 5);

        // One number covers both claims: a second clock would tick twice as often, and a clock
        // running under the panel would add five ticks.
        Assert.Equal(50, drill.uIntTimer);
    }

    [Fact]
    public void The_click_that_resumes_target_toss_throws_no_ball()
    {
        using var game = TestGame.InCareer();
        var drill = Open<MiniGame5UI>(5);
        Game.Click("Start", seconds: 1.5f);

        Game.Click("back");
        Game.Click("Resume", seconds: 0.1f);

        // The ball is still in hand, so the press on Resume did not also count as a pull.
        Assert.True(drill.CanThrow);
    }

    [Fact]
    public void A_second_click_on_the_fading_rules_does_not_reset_a_run_that_has_begun()
    {
        using var game = TestGame.InCareer();
        var drill = Open<MiniGame4UI>(4);
        Game.Click("Start", seconds: 0.7f);
        // This click arrives while the rules are still fading, and must not put the drill back to
        // its beginning under the clicks that follow.
        Game.Click("Start", seconds: 0.4f);

        Pilot.Click(Vector2.Zero);
        Pilot.Click(Vector2.Zero);
        Game.Run(1);

        Assert.Equal(MiniGameState.RUNING, drill.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_click_after_the_rules_starts_the_run_however_the_rules_were_closed(bool byKey)
    {
        using var game = TestGame.InCareer();
        var drill = Open<MiniGame4UI>(4);
        if (byKey)
            Pilot.Strike(Key.Enter);
        else
            Pilot.Click("Start");
        // Waits out the closing of the rules, so that the next click is the first one the drill
        // itself can take.
        Game.Run(1.2f);

        Pilot.Click(Vector2.Zero);
        Game.Run(0.2f);

        Assert.Equal(MiniGameState.RUNING, drill.State);
    }

    [Fact]
    public void A_guide_pickup_is_back_in_its_pool_before_the_guide_moves_on()
    {
        using var game = TestGame.InCareer();
        var pool = Open<MiniGame6UI>(6).buffPools;
        // Handlers run in the order they are added, so the pool is cleared before the next pickup
        // is spawned, as when the guide moves on.
        pool.GuideOneStep += pool.GuideClear;
        pool.GuideOneStep += pool.StartSpawn;
        pool.IsStartNextGuideStep = true;
        pool.StartGuideSpawn();

        pool.InPlay.Single().SetInactive();
        pool.StartSpawn();

        // One pickup comes from the handler and one from the direct call. Had the caught one gone
        // back too late, the same object could be handed out twice, and Distinct would count fewer
        // than two.
        Assert.Equal(2, pool.InPlay.Distinct().Count(buff => buff.IsActive));
        game.AssertNoFaults();
    }

    [Fact]
    public void A_shield_absorbs_one_harmful_buff_and_a_second_catch_restarts_a_timer()
    {
        using var game = TestGame.InCareer();
        var runner = Open<MiniGame6UI>(6).player;

        // Order matters: the shield has to be held before SlowDown arrives. It uses itself up on
        // that buff, so the runner keeps full speed.
        Array.ForEach([BuffType.Shield, BuffType.DoubleScore, BuffType.SlowDown], runner.AddBuff);
        runner.MoveLeft();
        Assert.Equal(-Player11.moveSpeed, runner.Velocity.X);

        Game.Run(4);
        // With the shield gone, SlowDown halves the speed and ReverseDirect turns the move to the
        // left into one to the right, hence a positive moveSpeed / 2.
        Array.ForEach([BuffType.DoubleScore, BuffType.SlowDown, BuffType.ReverseDirect], runner.AddBuff);
        runner.MoveLeft();
        Assert.Equal((-324, Player11.moveSpeed / 2), (runner.X, runner.Velocity.X));

        Game.Run(4);
        // Eight seconds after the first DoubleScore and four after the second it still holds. At
        // 5.2 seconds after the second it has ended, so the first alone could not have lasted this
        // long.
        Assert.True(runner.IsBuffContains(BuffType.DoubleScore));
        Game.Run(1.2f);
        Assert.DoesNotContain(Enum.GetValues<BuffType>(), runner.IsBuffContains);
        game.AssertNoFaults();
    }

    [Fact]
    public void A_cleared_pickup_stops_falling()
    {
        using var game = TestGame.InCareer();
        var pool = Open<MiniGame6UI>(6).buffPools;
        pool.StartSpawn();
        // The reference is taken before Clear, so the pickup can still be watched once the pool
        // has let go of it.
        var buff = pool.InPlay.Single();

        pool.Clear();
        Game.Run(1);

        Assert.Equal(new Vector2(-1000, 0), buff.Position);
    }

    /// <summary>
    /// Standing in the attacker's way, a full meter wins the duel for 30 and a low one loses 100.
    /// With duels off he is stopped for 30 without one. A target 300 to the side lets him past for
    /// -100, even with a full meter.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, false, "enter exit 30")]
    [InlineData(0, 0.1f, false, "enter exit -100")]
    [InlineData(0, 0.1f, true, "30")]
    [InlineData(300, 1f, false, "-100")]
    public void An_attacker_is_stopped_or_gets_past_once_a_run(float targetX, float meter, bool noDuel, string expected)
    {
        using var game = TestGame.Launched();
        var field = Scenes.Persistent.Add(new Element());
        Element Mark(float x, float y) => field.Add(new Element().Sized(0).At(x, y));
        var attacker = field.Add(new Attacker11(new(Mark(targetX, 0), Mark(0, 400), Mark(0, -600), new Bar { Fill = meter })));
        // All four events write to one list, so the final string checks their order and number as
        // well as the points.
        List<string> heard = [];
        attacker.OnCounterEnter += () => heard.Add("enter");
        attacker.OnCounterExit += () => heard.Add("exit");
        attacker.OnCounterWin += (points, _, _) => heard.Add($"{points}");
        attacker.OnCounterFail += (points, _, _) => heard.Add($"{points}");
        attacker.SetIsNotEnterCounter(noDuel);

        attacker.StartFSM();
        Game.Run(6);
        // The ten seconds after Clear must add nothing, or a cleared attacker would be scored
        // again.
        attacker.Clear();
        Game.Run(10);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    private static T Open<T>(int id) where T : MiniGameBase
    {
        // The game is selected first, because the guide call that follows is not given its id.
        MiniGameManager.Instance.curMiniGameIndex = id;
        MiniGameManager.Instance.SetGetCurNoviceGuideTrue(0);
        MiniGameBot.For(id).Open();
        return Assert.IsType<T>(Scenes.Find<T>());
    }
}
