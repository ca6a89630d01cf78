/*
 * Draws the digits 0 to 9 in two metals as small SVG pictures of fifteen lamps, and lists the
 * sprites that go by the same names.
 */
namespace DiamondYears.Screens;

/// <summary>The digits of a ballpark's lamp board, named like gold_7.</summary>
public sealed class LampDigits : IPictureFamily
{
    public const string Golden = "gold", Silver = "silver";

    private const string Path = "UI/Match/Digits/";

    // Five rows of three lamps; an octal digit is a row.
    private static readonly string[] s_rows =
        ["75557", "26227", "71747", "71717", "55711", "74717", "74757", "71111", "75757", "75717"];

    public string Folder => Path;

    public IEnumerable<string> Samples => Names(Golden).Concat(Names(Silver));

    /// <summary>
    /// The sprites come in digit order, so the index in the array is the digit.
    /// </summary>
    public static Sprite[] Set(string metal) => [.. Names(metal).Select(name => new Sprite(Path + name))];

    public string? Draw(string name)
    {
        // Lets only the twenty known names through, so the last character is certain to be a
        // digit.
        if (!Samples.Contains(name))
            return null;
        var (rows, light) = (s_rows[name[^1] - '0'], name.StartsWith(Golden, StringComparison.Ordinal) ? Theme.Gold : Theme.Card);
        var lamps = Enumerable.Range(0, 15).Select(lamp =>
        {
            var (row, column) = Math.DivRem(lamp, 3);
            // The bits 4, 2 and 1 are the left, middle and right lamp. For gold_7, lamp 5 is row
            // 1, column 2: the row digit 1 has bit 1 set, so it is lit.
            var fill = (rows[row] - '0' & 4 >> column) == 0 ? Theme.Panel : light;
            return $"<circle cx='{13 + column * 15}' cy='{16 + row * 16}' r='7' fill='{fill}'/>";
        });
        return "<svg xmlns='http://www.w3.org/2000/svg' width='56' height='96' viewBox='0 0 56 96'>"
            + $"<rect x='1' width='54' height='96' rx='8' fill='{Theme.Night}'/>{string.Concat(lamps)}</svg>";
    }

    private static IEnumerable<string> Names(string metal) => Enumerable.Range(0, 10).Select(digit => $"{metal}_{digit}");
}
