/*
 * Checks where labels break Chinese, Japanese and Korean text, first on chosen sentences and then
 * on the texts of the shipped sheets. For the sheets, SheetTexts reads one language's column,
 * labels of four widths wrap each text, and Faults walks the lines and describes each broken rule.
 * Faults takes word ranges from LineBreaks.Words and asks ShareableBoundary whether a better break
 * was there at all, so an unavoidable split is not reported. Fonts.Locale has to be set before
 * labels are laid out and put back to English afterwards.
 */
using System.Text.RegularExpressions;
using CsvHelper;

namespace DiamondYears.Tests.Toolkit;

public sealed partial class LineBreakTests : ToolkitTest
{
    /// <summary>
    /// Serves three purposes: letters that may not open a line, marks that Orphan doesn't count,
    /// and letters that IsPlain rejects.
    /// </summary>
    private const string NeverFirst = "、。，．！？：；）」』】〉》ーぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "（「『【〈《";
    private static readonly string[] s_cjk = ["ja", "zh-Hans", "zh-TW", "ko"];

    // Widths are in letters of the label's size, since a Chinese or Japanese letter is as wide as the type is tall.
    [Theory]
    [InlineData("ja", "終盤に登板し、最後の3アウトを奪う。", 11, "終盤に登板し、最後の|3アウトを奪う。")]
    [InlineData("ja", "（大学1部リーグの試合最優秀選手）", 12, "（大学1部リーグの試合|最優秀選手）")]
    [InlineData("ja", "大学最優秀選手賞", 4, "大学|最優秀|選手賞")]
    [InlineData("ja", "先発投手", 3, "先発|投手")]
    [InlineData("ja", "本塁打の打たれにくさ。最大体力も少し上がる。", 7, "本塁打の打たれ|にくさ。最大|体力も少し|上がる。")]
    [InlineData("ja", "初回からマウンドに立ち、長いイニングを投げ抜く。", 10, "初回からマウンドに|立ち、長いイニングを|投げ抜く。")]
    [InlineData("ja", "ましたね。前庭で行う卒業式に出席してください。", 13, "ましたね。前庭で行う|卒業式に出席してください。")]
    [InlineData("zh-Hans", "这周训练别人表现更好。", 9, "这周训练别人表现|更好。")]
    [InlineData("ja", "遅くまで投げてくれた人", 8, "遅くまで投げ|てくれた人")]
    [InlineData("ja", "結果にかかわらず、次の交渉", 6, "結果に|かかわらず、|次の交渉")]
    [InlineData("ja", "持ってお越しください。お名前入りのロッカー", 12, "持ってお越しください。|お名前入りのロッカー")]
    [InlineData("ja", "誰もが狙ってたと言うだろう。", 11, "誰もが狙ってたと言う|だろう。")]
    [InlineData("ja", "長らく注目してまいりました。", 11, "長らく注目してまいり|ました。")]
    [InlineData("ja", "緑の範囲で振ればヒット。", 7, "緑の範囲で|振ればヒット。")]
    [InlineData("ja", "今すぐ入手しますか？", 7, "今すぐ|入手しますか？")]
    [InlineData("zh-Hans", "第12个赛季结束了", 4, "第12个|赛季|结束了")]
    [InlineData("zh-Hans", "写着你名字的更衣柜正等着你。", 7, "写着你名字的|更衣柜正|等着你。")]
    [InlineData("zh-Hans", "你正是他们缺的那块拼图，并发来", 10, "你正是他们缺的那块|拼图，并发来")]
    [InlineData("zh-Hans", "有人留到很晚陪我练球。今后", 9, "有人留到很晚陪我|练球。今后")]
    [InlineData("zh-Hans", "步。U23国家杯现在开赛", 6, "步。|U23国家杯|现在开赛")]
    [InlineData("zh-TW", "最有價值球員", 5, "最有價值|球員")]
    [InlineData("ko", "평생 수많은 수표에 서명했지만, 즐거웠던 건 이 반지 값이 처음입니다.", 9,
        "평생 수많은 수표에|서명했지만, 즐거웠던|건 이 반지 값이|처음입니다.")]
    public void Chinese_and_Japanese_lines_break_between_words_and_Korean_at_spaces(string locale, string text, float letters,
        string lines)
    {
        Fonts.Locale = locale;
        try
        {
            // At size 26, 11 letters make 286, plus 4 of slack.
            var label = Show(Text(text).Sized(letters * 26 + 4, 600).Centered());

            Assert.Equal(lines.Split('|'), label.BrokenLines);
        }
        finally
        {
            Fonts.Locale = "en";
        }
    }

    [Fact]
    public void A_last_line_of_one_letter_takes_a_word_from_the_line_above()
    {
        Fonts.Locale = "zh-Hans";
        try
        {
            var label = Show(Text("甲乙丙丁戊己庚辛壬癸。").Sized(10 * 26 + 4, 600).Centered());
            // Ten of the eleven characters fit, but the full stop may not open a line, and 癸 with
            // it would stand alone. So two letters move down and eight stay.
            Assert.Equal(["甲乙丙丁戊己庚辛", "壬癸。"], label.BrokenLines);

            // A line above that is one word has none to give.
            label.Text = "アイウエオカキクケコ果。";
            Assert.Equal(["アイウエオカキクケコ", "果。"], label.BrokenLines);
        }
        finally
        {
            Fonts.Locale = "en";
        }
    }

    [Fact]
    public void Every_Chinese_Japanese_and_Korean_text_of_the_sheets_keeps_the_rules_at_every_width()
    {
        var faults = new List<string>();
        foreach (var locale in s_cjk)
        {
            Fonts.Locale = locale;
            // The labels are made once for each language and given one text after another, which
            // saves building a label for every text and width.
            var labels = new[] { 5, 8, 12, 17 }.Select(letters => Show(Text("").Sized(letters * 26 + 4, 2000).At(0, 0))).ToList();
            foreach (var text in SheetTexts(locale))
            {
                foreach (var label in labels)
                {
                    label.Text = text;
                    // The lines are compared with PlainText, since tags are not part of what is
                    // drawn. The width is turned back into letters for the message: 134 less 4
                    // over 26 is 5.
                    faults.AddRange(Faults(locale, label.PlainText, label.BrokenLines).Select(fault =>
                        $"{locale} at {(label.Width - 4) / 26} letters, \"{string.Join("|", label.BrokenLines)}\": {fault}"));
                }
            }
            // Takes this language's labels off the page before the next language adds its own.
            labels.ForEach(label => label.Active = false);
        }
        Fonts.Locale = "en";

        // Faults are collected over all languages before failing, and the message is cut to 40 of
        // them to stay readable.
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join("\n", faults.Take(40))}");
    }

    private static IEnumerable<string> Faults(string locale, string text, IReadOnlyList<string> lines)
    {
        // Whitespace is ignored because a break may swallow it. If other letters differ, the
        // positions worked out below would mean nothing, so the check ends here.
        if (Squeezed(string.Concat(lines)) != Squeezed(text))
        {
            yield return "letters lost or added";
            yield break;
        }
        var words = LineBreaks.Words(text);
        // Indexes into text: where the line above starts, where this line starts, and where this
        // line ends.
        var (above, start, position) = (0, 0, 0);
        for (var k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            // Empty lines, and lines followed by an empty one, have no wrapped break to judge.
            if (line.Length == 0 || k + 1 < lines.Count && lines[k + 1].Length == 0)
                continue;
            // Searching from the last end finds a repeated line at its own place.
            position = text.IndexOf(line, position, StringComparison.Ordinal) + line.Length;
            // A line also counts as last when the text has a line break of its own before the next
            // line, since that break was not chosen by wrapping.
            var last = k == lines.Count - 1 || text.IndexOf('\n', position) is var newline && newline >= 0
                && newline < text.IndexOf(lines[k + 1], position, StringComparison.Ordinal);
            if (last)
            {
                // The line above must keep at least as many wide letters as this line has
                // characters. Korean is left out, as it breaks at spaces.
                if (k > 0 && locale != "ko" && Orphan(line) && ShareableBoundary(text, above, start, words, line.Length))
                    yield return $"\"{line}\" alone, though the line above could give a word";
                // Both indexes move to the next paragraph. This makes the range above its first
                // line empty, so a paragraph of one short line is not reported.
                above = start = text.IndexOf(lines[Math.Min(k + 1, lines.Count - 1)], position, StringComparison.Ordinal);
                continue;
            }
            var next = lines[k + 1];
            var (before, after) = (line[^1], next[0]);
            if (NeverFirst.Contains(after))
                yield return $"a line opens on \"{after}\"";
            if (NeverLast.Contains(before))
                yield return $"a line closes on \"{before}\"";
            // A break between 12 and 個, for instance, is reported.
            if (char.IsDigit(text[position - 1]) && position < text.Length && IsWordLetter(text[position]))
                yield return $"a number split from its counter \"{before}|{after}\"";
            if (locale == "ko")
            {
                // A split is a fault only if the line has a space where it could have broken
                // instead. A single word wider than the line may be split, and so may one after a
                // hyphen or dash.
                if (position < text.Length && !char.IsWhiteSpace(text[position]) && before is not '-' and not '–' && line.Contains(' ')
                    && !IsIdeographic(before) && !IsIdeographic(after))
                    yield return $"a Korean word split at \"{before}|{after}\"";
            }
            else if (words.Any(word => word.Start.Value < position && position < word.End.Value)
                && ShareableBoundary(text, start, position, words, 0))
            {
                yield return $"a word split at \"{before}|{after}\" though the line could break outside it";
            }
            (above, start) = (start, position);
            // The break swallowed these spaces, so the next line starts after them.
            while (start < text.Length && char.IsWhiteSpace(text[start]))
                start++;
        }
    }

    // One Chinese or Japanese letter, with no more than closing marks after it.
    private static bool Orphan(string line) =>
        line.Count(letter => !NeverFirst.Contains(letter) && !char.IsWhiteSpace(letter)) == 1 && IsWordLetter(line[0]);

    // Whether the line from start to end holds a place between two words of plain Han or hiragana letters where it could
    // break (not before the hiragana after a Han letter), with at least so many wide letters before it.
    private static bool ShareableBoundary(string text, int start, int end, List<Range> words, int wideBefore)
    {
        var wide = 0;
        // Starts one letter in and stops before the end, so both sides of the break keep a letter.
        for (var place = start + 1; place < end; place++)
        {
            // Counts the letter just before this place. Latin letters and digits lie below U+2E80
            // and add nothing.
            wide += text[place - 1] >= '\u2E80' ? 1 : 0;
            // With 大学 and 最優秀 as words, place 2 lies between two Han letters and inside neither
            // word, so it qualifies. Place 1 is inside 大学 and does not.
            if (wide >= wideBefore && IsPlain(text[place - 1]) && IsPlain(text[place]) && !(IsHan(text[place - 1]) && IsHiragana(text[place]))
                && !words.Any(word => word.Start.Value < place && place < word.End.Value))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Small kana such as っ fall within the hiragana range, so they are taken out through
    /// NeverFirst.
    /// </summary>
    private static bool IsPlain(char letter) => (IsHiragana(letter) || IsHan(letter)) && !NeverFirst.Contains(letter);

    private static bool IsHiragana(char letter) => letter is >= '\u3042' and <= '\u3093';

    private static bool IsHan(char letter) => letter is >= '\u4E00' and <= '\u9FFF';

    /// <summary>
    /// Covers hiragana, katakana and the main Han block. Hangul is outside, so the rules for
    /// counters and orphans don't apply to it.
    /// </summary>
    private static bool IsWordLetter(char letter) => letter is (>= '\u3041' and <= '\u30FF') or (>= '\u4E00' and <= '\u9FFF');

    /// <summary>
    /// Wider than IsWordLetter: it takes in East Asian punctuation and full-width forms too, but
    /// still no Hangul syllables.
    /// </summary>
    private static bool IsIdeographic(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static string Squeezed(string text) => string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));

    // Every text of the screens and of the tables in one language, with a number in place of each placeholder.
    private static IEnumerable<string> SheetTexts(string locale)
    {
        var folder = Path.Combine(Resources.ShippedFolder, "Baseball");
        // Ordinal sorting gives the same order of faults on every machine.
        var sheets = Directory.GetFiles(Path.Combine(folder, "ScreenTexts"), "*.csv")
            .Concat(Directory.GetFiles(Path.Combine(folder, "LocalizationConfig"), "*_lang.csv")).Order(StringComparer.Ordinal);
        foreach (var sheet in sheets)
        {
            using var csv = CsvReader.FromText(File.ReadAllText(sheet), new CsvReaderOptions { Separator = ',' });
            while (csv.Read())
            {
                // A sheet without this language, a row shorter than its header and an empty cell
                // are all skipped.
                if (csv.TryGetFieldIndex(locale, out var index) && index < csv.FieldCount && csv.GetString(index) is { Length: > 0 } text)
                    yield return Placeholder().Replace(text, "12");
            }
        }
    }

    /// <summary>
    /// Matches a pair of braces with no brace inside, so {0} becomes 12 and of nested pairs the
    /// innermost is replaced.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
