/*
 * Puts together a person's upper body as SVG markup for the picture families. Markup paints the
 * shoulders, shading, neck and garment, then adds the head from HeadArt on top. What it returns
 * has no svg element of its own: InDisc wraps it for round avatars, while CoachFamily supplies its
 * own frame.
 */
namespace DiamondYears.Screens;

public enum Garment { Jersey, Jacket, Shirt }

/// <summary>Head and shoulders as vector markup, in the head's units.</summary>
internal static class BustArt
{
    /// <summary>
    /// Runs down to y 150, below the lower edge of both frames (82 in the disc, 116 for the coach),
    /// so the cut end stays out of view.
    /// </summary>
    private const string Shoulders = "M-15 44-46 55Q-62 61-65 82L-70 150H70L65 82Q62 61 46 55L15 44Z";
    /// <summary>
    /// Each stripe starts at its own height to follow the slope of the shoulders, and the middle is
    /// left free for the jersey's front.
    /// </summary>
    private const string Pinstripes = "M-48 57V150M-37 53V150M-26 49V150M-14 58V150M48 57V150M37 53V150M26 49V150M14 58V150";

    public static string Markup(Person person, Uniform uniform, Garment garment, Mood mood = Mood.Calm)
    {
        // Narrows the body only, as the head is added outside the scaled group. The widths are
        // strings so that no culture can turn the point into a comma.
        var build = person.IsWoman || person.Age == AgeBand.Teen ? ".88" : person.Age == AgeBand.Young ? ".95" : "1";
        return $"""
            <g transform="scale({build} 1)">
            <path d="{Shoulders}" fill="{uniform.Jersey}"/>
            <path d="M-45 84-43 150H-49ZM45 84 43 150H49ZM46 55Q62 61 65 82L70 150H60Q60 76 46 55Z" fill="{Theme.Night}"
              opacity=".16"/>
            <path d="M-13 24H13V44L16 47 0 68-16 47-13 44Z" fill="{person.Skin}"/>
            <path d="M-13 24H13V42Q0 53-13 42Z" fill="#5A1E10" opacity=".24"/>
            <g fill="none" stroke="{uniform.Trim}" stroke-linejoin="round">{Details(uniform, garment)}</g>
            </g>{new HeadArt(person, uniform, mood).Markup()}
            """;
    }

    /// <summary>A round picture, as portraits and avatars are.</summary>
    public static string InDisc(string bust, Color ground) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-72 -62 144 144">
        <clipPath id="disc"><circle cy="10" r="72"/></clipPath>
        <g clip-path="url(#disc)"><circle cy="10" r="73" fill="{ground}"/>
        <circle cy="6" r="55" fill="{ground.Lighter(0.12f)}"/>{bust}</g>
        </svg>
        """;

    /// <summary>
    /// The surrounding group gives these paths the trim as stroke and no fill, so filled pieces
    /// have to set their own fill and switch the stroke off. Without pinstripes the path data is
    /// empty and draws nothing.
    /// </summary>
    private static string Details(Uniform uniform, Garment garment) => garment switch
    {
        Garment.Jersey => $"""
            <path d="{(uniform.Pinstripes ? Pinstripes : "")}"
              stroke-width="1.2" opacity=".5"/>
            <path d="M-12 52Q0 59 12 52L0 68Z" fill="{uniform.Trim.Darker(0.3f)}" stroke="none"/>
            <path d="M-17 44 0 68 17 44" stroke-width="5.5"/><path d="M0 68V150" stroke-width="3.5"/>
            """,
        Garment.Jacket => $"""
            <path d="M-22 50-47 59Q-58 64-61 84L-65 150M22 50 47 59Q58 64 61 84L65 150" stroke-width="4"/>
            <path d="M-12 52Q0 58 12 52L0 70Z" fill="{Uniform.Flannel}" stroke="none"/>
            <path d="M-14 38-25 47-15 66 0 70ZM14 38 25 47 15 66 0 70Z" fill="{uniform.Jersey.Lighter(0.18f)}" stroke="none"/>
            <path d="M0 70V150" stroke-width="2.5"/><path d="M28 78 35 85 28 92 21 85Z" stroke-width="3"/>
            """,
        _ => $"""
            <path d="M-18 46Q0 68 18 46V72H-18Z" fill="{uniform.Jersey}" stroke="none"/>
            <path d="M-16 45Q0 67 16 45" stroke-width="5"/>
            """,
    };
}
