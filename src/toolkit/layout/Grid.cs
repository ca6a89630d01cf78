/*
 * Cuts the flowing children into rows of a fixed number of columns, and measures and places them
 * by the same cell width, so that both passes agree. The number of columns must be at least 1, as
 * Chunk throws below that. Height left over in the room stays empty below the last row.
 */
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Children in equal columns, row after row; each row is as high as its highest child.</summary>
public class Grid(int columns, float gap = 0) : Element
{
    private protected override bool SkipsHiddenChildren => true;

    protected override Vector2 MeasureContent(float width)
    {
        var cell = CellWidth(width);
        var rows = Flow.Chunk(columns).Select(row => row.Select(child => child.Measure(cell)).Aggregate(Vector2.Max)).ToList();
        return rows.Count == 0
            ? default
            : new((rows.Max(row => row.X) + gap) * columns - gap, rows.Sum(row => row.Y + gap) - gap);
    }

    private protected override void ArrangeContent(SKRect room)
    {
        var (cell, top) = (CellWidth(room.Width), room.Top);
        foreach (var row in Flow.Chunk(columns))
        {
            var height = row.Max(child => child.Measure(cell).Y);
            for (var i = 0; i < row.Length; i++)
                row[i].Place(SKRect.Create(room.Left + i * (cell + gap), top, cell, height));
            top += height + gap;
        }
    }

    /// <summary>
    /// There is one gap fewer than columns, hence the gap added first: 320 wide with 3 columns and
    /// a gap of 10 gives 330 / 3 - 10 = 100.
    /// </summary>
    private float CellWidth(float width) => (width + gap) / columns - gap;
}
