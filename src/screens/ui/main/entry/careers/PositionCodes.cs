namespace DiamondYears.Screens;

/// <summary>Reads a career's two position codes: the pitching role, and the place in the field.</summary>
internal static class PositionCodes
{
    public const int None = -1;

    /// <summary>In the list of all positions, the two pitching roles come before the places in the field.</summary>
    public const int PitchingRoles = 2;

    public static string? Primary(int code) => code is >= 0 and < PitchingRoles ? GameConst.PositionAbbreviationType[code] : null;

    public static string? Secondary(int code) =>
        code < 0 ? null : GameConst.PositionAbbreviationType.ElementAtOrDefault(code + PitchingRoles);

    /// <summary>The abbreviations of the one or two positions that are played.</summary>
    public static IEnumerable<string> Played(int primary, int secondary) =>
        new[] { Primary(primary), Secondary(secondary) }.OfType<string>();

    public static string FullName(string abbreviation) => Texts.Get(ConfigTableName.cfg_position_lang, abbreviation);

    /// <summary>Writes the player's two positions in full, and hides the tag of one that he does not play.</summary>
    public static void ShowOn(Label pitching, Label fielding)
    {
        var user = User.Instance;
        var tags = new[] { (pitching, Primary(user.PrimaryPosition)), (fielding, Secondary(user.SecondaryPosition)) };
        foreach (var (tag, code) in tags)
            (tag.Active, tag.Text) = (code is not null, code is null ? "" : FullName(code));
    }
}
