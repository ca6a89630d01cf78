/*
 * Draws the backgrounds that HonorItem asks for by name, as SVG text built on demand. Draw splits
 * a name into prefix, level and state, takes the level's colour from s_levels, and answers null
 * for a name that doesn't fit. Samples lists the names it can draw, two for each colour.
 */
namespace DiamondYears.Screens;

/// <summary>The backgrounds of the cabinet: a colour for each level of play, which is pale until the honor is won.</summary>
public sealed class HonorShelfFamily : IPictureFamily
{
    // High school (personal, club), college, professional, international, youth country, senior country.
    private static readonly Color[] s_levels =
        [.. new[] { 0x35B36A, 0x22B5AE, 0x4C8DF6, 0xFFB400, 0x9B7BF2, 0xFF7A22, 0xE2557F }.Select(Color.Hex)];

    public string Folder => ResPath.HONOR_BG;

    public IEnumerable<string> Samples =>
        Enumerable.Range(1, s_levels.Length).SelectMany(level => new[] { $"Honor_{level}_get", $"Honor_{level}_unget" });

    public string? Draw(string name)
    {
        // The bounds 1 to 7 match the seven colours in s_levels and keep the lookup below in
        // range; a colour added there needs a wider pattern here.
        if (name.Split('_') is not ["Honor", [>= '1' and <= '7' and var level], ("get" or "unget") and var state])
            return null;
        var color = s_levels[level - '1'];
        // An honor not won has 85% silver mixed into its colour; the ribbon alone keeps the full
        // colour.
        var (alcove, card) = state == "get" ? (color, Theme.Card) : (Color.Lerp(color, Theme.Silver, 0.85f), Theme.Rule);
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="343" height="400" viewBox="0 0 343 400">
            <radialGradient id="light" cy=".55" r=".65">
            <stop stop-color="{alcove.Lighter(0.6f)}"/><stop offset="1" stop-color="{alcove}"/></radialGradient>
            <rect width="343" height="400" rx="22" fill="{card}"/>
            <path d="M0 204V22Q0 0 22 0H321Q343 0 343 22V204Z" fill="url(#light)"/>
            <path d="M0 196H343V208H0Z" fill="{alcove.Darker(0.25f)}"/>
            <path d="M22 0H58V62L40 48 22 62Z" fill="{color.Darker(state == "get" ? 0.3f : 0)}"/>
            <path d="M40 13 50 25 40 37 30 25Z" fill="#fff"/>
            </svg>
            """;
    }
}
