namespace DiamondYears.Career;

/// <summary>The name and the picture that a player gives a school's club. Each career keeps its own picture.</summary>
public static class ClubDesign
{
    public const int IconSide = 168;

    public static string IconPath(int clubId) => $"{App.DataFolder}{ResPath.CUSTOMIZE_CLUB_ICON_PATH}{IconName(clubId)}.png";

    public static bool IsEditable(Club club) => club.IsInHighSchool() && !LeagueIds.HasGroupLeague(club.LeagueId);

    /// <summary>False, with the club and its old picture as they were, when the picture cannot be written.</summary>
    /// <param name="png">Null keeps the picture that is stored.</param>
    public static bool Save(Club club, string name, byte[]? png)
    {
        if (png is not null && !TryReplace(IconPath(club.Id), png))
            return false;

        // The tutorial designs its own copy of a club.
        foreach (var copy in new[] { club, ClubManager.Instance.GetClub(club.Id) }.OfType<Club>())
            (copy.CustomizedIcon, copy.CustomizedName) = (IconName(club.Id), name);
        RecordManager.Instance.SaveRecord();
        return true;
    }

    private static string IconName(int clubId) => FormattableString.Invariant($"{clubId}_{RecordManager.Instance.RecordId}");

    private static bool TryReplace(string path, byte[] png)
    {
        try
        {
            AtomicFile.Write(path, png);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The club's picture could not be saved: {error.Message}");
            return false;
        }
    }
}
