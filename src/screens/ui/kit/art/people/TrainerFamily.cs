/*
 * Draws the trainers' pictures as rounded square tiles. Draw() strips the optional folder prefix,
 * then picks the background, the "Plus" tile or a trainer from the table, and gives null for other
 * names. Trainer() builds the bust and its stars, and Square() wraps each result in the same
 * frame, so that busts and background line up when laid over each other.
 */
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>Personal trainers: square busts that lie over the picture "back", with a star for each step of their fame.</summary>
public sealed class TrainerFamily : IPictureFamily
{
    private const string AsianFolder = "Asian Coach/";
    /// <summary>
    /// Matches the view box in Square(), and serves both as the painted plate and as the clip, so
    /// the three must change together.
    /// </summary>
    private const string Tile = """x="-75" y="-62" width="150" height="150" rx="18" """;

    private static readonly Color s_red = Color.Hex(0xC8323C), s_orange = Color.Hex(0xE07A18), s_green = Color.Hex(0x1E9A58);

    /// <summary>
    /// Each key must end in the digit of the trainer's fame, because Trainer() reads it from there.
    /// </summary>
    private static readonly Dictionary<string, (Person Person, Color Color, bool WearsCap)> s_trainers = new()
    {
        ["pitching_1"] =
            (new(Person.Tan, Person.Chestnut, HairStyle.Shaggy, AgeBand.Young) { Beard = Beard.Stubble }, s_red, true),
        ["pitching_2"] = (new(Person.Fair, Person.Blond, HairStyle.Ponytail) { IsWoman = true }, s_red, true),
        ["pitching_3"] =
            (new(Person.Dark, Person.Grey, HairStyle.Bald, AgeBand.Senior) { Beard = Beard.Full, Jaw = 2 }, s_red, false),
        ["hitting_1"] = (new(Person.Fair, Person.Ginger) { Beard = Beard.Moustache, Jaw = 2, Freckles = true }, s_orange, true),
        ["hitting_2"] = (new(Person.Brown, Person.Black, HairStyle.Long) { IsWoman = true }, s_orange, false),
        ["hitting_3"] = (new(Person.Tan, Person.Grey, Age: AgeBand.Senior) { Glasses = true, Jaw = 1 }, s_orange, false),
        ["running_1"] = (new(Person.Brown, Person.Black, HairStyle.Curly, AgeBand.Young), s_green, false),
        ["running_2"] = (new(Person.Dark, Person.Black, HairStyle.Ponytail) { IsWoman = true }, s_green, false),
        ["running_3"] = (new(Person.Fair, Person.Chestnut) { Beard = Beard.Goatee, Jaw = 1 }, s_green, true),
    };

    public string Folder => ResPath.BASEBALL_TRAINER_ICON;

    public IEnumerable<string> Samples =>
        [.. s_trainers.Keys, .. s_trainers.Keys.Select(name => AsianFolder + name), "back", "Plus"];

    public string? Draw(string name)
    {
        var isAsian = name.StartsWith(AsianFolder, StringComparison.Ordinal);
        name = isAsian ? name[AsianFolder.Length..] : name;
        return name switch
        {
            "back" => Square($"""
                <rect {Tile} fill="#3F6FD1"/><circle cy="6" r="58" fill="#fff" opacity=".14"/>
                <path d="M-75 56Q0 34 75 56V88H-75Z" fill="{Theme.Good}"/>
                """),
            "Plus" => Square($"""
                <g fill="{Theme.MutedOnDark}"><rect {Tile} opacity=".16"/>
                <path d="M0-36a29 31 0 1 0 .1 0ZM-58 88Q-58 34 0 34T58 88Z" opacity=".5"/></g>
                <circle cx="40" cy="53" r="25" fill="{Theme.Gold}"/>
                <path d="M28 53H52M40 41V65" stroke="{Theme.ButtonInk}" stroke-width="7" stroke-linecap="round"/>
                """),
            _ => s_trainers.ContainsKey(name) ? Square(Trainer(name, isAsian)) : null,
        };
    }

    private static string Trainer(string name, bool isAsian)
    {
        // The last character gives the fame: "hitting_2" ends in '2', and '2' - '0' is 2.
        var ((person, color, wearsCap), fame) = (s_trainers[name], name[^1] - '0');
        // The changes go into a copy of the record, so the table keeps its own person. Seniors
        // keep their hair colour, and curly hair becomes shaggy.
        if (isAsian)
        {
            var hair = person.Age == AgeBand.Senior ? person.Hair : Person.Black;
            var style = person.Style == HairStyle.Curly ? HairStyle.Shaggy : person.Style;
            person = person with { Skin = Person.Light, Hair = hair, Style = style, EyeHeight = 0.8f, Freckles = false };
        }
        var clothes = fame == 3 ? new Uniform(color.Darker(0.45f), Theme.Gold) : new Uniform(color, Color.White);
        // One star for each step, downwards from the top left: for fame 3 at heights -46, -27 and
        // -8.
        var stars = Enumerable.Range(0, fame).Select(star => Invariant(
            $"""<path d="{CrestEmblems.Star}" transform="translate(-59 {star * 19 - 46}) scale(.18)" fill="{Theme.Gold}"/>"""));
        // Fame 1 wears a shirt and higher fame a jacket. A cap takes the jersey's colour, which is
        // already darkened for fame 3.
        return BustArt.Markup(person, clothes with { Cap = wearsCap ? clothes.Jersey : null },
            fame == 1 ? Garment.Shirt : Garment.Jacket)
            + string.Concat(stars);
    }

    /// <summary>
    /// The view box starts at -75 -62, so the bust keeps its own coordinates around 0 0 and needs
    /// no shift.
    /// </summary>
    private static string Square(string body) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-75 -62 150 150">
        <clipPath id="tile"><rect {Tile}/></clipPath><g clip-path="url(#tile)">{body}</g></svg>
        """;
}
