/*
 * Draws one head as SVG markup from a person's looks, a uniform and a turn angle. The sine and
 * cosine of the turn are worked out once, and the parts that shift or narrow take their numbers
 * from them. Markup() paints back to front: what lies behind the skull, the skull, details clipped
 * to it, then the near ear and the hair or cap. Above 90 degrees the face is left out.
 */
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>
/// A head as vector markup, within 64 units of the bridge of its nose, y down. It is turned to the right by
/// <paramref name="turn"/> degrees: 0 faces the viewer, 90 is the profile and 180 the back of the head.
/// </summary>
internal sealed partial class HeadArt(Person person, Uniform uniform, Mood mood = Mood.Calm, int turn = 0)
{
    /// <summary>
    /// Rounding drops the float residue at right angles, so no tiny exponents get into the markup.
    /// </summary>
    private readonly float _side = MathF.Round(MathF.Sin(float.DegreesToRadians(turn)), 3);
    private readonly float _front = MathF.Round(MathF.Cos(float.DegreesToRadians(turn)), 3);
    private readonly Color _shade = Color.Lerp(person.Skin, Color.Hex(0x7A2E1A), 0.24f).Darker(0.04f);

    /// <summary>
    /// Takes effect in Crown(), so only with a cap: a stronger shine, an ear flap and no strap.
    /// </summary>
    public bool WearsHelmet { get; init; }

    private bool ShowsFace => turn <= 90;

    /// <summary>
    /// Runs from -31 at 0 degrees through -6 at 90 to 31 at 180. Markup() negates it for the far
    /// ear.
    /// </summary>
    private float NearEar => -31 * _front - 6 * _side;

    private string Outline
    {
        get
        {
            // The x of the chin and the reach of the curves beside it. Jaw 1 at 0 degrees gives 0
            // and 14, so the curves meet at the chin with handles at 14 and -14; a larger jaw
            // flattens the bottom.
            var (chin, jaw) = (ShowsFace ? 13 * _side : 6 * _side, 10 + 4 * person.Jaw);
            var length = !ShowsFace ? 35 : person.Age == AgeBand.Teen || person.IsWoman ? 38 : 41;
            return "M-30-10C-30-48 30-48 30-10V8"
                + Invariant($"C30 27 {chin + jaw} {length} {chin} {length}C{chin - jaw} {length} -30 27-30 8Z");
        }
    }

    /// <summary>
    /// The order decides what covers what. Turned away, the brim comes before the skull, which
    /// hides its root; with the face showing, it lies over the crown.
    /// </summary>
    public string Markup() => $"""
        <clipPath id="head"><path d="{Outline}"/></clipPath>
        {HairBehind()}{(ShowsFace ? "" : Brim())}{(turn is < 30 or > 150 ? Ear(-NearEar) : "")}{Profile()}
        <path d="{Outline}" fill="{person.Skin}"/>
        <g clip-path="url(#head)">
        <path d="M30-40V50H4Q27 30 24-40Z" fill="{_shade}" opacity=".3"/>
        {(ShowsFace ? Face() : "")}{HairAtBack()}
        {(uniform.Cap is null ? "" : $"""<path d="M-32-20H32V-8Q0-15-32-8Z" fill="{_shade}" opacity=".7"/>""")}
        </g>
        {Ear(NearEar)}{(uniform.Cap is null ? HairOnTop() : Crown() + (ShowsFace ? Brim() : ""))}
        """;

    private string Ear(float x) => Invariant($"""
        <ellipse cx="{x}" cy="7" rx="6" ry="8.5" fill="{person.Skin}"/>
        <ellipse cx="{x}" cy="7" rx="2.6" ry="4.6" fill="{_shade}"/>
        """);

    /// <summary>
    /// A bump past the outline's right edge at 30, reaching 36 at 90 degrees. The skull is painted
    /// over its inner part.
    /// </summary>
    private string Profile() => turn is < 60 or > 120 ? "" : Invariant(
        $"""<path d="M27 2Q{24 + 12 * _side} 12 {25 + 11 * _side} 16Q33 20 26 20Z" fill="{person.Skin}"/>""");

    private string HairAtBack()
    {
        // The shape further down hangs from the near ear alone, while a front view needs hair at
        // both temples.
        if (turn == 0)
            return $"""<path d="M-32-20H-23L-26 6H-32ZM32-20H23L26 6H32Z" fill="{person.Hair}"/>""";
        // At 180 degrees the ear is at 31, so the hair spans the whole back. The clip in Markup()
        // cuts off what passes the skull.
        var (ear, nape) = (NearEar, person.Style is HairStyle.Short or HairStyle.Bald ? 23 : 30);
        return Invariant($"""
            <path d="M-40-24H{ear + 8}L{ear + 5 + 4 * _side} 6H{ear}Q{ear - 4} {nape} {ear - 24} {nape}H-10Q-28 {nape} -40 6Z"
              fill="{person.Hair}"/>
            """);
    }

    private string HairBehind()
    {
        var path = person.Style switch
        {
            HairStyle.Shaggy => "M-31-20-39 4-35 3-38 20-31 17-29 29H29L31 17 38 20 35 3 39 4 31-20Z",
            HairStyle.Curly => "M-30-22a9 9 0 0 0-7 14 8 8 0 0 0 2 13H35a8 8 0 0 0 2-13 9 9 0 0 0-7-14Z",
            HairStyle.Long => "M-34-20Q-44 20-42 52-20 62 0 50 20 62 42 52 44 20 34-20Z",
            HairStyle.Ponytail => "M22-26Q52-30 50 6 48 30 56 44 32 44 32 12Z",
            _ => null,
        };
        // At 90 degrees the shape is 9 units further left and 73% as wide. Short and bald hair
        // have no path and add nothing.
        return path is null ? "" : Invariant(
            $"""<path d="{path}" transform="translate({-9 * _side} 0) scale({1 - 0.27f * _side} 1)" fill="{person.Hair}"/>""");
    }

    private string HairOnTop()
    {
        var path = person.Style switch
        {
            HairStyle.Bald => "M-31-2Q-35-18-27-25L-25-4ZM31-2Q35-18 27-25L25-4Z",
            HairStyle.Curly => "M-28-4a10 10 0 0 1-8-17 12 12 0 0 1 7-19 13 13 0 0 1 19-9 14 14 0 0 1 20 0"
                + " 13 13 0 0 1 19 9 12 12 0 0 1 7 19 10 10 0 0 1-8 17L23-18Q0-27-23-18Z",
            HairStyle.Shaggy =>
                "M-30 2Q-42-30-22-42L-24-48-10-46-4-53 6-47Q44-46 30 2L24-17 18-13 12-21 2-14-2-22-14-14-16-21-24-14Z",
            HairStyle.Long or HairStyle.Ponytail => "M-30 6Q-42-46 0-46 42-46 30 6 26-14 10-26-4-12-25-10Z",
            _ => "M-29-2Q-38-32-22-39-10-52 14-46 40-42 29-2L24-20Q4-18-14-26L-24-19Z",
        };
        return $"""
            <path d="{path}" fill="{person.Hair}"/>
            <path d="M-16-35Q-4-42 10-39" fill="none" stroke="#fff" stroke-opacity=".18" stroke-width="3" stroke-linecap="round"/>
            """;
    }

    private string Crown()
    {
        var cap = uniform.Cap.GetValueOrDefault();
        // Heights of the rim's left and right ends: both -15 at 0 degrees, -7 and -15 at 90, both
        // -6 at 180.
        var (back, lip) = (-15 + 8 * _side + (ShowsFace ? 0 : -9 * _front), ShowsFace ? -15 : -15 - 9 * _front);
        var crown = Invariant($"M-33 {back}C-37-64 37-64 33 {lip}Q0 {(ShowsFace ? -20 : 1)} -33 {back}Z");
        return Invariant($"""
            <ellipse cy="-51" rx="4.5" ry="3" fill="{cap.Darker(0.25f)}"/>
            <clipPath id="cap"><path d="{crown}"/></clipPath><path d="{crown}" fill="{cap}"/>
            <g clip-path="url(#cap)">
            <path d="M8-54Q30-40 24 4H40V-54Z" fill="{cap.Darker(0.16f)}"/>
            <path d="M-25-27Q-23-41-11-45" fill="none" stroke="#fff" stroke-opacity="{(WearsHelmet ? 0.55f : 0.2f)}"
              stroke-width="4" stroke-linecap="round"/>
            {(ShowsFace ? CapBadge() : CapStrap(cap))}
            </g>{(WearsHelmet ? EarFlap(cap) : "")}
            """);
    }

    /// <summary>
    /// Slides 27 units right and shrinks to 40% of its width by 90 degrees, as if on a round
    /// surface.
    /// </summary>
    private string CapBadge() => Invariant($"""
        <path d="M0-10 10 0 0 10-10 0ZM0-4-4 0 0 4 4 0Z" transform="translate({27 * _side} -34) scale({0.4f + 0.6f * _front} 1)"
          fill="{uniform.Badge}" fill-rule="evenodd"/>
        """);

    private string CapStrap(Color cap) => WearsHelmet ? "" : Invariant($"""
        <g transform="translate({-30 * _side} 0)"><path d="M-9-4Q-9-20 0-20 9-20 9-4Z" fill="{person.Hair}"/>
        <path d="M-10-9H10V0H-10Z" fill="{cap.Darker(0.3f)}"/></g>
        """);

    /// <summary>
    /// Centred on the near ear and 12 to 24 units wide. Crown() adds it outside the cap's clip
    /// because it hangs below the rim.
    /// </summary>
    private string EarFlap(Color cap) => Invariant($"""
        <rect x="{NearEar - 6 - 6 * _side}" y="-20" width="{12 + 12 * _side}" height="38" rx="{6 + 5 * _side}" fill="{cap}"/>
        <ellipse cx="{NearEar}" cy="7" rx="{1 + 2.4f * _side}" ry="3.4" fill="{cap.Darker(0.55f)}"/>
        """);

    private string Brim()
    {
        if (uniform.Cap is not { } cap || turn > 150)
            return "";
        // With the face showing, the brim spans -37 to 37 at 0 degrees and 9 to 57 at 90. Turned
        // away, it starts at 0, behind the skull.
        var (left, right) = (ShowsFace ? -37 + 46 * _side * _side : 0, ShowsFace ? 37 + 20 * _side : 22 + 32 * _side);
        var (middle, rise) = ((left + right) / 2, -32 + 7 * _side);
        return Invariant($"""
            <path d="M{left} -12Q{middle} {rise} {right} -12Q{right + 1} -7 {right - 5} -8Q{middle} -19 {left + 5} -8
              Q{left - 1} -7 {left} -12Z" fill="{cap.Darker(0.3f)}"/>
            """);
    }
}
