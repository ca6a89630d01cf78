namespace DiamondYears.Screens;

/// <summary>Brings the rows of a list in one after another, once each time the list is shown.</summary>
/// <param name="rows">For a table; otherwise the rows are the children of the element that this is attached to.</param>
public abstract class RowsEffect(Func<IEnumerable<Element>>? rows, float showTime) : ElementEffect
{
    private const float gap = 0.05f;

    private Sequence? sequence;
    private Tween? _inputHold;
    private bool flag;

    /// <summary>How long one row takes.</summary>
    public float ShowTime { get; init; } = showTime;

    protected virtual bool PlaysOnce => true;

    protected virtual bool HoldsInput => true;

    public void Show()
    {
        List<Element> all = [.. rows?.Invoke() ?? Node.Children.OfType<Element>()];
        if (all.Count == 0 || flag)
            return;
        // Rows caught on their way would take that place for their home.
        sequence?.Complete();
        sequence = this.NewSequence();
        foreach (var (turn, row) in Order(all).ToList().Index())
            sequence.Insert(gap * turn, Enter(row, all.IndexOf(row)));
        flag = PlaysOnce;
        if (HoldsInput)
            HoldInput(sequence.Duration);
    }

    public void SetFlagFalse() => flag = false;

    protected static IEnumerable<Element> TopFirst(IEnumerable<Element> rows) =>
        rows.OrderByDescending(row => MathF.Round(row.WorldPosition.Y));

    /// <summary>Slides a row home from a place given in world units from the middle of the canvas.</summary>
    protected Tween SlideFrom(Element row, float worldX) => row.MoveXTo(worldX * Stage.WorldUnit, ShowTime).From();

    protected abstract IEnumerable<Element> Order(List<Element> rows);

    protected abstract Tween Enter(Element row, int index);

    protected override void OnDisable() => SetFlagFalse();

    // On a timer that belongs to nobody, so that input comes back even if the list is destroyed meanwhile.
    private void HoldInput(float seconds)
    {
        _inputHold?.Kill();
        Stage.InputEnabled = false;
        _inputHold = Tween.Delay(seconds, () => Stage.InputEnabled = true);
    }
}
