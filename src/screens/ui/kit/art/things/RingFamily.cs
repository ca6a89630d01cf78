/*
 * Draws a championship ring for a numeric name, as layered vector shapes on a 240 by 240 sheet.
 * Draw turns the name into an id and takes the remainder by each table's length to pick metal,
 * stone, face and emblem. The table lengths 3, 7, 5 and 4 share no factor, so the ids below Count
 * all get different combinations.
 */
using System.Globalization;
using static DiamondYears.Screens.Collage;

namespace DiamondYears.Screens;

/// <summary>The championship rings, each with its own face, stone and metal.</summary>
public sealed class RingFamily : IPictureFamily
{
    private const int Count = 19;

    private static readonly Color[] s_metals = [Theme.Gold, Theme.Silver, Color.Hex(0xEBA98C)];
    private static readonly Color[] s_stones =
        [.. new[] { 0xC2183A, 0x2450B5, 0x14804A, 0x6A35B0, 0x18203A, 0x0F9BB5, 0xD9600D }.Select(Color.Hex)];
    private static readonly (int Corners, float Dent)[] s_faces = [(24, 0), (8, 0), (6, 0), (12, 0.14f), (4, 0.22f)];
    private static readonly string[] s_emblems = ["diamond", "star", "ball", "bolt"];

    public string Folder => ResPath.BASEBALL_CHAMPION_RING;

    public IEnumerable<string> Samples => Enumerable.Range(0, Count).Select(id => Words.Digits(id));

    public string? Draw(string name)
    {
        // NumberStyles.None refuses signs and spaces, so an id that parses cannot be negative and
        // only the upper bound needs a test.
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id) || id >= Count)
            return null;
        // Id 18 gives metal 0, stone 4, face 3 with its twelve dented corners, and emblem 2, the
        // ball.
        var (metal, stone, (corners, dent)) =
            (s_metals[id % s_metals.Length], s_stones[id % s_stones.Length], s_faces[id % s_faces.Length]);
        var pave = Enumerable.Range(0, 16).Select(i => MathF.SinCos(i * MathF.Tau / 16))
            .Select(turn => Disc(120 + 55 * turn.Sin, 96 + 55 * turn.Cos, 7, Color.White));
        // Later shapes cover earlier ones, so the band comes first and the glint last.
        return Sheet(240, 240,
            $"""<ellipse cx="120" cy="150" rx="74" ry="70" fill="none" stroke="{metal.Darker(0.3f)}" stroke-width="28"/>"""
            + Shape("M30 132c0-34 14-66 44-76h92c30 10 44 42 44 76l-30 30H60z", metal.Darker(0.14f))
            + Shape(Star(120, 101, 86, corners, dent), metal.Darker(0.35f)) + Shape(Star(120, 96, 86, corners, dent), metal)
            + string.Concat(pave) + Disc(120, 96, 45, stone) + Prop(s_emblems[id % s_emblems.Length], 120, 96, 58)
            + Shape(Star(182, 36, 24, 4, 0.78f), Color.White));
    }
}
