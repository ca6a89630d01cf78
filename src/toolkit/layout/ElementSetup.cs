namespace DiamondYears.Toolkit;

/// <summary>Chained settings, so that a tree can be declared in one expression.</summary>
public static class ElementSetup
{
    extension<T>(T element) where T : Element
    {
        public T Sized(float width, float height) => element.Wide(width).High(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Set(e => e.Width = width);

        public T High(float height) => element.Set(e => e.Height = height);

        public T Growing(float share = 1) => element.Set(e => e.Grow = share);

        public T Padded(Insets padding) => element.Set(e => e.Padding = padding);

        public T Margined(Insets margin) => element.Set(e => e.Margin = margin);

        public T Aligned(Align? x = null, Align? y = null) =>
            element.Set(e => (e.AlignX, e.AlignY) = (x ?? e.AlignX, y ?? e.AlignY));

        /// <summary>Keeps its own size in the middle of the room it is given.</summary>
        public T Centered() => element.Aligned(Align.Center, Align.Center);

        /// <summary>Floats free of layout, its centre this far from the parent's centre.</summary>
        public T At(float x, float y) => element.Set(e => (e.Anchor, e.Position) = (Anchors.Center, new(x, y)));

        /// <summary>Floats free of layout in one of the parent's corners or on an edge, moved by an offset.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            element.Set(e => (e.Anchor, e.Pivot, e.Position) = (anchor, anchor, new(x, y)));

        public T Backed(Surface surface) => element.Set(e => e.Background = surface);

        public T Colored(Color color) => element.Set(e => e.Color = color);

        public T Clipped() => element.Set(e => e.Clips = true);

        public T Hidden() => element.Set(e => e.Active = false);

        public T Named(string name) => element.Set(e => e.Name = name);

        public T With(Component component) => element.Set(e => e.Attach(component));

        public T Holding(params IEnumerable<Node> children) => element.Set(e => e.Add(children));

        public T Set(Action<T> setting)
        {
            setting(element);
            return element;
        }
    }

    /// <summary>Shows one child for each item, reusing the rows it has and hiding those left over.</summary>
    /// <returns>The rows in use, in the items' order.</returns>
    public static List<TRow> Repeat<TItem, TRow>(
        this Element list, IEnumerable<TItem> items, Func<TRow> newRow, Action<TRow, TItem, int> show)
        where TRow : Element
    {
        var rows = list.Children.OfType<TRow>().ToList();
        var count = 0;
        foreach (var item in items)
        {
            if (count == rows.Count)
                rows.Add(list.Add(newRow()));
            rows[count].Active = true;
            show(rows[count], item, count++);
        }
        foreach (var spare in rows.Skip(count))
            spare.Active = false;
        return rows.GetRange(0, count);
    }
}
