/*
 * Gives the base class's Show an order and an entry tween for each mode, plus a component that
 * calls Show when its node is enabled and again when it starts.
 */
namespace DiamondYears.Screens;

public enum ShiftMode { BothSides, OneSide, Drop }

/// <summary>Slides or drops the rows in, with input off meanwhile.</summary>
public sealed class ShiftFX(ShiftMode mode, bool mode1Reverse = false, Func<IEnumerable<Element>>? rows = null)
    : RowsEffect(rows, showTime: 1.5f)
{
    private const float Aside = 10, Above = 200;

    /// <summary>
    /// Drop takes the lowest row first, so the list builds up from the bottom.
    /// </summary>
    protected override IEnumerable<Element> Order(List<Element> rows) => mode switch
    {
        ShiftMode.BothSides or ShiftMode.OneSide => TopFirst(rows),
        ShiftMode.Drop => TopFirst(rows).Reverse(),
        _ => [],
    };

    /// <summary>
    /// The index is the row's place in the list, not its turn: rows 0, 1 and 2 start from -10, 10
    /// and -10 in whatever order they enter.
    /// </summary>
    protected override Tween Enter(Element row, int index) => mode switch
    {
        ShiftMode.BothSides => SlideFrom(row, index % 2 == 0 ? -Aside : Aside),
        ShiftMode.OneSide => SlideFrom(row, mode1Reverse ? Aside : -Aside),
        _ => row.MoveYTo(Above * Stage.WorldUnit, ShowTime).From().Eased(Ease.OutQuint),
    };
}

/// <summary>Starts the nearest <see cref="ShiftFX"/> whenever its node is shown.</summary>
public sealed class ShitfFXTigger : Component
{
    protected override void OnEnable() => (Node.Get<ShiftFX>() ?? Node.FindAncestor<ShiftFX>())?.Show();

    /// <summary>
    /// After a Show that played, this one does nothing; it matters when the first found no rows
    /// yet.
    /// </summary>
    protected override void OnStart() => OnEnable();
}
