/*
 * Pins down the text that players read: money, counts, lists, elided French, spelled numbers and
 * accepted names, and also how loose JSON and environment values are read. LocaleManager holds two
 * settings that the formatters consult. CountryCode picks the currency and SelectLocale the
 * language with its separators, so a test sets what it needs before it formats. The culture of the
 * machine must not matter, which ForeignMachine checks by changing it.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace DiamondYears.Tests.Core;

public sealed class TextTests : FreshProcess
{
    [Theory]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    public void Money_reads_the_same_on_every_machine(string culture)
    {
        // German swaps the comma and the point, so any formatting by the machine's culture would
        // show. Disposal puts the old culture back.
        using var machine = new ForeignMachine(culture);

        // A negative amount is written out with its sign after the symbol. From a thousand up
        // there is at most one decimal, and a zero is dropped: $1K, not $1.0K.
        Assert.Equal(
            ["$-5,000", "$999", "$1K", "$1.2M", "$2.5B", "$1T"],
            new[] { -5000, 999, 1000, 1_234_567, 2.5e9, 1e12 }.Select(NumberFormatter.GetFormattedMoney));
        Assert.Equal("$999", NumberFormatter.GetFormattedMoneyUnFloat(999, true));
        Assert.Equal("2K", NumberFormatter.GetFormattedMoneyUnFloat(1500, false));
        // 10^18 is a thousand times 10^15, the unit written as Q.
        Assert.Equal("$1,000.00Q", NumberFormatter.GetFormattedMoney(BigInteger.Pow(10, 18), true));
        Assert.Equal("1,234,567", NumberFormatter.GetFormattedNumber(1_234_567));
        // This one cuts where the others round: 99,999.9 gives 99999 and 1,999,999 gives 1M. K
        // starts only at 100,000.
        Assert.Equal(["99999", "100K", "1M"], new[] { 99_999.9, 100_000, 1_999_999 }.Select(StringUtil.MoneyToString));
    }

    /// <summary>
    /// The dollars are converted first: half a dollar is ₩600. Below a thousand the exact form
    /// keeps two decimals, and above it 1.23M stands against the brief 1.2M.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", 10, "¥1.1K", "¥1.1K")]
    [InlineData("ko-KR", 0.5, "₩600", "₩600.00")]
    [InlineData("zh-TW", 41_000, "NT$1.2M", "NT$1.23M")]
    [InlineData("es-MX", 12, "$12", "$12.00")]
    public void Local_money_follows_the_country(string country, double dollars, string brief, string exact)
    {
        LocaleManager.CountryCode = country;

        Assert.Equal((brief, exact), (dollars.GetFormattedMoney(), NumberFormatter.GetFormattedMoneyWithN2(dollars)));
    }

    /// <summary>
    /// French groups with a no-break space, U+00A0, which looks like a plain space in a failed
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData("en", "48,300", "$1.9M", "$12.50", "$1,000.00Q", "54.17%")]
    [InlineData("es-DO", "48,300", "$1.9M", "$12.50", "$1,000.00Q", "54.17%")]
    [InlineData("ja", "48,300", "$1.9M", "$12.50", "$1,000.00Q", "54.17%")]
    [InlineData("fr-FR", "48\u00A0300", "$1,9M", "$12,50", "$1\u00A0000,00Q", "54,17\u00A0%")]
    [InlineData("pt-BR", "48.300", "$1,9M", "$12,50", "$1.000,00Q", "54,17%")]
    [InlineData("vi-VN", "48.300", "$1,9M", "$12,50", "$1.000,00Q", "54,17%")]
    [InlineData("id", "48.300", "$1,9M", "$12,50", "$1.000,00Q", "54,17%")]
    public void Shown_numbers_use_the_separators_of_the_language(
        string locale, string count, string money, string cents, string huge, string percent)
    {
        // Fixes the currency to dollars, so only the separators change with the language.
        LocaleManager.CountryCode = "en-US";
        LocaleManager.SelectLocale(locale);

        Assert.Equal(
            (count, money, cents, huge, percent),
            (NumberFormatter.GetFormattedNumber(48_300), NumberFormatter.GetFormattedMoney(1_940_000.0),
                NumberFormatter.GetFormattedMoneyWithN2(12.5), NumberFormatter.GetFormattedMoney(BigInteger.Pow(10, 18), true),
                NumberFormatter.GetFormattedPercent(54.1666, "F2")));
    }

    /// <summary>
    /// Spanish "y" becomes "e" before an i sound, as in Intuición, but not before the "Hie" of
    /// Hielo. Indonesian keeps a comma before its "dan". Empty and null names are left out, so one
    /// name remains without a joining word.
    /// </summary>
    [Theory]
    [InlineData("en", "Speed and Eye", "Speed", "Eye")]
    [InlineData("zh-Hans", "速度、选球和力量", "速度", "选球", "力量")]
    [InlineData("id", "Speed, Eye, dan Power", "Speed", "Eye", "Power")]
    [InlineData("es-DO", "Fuerza e Intuición", "Fuerza", "Intuición")]
    [InlineData("es-DO", "Fuerza y Hielo", "Fuerza", "Hielo")]
    [InlineData("fr-FR", "Vitesse", "", "Vitesse", null)]
    public void Names_are_joined_as_the_language_writes_a_list(string locale, string joined, params string?[] names)
    {
        Assert.Equal(joined, ListForm.Join(names, locale));
    }

    [Theory]
    [InlineData("en", "100")]
    [InlineData("es-MX", "100")]
    [InlineData("ja", "160")]
    [InlineData("fr-FR", "160")]
    public void English_and_Spanish_show_pitches_in_miles_per_hour_and_the_others_in_kilometres(string locale, string shown)
    {
        LocaleManager.SelectLocale(locale);

        // The argument is in kilometres per hour, which Japanese shows as it is.
        Assert.Equal(shown, NumberFormatter.GetFormattedSpeed(160));
    }

    // Where a comma marks the decimals, 48,300 fans would read as forty-eight and a bit.
    [Theory]
    [InlineData("en", "48,300", "1,080,000")]
    [InlineData("ja", "48,300", "1,080,000")]
    [InlineData("es-MX", "48,300", "1,080,000")]
    [InlineData("pt-BR", "48.300", "1.080.000")]
    [InlineData("vi-VN", "48.300", "1.080.000")]
    [InlineData("id", "48.300", "1.080.000")]
    [InlineData("fr-FR", "48\u00A0300", "1\u00A0080\u00A0000")]
    public void Counts_are_grouped_in_thousands_as_the_language_groups_them(string locale, string fans, string experience)
    {
        LocaleManager.SelectLocale(locale);

        Assert.Equal((fans, experience, "999"), (NumberFormatter.GetFormattedNumber(48_300),
            NumberFormatter.GetFormattedNumber(1_080_000L), NumberFormatter.GetFormattedNumber(999)));
    }

    /// <summary>
    /// Only a whole word "de" or "que" with one space before the placeholder is elided: "garde",
    /// "casque" and the double space stay. Colour tags are skipped to find the first letter, É
    /// counts as a vowel, and H and digits do not. A capital is kept, as in "D'Ironvale".
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "le maillot de {club}", "Ashford Whalers", "le maillot d'Ashford Whalers")]
    [InlineData("fr-FR", "De {club} à {club}", "Ironvale", "D'Ironvale à Ironvale")]
    [InlineData("fr-FR", "plus que {club}, et que {club}", "<color=#ffff00>Élodie</color>",
        "plus qu'<color=#ffff00>Élodie</color>, et qu'<color=#ffff00>Élodie</color>")]
    [InlineData("fr-FR", "Que {club} gagne", "Oakhaven", "Qu'Oakhaven gagne")]
    [InlineData("fr-FR", "le bus de {club}", "Harbor Gulls", "le bus de Harbor Gulls")]
    [InlineData("fr-FR", "une note de {club}", "8.5", "une note de 8.5")]
    [InlineData("fr-FR", "la garde {club} et le casque {club}", "Ashford", "la garde Ashford et le casque Ashford")]
    [InlineData("fr-FR", "de  {club}", "Ashford", "de  Ashford")]
    [InlineData("es-MX", "la gorra de {club}", "Ashford", "la gorra de Ashford")]
    [InlineData("en", "que {club}", "Ashford", "que Ashford")]
    public void French_elides_de_and_que_before_a_name_that_begins_with_a_vowel(string locale, string template,
        string name, string shown)
    {
        LocaleManager.SelectLocale(locale);

        Assert.Equal(shown, Elision.Fill(template, "{club}", name));
    }

    [Fact]
    public void Numbers_are_spelled_as_numerals_and_words()
    {
        // 3999 is the highest numeral and zero is empty.
        Assert.Equal(["", "IV", "MCMXCIV", "MMMCMXCIX"], new[] { 0, 4, 1994, 3999 }.Select(XNum.ToRoman));
        Assert.Throws<ArgumentOutOfRangeException>(() => XNum.ToRoman(4000));
        // A gap between digits is spelled as one zero, however many places it spans: 1001 has two
        // empty places. ToChineseEasy drops the leading "one" of the tens, and NumberToChinese
        // omits the zero inside 105 but ends 100 with one.
        Assert.Equal(
            ["zero", "onetentwo", "onethousandzeroone", "twoten thousandzerothree"],
            new[] { 0, 12, 1001, 20_003 }.Select(XNum.ToChinese));
        Assert.Equal(["ten", "tentwo", "thirty"], new[] { 10, 12, 30 }.Select(XNum.ToChineseEasy));
        Assert.Equal(["onehundredfive", "onehundredzero"], new[] { 105, 100 }.Select(XNum.NumberToChinese));
    }

    /// <summary>
    /// Only the first match is replaced. Handled as a regular expression, the dot in the key would
    /// match any character and "$1" would refer to a group.
    /// </summary>
    [Fact]
    public void A_placeholder_is_filled_once_and_literally() =>
        Assert.Equal("$1 and {n.}", StringUtil.replace("{n.} and {n.}", new Dictionary<string, string> { ["n."] = "$1" }));

    [Theory]
    [InlineData("Goodman", true)]
    [InlineData("José大谷", true)]
    [InlineData("EVILson", false)]
    [InlineData("Two Words", false)]
    [InlineData("Number9", false)]
    [InlineData("under_score", false)]
    [InlineData("Smile😀", false)]
    public void A_name_is_letters_only_and_free_of_banned_words(string name, bool acceptable)
    {
        // The empty entry between the commas must be dropped, since every name contains the empty
        // string. Banned words match in any case and inside a name, so "EVILson" fails.
        IllegalCharacter.Init("bad,,Evil");

        // Returns true when the name is acceptable, the reverse of what the method's name
        // suggests.
        Assert.Equal(acceptable, IllegalCharacter.IsStringContainIllegalCharacter(name));
    }

    [Fact]
    public void Optional_json_members_read_through_their_text()
    {
        var json = JObject.Parse("""{"yes":" TRUE ","one":1,"digits":"12345678901","list":[],"flag":false}""");

        // " TRUE " is trimmed and read in any case. The text "1" is no boolean and gives false,
        // not the default, while a list or a missing member gives the default.
        Assert.Equal(
            [true, false, true, true], new[] { "yes", "one", "list", "absent" }.Select(key => json.GetBoolOrDefault(key, true)));
        Assert.Equal([12_345_678_901, 1, -1], new[] { "digits", "one", "yes" }.Select(key => json.GetLongOrDefault(key, -1)));
        // A list has no text and gives null, so only a missing member gets the default here. A
        // boolean gives its JSON spelling in lower case.
        Assert.Equal(["false", null, "?"], new[] { "flag", "list", "absent" }.Select(key => json.GetStringOrDefault(key, "?")));
    }

    [Fact]
    public void The_environment_does_not_convert_a_value_of_another_type()
    {
        Morvane.Environment.SetValue("sdk_flag", "true");
        Morvane.Environment.SetValue("version", "1.2.3");

        // The stored value is the string "true", so asking for a bool logs an error and returns
        // the default passed in.
        Assert.False(Morvane.Environment.GetValue("sdk_flag", false));
        Assert.StartsWith("Environment GetValue Failed: ", Assert.Single(Errors));
        Assert.Equal(["sdk_flag"], Morvane.Environment.GetContainKeys("sdk_"));
        // Each part gets two decimal digits: 1 × 10,000 + 2 × 100 + 3.
        Assert.Equal(10_203, Utils.VersionToInt(Morvane.Environment.GetValue("version", "0")));
    }
}
