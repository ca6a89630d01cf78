/*
 * Draws the coach from a name made of a coach and a temper, such as "yellow_laugh", the form that
 * CoachPicture builds. Draw looks up the person, lets BustArt paint the bust in the shared jacket,
 * and lays a cord and the sign of the temper over it. Unknown names give null.
 */
namespace DiamondYears.Screens;

/// <summary>The club's coach from the chest up, on no background, pleased or furious.</summary>
public sealed class CoachFamily : IPictureFamily
{
    private static readonly Uniform s_jacket = new(Color.Hex(0x2F55B5), Theme.Gold) { Cap = Color.Hex(0x2F55B5) };

    /// <summary>
    /// The keys are the first half of the picture's name and must match the words used in
    /// CoachPicture.
    /// </summary>
    private static readonly Dictionary<string, Person> s_coaches = new()
    {
        ["yellow"] = new(Person.Light, Color.Hex(0x6F727E), Age: AgeBand.Senior) { Jaw = 1, Glasses = true, EyeHeight = 0.8f },
        ["white"] =
            new(Person.Fair, Person.Grey, Age: AgeBand.Senior) { Jaw = 2, Beard = Beard.Moustache, Eyes = Color.Hex(0x2F6F9E) },
        ["black"] = new(Person.Dark, Person.Grey, Age: AgeBand.Senior) { Jaw = 2, Beard = Beard.Goatee },
    };

    public string Folder => ResPath.BASEBALL_SEASONTARGETUI_COACH;

    public IEnumerable<string> Samples => s_coaches.Keys.SelectMany(coach => new[] { coach + "_laugh", coach + "_mad" });

    public string? Draw(string name)
    {
        // The name must split into exactly two parts, so "yellow" or "yellow_laugh_2" gives null,
        // as does a temper other than these two.
        if (name.Split('_') is not [var coach, ("laugh" or "mad") and var temper]
            || !s_coaches.TryGetValue(coach, out var person))
            return null;
        var isPleased = temper == "laugh";
        // Size and viewBox share one ratio, 300/320 = 165/176, so the drawing fills the picture
        // undistorted. The cord and the raised hand follow the bust because later elements cover
        // earlier ones.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="300" height="320" viewBox="-82.5 -60 165 176">
            {BustArt.Markup(person, s_jacket, Garment.Jacket, isPleased ? Mood.Happy : Mood.Angry)}
            <path d="M-17 64-6 92 0 96 6 92 17 64" fill="none" stroke="#fff" stroke-width="1.6"/>
            <path d="M-7 95H12V100H4A7 7 0 1 1-7 95Z" fill="{Theme.Silver}"/>
            {(isPleased ? ThumbUp(person.Skin) : Fury)}
            </svg>
            """;
    }

    private static string Fury => $"""
        <path d="M50-46Q51-37 42-36M58-46Q57-37 66-36M50-20Q51-29 42-30M58-20Q57-29 66-30M-46-22-58-28M-46-10-61-10M-46 2-57 8"
          fill="none" stroke="{Theme.BadOnDark}" stroke-width="3.6" stroke-linecap="round"/>
        """;

    /// <summary>
    /// Painted from sleeve to cuff to hand, each overlapping the last. Sleeve and cuff take their
    /// colours from s_jacket, so the arm matches the body.
    /// </summary>
    private static string ThumbUp(Color skin) => $"""
        <path d="M-70 86H-42L-38 118H-76Z" fill="{s_jacket.Jersey.Darker(0.2f)}"/>
        <rect x="-71" y="82" width="30" height="8" rx="3" fill="{s_jacket.Trim}"/>
        <path d="M-70 74Q-73 62-65 55L-63 41Q-60 34-54 38-51 44-53 54H-42Q-35 56-37 63-35 68-38 72-37 82-46 83H-60Q-69 83-70 74Z"
          fill="{skin}"/>
        <path d="M-38 62H-50M-38 69H-50M-40 76H-50" stroke="{skin.Darker(0.28f)}" stroke-width="1.5" stroke-linecap="round"/>
        <path d="M56-40 59-31 68-28 59-25 56-16 53-25 44-28 53-31ZM-54-14-52-8-46-6-52-4-54 2-56-4-62-6-56-8Z"
          fill="{Theme.Gold}"/>
        """;
}
