/*
 * Exercises the basic controls with simulated pointer, wheel and key input. A test puts a small
 * page up with Show, acts on it through Pilot or the input feed, and compares the control's state
 * with what its events reported. Buttons from NewButton share one counter, so a single number
 * tells both that a wanted click arrived and that an unwanted one did not.
 */
namespace DiamondYears.Tests.Toolkit;

public sealed class ControlTests : ToolkitTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at 0 every time.
    /// </summary>
    private int _clicks;

    [Fact]
    public void A_button_answers_pointer_and_keys_unless_it_is_covered_or_locked()
    {
        var cover = new Element { BlocksInput = true, Active = false };
        var page = Show(new Element { NewButton("Go").Set(button => button.Shortcut = Shortcut.Confirm), cover });
        Pilot.Click("Go");
        Pilot.Strike(Key.Enter);
        Pilot.Strike(Key.Escape);
        Pilot.Drag(default, new(300, 0));
        // The click and Enter count. Escape is not the confirm shortcut, and the drag ends at 300,
        // outside a button that reaches 100 to each side.
        Assert.Equal(2, _clicks);

        // The first pass covers a page that is unlocked, the second locks a page that is
        // uncovered, so each obstacle is tested alone.
        foreach (var covered in new[] { true, false })
        {
            (cover.Active, page.Interactable) = (covered, covered);
            Pilot.Click(Vector2.Zero);
            Pilot.Strike(Key.Space);
        }
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows()
    {
        var view = Show(new ScrollView(new Column().Holding(Enumerable.Range(0, 50).Select(row => NewButton($"Row {row}"))))
            .Sized(400, 500));

        Pilot.Drag(new(0, -100), new(0, 100));
        Assert.InRange(view.ScrollOffset.Y, 150, 260);
        Input.Feed.Scroll(new(0, -99));
        Runtime.Run(2);
        // Fifty rows of 100 make 5,000, less the 500 in view: the wheel is held at 4,500 however
        // far it turns.
        Assert.Equal((4500, 0), (view.ScrollOffset.Y, _clicks));

        Pilot.Click("Row 3");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var (group, picks) = (new ToggleGroup(), new List<int>());
        Show(new Row { new Toggle(group) { Text("Left") }, new Toggle(group) { Text("Right") } });
        group.Selected += picks.Add;

        foreach (var label in new[] { "Left", "Right", "Right" })
            Pilot.Click(label);

        // The second click on Right neither turns it off nor reports it again.
        Assert.Equal([0, 1], picks);
        Assert.Equal([false, true], group.Toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_field_takes_typing_and_pasting_up_to_its_length_and_keeps_the_keys_to_itself()
    {
        var field = new TextField(new(26), Color.White, Color.Red) { MaxLength = 8 }.High(80);
        Show(new Column { field, NewButton("Go").Set(button => button.Shortcut = Shortcut.Confirm) });
        App.Shell.Clipboard = "大\n谷 and more";

        Pilot.Click(field);
        Pilot.Type("Al😀");
        Pilot.Strike(Key.Backspace);
        Pilot.Strike(Key.Space);
        Pilot.Strike(Key.Left);
        Pilot.Strike(Key.Paste);

        // Backspace takes the whole emoji, Space adds no letter and Left puts the caret after the
        // A. Two of 8 letters are used, so the paste loses its line break and is cut to the six of
        // "大谷 and".
        Assert.Equal(("A大谷 andl", 0), (field.Text, _clicks));
    }

    [Fact]
    public void Sliders_and_drop_downs_report_what_was_picked()
    {
        var picked = -1;
        var slider = new Slider(Color.Grey, 0, 10) { WholeNumbers = true }.Wide(440).At(0, 300);
        var list = new Dropdown(new(26), Color.White, Color.Red) { Options = ["One", "Two"] }.Wide(300).At(0, 0);
        list.Changed += index => picked = index;
        Show(new Element { slider, list });

        Pilot.Drag(new(-200, 300), new(80, 0));
        Pilot.Click("One");
        Pilot.Click("Two");

        // The slider reaches from -220 to 220, so 80 is about 6.8 of 10 and rounds to 7. The drag
        // may leave the bar's height on the way.
        Assert.Equal((7, 1, false), (slider.Value, picked, Pilot.Sees("One")));
    }

    private Button NewButton(string text) => new Button(() => _clicks++) { Text(text) }.Sized(200, 100);
}
