/*
 * Draws a level as a strip whose number of cells is fixed in the constructor. Callers speak in
 * FillType values; SetFills repaints the whole strip by calling SetFill for each cell, and SetFill
 * turns the value into a colour.
 */
namespace DiamondYears.Screens;

/// <summary>The strip of cells that shows a routine's level and who gave each step of it.</summary>
public sealed class PointIndicatorManager : Row
{
    /// <summary>
    /// Indexed by the number of a FillType, so the colours must keep the enum's order: None, Team,
    /// Player.
    /// </summary>
    private static readonly Color[] _types = [Theme.Rule, Theme.Ice, Theme.Gold];

    private readonly List<PointIndicator> _pointIndicators = [];

    public PointIndicatorManager(int length) : base(gap: 6)
    {
        for (var i = 0; i < length; i++)
            _pointIndicators.Add(Add(new PointIndicator()));
    }

    public enum FillType { None, Team, Player }

    public int Length => _pointIndicators.Count;

    public void SetFills(FillType[] typeIndices)
    {
        // A shorter array would leave old colours in the last cells, so any mismatch throws before
        // the first cell is painted.
        if (typeIndices.Length != Length)
            throw new ArgumentException($"传入的点数个数与组件中存在的个数{Length}不匹配");
        foreach (var (index, typeIndex) in typeIndices.Index())
            SetFill(index, typeIndex);
    }

    public void SetFill(int index, FillType typeIndex) => _pointIndicators[index].SetFill(_types[(int)typeIndex]);
}

/// <summary>One cell of a strip.</summary>
public sealed class PointIndicator : Box
{
    public PointIndicator() : base(Theme.Rule, 8) => this.High(22).Growing();

    public void SetFill(Color fill) => Color = fill;
}
