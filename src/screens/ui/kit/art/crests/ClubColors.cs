namespace DiamondYears.Screens;

/// <summary>A club's two colours: a deep one for grounds, caps and jerseys, and a bright one that reads on it.</summary>
public readonly record struct ClubColors(Color Main, Color Accent)
{
    private const int Gold = 0xFFC226, Cream = 0xF7E9C6, White = 0xFFFFFF, Ice = 0x7FD8F7, Orange = 0xFF8A33, Lime = 0xB9E356;

    // As many pairs as the largest league has clubs.
    private static readonly (int Main, int Accent)[] s_pairs =
    [
        (0xB3242E, Gold), (0x1B6B54, Cream), (0x24449C, White), (0xD9590F, White), (0x4B2A85, Gold), (0x0E7FA8, White),
        (0x6B4226, Cream), (0x1C2433, Ice), (0x8A1A48, White), (0x47791C, White), (0x172B5C, Orange), (0x0B7F7C, Gold),
        (0x3C4252, Gold), (0xC42667, Cream), (0x1F63D1, Gold), (0x6E1620, Cream), (0xC8202F, White), (0x14532D, Gold),
        (0x1D3178, Ice), (0xB5480F, Cream), (0x6636B0, White), (0x11607F, Lime), (0x4E2F1B, Orange), (0x20222B, Orange),
        (0x70205F, Gold), (0x1E8A45, Cream), (0x14264F, Lime), (0x0A5F63, White), (0x4A5B78, White), (0x2A2350, 0xFF8FB3),
        (0x2F7BD9, White), (0x7C2330, Ice),
    ];

    private static readonly Dictionary<string, (int Main, int Accent)> s_nations = new (string Flags, int Main, int Accent)[]
    {
        ("jp us gb nz fr cz kr tw do pa pr ph th", 0x1D3178, White), ("cn es vn be de", 0xC8202F, Gold),
            ("au br za", 0x14703A, Gold),
        ("mx", 0x14703A, White), ("it il ni", 0x1F63D1, White), ("co se", 0x24449C, Gold), ("nl", 0xD9590F, White),
        ("ve", 0x6E1620, Gold),
        ("ca cu at hr hk id sg", 0xC8202F, White),
    }.SelectMany(row => row.Flags.Split(' ').Select(flag => (flag, (row.Main, row.Accent)))).ToDictionary();

    /// <summary>Worn by a player who has no club.</summary>
    public static ClubColors Default => From(s_pairs[0]);

    public static ClubColors Of(Club? club) =>
        club is null ? Default : s_nations.TryGetValue(club.Icon, out var pair) ? From(pair) : Of(club.Id);

    /// <summary>A club's id is its league's followed by two digits, so every club of a league gets a pair of its own.</summary>
    public static ClubColors Of(int clubId) => From(s_pairs[(uint)(clubId % 100 + clubId / 100 * 11) % s_pairs.Length]);

    private static ClubColors From((int Main, int Accent) pair) => new(Color.Hex(pair.Main), Color.Hex(pair.Accent));
}
