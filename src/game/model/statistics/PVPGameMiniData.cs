/*
 * Carries the teams, score, date and state of one match as plain values, which SetData overwrites
 * from another summary.
 */
namespace DiamondYears.Model;

/// <summary>The summary of a match between two people's teams.</summary>
public sealed class PVPGameMiniData
{
    public int LeagueType { get; set; } = BattleType.LEAGUE;
    public bool IsHome { get; set; }
    public int HomeTeamIconID { get; set; }
    public string? HomeTeamName { get; set; }
    public int AwayTeamIconID { get; set; }
    public string? AwayTeamName { get; set; }
    public int HomeGoal { get; set; }
    public int AwayGoal { get; set; }
    public long Date { get; set; }
    public int State { get; set; }

    /// <summary>
    /// Copies all ten properties into this object, so holders of it see the new values. A property
    /// added later must be added here too, or it keeps its old value.
    /// </summary>
    public void SetData(PVPGameMiniData data)
    {
        (LeagueType, IsHome, Date, State) = (data.LeagueType, data.IsHome, data.Date, data.State);
        (HomeTeamIconID, HomeTeamName, HomeGoal) = (data.HomeTeamIconID, data.HomeTeamName, data.HomeGoal);
        (AwayTeamIconID, AwayTeamName, AwayGoal) = (data.AwayTeamIconID, data.AwayTeamName, data.AwayGoal);
    }
}
