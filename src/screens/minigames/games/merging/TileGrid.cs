namespace DiamondYears.MiniGames;

/// <summary>The sockets that the tiles of the merging puzzle sit in.</summary>
public sealed class TileGrid : Column
{
    public const float Spacing = 14;

    public TileGrid(int width, int height) : base(Spacing)
    {
        rows = [.. Enumerable.Range(0, height).Select(y => new TileRow(width, y))];
        cells = [.. rows.SelectMany(row => row.cells)];
        Add(rows);
    }

    /// <summary>The top row first.</summary>
    public TileRow[] rows { get; }

    /// <summary>In reading order.</summary>
    public TileCell[] cells { get; }

    public TileCell? GetCell(int x, int y) => rows.ElementAtOrDefault(y)?.cells.ElementAtOrDefault(x);

    public TileCell? GetCell(GridVector coordinates) => GetCell(coordinates.X, coordinates.Y);

    public TileCell? GetAdjacentCell(TileCell cell, GridVector direction) => GetCell(cell.coordinates + direction.Flipped);

    /// <summary>The first free cell from a random one onwards.</summary>
    public TileCell? GetRandomEmptyCell()
    {
        var start = Rng.Range(0, cells.Length);
        return cells[start..].Concat(cells[..start]).FirstOrDefault(cell => cell.Empty);
    }
}

/// <summary>One row of sockets.</summary>
public sealed class TileRow : Row
{
    public TileRow(int width, int y) : base(TileGrid.Spacing) =>
        Add(cells = [.. Enumerable.Range(0, width).Select(x => new TileCell(new(x, y)))]);

    public TileCell[] cells { get; }
}

/// <summary>The socket for one tile.</summary>
public sealed class TileCell : Element
{
    public const float Side = 152;

    public TileCell(GridVector place) =>
        (coordinates, Width, Height, Background) = (place, Side, Side, new(Theme.Raised, Side / 8));

    public GridVector coordinates { get; }

    public Tile? tile { get; set; }

    public bool Empty => tile is null;

    public bool Occupied => !Empty;
}
