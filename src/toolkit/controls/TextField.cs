/*
 * Edits one line of text held in _text, with _cursor as a UTF-16 index into it. Edit takes the
 * typed text, then the key strokes, and finally calls Refresh, which brings the label, hint and
 * caret in line with the fields. Stage.Focused holds the field that has the keyboard, and Focus
 * blurs the previous one before taking over. Changed is raised by Edit alone, so setting Text from
 * code does not raise it.
 */
using System.Globalization;

namespace DiamondYears.Toolkit;

/// <summary>One line of text that the player can type, paste or compose with an input method.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private readonly Label _shown;
    private readonly Label _hint;
    private readonly Box _caret;
    private string _text = "";
    private int _cursor;
    private bool _allSelected;
    /// <summary>
    /// The caret's blinking is counted from here, so it shows at once after focus or an edit.
    /// </summary>
    private double _editedAt;

    public TextField(TextStyle style, Color ink, Color caret, Caption hint = default)
    {
        _shown = new Label("", style) { Color = ink, ReadsMarkup = false }.OneLine().Aligned(Align.Start);
        _hint = new Label(hint, style).Colored(ink.WithAlpha(0.4f)).OneLine();
        _caret = _shown.Add(new Box(caret).Sized(3, style.Size * 1.2f).Pinned(Anchors.Left).Hidden());
        Add([_hint, _shown]);
    }

    /// <summary>Raised for every edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>
    /// Counted in UTF-16 units and applied to typed and pasted text; text set from code is not cut.
    /// </summary>
    public int MaxLength { get; set; } = 64;

    public string Text
    {
        get => _text;
        set
        {
            (_text, _cursor, _allSelected) = (value, value.Length, false);
            Refresh();
        }
    }

    public void Focus()
    {
        if (Stage.Focused != this)
            Stage.Focused?.Blur();
        (Stage.Focused, _editedAt) = (this, Clock.RealTime);
    }

    public void Blur()
    {
        // Keeps EditEnded from being raised by a field that does not have the keyboard, as when
        // one is merely disabled.
        if (Stage.Focused != this)
            return;
        (Stage.Focused, _allSelected) = (null, false);
        Refresh();
        EditEnded?.Invoke(_text);
    }

    protected internal override void OnPress()
    {
        Focus();
        // Local places start at the label's centre, so half its width is added to measure from its
        // left edge.
        var x = _shown.ToLocal(Stage.Pointer).X + _shown.Size.X / 2;
        // The cursor may stand at the start of each text element or at the very end; the stop
        // nearest to the pointer wins.
        _cursor = StringInfo.ParseCombiningCharacters(_text).Append(_text.Length)
            .MinBy(index => MathF.Abs(WidthOf(_text[..index]) - x));
        _allSelected = false;
    }

    protected override void OnDisable() => Blur();

    internal void Edit()
    {
        var before = _text;
        Insert(Input.TypedText);
        foreach (var key in Input.Strokes)
            Strike(key);
        if (Input.TypedText != "" || Input.Strokes.Count > 0)
            _editedAt = Clock.RealTime;
        Refresh();
        if (_text != before)
            Changed?.Invoke(_text);
    }

    private void Strike(Key key)
    {
        // Stops lie between whole text elements, so an e followed by a combining accent goes with
        // one Backspace. At either end the neighbour is the cursor's own place, and deleting
        // removes nothing.
        var stops = StringInfo.ParseCombiningCharacters(_text);
        var (previous, next) =
            (stops.LastOrDefault(stop => stop < _cursor), stops.FirstOrDefault(stop => stop > _cursor, _text.Length));
        switch (key)
        {
            case Key.Backspace or Key.Delete when _allSelected: Text = ""; break;
            case Key.Backspace: (_text, _cursor) = (_text[..previous] + _text[_cursor..], previous); break;
            case Key.Delete: _text = _text[.._cursor] + _text[next..]; break;
            case Key.Left or Key.Home: (_cursor, _allSelected) = (key == Key.Home ? 0 : previous, false); break;
            case Key.Right or Key.End: (_cursor, _allSelected) = (key == Key.End ? _text.Length : next, false); break;
            case Key.SelectAll: _allSelected = true; break;
            case Key.Paste: Insert(App.Shell.Clipboard); break;
            case Key.Enter or Key.Escape or Key.Tab: Blur(); break;
        }
    }

    private void Insert(string typed)
    {
        if (typed != "" && _allSelected)
            Text = "";
        // Control characters are dropped, so pasted line breaks cannot split the line.
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // A rune goes in whole or not at all: at 63 of 64 units, an emoji that needs two is
            // refused, along with all that follows it.
            if (_text.Length + rune.Utf16SequenceLength > MaxLength)
                return;
            _text = _text.Insert(_cursor, rune.ToString());
            _cursor += rune.Utf16SequenceLength;
        }
    }

    private void Refresh()
    {
        var focused = Stage.Focused == this;
        // Text still being composed is shown at the cursor but never stored in _text.
        var beforeCaret = _text[.._cursor] + (focused ? Input.Composition : "");
        _shown.Text = beforeCaret + _text[_cursor..];
        _shown.Background = _allSelected ? new(_caret.Color.WithAlpha(0.25f)) : null;
        _hint.Visible = _shown.Text == "";
        // Shown in even half-seconds: at 0.3 s the count is 0 and it shows, at 0.7 s it is 1 and
        // it hides.
        _caret.Active = focused && (int)((Clock.RealTime - _editedAt) / BlinkSeconds) % 2 == 0;
        if (focused)
            _caret.X = WidthOf(beforeCaret);
    }

    private float WidthOf(string start)
    {
        // Measures the text now in the label, so Refresh sets that first. The share of the
        // advances is scaled to the drawn width: 20 of 40 in bounds 80 wide gives 40.
        var whole = _shown.Letters.Sum(letter => letter.Advance);
        return whole == 0
            ? 0
            : _shown.Letters.Take(start.EnumerateRunes().Count()).Sum(letter => letter.Advance) / whole
                * _shown.TextBounds.Size.X;
    }
}
