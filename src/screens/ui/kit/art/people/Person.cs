using System.Globalization;

namespace DiamondYears.Screens;

/// <summary>The last digit of a portrait id: to 17, 18 to 22, from 23. Only coaches and fans are older.</summary>
public enum AgeBand { Teen = 1, Young, Adult, Senior }

public enum HairStyle { Short, Curly, Shaggy, Long, Ponytail, Bald }

public enum Beard { None, Stubble, Moustache, Goatee, Full }

/// <summary>What somebody looks like, whatever they wear.</summary>
public sealed record Person(Color Skin, Color Hair, HairStyle Style = HairStyle.Short, AgeBand Age = AgeBand.Adult)
{
    public static readonly Color Fair = Color.Hex(0xF8D3BA), Light = Color.Hex(0xF3CFA2), Tan = Color.Hex(0xE8B088);
    public static readonly Color Brown = Color.Hex(0xB9784A), Dark = Color.Hex(0x84512F);
    public static readonly Color Black = Color.Hex(0x211B20), Chestnut = Color.Hex(0x55341F), Ginger = Color.Hex(0xB85C24);
    public static readonly Color Blond = Color.Hex(0xD9A548), Grey = Color.Hex(0xBFC2CC);

    private const int FirstFace = 100;
    private const int FirstComputerPlayer = 100_000;

    // The faces on offer for a new career, as grown men.
    private static readonly Person[] s_faces =
    [
        new(Tan, Chestnut) { Beard = Beard.Stubble, Jaw = 1 },
        new(Light, Black, HairStyle.Shaggy) { EyeHeight = 0.78f },
        new(Brown, Black, HairStyle.Curly) { Beard = Beard.Goatee, Jaw = 1 },
        new(Fair, Ginger, HairStyle.Shaggy) { Beard = Beard.Full, Freckles = true, Eyes = Color.Hex(0x2F6F9E) },
        new(Dark, Black) { Beard = Beard.Full, Jaw = 2 },
    ];

    public Beard Beard { get; init; }

    /// <summary>From 0, pointed, to 2, square.</summary>
    public int Jaw { get; init; }

    public Color Eyes { get; init; } = Color.Hex(0x3A2418);

    public float EyeHeight { get; init; } = 1;

    public bool Freckles { get; init; }

    public bool Glasses { get; init; }

    public bool IsWoman { get; init; }

    /// <summary>The face of a portrait id or of a computer player's id. Any text gives somebody.</summary>
    public static Person Of(string? portraitId)
    {
        if (!int.TryParse(portraitId, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            return s_faces[0];
        if (id >= FirstComputerPlayer)
            return Stranger(id).At(AgeInLeague(id / 10_000));
        var face = id / 10 - FirstFace;
        return (s_faces.ElementAtOrDefault(face) ?? Stranger(id / 10)).At((AgeBand)Math.Clamp(id % 10, 1, 3));
    }

    /// <summary>A grown man, always the same one for a number.</summary>
    public static Person Stranger(int number)
    {
        var dice = unchecked((uint)number * 2654435761) >> 7;
        var kin = s_faces[Roll(s_faces.Length)];
        return kin with
        {
            Hair = kin.Skin == Fair || kin.Skin == Tan ? new[] { Black, Chestnut, Chestnut, Ginger, Blond }[Roll(5)] : Black,
            Style = (HairStyle)Roll(3),
            Beard = (Beard)Math.Max(Roll(7) - 2, 0),
            Jaw = Roll(3),
            Freckles = kin.Freckles && Roll(2) == 0,
            Glasses = Roll(9) == 0,
        };

        int Roll(int sides)
        {
            (dice, var pips) = Math.DivRem(dice, (uint)sides);
            return (int)pips;
        }
    }

    /// <summary>The same man when younger: the jaw is softer and the beard has not come in.</summary>
    public Person At(AgeBand age) => age switch
    {
        AgeBand.Teen => this with { Age = age, Beard = Beard.None, Jaw = Jaw / 2 },
        AgeBand.Young => this with { Age = age, Beard = Beard > Beard.Stubble ? Beard.Stubble : Beard.None },
        _ => this with { Age = age },
    };

    private static AgeBand AgeInLeague(int leagueId) => leagueId switch
    {
        _ when LeagueIds.IsHighSchoolNormalLeague(leagueId) => AgeBand.Teen,
        _ when LeagueIds.IsCollegeNormalLeague(leagueId) => AgeBand.Young,
        _ => AgeBand.Adult,
    };
}
