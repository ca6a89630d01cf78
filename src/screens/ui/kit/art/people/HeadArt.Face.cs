/*
 * Supplies the facial part of HeadArt, chosen by the person's traits and the mood. Face stacks the
 * features in painting order: whiskers lie beneath the mouth, and spectacles go over the eyes. The
 * pieces are laid out around x 0 as seen from the front, and one transform on the group then turns
 * them all together, using _side.
 */
using static System.FormattableString;

namespace DiamondYears.Screens;

// The features are drawn as from the front, then slid and narrowed as the head turns.
internal sealed partial class HeadArt
{
    private static readonly Color s_mouth = Color.Hex(0x6B1F24);

    /// <summary>
    /// At _side 0 nothing moves; at 0.5 the features slide 10.85 and narrow to 0.94, and at 1 they
    /// slide 28 and narrow to 0.88. Half is drawn again mirrored, but the eyes are not, since both
    /// pupils must look the same way.
    /// </summary>
    private string Face() => Invariant($"""
        <g transform="translate({28 * _side * (0.55f + 0.45f * _side)} 0) scale({1 - 0.12f * _side} 1)" stroke-linecap="round"
          stroke-linejoin="round">
        {Whiskers()}{Half()}<g transform="scale(-1 1)">{Half()}</g>{Eye(-12.5f)}{Eye(12.5f)}
        <path d="M-4.5 15Q0 19.5 4.5 15" fill="none" stroke="{_shade.Darker(0.12f)}" stroke-width="2.4"/>
        <path d="M2 5 4.5 14H1Z" fill="{_shade}" opacity=".6"/>
        {Mouth()}{Spectacles()}
        </g>
        """);

    /// <summary>What is the same on both sides: brow, cheek, freckles and lines.</summary>
    private string Half()
    {
        // In SVG y grows downwards, so the angry brow is low at its inner end (-1) and the sad one
        // high there (-8).
        var brow = mood switch
        {
            Mood.Angry => "M5-1Q13-6 20-8",
            Mood.Focused => "M6-3Q13-6 20-6",
            Mood.Sad => "M6-8Q13-5 20-2",
            _ => "M7-5Q13-8 19-5",
        };
        // Anger comes first and overrides age and sex.
        var blush = mood == Mood.Angry ? 0.4f : person.Age == AgeBand.Teen || person.IsWoman ? 0.24f : 0.1f;
        var lines = person.Age switch
        {
            AgeBand.Senior => "M9 17Q14 21 14 27M9 12Q14 13 18 11M21 4 24 2",
            AgeBand.Adult => "M10 11Q14 12 17 10.5",
            _ => "",
        };
        // The brow's width uses AgeBand's numeric value, so reordering that enum would change
        // faces. Freckles are strokes 0.1 long that become dots through the round caps set in
        // Face.
        return Invariant($"""
            <ellipse cx="19" cy="17" rx="6" ry="4" fill="#E8504A" opacity="{blush}"/>
            <path d="{brow}" fill="none" stroke="{person.Hair.Darker(0.2f)}"
              stroke-width="{(person.IsWoman ? 2.2f : 2.6f + 0.35f * (int)person.Age)}"/>
            <path d="{(person.IsWoman ? "M16 2 20 0" : "")}" stroke="{Person.Black}" stroke-width="1.8"/>
            <path d="{lines}" fill="none" stroke="{_shade}" stroke-width="1.3"/>
            <path d="{(person.Freckles ? "M13 14h.1M17 16h.1M20 13h.1" : "")}" stroke="{_shade.Darker(0.1f)}" stroke-width="1.8"/>
            """);
    }

    private string Eye(float x)
    {
        // A smiling eye is a closed arc, so eye height and the turn of the gaze play no part.
        if (mood == Mood.Happy)
            return Invariant($"""<path d="M{x - 5} 5q5-7 10 0" fill="none" stroke="{Person.Black}" stroke-width="2.8"/>""");
        // Happy has already returned, so 0.85 narrows the eyes for the angry, sad and focused
        // moods. An eye height of 0.8 becomes 0.68 when angry.
        var height = person.EyeHeight * (mood != Mood.Calm ? 0.85f : person.Age == AgeBand.Teen ? 1.12f : 1);
        return Invariant($"""
            <g transform="translate({x} 4) scale(1 {height})"><ellipse rx="5.6" ry="4.8" fill="#fff"/>
            <circle cx="{2 * _side}" r="3.8" fill="{person.Eyes}"/><circle cx="{2 * _side}" r="2" fill="#15101A"/>
            <circle cx="{2 * _side - 1.2f}" cy="-1.4" r="1.1" fill="#fff"/>
            <path d="M-5.8-.6Q-4.4-4.9 0-4.9T5.8-.6" fill="none" stroke="{Person.Black}" stroke-width="1.5"/></g>
            """);
    }

    private string Mouth() => mood switch
    {
        Mood.Happy => $"""
            <path d="M-11 23Q0 25 11 23 9 35 0 35T-11 23Z" fill="{s_mouth}"/><path d="M-9 24Q0 25.6 9 24L8 27.5H-8Z" fill="#fff"/>
            <ellipse cy="32.6" rx="4.5" ry="2.2" fill="#E8706E"/>
            """,
        Mood.Angry => $"""
            <path d="M-10 32Q-9 23 0 23T10 32Q0 30-10 32Z" fill="{s_mouth}"/><path d="M-7 26Q0 22 7 26V27H-7Z" fill="#fff"/>
            """,
        Mood.Sad => Lips("M-7 29Q0 23 7 29"),
        Mood.Focused => Lips("M-6 27Q0 26 7 26.5"),
        _ => $"""<path d="M-9.5 24Q0 27 9.5 23.5 7 30.5 0 30.5T-9.5 24Z" fill="#fff" stroke="{LipColor}" stroke-width="1.7"/>""",
    };

    /// <summary>
    /// Other lips are the mouth's dark red moved a fifth of the way to the skin colour, so they
    /// suit each complexion.
    /// </summary>
    private Color LipColor => person.IsWoman ? Color.Hex(0xC23B52) : Color.Lerp(s_mouth, person.Skin, 0.2f);

    private string Lips(string path) => $"""<path d="{path}" fill="none" stroke="{LipColor}" stroke-width="2.6"/>""";

    /// <summary>
    /// Stubble and a full beard share one outline and differ in opacity. Goatee and full beard add
    /// BareLips on top, or the mouth would sit directly on hair.
    /// </summary>
    private string Whiskers()
    {
        const string Jawline = "M-34 4H-27Q-24 22-13 21-6 17 0 19.5 6 17 13 21 24 22 27 4H34V50H-34Z";
        const string Moustache = "M0 19Q11 16 15 26 6 25 0 23-6 25-15 26-11 16 0 19Z";
        return person.Beard switch
        {
            Beard.Stubble => $"""<path d="{Jawline}" fill="{person.Hair}" opacity=".22"/>""",
            Beard.Moustache => $"""<path d="{Moustache}" fill="{person.Hair}"/>""",
            Beard.Goatee => $"""<path d="M-13 24Q-11 17 0 19.5 11 17 13 24L11 44H-11Z" fill="{person.Hair}"/>{BareLips}""",
            Beard.Full => $"""<path d="{Jawline}" fill="{person.Hair}"/>{BareLips}""",
            _ => "",
        };
    }

    private string BareLips => $"""<ellipse cy="28" rx="10.5" ry="5.4" fill="{person.Skin}"/>""";

    /// <summary>
    /// The lenses are filled at only 0.16 opacity because they are painted over the eyes, which
    /// must show through.
    /// </summary>
    private string Spectacles() => !person.Glasses ? "" : $"""
        <path d="M-22-2H-4V7Q-4 11-9 11H-17Q-22 11-22 7ZM22-2H4V7Q4 11 9 11H17Q22 11 22 7ZM-4 2H4M-22 1H-34M22 1H34"
          fill="#fff" fill-opacity=".16" stroke="{Theme.Ink}" stroke-width="2"/>
        """;
}
