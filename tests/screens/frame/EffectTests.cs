/*
 * Drives the visual effects by stepping game time with Runtime.Run and reading the scale,
 * position, opacity or text that they leave on elements. Each test has a FreshProcess and a canvas
 * in the persistent scene, and NewList builds the rows for the list effects. Many checks sit just
 * before and just after the moment an effect ends, so the run lengths pin its duration: changing a
 * timing in an effect means changing them here. Several tests start an effect again in mid-run, to
 * prove that values drawn halfway are not taken as the resting state.
 */
namespace DiamondYears.Tests.Frame;

public sealed class EffectTests : IDisposable
{
    private readonly FreshProcess _process = new();
    private readonly Canvas _canvas = Scenes.Persistent.Add(new Canvas());

    public void Dispose() => _process.Dispose();

    [Fact]
    public void A_reward_cue_flies_to_its_counter_and_the_effects_are_used_again()
    {
        var counter = CashEffect.Instance.cashEffectTarget = _canvas.Add(new Element().At(-300, 600));
        var overlay = GEffectManager.Instance.Overlay;

        foreach (var item in new[] { CashEffect.Money, CashEffect.Money, 4 })
            Cues.Instance.ShowItemEffect(item);
        Runtime.Run(0.95f);
        Assert.Equal((60, 1f), (Pilot.Shown<Picture>(overlay).Count(), counter.Scale.X));
        // The counter is still at scale 1 at 0.95 s, so its pulse has to begin within the next 0.8
        // s, when the icons arrive.
        Assert.True(Runtime.RunUntil(() => counter.Scale.X > 1, 0.8f));
        Runtime.Run(1.5f);
        Assert.Equal((0, 1f), (Pilot.Shown<Picture>(overlay).Count(), counter.Scale.X));

        CashEffect.Instance.ShowEffect(CashEffect.Money);
        // Shown found no picture a moment ago, while FindAll also counts hidden ones. A total of
        // 60 after a fourth effect means that it took pictures from the earlier three and added
        // none.
        Assert.Equal(60, overlay.FindAll<Picture>().Count());
    }

    [Fact]
    public void Spent_diamonds_burst_at_each_button_even_when_the_last_one_is_gone()
    {
        foreach (var x in new[] { -200, 200 })
        {
            var button = _canvas.Add(new Element().At(x, 100));
            GEffectManager.Instance.CostDiamondAnimation(button);
            // The button goes away straight after the call, so the burst must have taken its
            // position already and may not look at the button later.
            button.Destroy();

            var icons = Pilot.Shown<Picture>(GEffectManager.Instance.Overlay).ToList();
            Assert.Equal(Enumerable.Repeat(x, 30), icons.Select(icon => (int)MathF.Round(icon.WorldPosition.X)));
            // Lets the burst finish, or the second round would find 60 icons at two positions
            // instead of 30 at its own.
            Runtime.Run(1.7f);
        }
    }

    [Fact]
    public void Rows_flip_in_by_turns_and_once_until_the_flag_is_cleared()
    {
        var (list, rows) = NewList(3);
        rows[1].Active = false;
        var flip = list.Attach(new ReverseFX());

        flip.Show();
        Runtime.Run(0.27f);
        // The first row is done at 0.27 s while the third is still turning, which shows the
        // stagger. The second row is inactive throughout.
        Assert.True(rows[0].Scale.Y == 1 && rows[2].Scale.Y < 1);
        Runtime.Run(0.05f);
        flip.Show();
        // No time passes after the second Show, so a restart would be seen here as a scale of 0,
        // as it is once SetFlagFalse has been called.
        Assert.Equal(1, rows[2].Scale.Y);

        flip.SetFlagFalse();
        flip.Show();
        Assert.Equal(0, rows[2].Scale.Y);
    }

    [Fact]
    public void Rows_shifted_twice_still_come_home_and_input_returns_even_if_the_list_is_destroyed()
    {
        var (list, rows) = NewList(4);
        list.With(new ShiftFX(ShiftMode.BothSides)).With(new ShitfFXTigger());
        Assert.Equal([-1, 1, -1, 1], rows.Select(row => MathF.Sign(row.X)));

        Runtime.Run(0.5f);
        // The rows are part of the way home when the list is shown again. Taking their present X
        // as home would leave them off centre at the end.
        list.Hide().Show();
        Runtime.Run(1.6f);
        // Input stays off for 1.6 to 1.7 s counted from the second showing, 2.1 s after the first,
        // so the end of the first run must not switch it on early.
        Assert.False(Stage.InputEnabled);
        Runtime.Run(0.1f);
        Assert.True(Stage.InputEnabled && rows.All(row => row.X == 0));

        // Stage.InputEnabled is shared by the whole stage, so a list that dies in mid-shift must
        // not take the release of input with it.
        list.Hide().Show().Destroy();
        Runtime.Run(1.7f);
        Assert.True(Stage.InputEnabled);
    }

    [Fact]
    public void A_popup_started_again_first_reports_the_earlier_run_as_finished()
    {
        var buttons = Enumerable.Range(0, 3).Select(_ => Kit.SecondaryButton("Go", () => { })).ToArray();
        var window = _canvas.Add(new Element { Kit.Dialog("Title", buttons) });
        var (pop, finished) = (new PopWindowFX(), "");

        pop.Animate(window, () => finished += "first ");
        Runtime.Run(0.1f);
        // The earlier callback is not dropped when its run is cut short. A run takes between 0.37
        // and 0.42 s, so at the first check "second" is still to come, and each callback has run
        // once, in order.
        pop.Animate(window, () => finished += "second");
        Runtime.Run(0.37f);
        Assert.Equal("first ", finished);

        Runtime.Run(0.05f);
        Assert.Equal("first second", finished);
        Assert.All(buttons, button => Assert.Equal((1f, 0f, 1f), (button.Alpha, button.Y, button.Label.Scale.X)));
    }

    [Theory]
    [InlineData(0.9f, 0.9f)]
    [InlineData(null, 0.4f)]
    public void An_interrupted_bar_ends_on_the_latest_fill_that_it_was_given(float? newFill, float expected)
    {
        var bar = _canvas.Add(new Bar { Fill = 0.4f });
        var animation = new AbilityAnimation(bar);
        animation.Show(0.3f, 1, 2.5f);
        Runtime.Run(0.58f);
        Assert.InRange(bar.Fill, 0.9f, 1);

        // Null writes back the fill that the animation had just drawn, which counts as no new
        // value, so the bar returns to the 0.4 it rested at. The 0.9 differs from what was drawn
        // and becomes the new resting fill.
        bar.Fill = newFill ?? bar.Fill;
        animation.Show();
        Runtime.Run(1);

        Assert.Equal(expected, bar.Fill);
    }

    [Fact]
    public void A_count_ends_on_the_latest_number_and_refuses_other_text()
    {
        var label = _canvas.Add(Kit.Body("250"));
        var count = label.Attach(new TextFX());
        // One TextFX serves all three rounds, so each begins from the text the last one left. Null
        // keeps the half-counted number, which must not become the goal; "250 pts" is no number,
        // so it stays as written and accounts for the single error.
        foreach (var (written, expected) in new[] { (null, "250"), ("900", "900"), ("250 pts", "250 pts") })
        {
            count.Show();
            Runtime.Run(0.3f);
            label.Text = written ?? label.Text;
            count.Show();
            Runtime.Run(1.1f);
            Assert.Equal(expected, label.Text);
        }
        Assert.Single(_process.Errors);
    }

    [Fact]
    public void A_twinkle_blinks_three_times_and_ends_opaque()
    {
        var (label, done) = (_canvas.Add(Kit.Body("3 days")), 0);
        TwinkleFX.DoTwinkle(label, () => done++);

        var blinks = 0;
        // A blink is a dip below half opacity and a return above it. RunUntil gives false when a
        // second passes without that, which ends the loop after the last blink.
        while (Runtime.RunUntil(() => label.Alpha < 0.5f, 1) && Runtime.RunUntil(() => label.Alpha > 0.5f, 1))
            blinks++;

        Assert.Equal((3, 1, 1f), (blinks, done, label.Alpha));
    }

    [Fact]
    public void The_coach_types_his_last_line_before_the_target_and_the_button_appear()
    {
        var (close, des, target) = (Kit.PrimaryButton("", () => { }), Kit.Body(), Kit.Body());
        var talk = new TargetClubFX(close, new Button(), des, target, Kit.Body());
        talk.FirstDialogAnimation("Welcome", "Top 8", 0);
        Runtime.Run(0.6f);

        talk.SecondDialogAnimation("We expect", "Top 4", 0, "Listen", isLast: true);
        Runtime.Run(1.6f);
        // At 1.6 s the lines are still being typed, so the button may not be pressed yet.
        Assert.False(close.Interactable);
        Runtime.Run(1);

        // A VisibleCharacters of int.MaxValue means that no character is held back any more, so
        // the target has been typed to its end.
        Assert.Equal(("Top 4", int.MaxValue, true, 1f), (target.Text, target.VisibleCharacters, close.Interactable, close.Alpha));
    }

    private (Column List, List<Element> Rows) NewList(int count)
    {
        var rows = Enumerable.Range(0, count).Select(_ => new Element().High(60)).ToList();
        return (_canvas.Add(new Column().Holding(rows)), rows);
    }
}
