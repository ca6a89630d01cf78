/*
 * Supplies RowsEffect with the rows to animate and the tween that flips each one in; the subclass
 * changes only the order and the hold on input.
 */
namespace DiamondYears.Screens;

/// <summary>Flips the active rows in.</summary>
public class ReverseFX(Func<IEnumerable<Element>>? rows = null) : RowsEffect(rows, showTime: 0.5f)
{
    protected override bool HoldsInput => false;

    protected override void OnEnable() => SetFlagFalse();

    protected override IEnumerable<Element> Order(List<Element> rows) => rows.Where(row => row.Active);

    protected override Tween Enter(Element row, int index)
    {
        // Flattens the row until its tween runs, which then takes its height from -1, upside down,
        // through 0 to upright.
        row.Scale = new(1, 0);
        return Tween.To(() => -1f, y => row.Scale = new(1, y), 1, ShowTime / 2).For(row);
    }
}

/// <summary>Flips the rows in from the top down, with input off meanwhile.</summary>
public sealed class PVPReverseFX(Func<IEnumerable<Element>>? rows = null) : ReverseFX(rows)
{
    protected override bool HoldsInput => true;

    protected override IEnumerable<Element> Order(List<Element> rows) => TopFirst(rows.Where(row => row.ActiveInHierarchy));
}
