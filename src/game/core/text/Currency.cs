namespace DiamondYears.Core;

/// <summary>The game counts in dollars and shows other currencies at a fixed rate.</summary>
internal readonly record struct Currency(string Symbol, int PerDollar)
{
    public static readonly Currency Dollar = new("$", 1);

    public static Currency Local => LocaleManager.CountryCode switch
    {
        "zh-CN" => new("¥", 7),
        "zh-TW" => new("NT$", 30),
        "ja-JP" => new("¥", 110),
        "ko-KR" => new("₩", 1200),
        _ => Dollar,
    };
}
