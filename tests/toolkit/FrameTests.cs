/*
 * Checks how a ScreenFrame shows panels, queues windows and handles a screen that is still hiding.
 * The constructor registers three Sample screens, which write each callback into the shared list
 * _calls, so a test can compare the exact order of events. Their hide transition, Linger, takes a
 * while to finish, which opens the gap between closing and being gone that the last test needs.
 */
namespace DiamondYears.Tests.Toolkit;

public sealed class FrameTests : ToolkitTest
{
    private readonly List<string> _calls = [];
    private readonly ScreenFrame _frame = new();

    public FrameTests()
    {
        Scenes.Persistent.Add(_frame);
        foreach (var id in new[] { "A", "B", "C" })
            _frame.Register(new Sample(id, _calls));
    }

    [Fact]
    public void A_screen_is_filled_before_it_is_activated_and_keeps_its_properties()
    {
        _frame.ShowPanel("A", "first");
        _frame.ShowPanel("A");
        _frame.ShowPanel("A", 5);

        // The second call passes nothing and keeps "first"; it doesn't enable the screen again, as
        // it is already active. The third passes a number to a screen of strings, which leaves one
        // error and no callback.
        Assert.Equal(["A fix", "A set first", "A enable", "A fix", "A set first"], _calls);
        Assert.Single(Errors);
    }

    [Fact]
    public void Windows_take_turns_and_a_closed_one_loses_its_place()
    {
        foreach (var id in new[] { "A", "B", "C" })
            _frame.OpenWindow(id, "x");
        Assert.Equal(["A"], _frame.OpenScreens.Select(screen => screen.Id));

        // B is still waiting behind A, so closing it takes it out of the queue. When A hides, the
        // turn passes to C at once, without waiting for A's transition.
        _frame.Close("B");
        _frame.CurrentWindow?.Hide();

        Assert.Equal(["C"], _frame.OpenScreens.Select(screen => screen.Id));
    }

    [Fact]
    public void A_hiding_screen_takes_no_clicks_and_can_be_shown_again_at_once()
    {
        _frame.ShowPanel("A", "x");
        _frame.Close("A");
        Pilot.Click(Vector2.Zero);
        Assert.DoesNotContain("A click", _calls);

        _frame.ShowPanel("A");
        // Runs past the 1 that Linger takes, so a hide left over from the close would have had
        // time to remove the screen.
        Runtime.Run(2);
        Pilot.Click(Vector2.Zero);
        Assert.Contains("A click", _calls);
    }

    private sealed class Sample(string id, List<string> calls) : Screen<string>
    {
        public override string Id => id;

        protected override Transition HideTransition => new Linger();

        protected override Node Build() => new Button(() => calls.Add($"{id} click"));

        protected override void HierarchyFixOnShow() => calls.Add($"{id} fix");

        protected override void OnPropertiesSet() => calls.Add($"{id} set {Properties}");

        protected override void OnEnable() => calls.Add($"{id} enable");
    }

    private sealed class Linger : Transition
    {
        /// <summary>
        /// Changes nothing on the target and just reports the end after the delay.
        /// </summary>
        public override Tween Animate(Element target, Action callWhenFinished) => Tween.Delay(1, callWhenFinished);
    }
}
