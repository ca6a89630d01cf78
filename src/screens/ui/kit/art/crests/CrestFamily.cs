/*
 * Draws a club crest as SVG from a picture name such as "Japan/101301". The public Draw splits off
 * the folder, parses the id and fetches the club's names, then the private Draw layers shape,
 * field, borders and device. Shape, field and colours come from arithmetic on the id alone, so
 * they are the same in each folder, while the device also depends on the names found for that
 * folder. A name that is neither a number nor the empty crest gives null.
 */
using System.Globalization;
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>
/// Club crests. The club's id picks shape, field and colours; its name in the folder's countries picks the device.
/// </summary>
public sealed class CrestFamily : IPictureFamily
{
    private const string EmptyName = "Circle";

    /// <summary>
    /// Picked by index, so adding or reordering entries changes the crests of existing clubs; the
    /// same goes for the fields. The paths are centred on 0,0, which lets them be scaled in place.
    /// </summary>
    private static readonly string[] s_shapes =
    [
        "M-62-70H62V8Q62 54 0 78-62 54-62 8Z",
        "M0-76A76 76 0 1 0 0 76 76 76 0 1 0 0-76Z",
        "M-66-68H66V18L0 78-66 18Z",
        "M0-78 68-40V40L0 78-68 40V-40Z",
        "M0-78Q30-58 66-60 76 44 0 78-76 44-66-60-30-58 0-78Z",
        "M0-79Q48-48 79 0 48 48 0 79-48 48-79 0-48-48 0-79Z",
        "M-60-40Q-60-76 0-76 60-76 60-40V76L0 60-60 76Z",
        "M-30-73H30L73-30V30L30 73H-30L-73 30V-30Z",
        "M-44-72H44Q48-52 68-50V20Q64 56 22 64L0 78-22 64Q-64 56-68 20V-50Q-48-52-44-72Z",
    ];

    // Laid over the ground in a darker tone: half, sash, pinstripes, chevron, rays, quarters, hoop.
    private static readonly string[] s_fields =
    [
        "M0-80H80V80H0Z",
        "M-80 46 46-80H80V-46L-46 80H-80Z",
        "M-44-80h8V80h-8ZM-24-80h8V80h-8ZM-4-80h8V80h-8ZM16-80h8V80h-8ZM36-80h8V80h-8Z",
        "M-80 60 0-6 80 60V80H-80Z",
        "M0 0-20-80H20ZM0 0-20 80H20ZM0 0-80-20V20ZM0 0 80-20V20Z"
            + "M0 0 50-80 80-50ZM0 0-50-80-80-50ZM0 0 50 80 80 50ZM0 0-50 80-80 50Z",
        "M0-80H80V0H-80V80H0Z",
        "M-80-22H80V26H-80Z",
    ];

    public string Folder => ResPath.CLUB_ICON;

    /// <summary>
    /// The second argument is the first id and the third a count, so "Japan/" runs from 101301 to
    /// 101318.
    /// </summary>
    public IEnumerable<string> Samples =>
    [
        .. Names("", 101101, 30), .. Names("", 103301, 23), EmptyName,
        .. Names("Japan/", 101301, 18), .. Names("Korea/", 102101, 18), .. Names("Standby/", 103301, 18),
    ];

    public string? Draw(string name)
    {
        // Keeps the trailing slash. Without a slash LastIndexOf gives -1, and the folder becomes
        // empty.
        var folder = name[..(name.LastIndexOf('/') + 1)];
        if (name[folder.Length..] == EmptyName)
            return Svg($"""
                <circle r="72" fill="{Theme.MutedOnDark}" fill-opacity=".2" stroke="{Theme.MutedOnDark}" stroke-width="5"
                  stroke-dasharray="14 8.6"/>
                <path d="{s_shapes[0]}" transform="scale(.48)" fill="{Theme.MutedOnDark}" opacity=".7"/>
                """);
        // NumberStyles.None takes digits only, so a sign, a space or an overflow leads to null.
        // ClubNames looks in the countries whose icon path matches the folder, and falls back to
        // the general config where a country lacks the club or no country matches.
        return int.TryParse(name[folder.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? Draw(id, ClubNames(folder, id))
            : null;
    }

    private static string Draw(int id, List<string> names)
    {
        // Passing the id and not a Club skips the choice of colours by nation.
        var (main, accent) = ClubColors.Of(id);
        var (place, league) = (id % 100, id / 100);
        // For 101301 place is 1 and league 1013, so the shape is 1017 % 9 = 0 and the field 3040 %
        // 7 = 2, the pinstripes. Neighbouring places differ in both, and a league repeats a pair
        // only after 63 places.
        var shape = s_shapes[(place * 4 + league) % s_shapes.Length];
        return Svg($"""
            <clipPath id="c"><path d="{shape}"/></clipPath>
            <path d="{shape}" fill="{main}"/>
            <path d="{s_fields[(place + league * 3) % s_fields.Length]}" fill="{main.Darker(0.24f)}" clip-path="url(#c)"/>
            <g fill="none" stroke-linejoin="round">
            <path d="{shape}" stroke="{Theme.Ink}" stroke-opacity=".22" stroke-width="10"/>
            <path d="{shape}" stroke="#fff" stroke-width="7"/>
            <path d="{shape}" transform="scale(.84)" stroke="{accent}" stroke-width="5"/>
            </g>
            {Device(id, names, accent, main.Darker(0.55f))}
            """);
    }

    /// <summary>
    /// Clubs with a mascot show it; schools show their initial, where the type has it and the folder's countries agree on it.
    /// </summary>
    private static string Device(int id, List<string> names, Color color, Color shadow)
    {
        // With several differing names there is no single one to search, so no emblem is taken
        // from them.
        var emblem = names.Count == 1 ? CrestEmblems.NamedIn(names[0]) : null;
        var initials = names.Select(name => char.ToUpperInvariant(name[0])).Distinct().ToList();
        var showsMascot = emblem is not null && LeagueIds.IsASeriesNormalLeague(id / 100);
        // The pattern needs exactly one distinct initial between A and Ž. Two names that both
        // begin with T still give a letter; no names, differing initials or a Japanese character
        // lead to an emblem.
        if (showsMascot || initials is not [>= 'A' and <= 'Ž' and var initial])
        {
            // The number depends only on the id, so a club without a named mascot keeps its
            // emblem: 101301 gives 7 + 1013 = 1020.
            emblem ??= CrestEmblems.Any(id % 100 * 7 + id / 100);
            return Emblem(emblem, 3, 2, 0.8f, shadow) + Emblem(emblem, 0, -2, 0.8f, color);
        }
        // The shadow letter comes before the coloured one, which would otherwise be covered.
        return Emblem(emblem ?? CrestEmblems.Star, 0, -41, 0.23f, Color.White) + Letter(initial, 1, 35, shadow)
            + Letter(initial, -3, 31, color);
    }

    /// <summary>
    /// Invariant keeps the decimal point in the scale; a comma from the user's culture would break
    /// the transform.
    /// </summary>
    private static string Emblem(string path, int x, int y, float scale, Color color) =>
        Invariant($"""<path d="{path}" transform="translate({x} {y}) scale({scale})" fill="{color}" fill-rule="evenodd"/>""");

    private static string Letter(char letter, int x, int y, Color color) => Invariant($"""
        <text x="{x}" y="{y}" font-family="Roboto" font-size="76" font-weight="900" font-style="italic" text-anchor="middle"
          fill="{color}">{letter}</text>
        """);

    /// <summary>What the club is called in the countries that share a folder.</summary>
    private static List<string> ClubNames(string folder, int id) =>
    [
        .. LocaleConfigurationLoader.CountryCodeToResPath
            .Where(country => country.Value.Equals(ResPath.CLUB_ICON + folder, StringComparison.OrdinalIgnoreCase))
            .Select(country => LocaleConfigurationLoader.LoadClubConfigsForClubManager(country.Key).Find(row => row.id == id))
            .DefaultIfEmpty()
            .Select(row => (row ?? LocaleConfigurationLoader.GetConfig(id))?.name)
            .OfType<string>()
            .Distinct(),
    ];

    private static IEnumerable<string> Names(string folder, int first, int count) =>
        Enumerable.Range(first, count).Select(id => Invariant($"{folder}{id}"));

    private static string Svg(string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="168" height="168" viewBox="-84 -84 168 168">{body}</svg>""";
}
