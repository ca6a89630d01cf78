using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>A text that wraps, then shrinks, to fit its room.</summary>
public class Label(Caption caption, TextStyle style) : Element
{
    private const float SmallestReadableSize = 18;

    private Caption _caption = caption;
    private string? _text;
    private List<Letter>? _letters;
    private bool[]? _breaks;
    private (Vector2 Room, TextLayout Layout)? _fitted;
    private List<(SKTextBlob Blob, Color? Color)>? _runs;

    public string Text
    {
        get => _text ??= _caption.ToString();
        set
        {
            if (value != _text)
                Show(value ?? "");
        }
    }

    public TextStyle Style { get; set => Restyle(ref field, value); } = style;

    public Align TextAlign { get; set => Restyle(ref field, value); }

    /// <summary>At 1 the text never wraps, only shrinks.</summary>
    public int MaxLines { get; set => Restyle(ref field, value); } = int.MaxValue;

    /// <summary>For a name or the like: what is too long even at the smallest size ends in an ellipsis.</summary>
    public bool Ellipsis { get; set => Restyle(ref field, value); }

    /// <summary>Off for what a player typed, which is shown as it stands.</summary>
    public bool ReadsMarkup { get; set => Restyle(ref field, value); } = true;

    /// <summary>For a typewriter: shows only so many letters, while the layout stays that of the whole text.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            DropRuns();
            Repaint(ref field, value);
        }
    } = int.MaxValue;

    /// <summary>Marks a text that slides out of its frame on purpose, like a news ticker's.</summary>
    public bool MayBeCut { get; set; }

    public int CharacterCount => Letters.Count;

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => ReadsMarkup ? Markup.Strip(Text) : Text;

    internal bool Overflows => Fitted.Overflows;

    /// <summary>The text as it is broken into lines in the label's room.</summary>
    public IReadOnlyList<string> BrokenLines
    {
        get
        {
            UpdateLayout();
            return Fitted.LineTexts;
        }
    }

    internal bool LacksGlyphs => Letters.Exists(letter => letter.Glyph.Id == 0);

    /// <summary>Where the letters are, from the element's centre.</summary>
    internal Bounds TextBounds
    {
        get
        {
            UpdateLayout();
            var topLeft = (Corner - Size / 2) * new Vector2(1, -1);
            return new(topLeft - new Vector2(0, Fitted.Size.Y), topLeft + new Vector2(Fitted.Size.X, 0));
        }
    }

    internal List<Letter> Letters => _letters ??= Markup.Read(Text, Style, ReadsMarkup);

    private float Alignment => AlignedStart(TextAlign, 1);

    private Vector2 Corner
    {
        get
        {
            var room = Shrink(Area, Padding);
            return new(room.Left + (room.Width - Fitted.Size.X) * Alignment, room.MidY - Fitted.Size.Y / 2);
        }
    }

    private TextLayout Fitted
    {
        get
        {
            var room = new Vector2(Area.Width, Area.Height) - Padding.Total;
            if (_fitted is { } known && known.Room == room)
                return known.Layout;
            DropRuns();
            _fitted = (room, Lay(room));
            return _fitted.Value.Layout;
        }
    }

    /// <summary>Shows a text that is looked up again whenever the language changes.</summary>
    public void Show(Caption text)
    {
        _caption = text;
        RefreshText();
    }

    internal void RefreshText()
    {
        (_text, _letters, _breaks, _fitted) = (null, null, null, null);
        Relayout();
    }

    protected override Vector2 MeasureContent(float width)
    {
        var layout = Lay(new(width, Height - Padding.Total.Y ?? float.PositiveInfinity));
        // A line that had to shrink keeps its height, so that its neighbours stay put.
        return new(MathF.Min(MathF.Ceiling(layout.Size.X), width), MathF.Max(layout.Size.Y, Style.Size * Style.Leading));
    }

    private protected override void DrawSelf(SKCanvas canvas)
    {
        Background?.Draw(canvas, Area, Color.White);
        var (layout, corner) = (Fitted, Corner);
        _runs ??= layout.Runs(Alignment, VisibleCharacters);
        if (Style.Outline is { Width: > 0 } outline)
        {
            foreach (var (blob, _) in _runs)
                canvas.DrawText(blob, corner.X, corner.Y,
                    Paints.Stroke(outline.Color * Color.White.WithAlpha(Color.A), 2 * outline.Width));
        }
        foreach (var (blob, tagged) in _runs)
            canvas.DrawText(blob, corner.X, corner.Y, Paints.Fill(tagged * Color.White.WithAlpha(Color.A) ?? Color));
    }

    private TextLayout Lay(Vector2 room) =>
        new(Letters, Style, room, MaxLines, SmallestReadableSize, Ellipsis, _breaks ??= LineBreaks.Find(Letters));

    private void Restyle<T>(ref T field, T value)
    {
        (_letters, _breaks, _fitted) = (null, null, null);
        Relayout(ref field, value);
    }

    private void DropRuns()
    {
        _runs?.ForEach(run => run.Blob.Dispose());
        _runs = null;
    }
}

public static class LabelSetup
{
    extension<T>(T label) where T : Label
    {
        public T CenterText() => label.Set(l => l.TextAlign = Align.Center);

        public T RightText() => label.Set(l => l.TextAlign = Align.End);

        public T Lines(int most) => label.Set(l => l.MaxLines = most);

        public T OneLine() => label.Lines(1);

        /// <summary>
        /// So many lines (one unless told) that shrink, then end in an ellipsis: for a name from a save file or from the server.
        /// </summary>
        public T EndsInEllipsis(int lines = 1) => label.Set(l => (l.MaxLines, l.Ellipsis) = (lines, true));

        public T FontSize(float size) => label.Set(l => l.Style = l.Style with { Size = size });

        public T Weighted(Weight weight) => label.Set(l => l.Style = l.Style with { Weight = weight });
    }
}
