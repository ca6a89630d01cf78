namespace DiamondYears.Screens;

/// <summary>Switches all rows on and slides them in from one side, at every call.</summary>
public sealed class BoxScoreFX(bool mode1Reverse = false, Func<IEnumerable<Element>>? rows = null)
    : RowsEffect(rows, showTime: 1.5f)
{
    private const float Aside = 40;

    protected override bool PlaysOnce => false;

    protected override IEnumerable<Element> Order(List<Element> rows) => rows;

    protected override Tween Enter(Element row, int index) => SlideFrom(row.Show(), mode1Reverse ? Aside : -Aside);
}
