using System.Text.RegularExpressions;

namespace DiamondYears.Harness;

/// <summary>Chinese, Japanese and Korean write a count word straight after its number: 14勝, 2년, not 14 勝.</summary>
internal sealed partial class CountWordCheck : ContentCheck
{
    private static readonly string[] Joining = ["zh-Hans", "zh-TW", "ja", "ko"];

    protected override Action[] Steps => [NoSpaceBeforeCountWords];

    /// <summary>The count words after a number, or a placeholder for one, that a space keeps apart from it.</summary>
    public static IEnumerable<string> SpacedCounts(string language, string text) =>
        (language == "ko" ? SpacedKorean() : SpacedChineseOrJapanese()).Matches(text)
            .Select(match => match.Value[..(match.Groups[2].Index + match.Groups[2].Length - match.Index)]);

    private void NoSpaceBeforeCountWords()
    {
        foreach (var (name, texts) in SheetCheck.AllSheets())
        {
            foreach (var language in Joining)
            {
                foreach (var (row, text) in (texts[language]?.Take(texts.RecordCount) ?? []).Index())
                {
                    foreach (var spaced in SpacedCounts(language, text))
                        Expect(false, $"{name} row {row + 1} column {language}", $"writes \"{spaced}\" with a space");
                }
            }
        }
    }

    // A count word of Korean ends where the word does, or takes a particle: 2 년, 4 년에 are faults, 2 늘어납니다 is not.
    [GeneratedRegex(@"(\d|\{\d+\})[ \u00A0](년|승|패|무|세|살|회|위|점|경기|명|개|일|주|개월|시간|분|초|타석|이닝|구)(째|간|차|만|동안|부터|까지|의|에|을|를|이|가|은|는|도)?(?![\uAC00-\uD7AF])")]
    private static partial Regex SpacedKorean();

    [GeneratedRegex(@"(\d|\{\d+\})[ \u00A0](年|勝|敗|胜|负|負|分|歳|岁|歲|回|位|点|點|試合|场|場|次|人|名|日|週|周|月|个|個|秒|局|球|打席|支)")]
    private static partial Regex SpacedChineseOrJapanese();
}
