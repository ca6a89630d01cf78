using System.Text;

namespace DiamondYears.Toolkit;

/// <summary>
/// Where a line may end. Spaced scripts, Korean among them, break at spaces and after a hyphen or a dash. Chinese and
/// Japanese break between words: a word of the word list stays whole, as does a katakana word, a number with the
/// counter after it ("3アウト", "25試合") and an ordinal with its number ("第3"), a Japanese word keeps the kana after it
/// ("上がる", "選手が"), and no line opens on a closing mark, a small kana or a long-vowel mark, nor closes on an
/// opening mark.
/// </summary>
public static class LineBreaks
{
    // Letters that may not open a line, and letters that may not close one.
    internal const string NeverFirst =
        "、。，．！？：；）〕］｝」』】〉》〙〗”’〟ー～〜…‥・々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶｧｨｩｪｫｯｬｭｮｰ,.!?:;)%";
    internal const string NeverLast = "（〔［｛「『【〈《〘〖“‘〝(";

    private const char NotInAWord = '\uFFFF';

    private static readonly Lazy<(HashSet<string> Words, int Longest)> s_dictionary = new(ReadDictionary);

    /// <summary>
    /// The Chinese and Japanese words of a text that a line keeps whole where it can, found by taking the longest word
    /// of the list at each place. In Japanese, which writes its endings in kana, two or three Han letters between kana
    /// are one word too, such as "卒業式". Single letters, and text of other scripts, are no words here.
    /// </summary>
    public static List<Range> Words(string text)
    {
        var words = new List<Range>();
        for (var start = 0; start < text.Length;)
        {
            if (!IsWordLetter(text[start]))
            {
                start++;
                continue;
            }
            var end = start;
            while (end < text.Length && IsWordLetter(text[end]))
                end++;
            FindWords(text.AsSpan(start, end - start), start, words);
            start = end;
        }
        if (text.AsSpan().ContainsAnyInRange('\u3041', '\u30FF'))
            AddShortHanRuns(text, words);
        return words;
    }

    /// <summary>For each letter, whether a line may end before it.</summary>
    internal static bool[] Find(List<Letter> letters)
    {
        var breaks = new bool[letters.Count];
        for (var i = 1; i < letters.Count; i++)
            breaks[i] = MayBreakBetween(letters[i - 1].Character, letters[i].Character);
        var paired = false;
        for (var i = 1; i < letters.Count && !paired; i++)
            paired = IsWordLetter(letters[i - 1].Character) && IsWordLetter(letters[i].Character);
        if (paired)
        {
            var text = string.Create(letters.Count, letters, static (chars, letters) =>
            {
                for (var i = 0; i < chars.Length; i++)
                    chars[i] = letters[i].Character.IsBmp ? (char)letters[i].Character.Value : NotInAWord;
            });
            foreach (var word in Words(text))
            {
                for (var i = word.Start.Value + 1; i < word.End.Value; i++)
                    breaks[i] = false;
            }
        }
        return breaks;
    }

    /// <summary>A letter of a Chinese or Japanese word: a Han character or a kana.</summary>
    internal static bool IsWordLetter(Rune rune) => rune.IsBmp && IsWordLetter((char)rune.Value);

    private static bool IsWordLetter(char letter) =>
        letter is (>= '\u3041' and <= '\u309F') or (>= '\u30A0' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF')
            or (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or '々';

    private static void FindWords(ReadOnlySpan<char> run, int offset, List<Range> words)
    {
        var (dictionary, longest) = s_dictionary.Value;
        var lookup = dictionary.GetAlternateLookup<ReadOnlySpan<char>>();
        for (var start = 0; start < run.Length;)
        {
            var length = Math.Min(longest, run.Length - start);
            while (length > 1 && !lookup.Contains(run.Slice(start, length)))
                length--;
            if (length > 1)
                words.Add(new(offset + start, offset + start + length));
            start += length;
        }
    }

    private static void AddShortHanRuns(string text, List<Range> words)
    {
        for (var start = 0; start < text.Length;)
        {
            var end = start;
            while (end < text.Length && IsHan(text[end]))
                end++;
            if (end - start is 2 or 3)
                words.Add(new(start, end));
            start = Math.Max(end, start + 1);
        }
    }

    private static (HashSet<string>, int) ReadDictionary()
    {
        using var file = typeof(LineBreaks).Assembly.GetManifestResourceStream("Words.txt")!;
        using var reader = new StreamReader(file, Encoding.UTF8);
        var words = new HashSet<string>(StringComparer.Ordinal);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 1 && line[0] != '#')
                words.Add(line);
        }
        return (words, words.Max(word => word.Length));
    }

    // Chinese and Japanese break between any two characters but inside a katakana word, which is kept whole like a
    // word of spaced scripts, between a number and its counter, and before the kana that end a Japanese word or follow
    // it, as in "上がる" and "選手が".
    private static bool MayBreakBetween(Rune before, Rune after) => after.Value != ' ' && (before.Value is ' ' or '-' or '–'
        || ((IsIdeographic(before) || IsIdeographic(after)) && !(IsKatakana(before) && IsKatakana(after))
            && !(Rune.IsDigit(before) && IsWordLetter(after)) && !(before.Value == '第' && Rune.IsDigit(after))
            && !((IsHan(before) || IsKatakana(before)) && IsHiragana(after))
            && !NeverFirst.Contains((char)after.Value) && !NeverLast.Contains((char)before.Value)));

    // The middle dot between the words of a katakana name is left out, so that a line may break after it.
    private static bool IsKatakana(Rune rune) =>
        rune.Value is (>= 0x30A1 and <= 0x30FA) or (>= 0x30FC and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF)
            or (>= 0xFF66 and <= 0xFF9F);

    private static bool IsHiragana(Rune rune) => rune.Value is >= 0x3041 and <= 0x309F;

    private static bool IsHan(Rune rune) => rune.IsBmp && IsHan((char)rune.Value);

    private static bool IsHan(char letter) =>
        letter is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or '々';

    private static bool IsIdeographic(Rune rune) =>
        rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}
