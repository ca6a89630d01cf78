/*
 * Tests the smaller widgets and text helpers: pie chart, connector, scroll occlusion, picker,
 * number and typewriter effects, number formats and localised fonts. Most tests put a widget on a
 * canvas in a FreshProcess, let some time run, and read back its state or a pixel; the formatters
 * are called directly. What is checked above all is that a widget ends on the right value when it
 * is changed halfway or given an odd one.
 */
using Pickers = DiamondYears.Screens.Pickers;

namespace DiamondYears.Tests.Frame;

public sealed class WidgetTests : IDisposable
{
    private readonly FreshProcess _process = new();
    private readonly Canvas _canvas = Scenes.Persistent.Add(new Canvas());

    public void Dispose() => _process.Dispose();

    [Fact]
    public void A_slice_reaches_as_far_as_its_value_even_when_set_in_mid_growth()
    {
        var chart = _canvas.Add(new PieChartGraphic(600, labelled: true, [new(), new()]));
        Runtime.Run(0.2f);

        chart.SetData(0, 150, "Power");
        // The 10 passed here does not replace the 150 set just before: the chart still ends at 150
        // and 0.
        chart.DoEnableAnimationWithLabels([10, 0], 0.5f);
        Runtime.Run(1);

        // The first slice is the right half: 70 of 300 at the least, and half of the rest.
        Assert.Equal([Color.Red, Theme.Raised], new[] { 180, 190 }.Select(x => Pilot.ColorAt(new(x, 0))));
        Assert.Equal([150, 0], chart.GetCurrentSkillValues(2));
        Assert.True(Pilot.Sees("150"));
    }

    /// <summary>
    /// The way is 200 long here, 100 across and 100 up. A fill of 0.75 covers 150, so the line
    /// turns the corner and stops at 50. With no fill just the start is left, and with no rise
    /// there is no third point.
    /// </summary>
    [Theory]
    [InlineData(100, 1, "0,0 100,0 100,100")]
    [InlineData(100, 0.75f, "0,0 100,0 100,50")]
    [InlineData(100, 0, "0,0")]
    [InlineData(0, 1, "0,0 100,0")]
    public void A_connector_runs_across_then_up_for_its_share_of_the_way(float endY, float fill, string path)
    {
        List<Element> stops = [new Element().At(0, 0), new Element().At(100, endY)];
        var line = _canvas.Holding(stops).Add(new MyLineConnector { points = stops, fill = fill });

        Runtime.Run(0.1f);

        Assert.Equal(path, string.Join(' ', line.Points.Select(point => $"{(int)point.X},{(int)point.Y}")));
    }

    [Fact]
    public void An_entry_that_covers_the_whole_view_stays_on_and_one_beyond_it_goes_off()
    {
        Element[] parts = [new(), new()];
        var entries = parts.Select(part => new Element { part }.High(900).With(new ScrollRectOccultable(part)));
        var view = _canvas.Add(new ScrollView(new Column().Holding(entries)).High(300).With(new ScrollRectOcclusion()));

        // The view now shows 300 to 600, inside the first entry, which runs from 0 to 900. Neither
        // edge of that entry is in view, so a test of edges alone would wrongly switch it off.
        view.ScrollOffset = new(0, 300);
        Runtime.Run(0.1f);

        Assert.Equal([true, false], parts.Select(part => part.Active));
    }

    [Fact]
    public void A_picker_highlights_its_default_quietly_and_announces_only_changes()
    {
        Label[] labels = [Kit.Body(), Kit.Body(), Kit.Body()];
        // The default of 4 is past the end of three choices and lights index 1, which is the
        // remainder of 4 by 3.
        var group =
            _canvas.Attach(new Pickers.ToggleGroup([.. labels
                .Select(l => new Pickers.ToggleElement(l, Color.Grey, Color.Red))], 4));
        List<int> announced = [];
        group.ToggleSelected += announced.Add;
        Runtime.Run(0.6f);
        Assert.Equal(Color.Red, labels[1].Color);

        // This choice is already the selected one, so nothing is announced; the next call
        // announces 2, and Select without a choice goes back to the default and announces 1.
        group.Select(group.Choices[1]);
        group.Select(group.Choices[2]);
        group.Select();

        Assert.Equal([2, 1], announced);
        Assert.Equal(Color.Grey, labels[2].Color);
    }

    /// <summary>
    /// Halfway through about a second, 100 stands at 50, so the count is linear. After the end 7 is
    /// shown as it is, but 6 has become 0, so the cut lies between them.
    /// </summary>
    [Theory]
    [InlineData(100, 0.5f, "50")]
    [InlineData(7, 1.1f, "7")]
    [InlineData(6, 1.1f, "0")]
    public void A_number_scrolls_evenly_and_small_ones_end_as_nought(int target, float seconds, string shown)
    {
        var label = _canvas.Add(Kit.Body());
        label.Attach(new NumberScroller()).SetTargetNumber(target);

        Runtime.Run(seconds);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_typewriter_starts_over_with_the_text_that_its_label_held_at_the_start()
    {
        var label = _canvas.Add(Kit.Body("Hello"));
        var typewriter = label.Attach(new TypewriterTextDisplay(0.01f));
        Runtime.Run(0.03f);
        Assert.NotEqual(int.MaxValue, label.VisibleCharacters);

        label.Text = "Goodbye";
        // Starting again puts back the "Hello" that the typewriter took from the label, so text
        // written to the label in between is lost.
        typewriter.StartDisplaying();
        Runtime.Run(0.3f);

        Assert.Equal(("Hello", int.MaxValue), (label.Text, label.VisibleCharacters));
    }

    [Fact]
    public void Numbers_are_written_as_a_box_score_has_them()
    {
        // The leading zero goes below 1, as in a batting average, but the digit of 2.000 stays.
        Assert.Equal([".300", "2.000"], new[] { 0.3f, 2 }.Select(new TrailingZeroDecimalFormatter().Format));
        Assert.Equal(["7.00", "3.14"], new[] { 7, 3.14159 }.Select(new DecimalFormatter().Format));
        // A number below the unit of 1000 is written out, and 12,500 becomes 12K without its
        // fraction.
        Assert.Equal(["999", "1K", "12K"], new[] { 999, 1000, 12_500 }
            .Select(number => NumberConverter.Converter(number, 1000, "K")));
    }

    [Fact]
    public void A_label_takes_the_first_font_of_its_language_and_keeps_its_own_when_there_is_none()
    {
        var locale = LocaleManager.UILocale;
        var fitted =
            _canvas.Add(Kit.Body().With(new LocalizeFontEvent([new(locale, Theme.TitleText), new(locale, Theme.CaptionText)])));
        var unfitted = _canvas.Add(Kit.Body().With(new LocalizeTextEvent("Hello", [])));

        Assert.Equal((Weight.Black, Theme.BodyText, "Hello"), (fitted.Style.Weight, unfitted.Style, unfitted.Text));
        Assert.Equal([$"Font Asset for locale '{locale}' is not assigned."], _process.Errors);
    }
}
