/*
 * Draws a league's emblem from a name of the form "country/league id". The two halves are looked
 * up separately, so any known country goes with any known league, also beyond those in Samples.
 * Draw() stacks the outline in three sizes and adds the stars and the emblem.
 */
using static DiamondYears.Screens.Collage;

namespace DiamondYears.Screens;

/// <summary>The leagues' emblems. The outline tells the level, the colour the country, and the stars the division.</summary>
public sealed class LeagueFamily : IPictureFamily
{
    /// <summary>
    /// Drawn for a sheet of 200 units and roughly centred on 100 100, the point that Draw() shrinks
    /// the outlines towards.
    /// </summary>
    private const string Plate = "M22 18h156v96l-78 76-78-76z";
    private const string Shield = "M24 22q76-22 152 0v84c0 42-36 68-76 86-40-18-76-44-76-86z";

    private static readonly Dictionary<string, Color> s_countries = new()
    {
        ["World"] = Color.Hex(0x2450B5),
        ["JPN"] = Color.Hex(0xB5243C),
        ["KOR"] = Color.Hex(0x127A8A),
        ["TWN"] = Color.Hex(0x6A35B0),
    };

    /// <summary>
    /// Zero stars also tells Draw() to centre the emblem and enlarge it.
    /// </summary>
    private static readonly Dictionary<string, (string Outline, string Emblem, int Stars)> s_leagues = new()
    {
        ["1011"] = (Plate, "trophy_crown", 4),
        ["1012"] = (Plate, "flame", 3),
        ["1013"] = (Plate, "bat", 2),
        ["1014"] = (Plate, "glove", 1),
        ["1021"] = (Shield, "books", 3),
        ["1022"] = (Shield, "books", 2),
        ["1023"] = (Shield, "books", 1),
        ["1031"] = (Star(100, 100, 96, 6, dent: 0), "ball", 3),
        ["1032"] = (Star(100, 100, 96, 6, dent: 0), "ball", 2),
        ["1033"] = (Star(100, 100, 96, 6, dent: 0), "ball", 1),
        ["2011"] = (Star(100, 100, 98, 16, 0.1f), "cup_classic", 0),
        ["2021"] = (Star(100, 100, 98, 12, 0.12f), "cup_u23", 0),
        ["2022"] = (Shield, "cup_college", 3),
        ["2023"] = (Shield, "cup_college", 2),
        ["2024"] = (Shield, "cup_college", 1),
        ["2025"] = (Star(100, 100, 98, 20, 0.08f), "medal_gold", 0),
        ["2031"] = (Star(100, 100, 98, 10, 0.13f), "cup_u18", 0),
        ["2032"] = (Star(100, 100, 98, 8, 0.15f), "cup_u16", 0),
        ["2033"] = (Star(100, 100, 96, 6, dent: 0), "cup_school_national", 0),
    };

    public string Folder => "Baseball/Sprites/LeaugeIcon/";

    public IEnumerable<string> Samples =>
        s_leagues.Keys.Select(id => "World/" + id).Concat(s_countries.Keys.Select(country => country + "/1013"));

    public string? Draw(string name)
    {
        if (name.Split('/') is not [var country, var id] || !s_countries.TryGetValue(country, out var color)
            || !s_leagues.TryGetValue(id, out var league))
            return null;
        // Centres the row on 100: three stars stand at 75, 100 and 125, two at 87.5 and 112.5.
        // Dividing by 2f keeps the half step.
        var stars = Enumerable.Range(0, league.Stars).Select(i => Star(100 + 25 * (i - (league.Stars - 1) / 2f), 52, 12, 5));
        // Each shift offsets its scale, as 8 + 0.92 * 100 = 100, so the centre stays put and the
        // larger outlines show as a white and a gold rim.
        return Sheet(200, 200, Shape(league.Outline, Color.White)
            + $"""<g transform="translate(8 8) scale(.92)">{Shape(league.Outline, Theme.Gold)}</g>"""
            + $"""<g transform="translate(13 13) scale(.87)">{Shape(league.Outline, color)}</g>"""
            + Shape(string.Concat(stars), Theme.Gold)
            + (league.Stars > 0 ? Prop(league.Emblem, 100, 110, 80) : Prop(league.Emblem, 100, 100, 112)));
    }
}
