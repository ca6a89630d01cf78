/*
 * Runs tweens against a plain field and checks its value at chosen moments. The To helper moves
 * that field in a straight line, so an expected value is simply the share of time elapsed, and
 * callbacks leave their mark in a list. Time passes only through Runtime.Run, and successive runs
 * add up, so each later check depends on the ones before it. Easing functions and curves are
 * checked directly, without the clock.
 */
namespace DiamondYears.Tests.Engine;

public sealed class TweenTests : EngineTest
{
    private readonly List<string> _calls = [];
    private float _value;

    /// <summary>
    /// The delay counts once, not per loop. After 1.75 s, 1.25 s of motion have passed: Restart is
    /// a quarter into its second pass at 2.5, while Yoyo is a quarter of the way back at 7.5. Two
    /// Yoyo passes end at the start, 0.
    /// </summary>
    [Theory]
    [InlineData(1, Loop.Restart, 0.25f, 0)]
    [InlineData(1, Loop.Restart, 1, 5)]
    [InlineData(3, Loop.Restart, 1.75f, 2.5f)]
    [InlineData(2, Loop.Yoyo, 1.75f, 7.5f)]
    [InlineData(2, Loop.Yoyo, 9, 0)]
    [InlineData(Tween.Endless, Loop.Yoyo, 20.75f, 2.5f)]
    public void A_delayed_tween_loops_as_asked(int loops, Loop kind, float after, float expected)
    {
        To(10, 1).Delayed(0.5f).Looping(loops, kind);

        Runtime.Run(after);

        Assert.Equal(expected, _value, 0.01f);
    }

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_last_left_off_and_loops_from_the_start()
    {
        // One loop lasts 3 s: up to 10, a pause, then up to 20. The second tween must read its
        // start when its turn comes: from 10 it stands at 15 halfway, but from the 0 present now
        // it would be at 10.
        new Sequence().Append(To(10, 1)).AppendCallback(() => _calls.Add($"at {_value}")).AppendInterval(1).Append(To(20, 1))
            .Looping(2);

        Runtime.Run(2.5f);
        Assert.Equal(15, _value, 0.01f);
        // At 3.5 s the second loop is half a second in. The value 5 shows that it began from 0
        // again, not from 20.
        Runtime.Run(1);
        Assert.Equal(5, _value, 0.01f);
        Runtime.Run(5);
        Assert.Equal(20, _value);
        Assert.Equal(["at 10", "at 10"], _calls);
    }

    [Theory]
    [InlineData(false, "done")]
    [InlineData(true, "inner,callback,done")]
    public void Completing_a_sequence_runs_its_inner_callbacks_only_when_asked(bool withCallbacks, string expected)
    {
        var sequence = new Sequence().Append(To(10, 1).OnComplete(() => _calls.Add("inner")))
            .AppendCallback(() => _calls.Add("callback")).OnComplete(() => _calls.Add("done"));

        sequence.Complete(withCallbacks);
        // Running on afterwards shows that a completed sequence neither moves the value nor calls
        // anything twice.
        Runtime.Run(2);

        Assert.Equal((10, expected), (_value, string.Join(',', _calls)));
    }

    [Fact]
    public void A_from_tween_pauses_rewinds_and_is_killed_by_its_target()
    {
        _value = 4;
        // From swaps the direction: the value jumps to 0 at once and travels back to the 4 it had.
        var tween = To(0, 1).From().For(this);
        Assert.Equal(0, _value);

        Runtime.Run(0.5f);
        tween.Pause();
        Runtime.Run(1);
        Assert.Equal(2, _value, 0.01f);

        // Restart also lifts the pause. A quarter of the way from 0 to 4 is 1, and the kill leaves
        // the value there instead of finishing.
        tween.Restart();
        Runtime.Run(0.25f);
        Tween.KillAllOf(this);
        Runtime.Run(1);
        Assert.Equal(1, _value, 0.01f);
    }

    [Fact]
    public void Only_unscaled_tweens_and_delayed_calls_run_while_time_stands_still()
    {
        Clock.TimeScale = 0;
        To(10, 1);
        // Delayed calls follow real time, so this one fires although the game clock stands still.
        Tween.Delay(1, () => _calls.Add("delay"));

        Runtime.Run(1);

        Assert.Equal(0, _value);
        Assert.Single(_calls);
    }

    [Fact]
    public void Large_whole_numbers_arrive_exactly_and_typed_text_never_shows_half_a_tag()
    {
        var (money, text) = (0L, "");
        // The goal is 2^53 + 1, which a double can't hold, so arithmetic in floating point alone
        // would land one short.
        Tween.To(() => money, v => money = v, 9_007_199_254_740_993, 1);
        Tween.Text(() => "", v => _calls.Add(text = v), "a<color=#ffff00>bc</color>", 1);

        Runtime.Run(1);

        Assert.Equal((9_007_199_254_740_993, "a<color=#ffff00>bc</color>"), (money, text));
        // Every intermediate text must have as many opening as closing brackets, so a tag appears
        // in one piece or not at all.
        Assert.All(_calls, step => Assert.Equal(step.Count(c => c == '<'), step.Count(c => c == '>')));
    }

    [Fact]
    public void Shakes_and_punches_end_where_they_began_and_jumps_and_paths_at_their_goal()
    {
        Vector2[] places = [new(5), new(5), new(5), new(5)];
        Tween.Shake(() => places[0], v => places[0] = v, new(20), 1);
        Tween.Punch(() => places[1], v => places[1] = v, new(20), 1);
        Tween.Jump(() => places[2], v => places[2] = v, new(50), 30, 2, 1);
        Tween.Path(() => places[3], v => places[3] = v, [new(9, 80), new(50)], 1);

        Runtime.Run(0.25f);
        // Partway through, each must have left its start; otherwise a tween that did nothing would
        // pass for the shake and the punch.
        Assert.DoesNotContain(new Vector2(5), places);
        Runtime.Run(1);
        // The comparison is exact, so no rounding residue may remain once a tween ends.
        Assert.Equal([new(5), new(5), new(50), new(50)], places);
    }

    /// <summary>
    /// The values follow from the usual formulas: OutQuad at one half is 1 - 0.5² = 0.75 and
    /// InQuart is 0.5⁴ = 0.0625. OutBack passes 1 on its way, so callers can't assume a result
    /// between 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), 0.001f);

    /// <summary>
    /// Between keys the value is interpolated: time 2 lies midway between 4 and 0, giving 2. Before
    /// the first key it stays at 2, and after the last at 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void A_curve_follows_its_keys_and_is_level_outside_them(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 2), (1, 4), (3, 0)).Evaluate(time), 0.001f);

    /// <summary>
    /// The start isn't passed in; it is read from the field through the getter.
    /// </summary>
    private ValueTween<float> To(float end, float seconds) =>
        Tween.To(() => _value, v => _value = v, end, seconds).Eased(Ease.Linear);
}
