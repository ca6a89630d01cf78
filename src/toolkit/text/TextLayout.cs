using System.Text;
using SkiaSharp;

namespace DiamondYears.Toolkit;

/// <summary>Letters broken into lines for a width, made smaller if that is what it takes to fit.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.5f;
    private const char Ellipsis = '…';

    private List<Letter> _letters;
    private bool[] _breaks;
    private readonly TextStyle _style;
    private readonly List<Line> _lines = [];
    private bool _splitsWord;

    /// <param name="ellipsis">What is still too long at the smallest size ends in an ellipsis on its last line.</param>
    /// <param name="breaks">Where a line of these letters may end, when it is known.</param>
    public TextLayout(List<Letter> letters, TextStyle style, Vector2 room, int maxLines, float smallestSize,
        bool ellipsis = false, bool[]? breaks = null)
    {
        (_letters, _style, _breaks) = (letters, style, breaks ?? LineBreaks.Find(letters));
        var smallestScale = MathF.Min(smallestSize / style.Size, 1);
        while (true)
        {
            Break(maxLines == 1 ? float.PositiveInfinity : room.X / Scale);
            // A single line may stand in less than its leading, as in a tight table cell.
            var height = _lines.Count == 1 ? Size.Y / style.Leading : Size.Y;
            Overflows = Size.X > room.X + Tolerance || height > room.Y + Tolerance
                || _lines.Count > Math.Max(maxLines, HardLines);
            if ((!Overflows && !_splitsWord) || Scale <= smallestScale)
                break;
            Scale = MathF.Max(Scale * ShrinkStep, smallestScale);
        }
        if (ellipsis && maxLines == 1 && _lines.Count == 1 && Size.X > room.X + Tolerance)
        {
            CutToWidth(room.X / Scale);
            Break(float.PositiveInfinity);
            Overflows = Size.X > room.X + Tolerance || Size.Y / style.Leading > room.Y + Tolerance;
        }
        else if (ellipsis && maxLines > 1 && Overflows)
        {
            CutToLines(room, maxLines);
            Overflows = !Fits(room, maxLines);
        }
    }

    public float Scale { get; } = 1;

    public Vector2 Size { get; private set; }

    public bool Overflows { get; }

    /// <summary>The text of each line as broken.</summary>
    public List<string> LineTexts =>
        [.. _lines.Select(line => string.Concat(_letters[line.Start..line.End].Select(letter => letter.Character.ToString())))];

    private int HardLines => 1 + _letters.Count(letter => letter.Character.Value == '\n');

    /// <summary>
    /// The first <paramref name="count"/> letters as runs of one font and colour, placed inside the layout's size.
    /// </summary>
    public List<(SKTextBlob Blob, Color? Color)> Runs(float alignment, int count)
    {
        var runs = new List<(SKTextBlob, Color?)>();
        var top = 0f;
        foreach (var line in _lines)
        {
            // Capitals sit in the middle of the line.
            var pen = new SKPoint((Size.X - line.Width * Scale) * alignment,
                top + line.Size * Scale * (_style.Leading / 2 + 0.355f));
            for (int start = line.Start, end = Math.Min(line.End, count); start < end;)
            {
                var first = _letters[start];
                // The first letter always opens a run, so that no size, however odd, can make an empty one.
                var run = _letters[start..end].TakeWhile((l, i) =>
                    i == 0 || (l.Glyph.Face, l.Size, l.Color) == (first.Glyph.Face, first.Size, first.Color)).ToList();
                runs.Add((Shape(run, ref pen), first.Color));
                start += run.Count;
            }
            top += line.Size * Scale * _style.Leading;
        }
        return runs;
    }

    /// <summary>Keeps the letters that fit before an ellipsis in the label's own size and the colour before it.</summary>
    private void CutToWidth(float width)
    {
        var glyph = Fonts.Find(Ellipsis, _style.Weight, _style.Italic);
        var dots = (glyph.Advance + _style.Tracking) * _style.Size;
        var (kept, used) = (0, dots);
        while (kept < _letters.Count && used + _letters[kept].Advance <= width + Tolerance)
            used += _letters[kept++].Advance;
        while (kept > 0 && Rune.IsWhiteSpace(_letters[kept - 1].Character))
            kept--;
        var color = kept > 0 ? _letters[kept - 1].Color : null;
        _letters = [.. _letters.Take(kept), new(new Rune(Ellipsis), glyph, _style.Size, dots, color)];
        _breaks = LineBreaks.Find(_letters);
    }

    /// <summary>Keeps as many letters as the lines hold with an ellipsis after them, found by halving.</summary>
    private void CutToLines(Vector2 room, int maxLines)
    {
        var all = _letters;
        var (fits, fails) = (0, all.Count);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            KeepBeforeEllipsis(all, middle, room.X / Scale);
            if (Fits(room, maxLines))
                fits = middle;
            else
                fails = middle;
        }
        KeepBeforeEllipsis(all, fits, room.X / Scale);
    }

    private void KeepBeforeEllipsis(List<Letter> all, int kept, float width)
    {
        while (kept > 0 && Rune.IsWhiteSpace(all[kept - 1].Character))
            kept--;
        var glyph = Fonts.Find(Ellipsis, _style.Weight, _style.Italic);
        var color = kept > 0 ? all[kept - 1].Color : null;
        _letters = [.. all.Take(kept), new(new Rune(Ellipsis), glyph, _style.Size, (glyph.Advance + _style.Tracking) * _style.Size,
            color)];
        _breaks = LineBreaks.Find(_letters);
        Break(width);
    }

    private bool Fits(Vector2 room, int maxLines)
    {
        var height = _lines.Count == 1 ? Size.Y / _style.Leading : Size.Y;
        return _lines.Count <= maxLines && Size.X <= room.X + Tolerance && height <= room.Y + Tolerance;
    }

    private SKTextBlob Shape(List<Letter> run, ref SKPoint pen)
    {
        var places = new float[run.Count];
        for (var i = 0; i < run.Count; pen.X += run[i++].Advance * Scale)
            places[i] = pen.X;
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. run.Select(letter => letter.Glyph.Id)], Fonts.Sized(run[0].Glyph.Face, run[0].Size * Scale),
            places, pen.Y);
        return builder.Build()!;
    }

    private void Break(float width)
    {
        _lines.Clear();
        _splitsWord = false;
        var (start, lastBreak, used, paragraph) = (0, 0, 0f, 0);
        for (var i = 0; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (i > start && _breaks[i])
                lastBreak = i;
            used += _letters[i].Advance;
            if (character.Value == '\n')
            {
                AddLine(start, i);
                KeepCompanyOnLastLine(paragraph, width);
                (start, used, paragraph) = (i + 1, 0, _lines.Count);
            }
            else if (used > width + Tolerance && i > start && character.Value != ' ')
            {
                _splitsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : InsideWord(start, i);
                AddLine(start, end);
                (start, used, i) = (end, 0, end - 1);
            }
        }
        AddLine(start, _letters.Count);
        KeepCompanyOnLastLine(paragraph, width);
        Size = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Size) * _style.Leading) * Scale;
    }

    /// <summary>
    /// A paragraph's last line of one Chinese or Japanese letter, with no more than the marks that may not open a line
    /// after it, takes the last word of the line above, where that word fits beside it.
    /// </summary>
    private void KeepCompanyOnLastLine(int paragraph, float width)
    {
        if (_lines.Count - paragraph < 2)
            return;
        var (above, last) = (_lines[^2], _lines[^1]);
        var alone = -1;
        for (var i = last.Start; i < last.End; i++)
        {
            var character = _letters[i].Character;
            if (Rune.IsWhiteSpace(character) || LineBreaks.NeverFirst.Contains((char)character.Value))
                continue;
            if (alone >= 0)
                return;
            alone = i;
        }
        if (alone < 0 || !LineBreaks.IsWordLetter(_letters[alone].Character))
            return;
        var used = _letters[above.End..last.End].Sum(letter => letter.Advance);
        for (var start = above.End - 1; start > above.Start; start--)
        {
            used += _letters[start].Advance;
            if (used > width + Tolerance)
                return;
            if (_breaks[start])
            {
                _lines.RemoveRange(_lines.Count - 2, 2);
                AddLine(above.Start, start);
                AddLine(start, last.End);
                return;
            }
        }
    }

    private void AddLine(int start, int end)
    {
        while (end > start && end < _letters.Count && Rune.IsWhiteSpace(_letters[end - 1].Character))
            end--;
        var letters = _letters[start..end];
        _lines.Add(new(start, end, letters.Sum(letter => letter.Advance),
            letters.Count == 0 ? _style.Size : letters.Max(letter => letter.Size)));
    }

    /// <summary>
    /// Where a word too long for its line is cut: at the letter that overflowed, or sooner while the letter after the cut
    /// may not open a line, such as a small kana or a long-vowel mark.
    /// </summary>
    private int InsideWord(int start, int overflowing)
    {
        var end = overflowing;
        while (end - 1 > start && LineBreaks.NeverFirst.Contains((char)_letters[end].Character.Value))
            end--;
        return end;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
