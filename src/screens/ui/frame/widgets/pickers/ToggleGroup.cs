/*
 * Keeps the index of the one picked entry and moves the pick between entries. After a delay
 * OnStart selects the default entry without raising ToggleSelected; later picks go through
 * SelectAt, which tells the group's listeners, then the old entry, then the new one.
 * BinarySelector cuts its list to two before the same start.
 */
namespace DiamondYears.Screens.Pickers;

/// <summary>A single choice with a default, among entries that need not be toggles. Plain tabs use <see cref="Tabs"/>.</summary>
public class ToggleGroup(List<ToggleElement> choices, int defaultSelection = -1, float delay = 0.5f) : Component
{
    private readonly int _defaultSelection = defaultSelection;
    private readonly float _delay = delay;
    private int _currentSelectionIndex;

    public event Action<int>? ToggleSelected;

    public List<ToggleElement> Choices => choices;

    /// <summary>
    /// A default of -1 gives 0, and 5 among three choices gives 2. An empty list would divide by
    /// zero, hence the count check in OnStart.
    /// </summary>
    private int DefaultIndex => Math.Max(_defaultSelection, 0) % choices.Count;

    /// <summary>
    /// An entry that is not in the list counts as the first.
    /// </summary>
    public void Select(ToggleElement selection) => SelectAt(Math.Max(choices.IndexOf(selection), 0));

    /// <summary>Goes back to the default.</summary>
    public void Select() => SelectAt(DefaultIndex);

    protected override void OnStart()
    {
        if (choices.Count == 0)
        {
            Log.Error("The choices list is empty. At least one ToggleElement must be provided.");
            return;
        }
        _currentSelectionIndex = DefaultIndex;
        // The index is read when the delay ends, so a pick made meanwhile is not overridden by the
        // default.
        this.Delay(_delay, () => choices[_currentSelectionIndex].Select());
    }

    private void SelectAt(int index)
    {
        if (index == _currentSelectionIndex)
            return;
        var previous = choices[_currentSelectionIndex];
        // Stored before anyone is told, so a listener that selects again starts from the new pick.
        _currentSelectionIndex = index;
        ToggleSelected?.Invoke(index);
        previous.Deselect();
        choices[index].Select();
    }
}

/// <summary>A choice between two.</summary>
public sealed class BinarySelector(List<ToggleElement> choices, int defaultSelection = -1)
    : ToggleGroup(choices, defaultSelection)
{
    protected override void OnStart()
    {
        if (Choices.Count > 2)
        {
            // This shortens the very list that the caller passed in. It must precede the base
            // start, so that the default wraps within two: 2 becomes 0.
            Choices.RemoveRange(2, Choices.Count - 2);
            Log.Warning("Warning: Choices array length is not 2. It will be shrunk to 2.");
        }
        base.OnStart();
    }
}
