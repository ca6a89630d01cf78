/*
 * Draws a random event as a wide scene. Draw() looks up the scene by name, and the scene chooses
 * the backdrop, two props and the mood, age and clothes of a person. The face and the clothes'
 * colours come from the scene's position in the table, so a given event looks the same each time.
 */
using static DiamondYears.Screens.Collage;

namespace DiamondYears.Screens;

/// <summary>The pictures of the random events: a place, someone in it, and the things that the story is about.</summary>
public sealed class EventFamily : IPictureFamily
{
    /// <summary>
    /// The backdrop's paths repeat these sizes as plain numbers, so a change here must be made
    /// there too.
    /// </summary>
    private const float Width = 606, Height = 340;

    /// <summary>
    /// The order matters: moving an entry or adding one before others gives the later events
    /// different people and colours.
    /// </summary>
    private static readonly Dictionary<string, Scene> s_scenes = new()
    {
        ["ball"] = new(Setting.Room, "window", "bat", Mood.Sad),
        ["coach"] = new(Setting.Field, "clipboard", "whistle", Mood.Focused, AgeBand.Senior),
        ["family"] = new(Setting.Street, "house", "heart", Mood.Happy, AgeBand.Senior, InUniform: false),
        ["fans"] = new(Setting.Night, "megaphone", "pennant", Mood.Happy, InUniform: false),
        ["food"] = new(Setting.Room, "burger", "ball", Mood.Happy),
        ["gear"] = new(Setting.Room, "glove", "cleats"),
        ["health"] = new(Setting.Room, "firstaid", "heart", Mood.Sad),
        ["kids"] = new(Setting.Field, "glove", "balloons", Mood.Happy, AgeBand.Teen),
        ["luck"] = new(Setting.Field, "horseshoe", "star", Mood.Happy),
        ["money"] = new(Setting.Street, "money", "clipboard", InUniform: false),
        ["night"] = new(Setting.Night, "bat", "moon", Mood.Focused),
        ["party"] = new(Setting.Night, "balloons", "burger", Mood.Happy, InUniform: false),
        ["press"] = new(Setting.Room, "microphone", "camera", InUniform: false),
        ["rival"] = new(Setting.Night, "bolt", "flame", Mood.Angry),
        ["scout"] = new(Setting.Field, "radar", "clipboard", Mood.Focused, AgeBand.Senior, InUniform: false),
        ["star"] = new(Setting.Night, "star", "cup_pro", Mood.Happy),
        ["study"] = new(Setting.Room, "books", "stopwatch", Mood.Focused, AgeBand.Teen, InUniform: false),
        ["team"] = new(Setting.Field, "pennant", "ball", Mood.Happy),
        ["training"] = new(Setting.Field, "weights", "cone", Mood.Focused),
        ["travel"] = new(Setting.Street, "bus", "stopwatch"),
        ["umpire"] = new(Setting.Field, "mask", "ball", Mood.Angry, AgeBand.Senior),
        ["veteran"] = new(Setting.Room, "game_ball", "bat", Age: AgeBand.Senior),
        ["video"] = new(Setting.Room, "camera", "eye", Mood.Focused),
        ["weather"] = new(Setting.Field, "cloud", "bolt", Mood.Sad),
        ["work"] = new(Setting.Street, "toolbox", "cone", InUniform: false),
    };

    private enum Setting { Field, Night, Room, Street }

    public string Folder => ResPath.GAME_EVENT_ICON;

    public IEnumerable<string> Samples => s_scenes.Keys;

    public string? Draw(string name)
    {
        if (!s_scenes.TryGetValue(name, out var scene))
            return null;
        // Counts from 1, so "ball" is 1 and "coach" is 2. The number seeds both the stranger and
        // the club colours.
        var number = Samples.ToList().IndexOf(name) + 1;
        var clothes = Uniform.Away(ClubColors.Of(number));
        // Age is set directly and not through At(), so the rolled beard and jaw stay even on a
        // teen. Out of uniform, the person loses the cap and wears a shirt in the same colours.
        var someone = BustArt.Markup(Person.Stranger(number) with { Age = scene.Age },
            clothes with { Cap = scene.InUniform ? clothes.Cap : null },
            scene.InUniform ? Garment.Jersey : Garment.Shirt, scene.Mood);
        // Later parts cover earlier ones: the shadow lies under the main prop, and the person, at
        // double size, stands in front of everything.
        return Sheet(Width, Height, Backdrop(scene.Setting)
            + """<ellipse cx="390" cy="304" rx="130" ry="14" fill-opacity=".18"/>"""
            + Prop(scene.Subject, 390, 196, 210, -4) + Prop(scene.Aside, 536, 84, 96, 12)
            + $"""<g transform="translate(140 178) scale(2)">{someone}</g>""");
    }

    /// <summary>
    /// Remainders scatter the details without chance, so the picture is repeatable. Night star 5
    /// lies at 685 % 600 = 85 across and 16 + 305 % 160 = 161 down; the remainder keeps the stars
    /// above the fence at 196. In the room, i / 3 picks the locker and i % 3 the slot: slot 4 is at
    /// 112 60. Street houses rise 70 to 159 units from the ground line at 230.
    /// </summary>
    private static string Backdrop(Setting setting) => setting switch
    {
        Setting.Field =>
            Ground(0x7CC8F2, 0x2F9B57) + Shape("M0 196h606v34H0z", Color.Hex(0x0E4A38)) + Shape("M0 192h606v5H0z", Theme.Gold)
            + Shape("M120 340q240-130 486-30v30z", Color.Hex(0xBA7848)) + Disc(280, 56, 30, Color.Hex(0xFFF3C4)),
        Setting.Night => Ground(0x1B2C5E, 0x1F7A45) + Shape("M0 196h606v34H0z", Theme.Night)
            + Shape(string.Concat(Enumerable.Range(0, 14).Select(i => Star(i * 137 % 600, 16 + i * 61 % 160, 6, 4, 0.7f))),
            Color.Hex(0xFFF3C4)),
        Setting.Room => Ground(0x4F78B8, 0xB98A5A)
            + Shape(string.Concat(Enumerable.Range(0, 7).Select(i => $"M{10 + i * 86} 30h76v200h-76z")), Color.Hex(0x4268A6))
            + Shape(string.Concat(Enumerable.Range(0, 21).Select(i => $"M{26 + i / 3 * 86} {48 + i % 3 * 12}h44v5h-44z")),
            Color.Hex(0x34548A)),
        _ => Ground(0xF7B977, 0x68718F)
            + Shape(string.Concat(Enumerable.Range(0, 9).Select(i => $"M{i * 70} 230v{-70 - i * 47 % 90}h62V230z")),
            Color.Hex(0xC9805F))
            + Shape("M0 230h606v14H0z", Theme.Silver),
    };

    /// <summary>
    /// The upper colour fills the whole sheet, and the ground then covers it from 230 down.
    /// </summary>
    private static string Ground(int above, int below) =>
        Shape("M0 0h606v340H0z", Color.Hex(above)) + Shape("M0 230h606v110H0z", Color.Hex(below));

    private sealed record Scene(Setting Setting, string Subject, string Aside, Mood Mood = Mood.Calm, AgeBand Age = AgeBand.Young,
        bool InUniform = true);
}
