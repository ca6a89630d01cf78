/*
 * Composes SVG text from simple shapes and from shipped pictures. Sheet() makes the outer
 * document, and the other methods return fragments to join as its content, where later ones cover
 * earlier ones. Prop() finds a picture's folder and leaves the rest to Place(), which unwraps its
 * root element and moves the content into a group.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace DiamondYears.Screens;

/// <summary>Builds pictures out of shipped ones.</summary>
internal static partial class Collage
{
    public static string Sheet(float width, float height, string content) =>
        Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{content}</svg>""");

    /// <summary>A shipped picture with its centre at a place, scaled to a width.</summary>
    public static string Place(string path, float x, float y, float width, float degrees = 0)
    {
        var svg = Root().Match(Resources.LoadText(path) ?? throw new FileNotFoundException(path));
        var (ownWidth, ownHeight) = (Number(svg.Groups["width"]), Number(svg.Groups["height"]));
        // Transforms apply from right to left: centre to the origin, scale, rotate, then move to
        // the place. A picture 128 wide drawn at width 64 is scaled by 0.5, and its height
        // follows.
        var transform = Invariant(
            $"translate({x} {y}) rotate({degrees}) scale({width / ownWidth}) translate({-ownWidth / 2} {-ownHeight / 2})");
        // Attributes after the root's view box move to the group, so the content still inherits
        // them.
        return $"""<g transform="{transform}"{svg.Groups["style"]}>{svg.Groups["content"]}</g>""";
    }

    /// <summary>One of the coloured props or, failing that, an icon or an honor's trophy of that name.</summary>
    public static string Prop(string name, float x, float y, float size, float degrees = 0) =>
        Place(new[] { "UI/Props/", "UI/Icons/", ResPath.BASEBALL_HONOR_WORLD_ICON }.Select(folder => folder + name)
            .First(Resources.Exists), x, y, size, degrees);

    public static string Disc(float x, float y, float radius, Color fill) => Invariant($"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{fill}"/>""");

    public static string Shape(string outline, Color fill) => $"""<path d="{outline}" fill="{fill}"/>""";

    public static string Lettering(string text, float x, float baseline, float size, Color fill) =>
        Invariant($"""<text x="{x}" y="{baseline}" font-size="{size}" font-weight="900" text-anchor="middle" fill="{fill}">{text}</text>""");

    /// <summary>The outline of a star or, with no dent, of a regular polygon.</summary>
    public static string Star(float x, float y, float radius, int points, float dent = 0.55f) =>
        "M" + string.Join(' ', Enumerable.Range(0, 2 * points)
        .Where(corner => dent > 0 || corner % 2 == 0)
        .Select(corner => (Reach: corner % 2 == 0 ? radius : radius * (1 - dent), Turn: MathF.SinCos(corner * MathF.PI / points)))
        .Select(corner => Invariant($"{x + corner.Reach * corner.Turn.Sin:0.#} {y - corner.Reach * corner.Turn.Cos:0.#}"))) + "z";

    private static float Number(Group digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Width, height and view box must follow each other in this order, as Sheet() writes them.
    /// Without a match the groups are empty and Number() throws. The greedy content runs to the
    /// last closing tag, across line breaks.
    /// </summary>
    [GeneratedRegex("""<svg[^>]*? width="(?<width>[\d.]+)" height="(?<height>[\d.]+)" viewBox="[^"]*"(?<style>[^>]*)>(?<content>.*)</svg>""", RegexOptions.Singleline)]
    private static partial Regex Root();
}
