/*
 * Draws badges for skill courses, their tiers, achievements and loot boxes by placing props or
 * letters from Collage on plain shapes. Each family's Draw() looks the name up first and returns
 * null if it has no picture for it.
 */
using static DiamondYears.Screens.Collage;

namespace DiamondYears.Screens;

/// <summary>The pictures of the skill courses: a prop on a navy plate.</summary>
public sealed class SkillFamily : IPictureFamily
{
    public string Folder => ResPath.BASEBALL_SKILL_ICON;

    public IEnumerable<string> Samples => "bat ball target eye flame glove cleats lungs heart weights trick Plus".Split(' ');

    /// <summary>
    /// Samples doubles as the list of valid names, matched with case. Only then is "Plus" lowered
    /// to the prop's name "plus", which is drawn smaller than the others.
    /// </summary>
    public string? Draw(string name) => !Samples.Contains(name) ? null : Sheet(128, 128,
        $"""<rect width="128" height="128" rx="28" fill="{Theme.Raised.Lighter(0.12f)}"/>""" + Prop(name.ToLowerInvariant(), 64, 64, name == "Plus" ? 56 : 92));
}

/// <summary>The tiers of the skill courses.</summary>
public sealed class SkillLevelFamily : IPictureFamily
{
    private static readonly Dictionary<string, Color> s_tiers =
        new() { ["C"] = Theme.Good, ["B"] = Color.Hex(0x3F6FD0), ["A"] = Color.Hex(0x7A4FD6), ["S"] = Theme.Selected };

    public string Folder => ResPath.SKILL_LEVEL_ICON;

    public IEnumerable<string> Samples => s_tiers.Keys;

    /// <summary>
    /// With no dent the star is a hexagon. The white one reaches 32 and the coloured one 28, which
    /// leaves a white rim.
    /// </summary>
    public string? Draw(string name) => !s_tiers.TryGetValue(name, out var color) ? null : Sheet(64, 64,
        Shape(Star(32, 32, 32, 6, dent: 0), Color.White) + Shape(Star(32, 32, 28, 6, dent: 0), color)
            + Lettering(name, 32, 44, 34, Color.White));
}

/// <summary>The achievements' rosettes, coloured by group, and the contents of the loot boxes.</summary>
public sealed class AchievementFamily : IPictureFamily
{
    /// <summary>
    /// Maps the box's name to the prop that stands for its contents.
    /// </summary>
    private static readonly Dictionary<string, string> s_lootBoxes = new()
    {
        ["training_points"] = "weights",
        ["money"] = "money",
        ["trick_training"] = "trick",
        ["medal"] = "medal_gold",
        ["short_training"] = "stopwatch",
    };

    // The props of each group's achievements, from the one numbered 0.
    private static readonly Dictionary<int, string[]> s_groups = new Dictionary<int, string>
    {
        [101] = "cleats game_ball cup_school cup_college bat bolt flame microphone balloons star cup_classic medal_gold hitter slugger target clipboard trophy_crown heart",
        [102] = "- books laurel window bat cleats heart weights megaphone cup_pro",
        [103] = "- target shield radar",
        [104] = "- horseshoe bus glove balloons eye",
        [105] = "- clipboard cloud stopwatch money firstaid books diamond",
        [106] = "- house moon camera stopwatch whistle lungs trick",
        [107] = "- - - toolbox pennant",
    }.ToDictionary(group => group.Key, group => group.Value.Split(' '));

    public string Folder => ResPath.ACHIEVEMENT_ICON;

    public IEnumerable<string> Samples => s_lootBoxes.Keys.Select(box => "LootBox/" + box)
        .Concat(Tables.Get<AchievementConfigTable>().Select(row => "AchievementIcon/" + row.icon));

    /// <summary>
    /// The number splits into group and place: 102003 is group 102, entry 3, "window". A "-" fills
    /// a place that has no picture, so the later props keep their numbers; it gives null, as do an
    /// unknown group and a place past the end.
    /// </summary>
    public string? Draw(string name) => name.Split('/') switch
    {
        ["LootBox", var box] when s_lootBoxes.TryGetValue(box, out var prop) => Sheet(240, 240, Prop(prop, 120, 120, 220)),
        ["AchievementIcon", var digits] when int.TryParse(digits, out var id)
            && s_groups.GetValueOrDefault(id / 1000)?.ElementAtOrDefault(id % 1000) is [not '-', ..] prop =>
            Rosette(Theme.Festive[id / 1000 % Theme.Festive.Length], prop),
        _ => null,
    };

    /// <summary>
    /// The white disc is 3 units larger than the dark one on top of it and shows as a ring.
    /// </summary>
    private static string Rosette(Color color, string prop) => Sheet(128, 128,
        Shape(Star(64, 64, 64, 14, 0.11f), color) + Disc(64, 64, 50, Color.White) + Disc(64, 64, 47, Theme.Raised.Lighter(0.15f))
            + Prop(prop, 64, 64, 68));
}
