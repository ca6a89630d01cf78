/*
 * Turns a team id into its club and an icon id into a picture. Avatar decides between flag and
 * crest, reads the club's id from the start of the icon id, and loads the club's own or customized
 * crest. Failures go through Report, which logs them and gives null.
 */
using System.Globalization;

namespace DiamondYears.Career;

public static partial class ZevIvoRuve
{
    /// <summary>Clubs and their pictures.</summary>
    public static class Teams
    {
        private const int ClubIdDigits = 6;

        public static Club? Club(int teamId) => ClubManager.Instance.GetClub(teamId);

        /// <summary>The crest or the flag that an icon id names; a crest's id begins with the id of its club.</summary>
        public static Sprite? Avatar(string? iconId)
        {
            // Without a club there is no league to choose by, so this returns null without a
            // report.
            if (Player.Team is not { } team)
                return null;
            if (string.IsNullOrEmpty(iconId))
                return Report($"iconId is null or empty. Actual content: {iconId}");
            // The league tested is that of the player's club, not of the icon, so during such a
            // tournament even a long id is read as a flag.
            if (LeagueIds.HasGroupLeague(team.LeagueId) || iconId.Length < ClubIdDigits)
                return new Sprite(ResPath.NATIONAL_FLAG + iconId);

            // Icon id 10140102 gives club 101401.
            var digits = iconId[..ClubIdDigits];
            if (!int.TryParse(digits, CultureInfo.InvariantCulture, out var clubId))
            {
                return Report(
                    $"Failed to parse the first 6 characters of iconId as an integer. "
                    + $"Actual content: {digits}, original icon: {iconId}");
            }

            if (Club(clubId) is not { } club)
                return Report($"Failed to get club by ID. Club ID: {clubId}, original icon: {iconId}");
            return LocaleConfigurationLoader.LoadClubIcon(digits, club.CustomizedIcon) ?? Report(
                $"Failed to load customized club icon. Club ID: {clubId}, "
                + $"Customized Icon: {club.CustomizedIcon}, original icon: {iconId}");
        }

        private static Sprite? Report(string problem)
        {
            CrashReport.Error(problem);
            return null;
        }
    }
}
