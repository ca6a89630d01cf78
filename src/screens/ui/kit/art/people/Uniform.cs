namespace DiamondYears.Screens;

/// <summary>What somebody wears. The trim colours collar, undershirt and socks.</summary>
public sealed record Uniform(Color Jersey, Color Trim)
{
    public static readonly Color Flannel = Color.Hex(0xF7F8FC);

    /// <summary>None leaves the head bare.</summary>
    public Color? Cap { get; init; }

    /// <summary>The colour of the badge on the cap.</summary>
    public Color Badge { get; init; } = Theme.Gold;

    public Color Pants { get; init; } = Flannel;

    public bool Pinstripes { get; init; }

    public int? Number { get; init; } = 17;

    /// <summary>White pinstripes with the club's colour on cap and trim.</summary>
    public static Uniform Home(ClubColors colors) =>
        new(Flannel, colors.Main) { Cap = colors.Main, Badge = colors.Accent, Pinstripes = true };

    /// <summary>A jersey in the club's colour.</summary>
    public static Uniform Away(ClubColors colors) =>
        new(colors.Main, colors.Accent) { Cap = colors.Main.Darker(0.15f), Badge = colors.Accent };

    /// <summary>Cap and jersey in any one colour.</summary>
    public static Uniform Plain(Color color) => Away(new(color, color.R + color.G + color.B > 2.2f ? Theme.Raised : Color.White));
}
