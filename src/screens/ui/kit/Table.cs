namespace DiamondYears.Screens;

/// <summary>
/// A card of rows under a header, its columns declared once. In a page it scrolls when it is made to grow,
/// and is otherwise as high as its rows.
/// </summary>
public sealed class Table<T> : Column
{
    private const float SidePadding = 20;

    private readonly List<Func<Cell>> _columns = [];
    private readonly Row _header;
    private readonly Column _body = new();
    private readonly Label _empty = Kit.EmptyNote(Words.Of("Empty"));

    /// <param name="gap">The room between two columns; a table of many figures may want less, and smaller headers.</param>
    public Table(float rowHeight = 68, float textSize = 26, float gap = 8, float headerSize = 20)
    {
        (RowHeight, TextSize, ColumnGap, HeaderSize) = (rowHeight, textSize, gap, headerSize);
        (Background, Clips, Padding) = (Theme.CardFace, true, new(Bottom: 12));
        _header = new Row(gap: gap).High(64).Padded((SidePadding, 0));
        View = new ScrollView(new Column { _body, _empty });
        Add([_header, View]);
    }

    public ScrollView View { get; }

    /// <summary>Picks out the player's own row.</summary>
    public Func<T, bool>? IsOwn { get; set; }

    /// <summary>A coloured line of text under the row of this index, such as where promotion ends.</summary>
    public Func<int, (string Text, Color Color)?>? LineAfter { get; set; }

    /// <summary>The same above a row, such as the name of a group.</summary>
    public Func<int, (string Text, Color Color)?>? LineBefore { get; set; }

    /// <summary>The rows on show, for animating them.</summary>
    public IReadOnlyList<Element> Rows { get; private set; } = [];

    private float RowHeight { get; }

    private float TextSize { get; }

    private float ColumnGap { get; }

    private float HeaderSize { get; }

    /// <summary>Left-aligned text, such as a name, shown as it stands. Without a width it takes the room that is left.</summary>
    public Table<T> Text(Caption header, Func<T, string> text, float? width = null) =>
        TextColumn(header, (item, _) => text(item), width, Align.Start, Weight.Medium, readsMarkup: false);

    /// <summary>A right-aligned figure. With <paramref name="explain"/>, its header can be clicked.</summary>
    public Table<T> Number(Caption header, Func<T, string> text, float width = 64, bool bold = false, Action? explain = null) =>
        TextColumn(header, (item, _) => text(item), width, Align.End, bold ? Weight.Bold : Weight.Regular, explain);

    /// <summary>The place in the list, from 1.</summary>
    public Table<T> Rank(float width = 44) =>
        TextColumn("#", (_, index) => Words.Number(index + 1), width, Align.Center, Weight.Black);

    public Table<T> Picture(Func<T, Sprite?> sprite, float size = 48) =>
        Custom(default, size + 8, () => new Picture().High(size), (picture, item) => picture.Sprite = sprite(item));

    public Table<T> Custom<TCell>(Caption header, float? width, Func<TCell> create, Action<TCell, T> show)
        where TCell : Element =>
        AddColumn(Header(header, width is null ? Align.Start : Align.Center), width, () =>
        {
            var cell = create();
            return new(cell, (item, _, _) => show(cell, item));
        });

    public Table<T> WithoutHeader() => this.Set(_ => (_header.Active, Padding) = (false, (0, 12)));

    public Table<T> WhenEmpty(Caption text) => this.Set(_ => _empty.Show(text));

    /// <summary>Fills the table and scrolls to the player's own row, or to the top.</summary>
    public void Show(IEnumerable<T> items)
    {
        var rows = _body.Repeat(items, () => new TableRow(this), (row, item, index) => row.Show(item, index));
        (Rows, _empty.Active, View.Grow) = (rows, rows.Count == 0, Grow > 0 || Height is not null ? 1 : 0);
        View.ScrollToTop();
        if (rows.Find(row => row.IsOwn) is { } own)
            View.ScrollTo(own);
    }

    private Label Header(Caption text, Align align) =>
        Kit.Overline(text).Set(label => (label.TextAlign, label.Style) = (align, new(HeaderSize, Weight.Bold) { Capitals = true }));

    private static TElement Fitted<TElement>(TElement element, float? width) where TElement : Element =>
        width is { } fixedWidth ? element.Wide(fixedWidth) : element.Growing();

    private Table<T> TextColumn(Caption header, Func<T, int, string> text, float? width, Align align, Weight weight,
        Action? explain = null, bool readsMarkup = true)
    {
        var title = Header(header, align);
        return AddColumn(explain is null ? title : new Button(explain) { title.Lines(2) }.High(64), width, () =>
        {
            var label = new Label("", new(TextSize, weight))
            {
                TextAlign = align,
                ReadsMarkup = readsMarkup,
                Ellipsis = !readsMarkup,
            }.OneLine();
            return new(label, (item, index, ink) => (label.Text, label.Color) = (text(item, index), ink));
        });
    }

    private Table<T> AddColumn(Element header, float? width, Func<Cell> newCell)
    {
        _header.Add(Fitted(header, width));
        _columns.Add(() =>
        {
            var cell = newCell();
            Fitted(cell.Element, width);
            return cell;
        });
        return this;
    }

    private sealed record Cell(Element Element, Action<T, int, Color> Show);

    private sealed class TableRow : Column
    {
        private readonly Table<T> _table;
        private readonly List<Cell> _cells;
        private readonly Row _row;
        private readonly Label _before = Kit.Tag(Theme.Good).High(44), _after = Kit.Tag(Theme.Good).High(44);

        public TableRow(Table<T> table)
        {
            (_table, _cells) = (table, table._columns.ConvertAll(newCell => newCell()));
            _row = new Row(gap: table.ColumnGap).Holding(_cells.Select(cell => cell.Element)).High(table.RowHeight).Padded((SidePadding, 0));
            Add([_before, _row, _after]);
        }

        public bool IsOwn { get; private set; }

        public void Show(T item, int index)
        {
            IsOwn = _table.IsOwn?.Invoke(item) == true;
            _row.Background = IsOwn ? new(Theme.Selected) : index % 2 == 0 ? new(Theme.CardAlternate) : null;
            foreach (var cell in _cells)
                cell.Show(item, index, IsOwn ? Theme.OnDark : Theme.Ink);
            ShowLine(_before, _table.LineBefore?.Invoke(index));
            ShowLine(_after, _table.LineAfter?.Invoke(index));
        }

        private static void ShowLine(Label label, (string Text, Color Color)? line)
        {
            label.Active = line is not null;
            if (line is var (text, color))
                (label.Text, label.Background) = (text, new(color));
        }
    }
}
