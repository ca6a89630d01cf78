/*
 * Shows one option in a button and, when clicked, lists them all on a canvas of their own. OnClick
 * builds a button per caption, puts them in a ScrollView and adds that to the persistent scene,
 * along with a backdrop button that closes it. Options and Index work together: setting either
 * clamps the index and refreshes the label.
 */
namespace DiamondYears.Toolkit;

/// <summary>Shows the chosen one of some options, and all of them in a list when clicked.</summary>
public class Dropdown : Button
{
    private const float OptionHeight = 68;
    private const int OptionsInView = 7;

    private readonly Label _chosen;
    private readonly Color _highlight;
    private Canvas? _list;

    public Dropdown(TextStyle style, Color ink, Color highlight)
    {
        (_chosen, _highlight) = (new Label("", style).Colored(ink).OneLine(), highlight);
        (Height, Padding) = (OptionHeight, (20, 0));
        Add(new Row(gap: 12)
        {
            _chosen.Growing(),
            new Polyline(4) { Points = [new(-9, 4), new(0, -5), new(9, 4)], Color = ink }.Sized(24),
        });
    }

    /// <summary>Raised when the player picks another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Caption> Options
    {
        get;
        set
        {
            field = value;
            // Runs the Index setter against the new count: index 5 with three new options becomes
            // 2.
            Index = Index;
        }
    } = [];

    public int Index
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            _chosen.Show(Options.ElementAtOrDefault(field));
        }
    }

    protected internal override void OnClick()
    {
        base.OnClick();
        var (place, height) = (WorldBounds, Math.Min(Options.Count, OptionsInView) * OptionHeight);
        // Places are y up from the middle of the stage, so its lower edge is at minus half its
        // height. A list that would cross it opens above the button.
        var fitsBelow = place.Min.Y - height > -Stage.Size.Y / 2;
        var options = Options.Select(NewOption).ToList();
        var view = new ScrollView(new Column().Holding(options)) { Background = Background }.Sized(place.Size.X, height);
        _list = Scenes.Persistent.Add(new Canvas(order: int.MaxValue)
        {
            new Button(Close) { Reacts = false, Shortcut = Shortcut.Cancel },
            view.At(place.Center.X, fitsBelow ? place.Min.Y - height / 2 - 8 : place.Max.Y + height / 2 + 8),
        });
        if (options.Count > 0)
            view.ScrollTo(options[Index]);
    }

    /// <summary>
    /// The list is not a child of this element, so it would stay open if it were not closed here.
    /// </summary>
    protected override void OnDisable() => Close();

    private Button NewOption(Caption text, int index) =>
        new Button(() => Pick(index))
        {
            new Label(text, _chosen.Style).Colored(index == Index ? _highlight : _chosen.Color).OneLine()
        }
            .Backed(new(Background?.Fill ?? Color.Clear)).High(OptionHeight).Padded(Padding);

    private void Pick(int index)
    {
        Close();
        if (index != Index)
            Changed?.Invoke(Index = index);
    }

    private void Close() => _list?.Destroy();
}
